/*
 * Plays a staff area for tests of other code, without money, clock or savegame. The constructor
 * derives the limits, capacity and total wage from two reactive sources, the hired count and the
 * affordability, so TryHire, TryFire or a test setting CanAfford updates the values that depend on
 * them at once.
 */
using Brasserio.Features.Actors;
using Brasserio.Features.AreaStaff;
using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Tests.Restaurants.AreaStaff;

/// <summary>A staff area whose figures a test sets; hiring and firing move the count within its limits and are counted.</summary>
public sealed class FakeAreaStaff : IAreaStaffModifier
{
    private readonly ReactiveProperty<int> _hired;
    private readonly ReactiveProperty<bool> _canAfford;

    public FakeAreaStaff(StaffType staffType, int maxStaff, int hired, int minStaff = 1, bool canAfford = true, int capacityPerStaff = 4)
    {
        StaffType = staffType;
        MaxStaff = maxStaff;
        MinStaff = minStaff;
        CapacityPerStaff = capacityPerStaff;
        _hired = new ReactiveProperty<int>(hired);
        _canAfford = new ReactiveProperty<bool>(canAfford);
        // Both sources publish their current value on subscription, so the false given here is
        // replaced at once. With a maximum of 3 and 2 hired it is true, and turns false at 3 or
        // when CanAfford is false.
        CanHire = _hired.CombineLatest(_canAfford, (h, a) => a && h < maxStaff).ToReadOnlyReactiveProperty(false);
        HasMaxStaff = _hired.Select(h => h >= maxStaff).ToReadOnlyReactiveProperty(false);
        CanFire = _hired.Select(h => h > minStaff).ToReadOnlyReactiveProperty(false);
        TotalCapacity = _hired.Select(h => h * capacityPerStaff).ToReadOnlyReactiveProperty(0);
        // DailyWage is set by its initializer before this body runs; 2 hired at 30 give 60.
        TotalWage = _hired.Select(h => h * DailyWage.CurrentValue).ToReadOnlyReactiveProperty(0d);
    }

    public int MinStaff { get; }
    public int Hires { get; private set; }
    public int Fires { get; private set; }
    public bool CanAfford { set => _canAfford.Value = value; }

    public ReadOnlyReactiveProperty<bool> IsWorking { get; } = new ReactiveProperty<bool>(true);
    public ReadOnlyReactiveProperty<bool> CanGoToWork { get; } = new ReactiveProperty<bool>(true);
    public ReadOnlyReactiveProperty<int> HiredStaff => _hired;
    public ReadOnlyReactiveProperty<bool> CanHire { get; }
    public ReadOnlyReactiveProperty<bool> HasMaxStaff { get; }
    public ReadOnlyReactiveProperty<bool> CanFire { get; }
    public ReadOnlyReactiveProperty<int> TotalCapacity { get; }
    public StaffType StaffType { get; }
    public int CapacityPerStaff { get; }
    public IReadOnlyList<StaffMemberBundle> StaffMembers => [];
    public ReadOnlyReactiveProperty<double> HiringCost { get; } = new ReactiveProperty<double>(250);
    public ReadOnlyReactiveProperty<double> DailyWage { get; } = new ReactiveProperty<double>(30);
    public ReadOnlyReactiveProperty<double> TotalWage { get; }
    public int MaxStaff { get; }
    public ReadOnlyRange<float> ShiftRangeMinutes => new(480, 1320);
    /// <summary>
    /// Both shift questions stay false to match IsWorking, which is true throughout.
    /// </summary>
    public bool IsBeforeShift() => false;
    public bool IsAfterShift() => false;

    /// <summary>
    /// Hires counts successes only: a refused call returns false and changes nothing. The cost of
    /// 250 isn't taken from anywhere.
    /// </summary>
    public bool TryHire()
    {
        if (!CanHire.CurrentValue) return false;
        Hires++;
        _hired.Value++;
        return true;
    }

    public bool TryFire()
    {
        if (!CanFire.CurrentValue) return false;
        Fires++;
        _hired.Value--;
        return true;
    }

    /// <summary>
    /// Goes to 0 even below MinStaff, and isn't counted in Fires.
    /// </summary>
    public void FireAll() => _hired.Value = 0;
}
