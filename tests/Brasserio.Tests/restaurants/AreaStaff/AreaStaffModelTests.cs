/*
 * Checks hiring, firing, wages, shifts and room locks of AreaStaffModel, then the collection of
 * models, the importer's tiers and the mapping from staff type to area. The model tests build a
 * model from the fixture, act on it and compare its reactive values or the savegame records behind
 * it. The expected sums follow from the fixture's table and its difficulty factors, so a change
 * there moves the numbers here.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Cards;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;

namespace Brasserio.Tests.Restaurants.AreaStaff;

public sealed class AreaStaffModelTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so this Diner starts with 1000 cash and one
    /// hired Waiter each time.
    /// </summary>
    private readonly AreaStaffFixture _diner = new();

    [Fact]
    public void Hiring_pays_the_hiring_cost_with_the_difficulty_factor_and_saves_the_count()
    {
        var waiters = _diner.Model(StaffType.Waiter);

        Assert.True(waiters.TryHire());

        // The base cost of 100 is doubled by difficulty: 1000 - 200 = 800.
        Assert.Equal(800, _diner.CashRecord.Amount);
        Assert.Equal(2, _diner.Record.AllAreaStaffSavegames[0].CurrentStaffCount);
        Assert.Equal([true, true, false], waiters.StaffMembers.Select(m => m.Provider.IsHired.CurrentValue));
    }

    [Fact]
    public void Hiring_at_the_maximum_fails_and_leaves_the_cash_alone()
    {
        var waiters = _diner.Model(StaffType.Waiter);
        // HireAll costs nothing, which is why the cash below is still the full 1000.
        waiters.HireAll();

        Assert.False(waiters.TryHire());

        Assert.Equal(1000, _diner.CashRecord.Amount);
        Assert.True(waiters.HasMaxStaff.CurrentValue);
    }

    [Fact]
    public void Hiring_without_the_cash_fails_and_firing_stops_at_the_minimum()
    {
        // 150 is less than the 200 a Waiter costs, and the one hired Waiter is already the
        // minimum.
        var poor = new AreaStaffFixture(cash: 150);
        var waiters = poor.Model(StaffType.Waiter);

        Assert.False(waiters.CanHire.CurrentValue);
        Assert.False(waiters.TryHire());
        Assert.False(waiters.TryFire());
        Assert.Equal((150d, 1), (poor.CashRecord.Amount, poor.Record.AllAreaStaffSavegames[0].CurrentStaffCount));
    }

    [Fact]
    public void A_hire_cost_card_lowers_the_shown_and_the_paid_cost()
    {
        _diner.CardBoosts.Card(CardEffectType.HireCostWaiter).Value.Value = 0.5;
        var waiters = _diner.Model(StaffType.Waiter);

        // 100 × 2 × 0.5 = 100, and the payment must use the same figure as the display.
        Assert.Equal(100, waiters.HiringCost.CurrentValue);
        waiters.TryHire();
        Assert.Equal(900, _diner.CashRecord.Amount);
    }

    [Fact]
    public void The_wage_follows_the_salary_boost_of_the_area_and_the_hired_staff()
    {
        var waiters = _diner.Model(StaffType.Waiter);
        waiters.HireAll();

        // Set after the model is built, so the wage has to follow the change: 10 × 3 × 0.5 = 15
        // each, and 45 for three.
        _diner.Boosts.Salary(AreaType.Dining).Value.Value = 0.5;

        Assert.Equal((15d, 45d), (waiters.DailyWage.CurrentValue, waiters.TotalWage.CurrentValue));
    }

    /// <summary>
    /// With limits of 1 to 3, 7 becomes 3 and 0 becomes 1; building the model is enough to write
    /// the corrected count back.
    /// </summary>
    [Theory]
    [InlineData(7, 3)]
    [InlineData(0, 1)]
    public void A_stored_count_outside_the_tiers_limits_is_brought_inside_and_saved(int stored, int clamped)
    {
        _diner.Record.AllAreaStaffSavegames[0].CurrentStaffCount = stored;

        var waiters = _diner.Model(StaffType.Waiter);

        Assert.Equal(clamped, _diner.Record.AllAreaStaffSavegames[0].CurrentStaffCount);
        Assert.Equal(clamped, waiters.HiredStaff.CurrentValue);
        Assert.Equal(clamped, waiters.StaffMembers.Count(m => m.Provider.IsHired.CurrentValue));
    }

    [Fact]
    public void A_locked_room_has_no_staff_wage_or_capacity_and_gets_its_stored_staff_back_when_it_opens()
    {
        _diner.Record.AllAreaStaffSavegames[0].CurrentStaffCount = 2;
        var room = _diner.Unlocks.Room(AreaType.Dining);
        // Locked before the model is built, so start-up must show 0 staff without bringing the
        // record down from 2, or opening the room couldn't restore them.
        room.Unlocked.Value = false;
        var waiters = _diner.Model(StaffType.Waiter);

        Assert.Equal((0, 0d, 0), (waiters.HiredStaff.CurrentValue, waiters.TotalWage.CurrentValue, waiters.TotalCapacity.CurrentValue));
        Assert.DoesNotContain(waiters.StaffMembers, m => m.Provider.IsHired.CurrentValue);
        Assert.Equal(2, _diner.Record.AllAreaStaffSavegames[0].CurrentStaffCount);

        room.Unlocked.Value = true;

        Assert.Equal((2, 8), (waiters.HiredStaff.CurrentValue, waiters.TotalCapacity.CurrentValue));
        Assert.Equal([true, true, false], waiters.StaffMembers.Select(m => m.Provider.IsHired.CurrentValue));
    }

    /// <summary>
    /// Staff may set out at 360 - 20 = 340. The shift includes 1320; at the next tick, 1321, work
    /// is over but CanGoToWork is still true, and it turns false at 1322. The rows list successive
    /// minutes because this last step comes one tick behind.
    /// </summary>
    [Theory]
    [InlineData(new[] { 339.0 }, false, false)]
    [InlineData(new[] { 340.0 }, false, true)]
    [InlineData(new[] { 360.0 }, true, true)]
    [InlineData(new[] { 1320.0 }, true, true)]
    [InlineData(new[] { 1320.0, 1321.0 }, false, true)]
    [InlineData(new[] { 1320.0, 1321.0, 1322.0 }, false, false)]
    public void The_shift_works_at_both_ends_and_lets_staff_go_home_from_the_tick_after(double[] minutes, bool working, bool canGo)
    {
        var waiters = _diner.Model(StaffType.Waiter);

        foreach (var minute in minutes) _diner.Clock.SetMinute(minute);

        Assert.Equal((working, canGo), (waiters.IsWorking.CurrentValue, waiters.CanGoToWork.CurrentValue));
    }

    [Fact]
    public void Before_and_after_the_shift_are_told_apart()
    {
        var waiters = _diner.Model(StaffType.Waiter);

        _diner.Clock.SetMinute(100);
        Assert.Equal((true, false), (waiters.IsBeforeShift(), waiters.IsAfterShift()));
        _diner.Clock.SetMinute(1400);
        Assert.Equal((false, true), (waiters.IsBeforeShift(), waiters.IsAfterShift()));
    }

    [Fact]
    public void The_collection_holds_the_supported_staff_ordered_by_wage_and_refuses_an_unsupported_type()
    {
        // The table has no Chef row: the type gets no model, but its record must stay untouched in
        // the savegame.
        _diner.Record.AllAreaStaffSavegames.Add(new() { StaffType = StaffType.Chef, CurrentStaffCount = 2 });

        var collection = _diner.Collection();

        // Wages after difficulty are 15, 24 and 30.
        Assert.Equal([StaffType.Host, StaffType.Cleaner, StaffType.Waiter], collection.OrderedModifiers.Select(m => m.StaffType));
        Assert.Throws<KeyNotFoundException>(() => collection[StaffType.Chef]);
        Assert.Equal(2, _diner.Record.AllAreaStaffSavegames[3].CurrentStaffCount);
    }

    [Fact]
    public void A_second_record_of_a_staff_type_is_dropped_and_the_first_is_played()
    {
        // The list order decides: the first record with 1 is kept, the later one with 3 is removed
        // from the savegame and logged.
        _diner.Record.AllAreaStaffSavegames.Add(new() { StaffType = StaffType.Waiter, CurrentStaffCount = 3 });

        var collection = _diner.Collection();

        Assert.Equal([StaffType.Host, StaffType.Cleaner, StaffType.Waiter], collection.OrderedModifiers.Select(m => m.StaffType));
        Assert.Equal(1, collection[StaffType.Waiter].HiredStaff.CurrentValue);
        Assert.Single(_diner.Record.AllAreaStaffSavegames, r => r.StaffType == StaffType.Waiter);
        Assert.Contains(_diner.Logger.Entries, e => e.Message.Contains("second record of the Waiter staff"));
    }

    [Fact]
    public void A_later_tiers_row_replaces_the_earlier_one_and_a_new_restaurant_opens_with_the_first_tiers_minimum()
    {
        var tier2 = new AreaStaffFixture(RestaurantTier.Tier2);

        Assert.Equal((2, 4, 60d), (tier2.Staff.MinStaff(StaffType.Waiter), tier2.Staff.MaxStaff(StaffType.Waiter), tier2.Staff.DailyWage(StaffType.Waiter)));
        Assert.Equal([StaffType.Waiter, StaffType.Host, StaffType.Cleaner], tier2.Staff.SupportedStaff);
        // Still 1, from the tier 0 row, although the importer is switched to tier 2.
        Assert.Equal(1, tier2.Staff.InitialStaffCount(RestaurantId.Diner, StaffType.Waiter));
        Assert.Throws<KeyNotFoundException>(() => tier2.Staff.MinStaff(StaffType.Chef));
    }

    [Theory]
    [InlineData(StaffType.Host, AreaType.Lobby, WorldLocation.StaffEntryLobby)]
    [InlineData(StaffType.Entertainer4, AreaType.Entertainment4, WorldLocation.StaffEntryEntertainment4)]
    [InlineData(StaffType.DeliveryWorker, AreaType.Delivery, WorldLocation.StaffEntryDelivery)]
    public void A_staff_type_has_its_area_and_its_entry(StaffType staff, AreaType area, WorldLocation entry) =>
        Assert.Equal((area, entry), (staff.ToAreaType(), staff.ToStaffEntryPoint()));

    /// <summary>
    /// The numbers start at 1 for Waiter, so 0 must be refused rather than mapped to some area.
    /// </summary>
    [Fact]
    public void A_staff_type_outside_the_list_has_neither_and_says_so() =>
        Assert.Equal("staffType", Assert.Throws<ArgumentOutOfRangeException>(() => ((StaffType)0).ToAreaType()).ParamName);
}
