using Brasserio.Features.AreaStaff;

namespace Brasserio.Features.StaffWages;

/// <summary>Stands for the payroll until staff wages are built: nothing falls due, nobody is dismissed.</summary>
public sealed class NoStaffWages : IStaffWagesModifier
{
    private static readonly IdlePayrollResult Nothing = new(0, new Dictionary<StaffType, int>());

    public IdlePayrollResult PayWagesOnIdleTime(double idleHours) => Nothing;
}
