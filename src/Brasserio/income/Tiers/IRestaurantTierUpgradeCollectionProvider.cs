using Brasserio.Features.Restaurants;
using R3;

namespace Brasserio.Features.Tiers;

public interface IRestaurantTierUpgradeCollectionProvider
{
    IRestaurantTierUpgradeModel this[RestaurantId id] { get; }
    IRestaurantTierUpgradeModel Current { get; }
    ReadOnlyReactiveProperty<bool> IsAnyRestaurantRenovating { get; }
    ReadOnlyReactiveProperty<bool> HasAnyUpgradeComplete { get; }

    /// <summary>Some restaurant other than the current one can start its renovation.</summary>
    ReadOnlyReactiveProperty<bool> HasAnyUpgradeAvailable { get; }

    /// <summary>The soonest end among the running renovations; false while none runs.</summary>
    bool TryGetShortestRemainingTimeSeconds(out double seconds);
}
