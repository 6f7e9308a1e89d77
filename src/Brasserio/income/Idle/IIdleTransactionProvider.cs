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

    /// <summary>How long the player was really away; <see cref="IdleSeconds"/> is the part of it that counted.</summary>
    ReadOnlyReactiveProperty<double> AwaySeconds => IdleSeconds;

    /// <summary>Why the last collection earned nothing; None when it earned something.</summary>
    IdleLossReason LossReason => IdleLossReason.None;
    int AdRewardMultiplyFactor { get; }
    int GemPurchaseRewardMultiplyFactor { get; }
}
