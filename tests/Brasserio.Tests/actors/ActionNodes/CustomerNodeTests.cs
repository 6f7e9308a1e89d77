/*
 * Checks the nodes that take a guest group through its visit: lobby, ordering, meal, eating,
 * closing time and the car park. The nodes pass places on through slots on the actor:
 * NextInteractionProvider for where to go next, TableInteractionProvider for the table in use,
 * ParkingInteraction for the car's space and EarnCurrencyInteraction for the income due. A test
 * fills the slots an earlier node would have left, runs the node through Results.Of, then moves
 * the clock or the place's state and looks at reports, slots and shown poses. Payments end up in
 * the recording gains, and rooms that count as passed in a list fed by the productivity bus.
 */
using System.Numerics;
using Brasserio.Features.ActionNodes;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Currencies;
using Brasserio.Features.Interactions;
using Brasserio.Features.Lobby;
using Brasserio.Features.Parking;
using Brasserio.Features.Profilers;
using Brasserio.Features.Rooms;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Tests.Actors.BehaviourTree;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Interactions;
using Brasserio.Tests.World.Parking;
using Brasserio.Tests.World.Rooms;
using R3;

namespace Brasserio.Tests.Actors.ActionNodes;

public sealed class CustomerNodeTests
{
    /// <summary>
    /// Two entities, because some tests need a second group, Other, to compete for a place.
    /// </summary>
    private readonly NodeRig _rig = new(entityCount: 2);
    private readonly FakeTablePlace _table = new(new Floor((Interaction.Table, AreaType.Dining, 2)).Waypoints[0]);
    /// <summary>
    /// The meal tests rely on this kitchen's duration of 8 seconds, which makes a quarter 2 seconds
    /// long.
    /// </summary>
    private readonly FakeKitchen _kitchen = new(20);
    private readonly RecordingGains _gains = new();
    private readonly ProductivityProfileEventBus _productivity = new();
    /// <summary>
    /// The areas the guest counts as having passed, in the order the events came in. A table adds
    /// Dining once its income is paid in full.
    /// </summary>
    private readonly List<AreaType> _passed = new();

    /// <summary>
    /// Seconds on the rig's clock since the test was set up, so payment times can be written as
    /// plain numbers.
    /// </summary>
    private double Now => (_rig.Clock.GetUtcNow() - VirtualTimeStart).TotalSeconds;
    /// <summary>
    /// Assigned in the constructor, as a field initializer cannot read another instance field such
    /// as _rig.
    /// </summary>
    private readonly DateTimeOffset VirtualTimeStart;

    public CustomerNodeTests()
    {
        VirtualTimeStart = _rig.Clock.GetUtcNow();
        // The cast holds only while earned cash is the only event these nodes publish; another
        // kind would make it fail.
        _productivity.OnEvent.Subscribe(e => _passed.Add(((EarnCashProductivityEvent)e).AreaType));
    }

    /// <summary>
    /// Built anew on each read, but over the same gains and bus, so the records come together
    /// whichever instance pays. NoManagers keeps manager abilities out of the amounts.
    /// </summary>
    private GuestPayments PaymentPath => new(_gains, _productivity, new NoManagers());

    /// <summary>
    /// Leaves the actor as ordering would: the table is occupied with the actor's own token and
    /// sits in the table slot, not in the next one.
    /// </summary>
    private void Seat()
    {
        _table.TryOccupy(_rig.Actor.InteractionToken);
        _rig.Actor.TableInteractionProvider.Store(_table);
    }

