/*
 * Runs the nodes by which chefs, waiters, delivery workers and hosts do their service, one
 * restaurant per test. Each test sets up tables or lobby places through a StaffRig and starts a
 * node with Results.Of, which collects the statuses it reports. It then moves the virtual clock,
 * fills a queue or stops the node, and reads the reports, the rig's Shown list, the queues and the
 * interaction states. Nodes meet only through the rig's shared queues, so the order in which they
 * start and tables are enqueued decides who gets what. A node has to be started before the clock
 * moves, since its time counts from its start.
 */
using Brasserio.Features.ActionNodes;
using Brasserio.Features.Interactions;
using Brasserio.Features.Lobby;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Tests.Actors.BehaviourTree;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Interactions;

namespace Brasserio.Tests.Actors.ActionNodes;

public sealed class ServiceNodeTests : IDisposable
{
    private readonly StaffRig _rig = new();
    /// <summary>
    /// Queued returns only the room and the place, so the token of its latest party is kept here
    /// for a test that makes that party leave. A second call to Queued overwrites it.
    /// </summary>
    private IInteractionToken? _guests;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// All chefs of a test share the rig's order and meal queues and so compete for the same work;
    /// the name only tells their entries in Shown apart.
    /// </summary>
    private CookOrderNode Chef(string name) => new(_rig.Actor(name), _rig.KitchenRoom, _rig.Orders, _rig.Meals, _rig.Clock);

    [Fact]
    public void Two_waiting_chefs_take_one_order_each_in_queue_order_and_hand_both_to_the_waiters()
    {
        // Both chefs start on an empty order queue, so they are already waiting when the tables
        // order: the first order goes to a, the second to b.
        var (a, b) = (Chef("a"), Chef("b"));
        var (first, second) = (Results.Of(a), Results.Of(b));
        var (table1, table2) = (_rig.Ordered(), _rig.Ordered());

        // The rig's kitchen takes 4 seconds, so nothing may be reported at 3.9 and both chefs
        // finish at 3.9 + 0.1.
        _rig.AdvanceSeconds(3.9);
        Assert.Empty(first.Reports);
        _rig.AdvanceSeconds(0.1);

        Assert.Equal([NodeStatus.Success], first.Reports);
        Assert.Equal([NodeStatus.Success], second.Reports);
        Assert.Equal(["a progress 4", "b progress 4"], _rig.Shown);
        Assert.Equal([table1, table2], StaffRig.Drain(_rig.Meals));
    }

    [Fact]
    public void An_order_cut_short_goes_back_to_the_kitchen_and_the_next_chef_cooks_it()
    {
        var table = _rig.Ordered();
        var leaving = Chef("a");
        Results.Of(leaving);
        _rig.AdvanceSeconds(2);

        // The chef stops 2 seconds into a 4 second order. The next one starts over with a full 4
        // seconds, as its progress entry shows, rather than cooking the remaining 2.
        leaving.Stop();
        var next = Results.Of(Chef("b"));
        _rig.AdvanceSeconds(4);

        Assert.Equal(["a progress 4", "a cancel", "b progress 4"], _rig.Shown);
        Assert.Equal([NodeStatus.Success], next.Reports);
        Assert.Equal([table], StaffRig.Drain(_rig.Meals));
        Assert.Equal(TableInteractionState.WaitingForMeal, table.State.CurrentValue);
    }

    [Fact]
    public void An_order_cut_short_after_its_guests_left_is_dropped()
    {
        // The order is built by hand instead of with Ordered, because the guests' token is needed
        // again to make them leave.
        var guests = _rig.Guests();
        var table = _rig.Table();
        table.TryOccupy(guests);
        table.Order();
        var chef = Chef("a");
        Results.Of(chef);

        // The guests must leave while the chef still cooks: Stop then finds a table that no longer
        // waits for a meal and does not return it to the kitchen queue.
        table.TryLeave(guests);
        chef.Stop();

        Assert.Empty(StaffRig.Drain(_rig.Orders));
    }

    [Fact]
    public void The_cooking_time_is_the_one_at_the_start_of_the_order()
    {
        _rig.Ordered();
        var chef = Results.Of(Chef("a"));
        // Raised from 4 to 10 only after the chef has started. Advancing 4 seconds completes the
        // order only if the node kept the time it read at the start.
        _rig.KitchenRoom.Duration.Value = 10;

        _rig.AdvanceSeconds(4);

        Assert.Equal([NodeStatus.Success], chef.Reports);
    }

