using Brasserio.Features.AreaStaff;

namespace Brasserio.Features.Idle;

public interface IIdleSpendingProvider
{
    /// <summary>The wages and marketing that fell due in the last update.</summary>
    double CashSpent { get; }

    /// <summary>Staff dismissed by the last update; none before the first.</summary>
    IReadOnlyDictionary<StaffType, int>? StaffFired { get; }

    void UpdateIdleSpending(double idleSeconds);
}
