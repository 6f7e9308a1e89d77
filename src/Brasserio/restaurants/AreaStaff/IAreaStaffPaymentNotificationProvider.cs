using R3;

namespace Brasserio.Features.AreaStaff;

/// <summary>What each payroll actually paid, per staff type, for the in-game notifications.</summary>
public interface IAreaStaffPaymentNotificationProvider
{
    /// <summary>One pair per staff type after its wages are paid, only when something was paid.</summary>
    Observable<(StaffType StaffType, double Amount)> OnPayedWagesByStaff { get; }
}
