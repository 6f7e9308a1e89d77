/*
 * Describes staff by type and tier together: headcount limits, costs, customer capacity and a
 * shift. Shift times and commute are whole minutes, while both costs are doubles.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.StaffType), nameof(Param.Tier))]
public sealed class AreaStaffEntity : AbstractEntity<AreaStaffEntity.Param>
{
    public sealed class Param
    {
        public int StaffType;
        public int Tier;
        public int MinStaff;
        public int MaxStaff;
        public double HireCost;
        public double DailyWage;
        public int CustomerCapacity;
        public int StartShiftAtMinute;
        public int EndShiftAtMinute;
        public int CommuteMinutes;
    }
}
