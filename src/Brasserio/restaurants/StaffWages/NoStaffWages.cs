using Brasserio.Features.AreaStaff;
using R3;

namespace Brasserio.Features.StaffWages;

/// <summary>Stands for the payroll until staff wages are built: nothing falls due, no wages are paid, nobody is dismissed.</summary>
public sealed class NoStaffWages : IStaffWagesModifier, IAreaStaffPaymentNotificationProvider
{
    private static readonly IdlePayrollResult Nothing = new(0, new Dictionary<StaffType, int>());

    public IdlePayrollResult PayWagesOnIdleTime(double idleHours) => Nothing;

    public Observable<(StaffType StaffType, double Amount)> OnPayedWagesByStaff => Observable.Empty<(StaffType, double)>();
}
