/*
 * Checks how guests per second turn into idle cash and customer points. A test shapes the
 * fixture's restaurant, builds the throughput model, sets an idle model on top and compares its
 * current rate with the expected figure. Some tests then change a reactive value and read the same
 * model again, which shows that the rate follows without a rebuild. Rooms and locks that a model
 * has to see from the start are set before it is built.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.Idle;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Throughput;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Income.Throughput;

/// <summary>The fixture's restaurant with many hosts, so the dining room alone bounds the guests: one small table, 1/38 guests a second.</summary>
public sealed class IdleIncomeTests
{
    /// <summary>
    /// The 38 seconds are the fixture's own times added up: table 20, kitchen 10, waiter walk 3 and
    /// guest walk 5.
    /// </summary>
    private const double Guests = 1 / 38d;

    private readonly ThroughputFixture _f = new();

    public IdleIncomeTests()
    {
        // Ten hosts and a spawn every 0.5 seconds lift the lobby and arrival limits far above
        // 1/38, so the table is what bounds the guests.
        _f.Staffing.Of(StaffType.Host).Hired.Value = 10;
        _f.SpawnStrategy.Interval.Value = 0.5;
    }

    [Fact]
    public void A_table_type_earns_its_unlocked_tables_average_income_plus_the_kitchen_s_and_never_a_locked_table_s()
    {
        _f.AddTable(TableType.Small, income: 10);
        // The income of 6 makes a wrong average visible: counting this table would give (10 + 6) /
        // 2 + 5 = 13 per guest and not 15.
        var locked = _f.AddTable(TableType.Small, unlocked: false, income: 6);
        var throughput = _f.Throughput();
        var dining = new RestaurantIdleCashModel(throughput, _f.AllTables, _f.AllRooms, _f.IdleBoost);

        // The locked table neither serves nor lowers the average: (10 + kitchen 5) per guest.
        Assert.Equal(Guests * 15, dining.IdleGainPerSecond.CurrentValue, 12);

        locked.SetIsUnlocked(true);

        // Two tables now, the second slot waiting one more cooking and walk: average (10 + 6) / 2 + 5.
        Assert.Equal((Guests + 1 / 51d) * 13, dining.IdleGainPerSecond.CurrentValue, 12);
    }

    [Fact]
    public void An_upgraded_lobby_income_changes_the_lobby_rate_at_once()
    {
        _f.AddTable(TableType.Small);
        var lobby = new LobbyIdleCashModel(_f.Throughput(), _f.AllRooms, _f.IdleBoost);
        Assert.Equal(Guests * 4, lobby.IdleGainPerSecond.CurrentValue, 12);

        _f.LobbyRoom.Income.Value = 6;

        Assert.Equal(Guests * 6, lobby.IdleGainPerSecond.CurrentValue, 12);
    }

    [Fact]
    public void The_boosted_rate_is_the_rate_times_the_idle_income_boost()
    {
        _f.AddTable(TableType.Small);
        var lobby = new LobbyIdleCashModel(_f.Throughput(), _f.AllRooms, _f.IdleBoost);
        Assert.Equal(lobby.IdleGainPerSecond.CurrentValue, lobby.BoostedIdleGainPerSecond.CurrentValue, 12);

        _f.IdleBoost.Value.Value = 2;

        Assert.Equal(2 * lobby.IdleGainPerSecond.CurrentValue, lobby.BoostedIdleGainPerSecond.CurrentValue, 12);
    }

    [Fact]
    public void A_locked_delivery_room_earns_nothing_until_it_is_unlocked()
    {
        _f.AddTable(TableType.Small);
        var delivery = _f.AddDelivery(3, 30);
        // Locked before the cash model is built, since AddDelivery hands over an open room.
        delivery.SetUnlocked(false);
        var idleCash = _f.IdleCash(_f.Throughput());
        Assert.Equal(0, idleCash.GetDeliverydleCashPerSecond().IdleGainPerSecond.CurrentValue);

        delivery.SetUnlocked(true);

        // Three workers at 30 seconds a delivery make 0.1 a second, each worth 20, so 2 cash a
        // second.
        Assert.Equal(0.1 * 20, idleCash.GetDeliverydleCashPerSecond().IdleGainPerSecond.CurrentValue, 12);
        // No area providers were passed to IdleCash, so the delivery room is the whole total.
        Assert.Equal(0.1 * 20, idleCash.IdleCashPerSecond.CurrentValue, 12);
    }

    [Fact]
    public void A_restaurant_without_delivery_answers_a_rate_of_nothing_and_no_entertainment_room_fails()
    {
        _f.AddTable(TableType.Small);
        var idleCash = _f.IdleCash(_f.Throughput());

        Assert.Equal(0, idleCash.GetDeliverydleCashPerSecond().BoostedIdleGainPerSecond.CurrentValue);
        // Unlike delivery, a missing entertainment room gives no zero rate: the lookup throws.
        Assert.Throws<KeyNotFoundException>(() => idleCash.GetEntertainmentIdleCashPerSecond(AreaType.Entertainment1));
    }

    [Fact]
    public void An_entertainment_room_open_half_the_restaurant_s_hours_earns_half_its_guests_income()
    {
        _f.AddTable(TableType.Small);
        _f.AddEntertainment(AreaType.Entertainment1, 2, 10);
        // The walk and contribution lookups throw for an area without an entry, so both are filled
        // before the models are built.
        _f.Walks.WalkTo[AreaType.Entertainment1] = 2;
        _f.Contributions.Factors[AreaType.Entertainment1] = 1;
        // The restaurant is open 960 minutes, the room 480.
        _f.AreaHours.OpenMinutes[AreaType.Entertainment1] = 480;
        var throughput = _f.Throughput();
        var idleCash = _f.IdleCash(throughput);

        // Taken from the model and not worked out, so the test pins only the income share: 8 a
        // guest times 480 / 960.
        var guests = throughput[AreaType.Entertainment1].CurrentValue;
        Assert.Equal(guests * 8 * 0.5, idleCash.GetEntertainmentIdleCashPerSecond(AreaType.Entertainment1).IdleGainPerSecond.CurrentValue, 12);
    }

    [Fact]
    public void The_restaurant_sums_every_area_rate_and_a_day_is_its_open_hours_in_real_seconds_unrounded()
    {
        _f.AddTable(TableType.Small);
        var throughput = _f.Throughput();
        var lobby = new LobbyIdleCashModel(throughput, _f.AllRooms, _f.IdleBoost);
        var dining = new RestaurantIdleCashModel(throughput, _f.AllTables, _f.AllRooms, _f.IdleBoost);
        var bathroom = new BathroomIdleCashModel(throughput, _f.AllRooms, new Toilets(30), _f.IdleBoost);
        // The room is added between two otherwise equal models. The first was built without it and
        // stays at zero, so only the second adds to the sum.
        _f.AllRooms.Add(_f.BathroomRoom);
        var withBathroom = new BathroomIdleCashModel(throughput, _f.AllRooms, new Toilets(30), _f.IdleBoost);

        var idleCash = _f.IdleCash(throughput, lobby, dining, bathroom, withBathroom);

        // Lobby 4, dining 10 + 5, the bathroom's 10 for 30% of the guests; the first bathroom model saw no room.
        var perSecond = Guests * (4 + 15 + 3);
        Assert.Equal(perSecond, idleCash.IdleCashPerSecond.CurrentValue, 12);
        // At one real second per game minute the 960 open minutes are 960 seconds, so the day
        // earns 960 * 22 / 38, about 555.79; a rounded 555 would fail.
        Assert.Equal(960 * perSecond, idleCash.DailyIncomeAmount.CurrentValue, 9);
        Assert.NotEqual(Math.Floor(idleCash.DailyIncomeAmount.CurrentValue), idleCash.DailyIncomeAmount.CurrentValue);
    }

    [Fact]
    public void Customer_points_are_one_per_dining_guest_only_while_component_boosts_are_unlocked_and_a_day_of_them_is_whole()
    {
        _f.AddTable(TableType.Small);
        var throughput = _f.Throughput();
        var unlocks = StoredFeatureUnlocks.Of(new FeatureUnlockCollectionSavegame());
        var points = new IdleCustomerPointModel([new DefaultIdleCustomerPointModel(throughput)], unlocks, _f.RestaurantHours, _f.Clock,
            new RecordingLogger());
        Assert.Equal(0, points.IdleCustomerPointsPerSecond.CurrentValue);
        Assert.Equal(0, points.DailyIncomeAmount.CurrentValue);

        // Unlocking one category is enough here, and the points model built earlier picks it up.
        unlocks[FeatureId.ComponentBoosts, (int)ComponentBoostCategory.Furniture].Unlock();

        Assert.Equal(Guests, points.IdleCustomerPointsPerSecond.CurrentValue, 12);
        // 960 / 38 is about 25.26, so the day counts 25 points.
        Assert.Equal(Math.Floor(960 * Guests), points.DailyIncomeAmount.CurrentValue);
    }

    /// <summary>
    /// The chance is a percentage: 30 stands for three guests in ten.
    /// </summary>
    private sealed class Toilets(double chance) : IActorBehaviourData
    {
        public double PostBillDelaySeconds => 0;
        public double ToiletDecisionSuccessChance => chance;
        public ReadOnlyRange<double> ManagerIdleTimeRangeSeconds => new(0, 0);
    }
}
