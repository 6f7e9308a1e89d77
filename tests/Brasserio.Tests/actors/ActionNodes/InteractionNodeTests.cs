/*
 * Checks the behaviour tree nodes that find, reserve, enter, wait at and leave places, plus the
 * one that watches for a staff member's dismissal. The nodes pass a place along through the actor:
 * a request stores it in NextInteractionProvider and its waypoint in NextWaypoint, entering and
 * waiting look at it there, and exiting consumes it. Who holds a place is tested by calling
 * TryOccupy with one of the two tokens, a call that takes the place when it succeeds. xUnit builds
 * a new instance of the class for each test, so the rig and the tables start fresh.
 */
using Brasserio.Features.ActionNodes;
using Brasserio.Features.Actors;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Features.Parking;
using Brasserio.Features.Rooms;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Tests.Actors.BehaviourTree;
using Brasserio.Tests.World.Interactions;
using Brasserio.Tests.World.Parking;
using R3;

namespace Brasserio.Tests.Actors.ActionNodes;

public sealed class InteractionNodeTests
{
    private readonly NodeRig _rig = new(entityCount: 4);
    /// <summary>
    /// For the rig's group of four, index 0 (capacity 2) is too small and index 1 (capacity 4) is
    /// the first fit; the table tests rest on this.
    /// </summary>
    private readonly ListedPlaces _tables = new(Interaction.Table, 2, 4);

    /// <summary>
    /// Null means that the slot is empty: nothing was handed on yet, or it was consumed or
    /// forgotten since.
    /// </summary>
    private IInteractionProvider? Held => _rig.Actor.NextInteractionProvider.View();

    private RequestInteractNode Request(IInteractionResolver? resolver, Interaction interaction = Interaction.Table) =>
        new(_rig.Actor, _rig.Actor, interaction, resolver);

    [Fact]
    public void A_request_reserves_the_first_place_that_fits_the_group_and_hands_it_on()
    {
        var results = Results.Of(Request(_tables));

        Assert.Equal([NodeStatus.Success], results.Reports);
        Assert.Same(_tables.Places[1], Held);
        Assert.Same(_tables.Places[1].Waypoint, _rig.Actor.NextWaypoint.View());
        // The refusal to the other actor proves a real reservation, not just a place remembered by
        // the requester.
        Assert.False(_tables.Places[1].TryOccupy(_rig.Other.InteractionToken));
        Assert.Empty(_rig.Shown);
    }

    [Fact]
    public void A_group_of_four_finds_no_table_when_only_tables_for_two_are_free_and_shows_it()
    {
        // With the table for four taken, the free one fails the capacity check (2 is less than 4),
        // so the search returns false.
        _tables.Places[1].TryOccupy(_rig.Other.InteractionToken);

        var results = Results.Of(Request(_tables));

        Assert.Equal([NodeStatus.Failure], results.Reports);
        Assert.Equal(["FailedToGetTable"], _rig.Shown);
        Assert.Null(Held);
    }

    /// <summary>
    /// With no resolver to consult, the reaction has to follow from the interaction given to the
    /// node, here Toilet.
    /// </summary>
    [Fact]
    public void A_request_without_resolver_fails_with_the_failure_reaction()
    {
        Assert.Equal([NodeStatus.Failure], Results.Of(Request(null, Interaction.Toilet)).Reports);
        Assert.Equal(["FailedToGetToilet"], _rig.Shown);
    }

    [Fact]
    public void A_place_held_by_another_is_refused_quietly_forgotten_and_left_alone_on_stop()
    {
        var taken = _tables.Places[1];
        taken.TryOccupy(_rig.Other.InteractionToken);
        // Offer skips the availability check, so the node is given a place it then cannot occupy,
        // as if another guest had been quicker between finding and reserving.
        _tables.Offer = taken;
        var node = Request(_tables);

        var results = Results.Of(node);
        node.Stop();

        Assert.Equal([NodeStatus.Failure], results.Reports);
        // Finding nothing shows a reaction, but losing the found place to another does not.
        Assert.Empty(_rig.Shown);
        Assert.Null(Held);
        // The actor is refused too, so Stop did not release the hold of the other actor.
        Assert.False(taken.TryOccupy(_rig.Actor.InteractionToken));
    }

    [Fact]
    public void Stopping_gives_the_place_back_but_a_parked_car_keeps_its_space()
    {
        var spaces = new Floor((Interaction.Parking, AreaType.Parking, 1));
        // The space has capacity 1, yet the group of four gets it, because FixedOffer does not
        // compare capacities.
        var space = new ParkingInteractionModel(spaces.Waypoints[0], 0, new ParkingFixture.FakeParking());
        var table = Request(_tables);
        var parking = Request(new FixedOffer(Interaction.Parking, space), Interaction.Parking);
        table.Execute(_ => { });
        parking.Execute(_ => { });

        table.Stop();
        parking.Stop();

        Assert.True(_tables.Places[1].TryOccupy(_rig.Other.InteractionToken));
        // Still refused after Stop: a parking reservation outlives its node, while the table above
        // is free again.
        Assert.False(space.TryOccupy(_rig.Other.InteractionToken));
    }