    [Fact]
    public void Ordering_moves_the_table_into_its_own_slot_waits_for_food_and_a_stop_before_the_bill_frees_the_table()
    {
        var node = new OrderMealNode(_rig.Actor, _rig.Actor);
        // No table is stored yet, so the order fails. The same node is run again below and
        // succeeds, so a failure does not use it up.
        Assert.Equal([NodeStatus.Failure], Results.Of(node).Reports);
        _table.TryOccupy(_rig.Actor.InteractionToken);
        _rig.Actor.NextInteractionProvider.Store(_table);

        Assert.Equal([NodeStatus.Success], Results.Of(node).Reports);
        Assert.Equal((TableInteractionState.WaitingForMeal, null, _table),
            (_table.State.CurrentValue, _rig.Actor.NextInteractionProvider.View(), _rig.Actor.TableInteractionProvider.View()));
        Assert.Equal(["WaitForFood"], _rig.Shown);

        // The node has already succeeded, but stopping it still undoes the order: the table
        // becomes Empty and its slot is cleared.
        node.Stop();
        Assert.Equal((TableInteractionState.Empty, null), (_table.State.CurrentValue, _rig.Actor.TableInteractionProvider.View()));
    }

    /// <summary>
    /// Three places sharing one queue, so the order in which they are queued is the order in which
    /// the host takes them.
    /// </summary>
    private (LobbyQueueModel Queue, LobbyInteractionModel[] Places) Lobby()
    {
        var queue = new LobbyQueueModel();
        var floor = new Floor(Enumerable.Repeat((Interaction.LobbyQueue, AreaType.Lobby, 1), 3).ToArray());
        var places = floor.Waypoints.Select(w => new LobbyInteractionModel(w, null!, queue, new RecordingLogger())).ToArray();
        return (queue, places);
    }

    [Fact]
    public void A_group_queued_in_the_lobby_goes_on_when_the_host_starts_with_it()
    {
        var (queue, places) = Lobby();
        places[0].TryOccupy(_rig.Actor.InteractionToken);
        _rig.Actor.NextInteractionProvider.Store(places[0]);
        var results = Results.Of(new WaitForLobbyNode(_rig.Actor, _rig.Actor, queue, _rig.Clock));

        // The test only occupied the place; it was the node that queued it.
        Assert.Equal(LobbyInteractionState.Queued, places[0].State.CurrentValue);
        Assert.True(queue.TryDequeue(out var first));
        // Stands in for the host. Taking the group from the queue is not what ends the wait; the
        // place going InProgress is.
        first!.InProgress();

        Assert.Equal([NodeStatus.Success], results.Reports);
        // Long enough for patience to run out if it were still counted; neither a second report
        // nor a lost patience pose may follow.
        _rig.AdvanceSeconds(60);
        Assert.Single(results.Reports);
        Assert.Empty(_rig.Shown);
    }

    [Fact]
    public void A_group_that_loses_its_table_patience_in_the_lobby_leaves_the_queue_and_those_behind_keep_their_order()
    {
        // Set before the node starts, which asks for the patience for a table. With 5 seconds the
        // group is still waiting at 4.99 and gives up 0.01 later.
        _rig.Patience = 5;
        var (queue, places) = Lobby();
        var others = new[] { _rig.Other, TestActors.Create(tokens: new InteractionToken.Factory()) };
        places[1].TryOccupy(others[0].InteractionToken);
        // The queue is filled in the order 1, 0, 2: this place by hand, the actor's by the node,
        // the last one after it. The group giving up thus stands in the middle, and 1 and 2 must
        // come out in that order with nothing behind them.
        places[1].Queue();
        places[0].TryOccupy(_rig.Actor.InteractionToken);
        _rig.Actor.NextInteractionProvider.Store(places[0]);
        var results = Results.Of(new WaitForLobbyNode(_rig.Actor, _rig.Actor, queue, _rig.Clock));
        places[2].Queue();

        _rig.AdvanceSeconds(4.99);
        Assert.Empty(results.Reports);
        _rig.AdvanceSeconds(0.01);

        Assert.Equal([NodeStatus.Failure], results.Reports);
        Assert.Equal(["LostPatienceInQueue"], _rig.Shown);
        Assert.Equal([InteractionWaitTime.Table], _rig.PatienceAsked);
        Assert.True(queue.TryDequeue(out var next));
        Assert.Same(places[1], next);
        Assert.True(queue.TryDequeue(out next));
        Assert.Same(places[2], next);
        Assert.False(queue.TryDequeue(out _));
    }

