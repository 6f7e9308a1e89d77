using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;

namespace Brasserio.Features.IapProcessing;

/// <summary>
/// Marks the package owned in the record of its own collection, then grants it: a season's package is owned by the season
/// current at the purchase, an event restaurant's by the current event, every other by the player.
/// </summary>
public sealed class NonConsumableIapProductProcessor(
    IIapPackageCollectionPersistence main,
    IEventRestaurantCollectionPersistence eventRestaurants,
    IEventSeasonCollectionPersistence seasons,
    Lazy<IGameItemProcessorFacade> items) : IIapProductProcessor
{
    public ProductType ProductType => ProductType.NonConsumable;

    public void Process(IIapPackage package)
    {
        var records = package.IsEventSeasonIap ? seasons.Current.CurrentValue.IapPackageCollectionPersistence
            : package.IsEventIap ? eventRestaurants.Current.CurrentValue.IapPackageCollectionPersistence
            : main;
        // A record the collection lacks is made rather than losing the ownership that was paid for.
        records.TryAdd(package.Id);
        records[package.Id].IsOwned.Value = true;
        items.Value.Process(package.RewardItems);
    }
}
