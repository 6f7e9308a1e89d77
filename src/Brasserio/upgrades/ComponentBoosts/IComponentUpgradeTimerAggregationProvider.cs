using R3;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>The running delivery that ends first, for the HUD.</summary>
public interface IComponentUpgradeTimerAggregationProvider
{
    /// <summary>Any delivery runs.</summary>
    ReadOnlyReactiveProperty<bool> IsActive { get; }

    /// <summary>0 while none runs.</summary>
    ReadOnlyReactiveProperty<double> TimeRemainingSeconds { get; }

    /// <summary>The boost of the delivery shown; the last one shown while none runs.</summary>
    ReadOnlyReactiveProperty<ComponentBoostId> ComponentBoostId { get; }
}
