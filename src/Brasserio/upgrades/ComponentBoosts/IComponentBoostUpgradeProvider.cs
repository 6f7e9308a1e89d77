using Brasserio.Features.Tiers;
using R3;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>The delivery of a boost's next level.</summary>
public interface IComponentBoostUpgradeProvider : IComponentBoostProvider, ITimedUpgradeProvider
{
    /// <summary>The elapsed share of the running delivery, 0 to 1.</summary>
    ReadOnlyReactiveProperty<float> Progress { get; }

    ReadOnlyReactiveProperty<double> TimeRemainingSeconds { get; }

    /// <summary>The boost has a level left to deliver.</summary>
    ReadOnlyReactiveProperty<bool> IsUpgradeAvailable { get; }

    ReadOnlyReactiveProperty<bool> CanAfford { get; }
    ReadOnlyReactiveProperty<bool> CanAffordSkip { get; }
    ReadOnlyReactiveProperty<double> CustomerPointCost { get; }
    ReadOnlyReactiveProperty<double> GemPointCost { get; }
}
