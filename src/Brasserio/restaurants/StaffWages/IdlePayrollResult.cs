using Brasserio.Features.AreaStaff;

namespace Brasserio.Features.StaffWages;

/// <summary>What an idle span's payroll was due and whom it dismissed.</summary>
public sealed record IdlePayrollResult(double TotalWageAmount, IReadOnlyDictionary<StaffType, int> StaffFired);