    [Fact]
    public void A_queue_entry_is_the_last_place_of_the_queue_and_reserves_nothing()
    {
        // The entry is Places[2], the tail, even though all three places are free. The node hands
        // on a waypoint and no place, so there is nothing to reserve.
        var queue = new ListedPlaces(Interaction.ToiletQueue, 1, 1, 1);

        Assert.Equal([NodeStatus.Success], Results.Of(new RequestQueueEntryNode(_rig.Actor, queue)).Reports);
        Assert.Same(queue.Places[2].Waypoint, _rig.Actor.NextWaypoint.View());
        Assert.All(queue.Places, p => Assert.True(p.IsAvailable));
        Assert.Equal([NodeStatus.Failure], Results.Of(new RequestQueueEntryNode(_rig.Actor, null)).Reports);
    }

    /// <summary>
    /// Selects which of the two random request nodes a theory runs; it must be public because
    /// public test methods take it as a parameter.
    /// </summary>
    public enum Random { Anywhere, InArea }

    private IBehaviourTreeNode RandomRequest(Random kind, ListedPlaces places) => kind == Random.Anywhere
        ? new RequestRandomInteractNode(_rig.Actor, _rig.Actor, places)
        : new RequestRandomAreaInteractNode(_rig.Actor, _rig.Actor, places);

    [Theory]
    [InlineData(Random.Anywhere)]
    [InlineData(Random.InArea)]
    public void A_random_request_takes_the_picked_place(Random kind)
    {
        // Both spots fit the group, and ListedPlaces returns the first match instead of drawing
        // one, which makes Places[0] the predictable pick.
        var spots = new ListedPlaces(Interaction.ManagerWander, 4, 4);
        _rig.Area.SetArea(AreaType.Kitchen);

        Assert.Equal([NodeStatus.Success], Results.Of(RandomRequest(kind, spots)).Reports);

        Assert.Same(spots.Places[0], Held);
        Assert.False(spots.Places[0].TryOccupy(_rig.Other.InteractionToken));
        // The test passes no area to the node, so Kitchen must have come from the actor's area
        // component.
        if (kind == Random.InArea) Assert.Equal([AreaType.Kitchen], spots.AreasAsked);
    }

    [Theory]
    [InlineData(Random.Anywhere)]
    [InlineData(Random.InArea)]
    public void A_random_request_for_a_place_another_holds_fails_and_hands_nothing_on(Random kind)
    {
        // Capacity 1 is too small for four guests, but that plays no part here, since Offer is
        // returned unchecked.
        var spots = new ListedPlaces(Interaction.ManagerWander, 1);
        spots.Places[0].TryOccupy(_rig.Other.InteractionToken);
        spots.Offer = spots.Places[0];

        Assert.Equal([NodeStatus.Failure], Results.Of(RandomRequest(kind, spots)).Reports);

        Assert.Null(Held);
        Assert.Null(_rig.Actor.NextWaypoint.View());
        Assert.Empty(_rig.Shown);
    }

    [Theory]
    [InlineData(Random.Anywhere)]
    [InlineData(Random.InArea)]
    public void Stopping_a_random_request_gives_back_the_place_it_took_and_leaves_another_s_alone(Random kind)
    {
        var spots = new ListedPlaces(Interaction.ManagerWander, 4);
        var node = RandomRequest(kind, spots);
        Results.Of(node);

        node.Stop();

        Assert.True(spots.Places[0].TryOccupy(_rig.Other.InteractionToken));
        // The node has already given its place back, so a second Stop must not touch it; the
        // refusal below shows that the other actor's hold survived.
        node.Stop();
        Assert.False(spots.Places[0].TryOccupy(_rig.Actor.InteractionToken));
    }

    [Theory]
    [InlineData(Random.Anywhere)]
    [InlineData(Random.InArea)]
    public void A_random_request_that_finds_nothing_fails_with_the_resolver_s_reaction(Random kind)
    {
        // No capacities means no places, so the search finds nothing. The random nodes are given
        // no interaction of their own, so the sink reaction has to be derived from the resolver's
        // WashBasin.
        var basins = new ListedPlaces(Interaction.WashBasin);

        Assert.Equal([NodeStatus.Failure], Results.Of(RandomRequest(kind, basins)).Reports);
        Assert.Equal(["FailedToGetSink"], _rig.Shown);
    }

