using Brasserio.Features.AreaStaff;

namespace Brasserio.Features.StaffWages;

/// <summary>What an idle span's payroll was due, paid or not, and whom it dismissed.</summary>
public sealed record IdlePayrollResult(double TotalWageAmount, IReadOnlyDictionary<StaffType, int> StaffFired)
{
    /// <summary>Nothing due, every staff type at 0 dismissed.</summary>
    public static IdlePayrollResult Empty() => new(0, Enum.GetValues<StaffType>().ToDictionary(type => type, _ => 0));
}
