using Brasserio.Features.Restaurants;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.WorldMap;

/// <summary>
/// A new player gets the map with the Diner's second table; anywhere else, and in the Diner from its first
/// renovation on, it is open from the start. Decided once per game scope.
/// </summary>
public sealed class WorldMapFeatureUnlockModel : AbstractDisposableFeature, IWorldMapUnlockProvider
{
    public WorldMapFeatureUnlockModel(IRestaurantCollectionProvider restaurants, IRestaurantTierCollectionProvider tiers, ITablesCountUnlockProvider tables)
    {
        var newPlayer = restaurants.CurrentRestaurantId.CurrentValue == RestaurantId.Diner && tiers.Current.Tier.CurrentValue == RestaurantTier.Tier0;
        IsUnlocked = newPlayer
            ? tables.TotalUnlockedTables.Select(count => count > 1).ToReadOnlyReactiveProperty().AddTo(Disposer)
            : new ReactiveProperty<bool>(true).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsUnlocked { get; }
}
