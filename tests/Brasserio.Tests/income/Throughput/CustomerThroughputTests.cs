/*
 * Checks guest throughput from visit durations up to the restaurant total. ThroughputFixture holds
 * the adjustable inputs (tables, staff, rooms, boosts, walks, spawning) and builds the process
 * times, the spawn rate or the whole throughput model from them. Tests set inputs, build a model,
 * and in several cases change an input afterwards to see that the built model follows. Rates are
 * guests per second over a 1440-second day, and most expected values are written as the fraction
 * they come from. A basic dining visit lasts 38 seconds, which is why 38 recurs as a divisor.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Throughput;
using Brasserio.Tests.Economy.Boosts;
using R3;

namespace Brasserio.Tests.Income.Throughput;

public sealed class CustomerThroughputTests
{
    private readonly ThroughputFixture _f = new();

    [Theory]
    // Table 20 + kitchen 10 per cooking + waiter walk 3 per walk + guest walk 5.
    [InlineData(1, 1, 1, 38)]
    [InlineData(2, 2, 2, 38)]
    [InlineData(3, 2, 2, 51)]
    [InlineData(3, 1, 1, 64)]
    [InlineData(3, 2, 0, 57)]
    public void A_slot_beyond_the_hired_chefs_and_waiters_waits_one_cooking_and_one_walk_per_missing_member(int slot, int chefs, int waiters,
        double expected)
    {
        _f.AddTable(TableType.Small);
        _f.Staffing.Of(StaffType.Chef).Hired.Value = chefs;
        _f.Staffing.Of(StaffType.Waiter).Hired.Value = waiters;

        Assert.Equal(expected, _f.ProcessTimes().GetDiningProcessTimeSeconds(slot), 9);
    }

    [Fact]
    public void Cars_add_their_share_of_the_parking_gate_to_a_dining_visit()
    {
        _f.AddTable(TableType.Small);
        _f.AddParking(2).Duration.Value = 8;

        // 8 s at the gate for a quarter of the guests.
        Assert.Equal(40, _f.ProcessTimes().GetDiningProcessTimeSeconds(1), 9);
    }

    [Fact]
    public void A_guest_walk_speed_boost_of_two_halves_the_walk_and_the_kitchen_time_counts_at_once()
    {
        _f.AddTable(TableType.Small);
        // A factor of 1 leaves the walk unchanged, so the later step to 2 is a real change on a
        // boost the model already holds.
        var speed = FakeBoost.Permanent(1);
        _f.Boosts.ByEffect[BoostEffectType.CustomerWalkSpeed] = speed;
        var times = _f.ProcessTimes();
        var requests = 0;
        using var _ = times.OnRequestUpdate.Subscribe(_ => requests++);

        speed.Value = 2;
        // The guest walk drops from 5 to 2.5 seconds, so 38 becomes 35.5; the waiter's walk is not
        // boosted.
        Assert.Equal(35.5, times.GetDiningProcessTimeSeconds(1), 9);
        _f.KitchenRoom.Duration.Value = 12;
        Assert.Equal(37.5, times.GetDiningProcessTimeSeconds(1), 9);
        // One request per change, two in total. Dependents recalculate on this signal, so a
        // missing one would leave them with old times.
        Assert.Equal(2, requests);
    }

    [Fact]
    public void An_entertainment_visit_is_a_dining_visit_plus_the_boosted_walk_there_and_the_room_s_time()
    {
        _f.AddTable(TableType.Small);
        _f.AddEntertainment(AreaType.Entertainment1, 2, 12);
        _f.Walks.WalkTo[AreaType.Entertainment1] = 6;
        _f.Boosts.ByEffect[BoostEffectType.CustomerWalkSpeed] = FakeBoost.Permanent(2);
        var times = _f.ProcessTimes();

        // Dining 35.5 with the faster walk, 6 s there at half the time, 12 s in the room.
        Assert.Equal(35.5 + 3 + 12, times.GetCustomerProcessTimeSeconds(AreaType.Entertainment1), 9);
        // The lobby has no visit time of its own and is refused by argument name, not answered
        // with zero.
        var failure = Assert.Throws<ArgumentOutOfRangeException>(() => times.GetCustomerProcessTimeSeconds(AreaType.Lobby));
        Assert.Equal("areaType", failure.ParamName);
    }

    [Fact]
    public void A_dining_process_time_without_any_table_is_refused()
    {
        // There is no table to take a duration from, so the call throws.
        Assert.Throws<InvalidOperationException>(() => _f.ProcessTimes().GetDiningProcessTimeSeconds(1));
    }

    [Fact]
    public void The_spawn_rate_follows_the_interval_halving_it_doubles_the_guests()
    {
        var rate = _f.SpawnRate();
        // A 960-minute guest window over 6-minute intervals, a day being 1440 s.
        Assert.Equal(160, rate.CustomersPerDay.CurrentValue, 9);
        Assert.Equal(160 / 1440d, rate.CustomersPerSecond.CurrentValue, 12);

        // The rate object was built before this change; both of its figures have to follow without
        // a rebuild.
        _f.SpawnStrategy.Interval.Value = 3;

        Assert.Equal(320, rate.CustomersPerDay.CurrentValue, 9);
        Assert.Equal(320 / 1440d, rate.CustomersPerSecond.CurrentValue, 12);
    }

    [Fact]
    public void Tables_the_cleaners_cannot_keep_up_with_are_the_outside_then_the_big_ones()
    {
        foreach (var (type, count) in new[] { (TableType.Small, 4), (TableType.Big, 4), (TableType.Outside, 2) })
            for (var i = 0; i < count; i++) _f.AddTable(type);
        // Capacity counts in whole tables, so 7.9 cleans 7 of the 10. Small tables are served
        // first and take 4, big ones get the remaining 3, and the outside tables get none.
        _f.CleaningRoom.Tables.Value = 7.9;
        // Ten chefs and ten waiters cover ten slots, so no visit is lengthened by missing staff
        // and each table kept contributes 1/38.
        _f.Staffing.Of(StaffType.Chef).Hired.Value = 10;
        _f.Staffing.Of(StaffType.Waiter).Hired.Value = 10;

        var byTable = _f.Throughput().GetCustomersPerSecondByTable();

        Assert.Equal(4 / 38d, byTable[TableType.Small], 12);
        Assert.Equal(3 / 38d, byTable[TableType.Big], 12);
        Assert.Equal(0, byTable[TableType.Outside]);
    }

    [Fact]
    public void Cleaning_for_every_unlocked_table_keeps_them_all_and_a_small_table_counts_by_its_group_weight()
    {
        _f.AddTable(TableType.Small);
        _f.AddTable(TableType.Big);
        _f.CleaningRoom.Tables.Value = 2;
        // The weight scales the guests of a table type: the small table gives 0.5/38, the big one
        // 1/38, and the dining room their sum of 1.5/38.
        _f.SpawnStrategy.Weights[TableType.Small] = 0.5;
        _f.Staffing.Of(StaffType.Host).Hired.Value = 5;

        var throughput = _f.Throughput();

        Assert.Equal(0.5 / 38, throughput.GetCustomersPerSecondByTable()[TableType.Small], 12);
        Assert.Equal(1 / 38d, throughput.GetCustomersPerSecondByTable()[TableType.Big], 12);
        Assert.Equal(1.5 / 38, throughput[AreaType.Dining].CurrentValue, 12);
    }

    [Fact]
    public void The_restaurant_total_is_the_smaller_of_the_lobby_and_the_dining_room()
    {
        for (var i = 0; i < 8; i++) _f.AddTable(TableType.Small);
        _f.Staffing.Of(StaffType.Chef).Hired.Value = 8;
        _f.Staffing.Of(StaffType.Waiter).Hired.Value = 8;
        var throughput = _f.Throughput();
        // Dining 8/38 per second; the spawning brings 160/1440, which bounds the lobby.
        Assert.Equal(160 / 1440d, throughput.CustomersPerSecond.CurrentValue, 12);
        Assert.Equal(160 / 1440d, throughput[AreaType.Lobby].CurrentValue, 12);

        // One guest a minute gives 960 a day, or about 0.667 a second. That is above the tables'
        // 8/38, about 0.211, so the limit passes from the spawning to the dining room.
        _f.SpawnStrategy.Interval.Value = 1;

        // 960 guests a day would come, more than the tables serve.
        Assert.Equal(8 / 38d, throughput.CustomersPerSecond.CurrentValue, 12);
    }

    [Fact]
    public void The_bound_caps_the_dining_total_and_each_table_type_on_its_own()
    {
        for (var i = 0; i < 6; i++) _f.AddTable(TableType.Small);
        for (var i = 0; i < 4; i++) _f.AddTable(TableType.Big);
        // With one-second visits a table serves one guest per second, so rates can be read as
        // table counts: 6 small and 4 big make 10.
        var dining = new DiningThroughputModel(new OneSecondVisits(), _f.AllRooms, _f.AllTables, _f.SpawnStrategy);
        dining.Update(double.MaxValue);
        Assert.Equal(10, dining.CustomersPerSecond.CurrentValue, 9);

        dining.SetMaxCustomersPerSecond(5);

        // The cap of 5 is applied separately to the total and to each type: small falls from 6 to
        // 5 and big stays at 4. The figures by type then add up to 9, so they must not be summed
        // to get the total.
        Assert.Equal(5, dining.CustomersPerSecond.CurrentValue);
        Assert.Equal(5, dining.CustomersPerSecondByTable[TableType.Small]);
        Assert.Equal(4, dining.CustomersPerSecondByTable[TableType.Big], 9);
    }

    [Fact]
    public void Without_a_host_nobody_is_let_in_so_the_total_and_every_bounded_area_are_zero()
    {
        _f.AddTable(TableType.Small);
        _f.AddEntertainment(AreaType.Entertainment1, 4, 10);
        _f.Walks.WalkTo[AreaType.Entertainment1] = 2;
        _f.Contributions.Factors[AreaType.Entertainment1] = 0.5;
        var throughput = _f.Throughput();
        // Shows that the room earns guests beforehand, so the zero below is caused by the missing
        // host and not by the setup.
        Assert.True(throughput[AreaType.Entertainment1].CurrentValue > 0);

        _f.Staffing.Of(StaffType.Host).Hired.Value = 0;

        Assert.Equal(0, throughput.CustomersPerSecond.CurrentValue);
        Assert.Equal(0, throughput[AreaType.Lobby].CurrentValue);
        Assert.Equal(0, throughput[AreaType.Entertainment1].CurrentValue);
    }

    [Fact]
    public void Without_an_unlocked_table_the_dining_room_and_the_total_are_zero()
    {
        // The table exists but is locked. Throughput has to give zero here, without the exception
        // that the process times throw when there is no table.
        _f.AddTable(TableType.Small, unlocked: false);

        var throughput = _f.Throughput();

        Assert.Equal(0, throughput[AreaType.Dining].CurrentValue);
        Assert.Equal(0, throughput.CustomersPerSecond.CurrentValue);
    }

    [Fact]
    public void A_restaurant_without_a_delivery_room_has_no_delivery_area()
    {
        _f.AddTable(TableType.Small);

        var failure = Assert.Throws<KeyNotFoundException>(() => _f.Throughput()[AreaType.Delivery]);
        Assert.Equal("No IAreaThroughputProvider defined for Delivery", failure.Message);
    }

    /// <summary>
    /// Three workers over 30 seconds give 0.1 a second. For durations of 0 and -5 the expected 30
    /// equals 3 / 0.1, so the duration is held at 0.1 seconds.
    /// </summary>
    [Theory]
    [InlineData(30, 0.1)]
    // An upgrade that took the duration to nothing or below is held at the shortest service time, never infinite or negative.
    [InlineData(0, 30)]
    [InlineData(-5, 30)]
    public void Deliveries_are_the_workers_over_the_duration_whatever_the_lobby_allows(double duration, double expected)
    {
        _f.AddTable(TableType.Small);
        _f.AddDelivery(3, duration);
        // No host means a closed lobby, which brings other areas to zero; deliveries must not be
        // affected by it.
        _f.Staffing.Of(StaffType.Host).Hired.Value = 0;

        Assert.Equal(expected, _f.Throughput()[AreaType.Delivery].CurrentValue, 9);
    }

    [Fact]
    public void A_delivery_room_open_less_than_a_whole_hour_delivers_nothing()
    {
        _f.AddTable(TableType.Small);
        _f.AddDelivery(3, 30);
        // Opening time counts in whole hours, so 59 minutes come to 0 hours.
        _f.AreaHours.OpenMinutes[AreaType.Delivery] = 59;

        Assert.Equal(0, _f.Throughput()[AreaType.Delivery].CurrentValue);
    }

    [Fact]
    public void An_entertainment_room_takes_its_slots_over_the_visit_by_its_contribution_and_open_share_and_none_without_slots()
    {
        _f.AddTable(TableType.Small);
        _f.Staffing.Of(StaffType.Host).Hired.Value = 5;
        // An interval of 0.1 minutes spawns 9600 guests a day, about 6.7 a second, so spawning
        // does not limit the room.
        _f.SpawnStrategy.Interval.Value = 0.1;
        var room = _f.AddEntertainment(AreaType.Entertainment1, 2, 10);
        _f.Walks.WalkTo[AreaType.Entertainment1] = 2;
        _f.Contributions.Factors[AreaType.Entertainment1] = 0.5;
        _f.AreaHours.OpenMinutes[AreaType.Entertainment1] = 720;
        var throughput = _f.Throughput();

        // 2 slots over 38 + 2 + 10 s, half of it counted, open half the day; well under the dining bound of 1/38.
        Assert.Equal(2 / 50d * 0.5 * 0.5, throughput[AreaType.Entertainment1].CurrentValue, 12);
        // Slots are changed on the built model: the area must recalculate and come to exactly
        // zero.
        room.Slots.Value = 0;
        Assert.Equal(0, throughput[AreaType.Entertainment1].CurrentValue);
    }

    [Fact]
    public void The_parking_takes_its_slots_cars_each_open_hour_bounded_by_the_spawn_rate_it_was_built_with()
    {
        _f.AddTable(TableType.Small);
        _f.AddParking(30);
        // 959 minutes is one short of 16 hours and therefore counts as 15.
        _f.AreaHours.OpenMinutes[AreaType.Parking] = 959;
        var throughput = _f.Throughput();
        // 30 slots × 15 whole hours over a 1440 s day × a quarter by car: 0.078; the spawn bound 0.111 does not bite.
        Assert.Equal(30 * 15 / 1440d * 0.25, throughput[AreaType.Parking].CurrentValue, 12);

        // A fresh fixture, because the second half needs a car park large enough to reach the
        // spawn bound.
        var later = new ThroughputFixture();
        for (var i = 0; i < 8; i++) later.AddTable(TableType.Small);
        later.Staffing.Of(StaffType.Chef).Hired.Value = 8;
        later.Staffing.Of(StaffType.Waiter).Hired.Value = 8;
        var parking = later.AddParking(300);
        var bounded = later.Throughput();
        Assert.Equal(160 / 1440d, bounded[AreaType.Parking].CurrentValue, 12);
        Assert.Equal(160 / 1440d, bounded[AreaType.Lobby].CurrentValue, 12);

        // A campaign that brings guests faster raises the lobby's limit, not the parking's.
        later.SpawnStrategy.Interval.Value = 4;
        // Changing the slots makes the parking recalculate after the interval has changed. Without
        // this step an unchanged figure could just mean that nothing was recomputed.
        parking.Slots.Value = 301;
        Assert.Equal(240 / 1440d, bounded[AreaType.Lobby].CurrentValue, 12);
        Assert.Equal(160 / 1440d, bounded[AreaType.Parking].CurrentValue, 12);
    }

    [Fact]
    public void A_spawning_that_sets_its_interval_after_the_car_park_was_built_bounds_it_by_that_first_rate()
    {
        _f.AddTable(TableType.Small);
        _f.AddParking(300);
        // With an interval of 0 there is no usable rate yet, and the parking stands at zero. That
        // zero is not kept as the bound: the first real rate, 160/1440, is, and the later doubling
        // does not move it.
        _f.SpawnStrategy.Interval.Value = 0;
        var throughput = _f.Throughput();
        Assert.Equal(0, throughput[AreaType.Parking].CurrentValue);

        _f.SpawnStrategy.Interval.Value = 6;
        Assert.Equal(160 / 1440d, throughput[AreaType.Parking].CurrentValue, 12);
        _f.SpawnStrategy.Interval.Value = 3;
        Assert.Equal(160 / 1440d, throughput[AreaType.Parking].CurrentValue, 12);
    }

    [Fact]
    public void The_debug_csv_lists_parking_lobby_dining_delivery_then_the_entertainment_rooms()
    {
        _f.AddTable(TableType.Small);
        _f.AddParking(0);
        _f.AddDelivery(1, 10);
        _f.AddEntertainment(AreaType.Entertainment1, 0, 10);

        var lines = _f.Throughput().ToCsvString().Split(Environment.NewLine);

        Assert.Equal("Total /s;SpawnRate /s;SpawnRate /d;Parking;Lobby;Dining;Delivery;Entertainment1", lines[0]);
        // Total, lobby and dining are 1/38 rounded to 0.026, the spawn rate is 160/1440, or 0.111,
        // and one worker over 10 seconds gives 0.100. Parking and entertainment have no slots but
        // keep their columns.
        Assert.Equal("0.026;0.111;160.000;0.000;0.026;0.026;0.100;0.000", lines[1]);
    }

    /// <summary>
    /// Gives the same one-second visit for each slot and area. Its update stream ends without a
    /// value, so a model built on it gets no signal and the test calls Update itself.
    /// </summary>
    private sealed class OneSecondVisits : IProcessTimesProvider
    {
        public Observable<Unit> OnRequestUpdate => Observable.Empty<Unit>();
        public double GetCustomerProcessTimeSeconds(AreaType areaType) => 1;
        public double GetDiningProcessTimeSeconds(int tableSlot) => 1;
    }
}
