using Brasserio.Features.Durations;
using R3;

namespace Brasserio.Features.Tiers;

/// <summary>A restaurant's renovation to its next tier.</summary>
public interface IRestaurantTierUpgradeProvider : ITimedUpgradeProvider
{
    ReadOnlyReactiveProperty<int> RequiredStars { get; }
    ReadOnlyReactiveProperty<RestaurantTier> NextTier { get; }

    /// <summary>A renovation can follow the current tier.</summary>
    ReadOnlyReactiveProperty<bool> HasNextTier { get; }

    ReadOnlyReactiveProperty<double> NextTierIncomeBoostFactor { get; }
    IDurationProvider DurationProvider { get; }
}