    [Fact]
    public void A_stopped_lobby_wait_gives_the_place_back()
    {
        var (queue, places) = Lobby();
        places[0].TryOccupy(_rig.Actor.InteractionToken);
        _rig.Actor.NextInteractionProvider.Store(places[0]);
        var node = new WaitForLobbyNode(_rig.Actor, _rig.Actor, queue, _rig.Clock);
        var results = Results.Of(node);

        // A stop is no outcome: it reports nothing, not even once patience would have run out, but
        // it must empty the place for the next group.
        node.Stop();
        _rig.AdvanceSeconds(60);

        Assert.Empty(results.Reports);
        Assert.Equal(LobbyInteractionState.Empty, places[0].State.CurrentValue);
    }

    [Fact]
    public void When_the_host_has_finished_the_lobby_s_income_is_the_next_thing_to_pay()
    {
        var (queue, places) = Lobby();
        var lobby = new FakeLobby();
        places[0].TryOccupy(_rig.Actor.InteractionToken);
        // Queued by hand, since this node takes over after the lobby wait that would have done it.
        places[0].Queue();
        _rig.Actor.NextInteractionProvider.Store(places[0]);
        var results = Results.Of(new WaitForHostNode(_rig.Actor, _rig.Actor, lobby));

        places[0].InProgress();
        Assert.Empty(results.Reports);
        places[0].Complete();

        Assert.Equal([NodeStatus.Success], results.Reports);
        // The node only stores the lobby as the income due; paying it is left to a later node,
        // hence the empty gains.
        Assert.Same(lobby, _rig.Actor.EarnCurrencyInteraction.View());
        Assert.Empty(_gains.Gains);
    }

    /// <summary>
    /// The order is placed before the node starts, and the periods of the income count from that
    /// start, at second 0 of Now.
    /// </summary>
    private Results WaitForMeal()
    {
        Seat();
        _table.Order();
        return Results.Of(new WaitForMealNode(_rig.Actor, _rig.Actor, PaymentPath, _kitchen, _rig.Clock));
    }

    /// <summary>
    /// Takes a time since the start of the test, not a span: after 3 seconds have passed,
    /// ServeAt(5) advances by 2. The time must not lie before Now.
    /// </summary>
    private void ServeAt(double seconds)
    {
        _rig.AdvanceSeconds(seconds - Now);
        _table.Serve();
    }

    /// <summary>
    /// Stays empty until RecordPaymentTimes has been called.
    /// </summary>
    private List<(double At, double Amount)> Payments { get; } = new();

    /// <summary>
    /// The table pays 40 in all, 10 every 2 seconds. Served at 9, the four quarters have already
    /// come; served at 5, two have, and the other two come together as 20; served at 1.5, none has,
    /// and the full 40 comes at once.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { 2d, 4, 6, 8 }, new[] { 10d, 10, 10, 10 })]
    [InlineData(5, new[] { 2d, 4, 5 }, new[] { 10d, 10, 20 })]
    [InlineData(1.5, new[] { 1.5 }, new[] { 40d })]
    public void The_table_s_income_comes_in_quarters_of_the_kitchen_s_time_and_the_missing_quarters_when_served(double servedAt,
        double[] times, double[] amounts)
    {
        var results = WaitForMeal();
        RecordPaymentTimes();

        ServeAt(servedAt);
        // Runs well past the last quarter, to show that serving ended the payments.
        _rig.AdvanceSeconds(20);

        Assert.Equal([NodeStatus.Success], results.Reports);
        Assert.Equal(times.Zip(amounts), Payments);
        Assert.All(_gains.Gains, g => Assert.Equal((CurrencyType.Cash, Vector3.Zero), (g.Currency, g.Position)));
        Assert.Equal([AreaType.Dining], _passed);
    }

