using R3;

namespace Brasserio.Features.AreaStaff;

/// <summary>Stands for the staff wages until payroll is built: no wages are ever paid.</summary>
public sealed class NoStaffWagePayments : IAreaStaffPaymentNotificationProvider
{
    public Observable<(StaffType StaffType, double Amount)> OnPayedWagesByStaff => Observable.Empty<(StaffType, double)>();
}
