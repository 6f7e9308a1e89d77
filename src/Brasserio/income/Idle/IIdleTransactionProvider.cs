using R3;

namespace Brasserio.Features.Idle;

/// <summary>The figures of the last offline-earnings collection.</summary>
public interface IIdleTransactionProvider
{
    ReadOnlyReactiveProperty<double> CashEarned { get; }
    ReadOnlyReactiveProperty<double> CashProfit { get; }
}
