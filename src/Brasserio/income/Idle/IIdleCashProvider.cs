using R3;

namespace Brasserio.Features.Idle;

/// <summary>The current restaurant's idle income.</summary>
public interface IIdleCashProvider
{
    /// <summary>What one business day earns; replays its value to every new subscriber.</summary>
    ReadOnlyReactiveProperty<double> DailyIncomeAmount { get; }
}
