using Brasserio.Features.AreaStaff;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>The figures of the last offline-earnings collection, kept until the next one.</summary>
public interface IIdleTransactionProvider
{
    ReadOnlyReactiveProperty<double> IdleSeconds { get; }
    ReadOnlyReactiveProperty<double> CashEarned { get; }
    ReadOnlyReactiveProperty<double> CashSpent { get; }
    ReadOnlyReactiveProperty<double> CashProfit { get; }
    ReadOnlyReactiveProperty<double> CustomerPointsEarned { get; }
    IReadOnlyDictionary<StaffType, int>? StaffFired { get; }
    bool IsTotalProfit { get; }
    bool IsMaxIdleTime { get; }
    int AdRewardMultiplyFactor { get; }
    int GemPurchaseRewardMultiplyFactor { get; }
}