    /// <summary>
    /// Polling and patience both run on the rig's virtual clock; patience is 10 seconds unless a
    /// test changes it.
    /// </summary>
    private AwaitRequestInteractNode Await(IInteractionResolver? resolver) => new(_rig.Actor, Interaction.Toilet, resolver, _rig.Clock);

    [Fact]
    public void Awaiting_a_free_place_succeeds_at_once_and_reserves_nothing()
    {
        var toilets = new ListedPlaces(Interaction.Toilet, 4);

        // The clock has not moved, so the node looks once on start instead of waiting for the
        // first poll.
        Assert.Equal([NodeStatus.Success], Results.Of(Await(toilets)).Reports);
        Assert.True(toilets.Places[0].IsAvailable);
    }

    [Fact]
    public void A_place_that_frees_up_between_two_polls_is_seen_at_the_next_poll()
    {
        var toilets = new ListedPlaces(Interaction.Toilet, 4);
        toilets.Places[0].TryOccupy(_rig.Other.InteractionToken);
        var results = Results.Of(Await(toilets));

        // The place frees up after 0.7 s, yet 0.7 + 0.29 = 0.99 s brings no report; the poll at 1
        // s does. Leaving a place does not wake the node by itself.
        _rig.AdvanceSeconds(0.7);
        toilets.Places[0].TryLeave(_rig.Other.InteractionToken);
        _rig.AdvanceSeconds(0.29);
        Assert.Empty(results.Reports);
        _rig.AdvanceSeconds(0.01);

        Assert.Equal([NodeStatus.Success], results.Reports);
        // A minute also exceeds the 10 seconds of patience, so success must have ended both the
        // polling and the patience timer.
        _rig.AdvanceSeconds(60);
        Assert.Single(results.Reports);
        Assert.Empty(_rig.Shown);
    }

    [Fact]
    public void Patience_shorter_than_the_poll_runs_out_first_and_the_guest_gives_up_its_pose()
    {
        // This runs out before the first poll at 1 s, so patience needs a timer of its own and
        // cannot just be checked when polling.
        _rig.Patience = 0.3;
        var toilets = new ListedPlaces(Interaction.Toilet, 4);
        toilets.Places[0].TryOccupy(_rig.Other.InteractionToken);
        var results = Results.Of(Await(toilets));

        _rig.AdvanceSeconds(0.29);
        Assert.Empty(results.Reports);
        _rig.AdvanceSeconds(0.01);

        Assert.Equal([NodeStatus.Failure], results.Reports);
        Assert.Equal(["LostPatienceInQueue", "End"], _rig.Shown);
        // A place that frees up after the guest gave up must not bring a second report.
        toilets.Places[0].TryLeave(_rig.Other.InteractionToken);
        _rig.AdvanceSeconds(5);
        Assert.Single(results.Reports);
    }

    [Fact]
    public void Awaiting_without_resolver_loses_patience_at_once()
    {
        Assert.Equal([NodeStatus.Failure], Results.Of(Await(null)).Reports);
        // No End follows the reaction here, unlike when patience runs out over time.
        Assert.Equal(["LostPatienceInQueue"], _rig.Shown);
    }

    [Fact]
    public void A_stopped_await_reports_nothing()
    {
        var toilets = new ListedPlaces(Interaction.Toilet, 4);
        toilets.Places[0].TryOccupy(_rig.Other.InteractionToken);
        var node = Await(toilets);
        var results = Results.Of(node);

        node.Stop();
        toilets.Places[0].TryLeave(_rig.Other.InteractionToken);
        // Long enough for many polls that would see the free place, and for the full patience, so
        // silence means that Stop ended both.
        _rig.AdvanceSeconds(30);

        Assert.Empty(results.Reports);
        Assert.Empty(_rig.Shown);
    }

    [Fact]
    public void Entering_takes_up_the_handed_on_place_without_consuming_it_and_stopping_leaves_it()
    {
        // One node runs twice: first with an empty slot, which fails and shows nothing, then with
        // the table the request handed on. That is why Shown holds a single start.
        var node = new EnterInteractionNode(_rig.Actor, _rig.Actor);
        Assert.Equal([NodeStatus.Failure], Results.Of(node).Reports);
        Results.Of(Request(_tables));

        Assert.Equal([NodeStatus.Success], Results.Of(node).Reports);
        Assert.Equal(["Start Table"], _rig.Shown);
        Assert.Same(_tables.Places[1], Held);
        node.Stop();
        Assert.True(_tables.Places[1].TryOccupy(_rig.Other.InteractionToken));
    }