    [Fact]
    public void A_table_upgrade_during_the_meal_raises_only_the_quarters_paid_after_it_and_the_period_stays_as_it_began()
    {
        var results = WaitForMeal();
        RecordPaymentTimes();

        _rig.AdvanceSeconds(3);
        // One quarter of 10 was paid at 2. From here a quarter is 80 / 4 = 20, so 20 comes at 4
        // and the two missing ones as 40 at 5. The new duration would put quarters 25 seconds
        // apart, but the running meal keeps its 2.
        _table.IncomeAmount = 80;
        _kitchen.Duration.Value = 100;
        ServeAt(5);

        Assert.Equal([NodeStatus.Success], results.Reports);
        Assert.Equal([(2d, 10d), (4, 20), (5, 40)], Payments);
    }

    /// <summary>
    /// Rounded to milliseconds, so that the times compare equal to the plain numbers in the tests.
    /// </summary>
    private void RecordPaymentTimes() => _gains.OnGain = (_, amount) => Payments.Add((Math.Round(Now, 3), amount));

    [Fact]
    public void A_stopped_meal_wait_pays_nothing_more()
    {
        Seat();
        var node = new WaitForMealNode(_rig.Actor, _rig.Actor, PaymentPath, _kitchen, _rig.Clock);
        Results.Of(node);
        _rig.AdvanceSeconds(2);

        // Only the quarter paid at 2 seconds remains. Serving afterwards must not pay the rest,
        // and the dining room does not count as passed, because the table was never paid in full.
        node.Stop();
        _rig.AdvanceSeconds(10);
        _table.Serve();

        Assert.Single(_gains.Gains);
        Assert.Empty(_passed);
    }

    [Fact]
    public void Eating_lasts_the_table_s_time_then_the_bill_is_asked_for_and_once_billed_the_kitchen_is_to_pay_and_the_table_to_leave()
    {
        Seat();
        // Set directly, skipping order and meal, as only the time after serving matters here.
        _table.Now.Value = TableInteractionState.Served;
        var results = Results.Of(new EatMealNode(_rig.Actor, _rig.Actor, _kitchen, _rig.Clock));

        // The table's eating time is 6 seconds; the bill is requested when it is over, not before.
        _rig.AdvanceSeconds(5.99);
        Assert.DoesNotContain("RequestBill", _table.Calls);
        _rig.AdvanceSeconds(0.01);
        Assert.Equal(TableInteractionState.WaitingForBill, _table.State.CurrentValue);
        // Waiting for the bill has no time limit within these 30 seconds; only Bill ends it.
        _rig.AdvanceSeconds(30);
        Assert.Empty(results.Reports);
        _table.Bill();

        Assert.Equal([NodeStatus.Success], results.Reports);
        Assert.Equal(["None", "Progress 6", "WaitForBill", "None"], _rig.Shown);
        // The table moves from its own slot to the next one, so that the guest can leave it, and
        // the kitchen becomes the income due.
        Assert.Equal((_kitchen, _table, null),
            ((object?)_rig.Actor.EarnCurrencyInteraction.View(), _rig.Actor.NextInteractionProvider.View(), _rig.Actor.TableInteractionProvider.View()));
    }

