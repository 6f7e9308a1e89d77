using Brasserio.Features.Actors;
using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Features.AreaStaff;

/// <summary>One staffed area's hired staff, what they cost and give, and their shift on the game clock.</summary>
public interface IAreaStaffProvider
{
    ReadOnlyReactiveProperty<bool> IsWorking { get; }

    /// <summary>From the commute window before the shift until the tick after it ends.</summary>
    ReadOnlyReactiveProperty<bool> CanGoToWork { get; }

    /// <summary>The stored count while the area's room is unlocked, else 0.</summary>
    ReadOnlyReactiveProperty<int> HiredStaff { get; }

    ReadOnlyReactiveProperty<bool> CanHire { get; }
    ReadOnlyReactiveProperty<bool> HasMaxStaff { get; }
    ReadOnlyReactiveProperty<bool> CanFire { get; }
    ReadOnlyReactiveProperty<int> TotalCapacity { get; }
    StaffType StaffType { get; }
    int CapacityPerStaff { get; }
    /// <summary>Exactly <see cref="MaxStaff"/> slots, made once; slot i is hired while i is below <see cref="HiredStaff"/>.</summary>
    IReadOnlyList<StaffMemberBundle> StaffMembers { get; }
    ReadOnlyReactiveProperty<double> HiringCost { get; }
    ReadOnlyReactiveProperty<double> DailyWage { get; }
    ReadOnlyReactiveProperty<double> TotalWage { get; }
    int MaxStaff { get; }
    ReadOnlyRange<float> ShiftRangeMinutes { get; }
    bool IsBeforeShift();
    bool IsAfterShift();
}