    [Fact]
    public void A_waiter_serves_a_ready_meal_before_older_bills()
    {
        // Three bills are queued before the one meal, so taking the meal proves that the meal
        // queue goes first, whatever the age of the bills.
        var bills = Enumerable.Range(0, 3).Select(_ => _rig.Table()).ToArray();
        foreach (var bill in bills) _rig.Bills.Enqueue(bill);
        var meal = _rig.Table();
        _rig.Meals.Enqueue(meal);
        var waiter = _rig.Actor("w");

        var result = Results.Of(new WaitForTableNode(waiter, _rig.Meals, _rig.Bills));

        // The clock never moves here: with a table already queued, the node succeeds during its
        // start, leaving the table and its waypoint on the waiter for later nodes.
        Assert.Equal([NodeStatus.Success], result.Reports);
        Assert.Same(meal, waiter.TableInteractionProvider.View());
        Assert.Same(meal.Waypoint, waiter.NextWaypoint.View());
    }

    [Fact]
    public void A_waiting_waiter_takes_the_first_bill_asked_for()
    {
        var waiter = _rig.Actor("w");
        var result = Results.Of(new WaitForTableNode(waiter, _rig.Meals, _rig.Bills));
        // With both queues empty the node stays pending without a report; enqueuing a table below
        // completes it at once, with no clock step.
        Assert.Empty(result.Reports);

        var table = _rig.Table();
        _rig.Bills.Enqueue(table);

        Assert.Equal([NodeStatus.Success], result.Reports);
        Assert.Same(table, waiter.TableInteractionProvider.View());
    }

    [Fact]
    public void A_waiter_stopped_on_the_way_puts_the_table_back_at_the_end_of_its_queue_and_one_who_served_puts_nothing_back()
    {
        var guests = _rig.Guests();
        var carried = _rig.Table();
        carried.TryOccupy(guests);
        carried.Order();
        // Order put the table in the kitchen queue. It is cleared because the test plays the chef
        // itself and moves the table straight to the meals.
        _rig.Orders.Clear();
        _rig.Meals.Enqueue(carried);
        var waiter = _rig.Actor("w");
        var wait = new WaitForTableNode(waiter, _rig.Meals, _rig.Bills);
        Results.Of(wait);
        var other = _rig.Table();
        // The waiter has already taken the first table, so the queue holds only this one. Stopping
        // appends the carried table behind it, giving other, then carried.
        _rig.Meals.Enqueue(other);

        wait.Stop();

        Assert.Equal([other, carried], StaffRig.Drain(_rig.Meals));

        // Drain emptied the queue, so the table is enqueued afresh. Serving clears the waiter's
        // stored table, which leaves the later Stop nothing to put back.
        _rig.Meals.Enqueue(carried);
        Results.Of(wait);
        Results.Of(new ServeTableNode(waiter, new RecordingLogger()));
        wait.Stop();
        Assert.False(_rig.Meals.TryDequeue(out _));
        Assert.Equal(TableInteractionState.Served, carried.State.CurrentValue);
    }

    /// <summary>
    /// Only the two waiting states move on, to Served and Billed; the other four rows expect the
    /// state they began with, yet the node still reports success.
    /// </summary>
    [Theory]
    [InlineData(TableInteractionState.WaitingForMeal, TableInteractionState.Served)]
    [InlineData(TableInteractionState.WaitingForBill, TableInteractionState.Billed)]
    [InlineData(TableInteractionState.Empty, TableInteractionState.Empty)]
    [InlineData(TableInteractionState.Occupied, TableInteractionState.Occupied)]
    [InlineData(TableInteractionState.Dirty, TableInteractionState.Dirty)]
    [InlineData(TableInteractionState.Cleaning, TableInteractionState.Cleaning)]
    public void Serving_acts_only_on_a_table_that_still_waits_and_always_succeeds(TableInteractionState before, TableInteractionState after)
    {
        var table = _rig.Table();
        Drive(table, before);
        var waiter = _rig.Actor("w");
        waiter.TableInteractionProvider.Store(table);

        var result = Results.Of(new ServeTableNode(waiter, new RecordingLogger()));

        Assert.Equal([NodeStatus.Success], result.Reports);
        Assert.Equal(after, table.State.CurrentValue);
        // The stored table is cleared even when nothing was served, so a later stop cannot return
        // it to a queue.
        Assert.Null(waiter.TableInteractionProvider.View());
    }

