/*
 * Builds the live model of a catalogue package around the strategy that decides when it is owned
 * and on offer. Create picks the strategy, Owned ties a disposable one to the injected disposer,
 * and the model factory joins it to the package. The gift and the non-consumables need their
 * ownership record to exist beforehand; the indexer throws without it.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Statistics;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.IgpPackages;

/// <summary>Gives each package the strategy of its kind: the first-purchase gift its own, the others by product type.</summary>
public sealed class IgpPackageFactory(IgpPackageModel.Factory models, IGameItemCollectionProvider items, IIapStatisticsProvider purchases,
    IRestaurantCollectionModifier restaurants, IDisposer disposer) : IIgpPackageFactory
{
    public IIgpPackageModifier Create(IIgpPackage package, IIgpPackageCollectionPersistence persistence)
    {
        // The id is tested before the product type, so the gift gets its own strategy whatever
        // type the catalogue gives it. The consumable strategy holds only constants and no
        // subscriptions, so it does not go through Owned.
        IAvailabilityStrategy strategy = package.Id == IgpId.FirstTimePurchasePack
            ? Owned(new FirstPurchaseAvailabilityStrategy(persistence[package.Id], SecondRestaurantUnlocked(), purchases.TotalPurchaseCount))
            : package.ProductType switch
            {
                ProductType.NonConsumable => Owned(new NonConsumableIgpAvailabilityStrategy(package, persistence[package.Id], items)),
                ProductType.Consumable => new ConsumableIgpAvailabilityStrategy(),
                _ => throw new ArgumentOutOfRangeException(nameof(package), package.ProductType, $"The in-game-currency package {package.Id} is neither consumable nor non-consumable."),
            };
        return models.Create(package, strategy);
    }

    // A savegame without the second restaurant's record has it locked.
    private ReadOnlyReactiveProperty<bool> SecondRestaurantUnlocked() =>
        restaurants.Modifiers.FirstOrDefault(r => r.RestaurantId == RestaurantId.Chinese)?.IsUnlocked ?? new ReactiveProperty<bool>(false);

    /// <summary>
    /// Returns the same strategy with its concrete type, so that the call fits inside the
    /// expression that picks it.
    /// </summary>
    private T Owned<T>(T strategy) where T : AbstractDisposableFeature
    {
        strategy.Inject(disposer);
        return strategy;
    }
}
