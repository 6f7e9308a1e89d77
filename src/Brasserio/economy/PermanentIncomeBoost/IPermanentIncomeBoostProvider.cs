using R3;

namespace Brasserio.Features.PermanentIncomeBoost;

public interface IPermanentIncomeBoostProvider
{
    /// <summary>The largest factor reachable in the current restaurant, fixed when the game scope is built.</summary>
    double MaxFactor { get; }

    ReadOnlyReactiveProperty<double> CurrentFactor { get; }
    ReadOnlyReactiveProperty<bool> IsAnyOwned { get; }
    ReadOnlyReactiveProperty<bool> AreAllOwned { get; }
}
