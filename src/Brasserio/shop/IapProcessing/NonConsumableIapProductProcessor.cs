using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.IapProcessing;

/// <summary>Marks the package owned in the record of its own collection (the season's, the event restaurant's or the player's), then grants it.</summary>
public sealed class NonConsumableIapProductProcessor(
    IIapPackageCollectionPersistence main,
    IEventRestaurantCollectionPersistence eventRestaurants,
    IEventSeasonCollectionPersistence seasons,
    Lazy<IEventSeasonCollectionModel> runningSeason,
    IFactory<IapPackageCollectionSavegame, IapPackageCollectionPersistence> collections,
    Lazy<IGameItemProcessorFacade> items) : IIapProductProcessor
{
    public ProductType ProductType => ProductType.NonConsumable;

    public void Process(IIapPackage package)
    {
        var records = Records(package);
        // A record the collection lacks is made rather than losing the ownership that was paid for.
        records.TryAdd(package.Id);
        records[package.Id].IsOwned.Value = true;
        items.Value.Process(package.RewardItems);
    }

    private IIapPackageCollectionPersistence Records(IIapPackage package)
    {
        if (package.IsEventSeasonIap)
        {
            var id = runningSeason.Value.MetaModel.Id;
            var season = seasons.Savegame.Savegames.FirstOrDefault(s => s.MetaSavegame.Id == id)
                ?? throw new InvalidOperationException($"The running event season {id} has no record for the package {package.Id}.");
            return collections.Create(season.IapPackageCollectionSavegame);
        }
        return package.IsEventIap ? eventRestaurants.Current.CurrentValue.IapPackageCollectionPersistence : main;
    }
}