    [Fact]
    public void A_stop_after_the_bill_leaves_the_handed_on_table()
    {
        Seat();
        var node = new EatMealNode(_rig.Actor, _rig.Actor, _kitchen, _rig.Clock);
        Results.Of(node);
        _rig.AdvanceSeconds(6);
        _table.Bill();

        // By now the table sits in the next slot, so the stop has to clear it there and free the
        // table, although the node has already succeeded.
        node.Stop();

        Assert.Equal((TableInteractionState.Empty, null), (_table.State.CurrentValue, _rig.Actor.NextInteractionProvider.View()));
        Assert.Contains("Cancel progress", _rig.Shown);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Closing_time_ends_the_visit_at_once_or_when_it_comes(bool openAtStart, int reportsWhileOpen)
    {
        var hours = new TestRestaurantHours(openAtStart);
        var results = Results.Of(new EndBusinessNode(_rig.Actor, hours));
        // The second value is taken from one: closed at the start gives 1 - 0 = 1 report before
        // the change below, open gives 1 - 1 = 0. Either way there is one report in the end.
        Assert.Equal(1 - reportsWhileOpen, results.Reports.Count);

        hours.Open.Value = false;

        Assert.Equal([NodeStatus.Success], results.Reports);
        Assert.Equal(["None", "End"], _rig.Shown);
    }

    [Fact]
    public void A_car_parks_in_its_space_its_guests_walk_on_and_driving_away_frees_the_space()
    {
        var space = new ParkingInteractionModel(new Floor((Interaction.Parking, AreaType.Parking, 1)).Waypoints[0], 0, new ParkingFixture.FakeParking());
        var moveSpeed = _rig.Actor.Get<IMoveSpeedDataComponent>();
        moveSpeed.SetLocomotionMode(LocomotionMode.Vehicle);
        space.TryOccupy(_rig.Actor.InteractionToken);
        // Occupying a space is not enough: without a parked car in the actor's parking slot there
        // is nothing to walk back to.
        Assert.Equal([NodeStatus.Failure], Results.Of(new RequestParkedCarNode(_rig.Actor)).Reports);
        _rig.Actor.NextInteractionProvider.Store(space);

        Assert.Equal([NodeStatus.Success], Results.Of(new EnterParkingNode(_rig.Actor, _rig.Actor)).Reports);
        // Entering leaves the vehicle in the space and turns the actor into a pedestrian, while
        // the space stays taken for others.
        Assert.Equal((Features.ActorSkins.VehicleSkin.Car07, true), (space.VehicleSkin, space.HasParkedCar));
        Assert.Equal((LocomotionMode.Pedestrian, space), (moveSpeed.Mode.CurrentValue, _rig.Actor.ParkingInteraction.View()));
        Assert.False(space.TryOccupy(_rig.Other.InteractionToken));
        Assert.Equal([NodeStatus.Success], Results.Of(new RequestParkedCarNode(_rig.Actor)).Reports);
        Assert.Same(space.Waypoint, _rig.Actor.NextWaypoint.View());

        // Undoes the parking: the actor is a vehicle again and the space can be occupied by the
        // other group.
        Assert.Equal([NodeStatus.Success], Results.Of(new ExitParkingNode(_rig.Actor, _rig.Actor)).Reports);
        Assert.Equal(LocomotionMode.Vehicle, moveSpeed.Mode.CurrentValue);
        Assert.True(space.TryOccupy(_rig.Other.InteractionToken));
        Assert.Equal(["Start Parking", "End"], _rig.Shown);
    }

    [Fact]
    public void Entering_the_car_park_without_a_space_fails_and_leaving_without_a_car_does_nothing()
    {
        Assert.Equal([NodeStatus.Failure], Results.Of(new EnterParkingNode(_rig.Actor, _rig.Actor)).Reports);
        // Unlike entering, leaving succeeds without a car, so guests who came without one are not
        // held up by this step.
        Assert.Equal([NodeStatus.Success], Results.Of(new ExitParkingNode(_rig.Actor, _rig.Actor)).Reports);
        Assert.Empty(_rig.Shown);
    }

    /// <summary>
    /// Has two incomes of the same name but different types, so the plain number is implemented
    /// explicitly and is seen only through IEarnCurrencyInteraction. Keep the two values equal.
    /// </summary>
    private sealed class FakeLobby() : FakeRoom(AreaType.Lobby), ILobbyProvider, IEarnCashInteraction
    {
        public ReadOnlyReactiveProperty<double> DurationSeconds { get; } = new ReactiveProperty<double>(3);
        public ReadOnlyReactiveProperty<double> IncomeAmount { get; } = new ReactiveProperty<double>(5);
        double IEarnCurrencyInteraction.IncomeAmount => 5;
        public double PermaBoostedIncomeAmount => 5;
    }
}
