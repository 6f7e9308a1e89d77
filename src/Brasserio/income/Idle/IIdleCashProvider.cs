using R3;

namespace Brasserio.Features.Idle;

public interface IIdleCashProvider
{
    /// <summary>The current restaurant's income for one business day; replays its value.</summary>
    ReadOnlyReactiveProperty<double> DailyIncomeAmount { get; }
}
