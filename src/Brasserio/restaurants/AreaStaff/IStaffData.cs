using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.AreaStaff.Data;

/// <summary>The staff rows of the current restaurant at its tier; a staff type the tier lacks is a programming error.</summary>
public interface IStaffData
{
    /// <summary>In the order each staff type first occurs in the table.</summary>
    StaffType[] SupportedStaff { get; }

    ReadOnlyRange<float> ShiftRangeMinutes(StaffType staffType);
    double DailyWage(StaffType staffType);
    double HiringCost(StaffType staffType);
    int MaxStaff(StaffType staffType);
    int MinStaff(StaffType staffType);
    int CommuteMinutes(StaffType staffType);
    int CustomerCapacity(StaffType staffType);
}
