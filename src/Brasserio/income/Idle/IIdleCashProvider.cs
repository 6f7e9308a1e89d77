using R3;

namespace Brasserio.Features.Idle;

/// <summary>The current restaurant's idle income.</summary>
public interface IIdleCashProvider
{
    /// <summary>The unboosted cash rate of the restaurant's steady state.</summary>
    ReadOnlyReactiveProperty<double> IdleCashPerSecond { get; }

    /// <summary>What one business day earns; replays its value to every new subscriber.</summary>
    ReadOnlyReactiveProperty<double> DailyIncomeAmount { get; }
}