    [Fact]
    public void Exiting_leaves_and_consumes_the_place_and_ends_the_pose_and_with_no_place_does_nothing()
    {
        var node = new ExitInteractionNode(_rig.Actor, _rig.Actor);
        Results.Of(Request(_tables));

        Assert.Equal([NodeStatus.Success], Results.Of(node).Reports);
        // The first run emptied the slot, so this one finds no place; it still succeeds but adds
        // no second End.
        Assert.Equal([NodeStatus.Success], Results.Of(node).Reports);

        Assert.Null(Held);
        Assert.Equal(["End"], _rig.Shown);
        Assert.True(_tables.Places[1].TryOccupy(_rig.Other.InteractionToken));
    }

    private WaitInteractionNode Wait() => new(_rig.Actor, _rig.Actor, _rig.Clock);

    [Fact]
    public void Waiting_at_an_untimed_place_such_as_a_lobby_spot_is_done_at_once_and_with_no_place_fails()
    {
        Assert.Equal([NodeStatus.Failure], Results.Of(Wait()).Reports);
        // The place is stored without being occupied, since waiting looks at the handed on place
        // and not at who holds it.
        _rig.Actor.NextInteractionProvider.Store(new ListedPlaces(Interaction.LobbyQueue, 1).Places[0]);

        Assert.Equal([NodeStatus.Success], Results.Of(Wait()).Reports);
        Assert.Empty(_rig.Shown);
    }

    [Fact]
    public void Waiting_at_a_timed_place_shows_its_progress_and_lasts_its_duration_taken_at_the_start()
    {
        var toilet = new TimedPlace(new Floor((Interaction.Toilet, AreaType.Bathroom, 1)).Waypoints[0], 3);
        _rig.Actor.NextInteractionProvider.Store(toilet);
        var results = Results.Of(Wait());

        // Changed while the wait is running: it still ends at 2.99 + 0.01 = 3 s, so the duration
        // is read once, at the start.
        toilet.DurationSeconds = 10;
        _rig.AdvanceSeconds(2.99);
        Assert.Empty(results.Reports);
        _rig.AdvanceSeconds(0.01);

        Assert.Equal([NodeStatus.Success], results.Reports);
        Assert.Equal(["Progress 3"], _rig.Shown);
        Assert.Same(toilet, Held);
    }

    [Fact]
    public void A_stopped_wait_cancels_its_progress_and_never_reports()
    {
        _rig.Actor.NextInteractionProvider.Store(new TimedPlace(new Floor((Interaction.Toilet, AreaType.Bathroom, 1)).Waypoints[0], 3));
        var node = Wait();
        var results = Results.Of(node);

        node.Stop();
        // Past the 3 second mark, where a timer still running would have reported.
        _rig.AdvanceSeconds(5);

        Assert.Empty(results.Reports);
        Assert.Equal(["Progress 3", "Cancel progress"], _rig.Shown);
    }

    [Fact]
    public void A_member_fired_while_the_node_runs_quits_and_then_ends_his_pose()
    {
        var member = new StaffMemberModel(StaffType.Waiter);
        member.SetIsHired(true);
        var results = Results.Of(new QuitEmploymentNode(member, _rig.Actor));
        // The rig subscribed first, so its End is listed before this entry. The count is taken
        // while the pose ends, and 1 means that success had been reported by then.
        _rig.Actor.OnInteractionEnded.Subscribe(_ => _rig.Shown.Add("reports: " + results.Reports.Count));

        // Hiring someone already hired is no dismissal; the node waits for the change to false.
        member.SetIsHired(true);
        Assert.Empty(results.Reports);
        member.SetIsHired(false);

        Assert.Equal([NodeStatus.Success], results.Reports);
        Assert.Equal(["End", "reports: 1"], _rig.Shown);
    }

    [Fact]
    public void A_member_fired_before_the_node_starts_keeps_it_waiting_until_the_next_dismissal()
    {
        var member = new StaffMemberModel(StaffType.Chef);
        var node = new QuitEmploymentNode(member, _rig.Actor);
        var results = Results.Of(node);
        // Not being employed at the start does not count as a dismissal, so the node keeps
        // running.
        Assert.Empty(results.Reports);

        member.SetIsHired(true);
        // Stopped before the dismissal, so the change to false goes unheard.
        node.Stop();
        member.SetIsHired(false);
        Assert.Empty(results.Reports);

        // The same node starts again after Stop, with a member who is not employed; it takes a
        // hiring and then a dismissal to finish it.
        var again = Results.Of(node);
        member.SetIsHired(true);
        member.SetIsHired(false);
        Assert.Equal([NodeStatus.Success], again.Reports);
    }

    /// <summary>
    /// Answers each search with the one given place, whatever its capacity or occupancy. It serves
    /// place types that ListedPlaces does not build, such as parking spaces.
    /// </summary>
    private sealed class FixedOffer(Interaction interaction, IInteractionProvider place) : IInteractionResolver
    {
        public Interaction Interaction => interaction;

        public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
        {
            point = place;
            return true;
        }
    }
}