    [Fact]
    public void A_delivery_cooks_for_the_room_s_time_read_at_the_start_and_puts_the_room_up_to_be_paid()
    {
        var room = new StaffRig.Delivery();
        var worker = _rig.Actor("d");
        var node = new CookDeliveryNode(worker, worker, room, _rig.Clock);

        var cooked = Results.Of(node);
        // Cut from 5 seconds to 1 after the start. Silence at 4.9 and success at 5 show that the
        // first value still counts.
        room.Duration.Value = 1;
        _rig.AdvanceSeconds(4.9);
        Assert.Empty(cooked.Reports);
        _rig.AdvanceSeconds(0.1);

        Assert.Equal([NodeStatus.Success], cooked.Reports);
        Assert.Same(room, worker.EarnCurrencyInteraction.View());
        Assert.Equal(["d progress 5"], _rig.Shown);
    }

    [Fact]
    public void A_host_welcomes_for_the_lobby_time_read_at_the_start()
    {
        var (lobby, place) = Queued();
        var host = Results.Of(new WelcomeGuestNode(_rig.Actor("h"), _rig.Lobby, _rig.Clock));
        // The place was queued beforehand, so the welcome begins during the node's start, before
        // any time passes.
        Assert.Equal(LobbyInteractionState.InProgress, place.State.CurrentValue);
        lobby.Duration.Value = 9;

        _rig.AdvanceSeconds(2);

        Assert.Equal([NodeStatus.Success], host.Reports);
        Assert.Equal(LobbyInteractionState.Completed, place.State.CurrentValue);
        Assert.Equal(["h progress 2"], _rig.Shown);
    }

    [Fact]
    public void A_host_drops_an_entry_whose_guests_left_without_a_welcome()
    {
        var (_, place) = Queued();
        // The party leaves after queuing, so the host meets an entry with nobody to welcome: it
        // succeeds at once and shows no progress bar.
        place.TryLeave(_guests);

        var host = Results.Of(new WelcomeGuestNode(_rig.Actor("h"), _rig.Lobby, _rig.Clock));

        Assert.Equal([NodeStatus.Success], host.Reports);
        Assert.Empty(_rig.Shown);
        Assert.Equal(LobbyInteractionState.Empty, place.State.CurrentValue);
    }

    [Fact]
    public void A_host_stopped_mid_welcome_lets_the_guest_through_at_once_and_a_waiting_host_takes_the_next_arrival()
    {
        var (_, place) = Queued();
        var node = new WelcomeGuestNode(_rig.Actor("h"), _rig.Lobby, _rig.Clock);
        var host = Results.Of(node);

        node.Stop();
        Assert.Equal(LobbyInteractionState.Completed, place.State.CurrentValue);
        // 5 seconds is well past the 2 second welcome, so an empty report list shows that stopping
        // also ended the timer.
        _rig.AdvanceSeconds(5);
        Assert.Empty(host.Reports);

        // The stopped node is reused. The lobby queue is empty now, so it waits until the next
        // Queued call brings a party, which it starts to welcome at once.
        var again = Results.Of(node);
        var (_, next) = Queued();
        Assert.Equal(LobbyInteractionState.InProgress, next.State.CurrentValue);
        _rig.AdvanceSeconds(2);
        Assert.Equal([NodeStatus.Success], again.Reports);
    }

    /// <summary>
    /// Puts a new party in the rig's lobby queue, at a place with its own 2 second room. The party
    /// has to occupy the place before it can queue.
    /// </summary>
    private (StaffRig.LobbyRoom, LobbyInteractionModel) Queued()
    {
        var lobby = new StaffRig.LobbyRoom();
        var place = new LobbyInteractionModel(new Floor((Interaction.LobbyQueue, Features.Rooms.AreaType.Lobby, 1)).Waypoints[0], lobby, _rig.Lobby,
            new RecordingLogger());
        _guests = _rig.Guests();
        place.TryOccupy(_guests);
        place.Queue();
        return (lobby, place);
    }

    /// <summary>
    /// Brings an empty table to the wanted state through its own transitions, stopping as soon as
    /// it is reached. A state without a branch of its own ends in WaitingForBill.
    /// </summary>
    private void Drive(ITableInteractionProvider table, TableInteractionState state)
    {
        if (state == TableInteractionState.Empty) return;
        if (state is TableInteractionState.Dirty or TableInteractionState.Cleaning)
        {
            table.SetDirty();
            if (state == TableInteractionState.Cleaning) table.StartCleaning(null);
            return;
        }
        table.TryOccupy(_rig.Guests());
        if (state == TableInteractionState.Occupied) return;
        table.Order();
        if (state == TableInteractionState.WaitingForMeal) return;
        table.Serve();
        table.RequestBill();
    }
}
