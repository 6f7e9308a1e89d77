/*
 * Checks the nodes that place an actor in the waypoint graph or walk it through, along with small
 * nodes for decisions, waits, locomotion and room checks. Walks use the AStar search itself, while
 * RunSeconds moves a virtual clock and a frame dispatcher forward together, so no time passes
 * between its calls. A test starts a node through Results.Of, lets frames pass and then compares
 * the reports with the guest's waypoint, position and transit flag. Random draws and rooms come
 * from the two fakes at the end, which keeps the results fixed.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Features.ActionNodes;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Services.Device;
using Brasserio.Tests.Actors.BehaviourTree;
using Brasserio.Tests.Restaurants.AreaStaff;
using Brasserio.Tests.Support;
using static Brasserio.Tests.Actors.Pathfinding.AStarTests;

namespace Brasserio.Tests.Actors.ActionNodes;

public sealed class MovementNodeTests
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly FrameDispatcher _frames = new();
    private readonly AStar _search = new(new RecordingLogger(), new PathfindingCache());
    private readonly ActorStateModel _guest = TestActors.Create();
    private long _frame;

    // A to B to C, 100 units apart, both ways; the guest walks 100 units a second.
    private readonly IReadOnlyList<IWaypoint> _street = Graph([Node("A", 0, 0), Node("B", 100, 0), Node("C", 200, 0)], (0, 1), (1, 2), (1, 0), (2, 1));

    private GoToNode GoTo(IWaypoint? target) => new(_guest, _guest, target, _search, _frames, _clock);

    /// <summary>
    /// Plays whole frames at 60 per second, moving the clock before each update so that both agree
    /// when a node runs. For example, 1.1 seconds become 66 frames, while less than half a frame
    /// rounds to none. The frame count carries on between calls, so the total time given to the
    /// dispatcher keeps rising.
    /// </summary>
    private void RunSeconds(double seconds)
    {
        for (var i = 0; i < Math.Round(seconds * 60); i++)
        {
            _clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
            _frame++;
            _frames.RunUpdate(new FrameTime(1 / 60.0, _frame / 60.0, _frame));
        }
    }

    private bool InTransit => _guest.Get<IAnimationDataComponent>().IsInTransit.CurrentValue;

    [Fact]
    public void An_actor_never_placed_is_put_on_the_target_at_once()
    {
        // The guest has no waypoint to search a path from, so the node sets waypoint and position
        // itself, without needing a frame.
        var results = Results.Of(GoTo(_street[2]));

        Assert.Equal([NodeStatus.Success], results.Reports);
        Assert.Equal((_street[2], new Vector2(200, 0), false), (_guest.CurrentWaypoint.CurrentValue, _guest.CurrentPosition.CurrentValue, InTransit));
    }

    /// <summary>
    /// The limit is inclusive: an offset of 0.05 counts as arrived, 0.051 starts a walk. The
    /// current waypoint is the target in both cases, so the node must compare positions and not
    /// just waypoints.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.051f, false)]
    public void A_target_within_five_hundredths_is_reached_at_once(float offset, bool atOnce)
    {
        _guest.SpawnAt(_street[0]);
        _guest.SetCurrentPosition(new Vector2(offset, 0));

        var results = Results.Of(GoTo(_street[0]));

        Assert.Equal(atOnce, results.Reports.Count == 1);
        Assert.Equal(!atOnce, InTransit);
    }

    [Fact]
    public void A_walk_passes_each_waypoint_and_ends_on_the_last_one_out_of_transit()
    {
        _guest.SpawnAt(_street[0]);
        var results = Results.Of(GoTo(_street[2]));

        // At 100 units a second this reaches 110, ten past B, so B is already the current waypoint
        // while the walk goes on.
        RunSeconds(1.1);
        Assert.Equal(110f, _guest.CurrentPosition.CurrentValue.X, 1);
        Assert.Equal((_street[1], true), (_guest.CurrentWaypoint.CurrentValue, InTransit));
        Assert.Empty(results.Reports);
        // Together 2.3 s, more than the 2 s that 200 units take. The final position is exactly
        // 200, so the last step must not overshoot.
        RunSeconds(1.2);

        Assert.Equal([NodeStatus.Success], results.Reports);
        Assert.Equal((_street[2], new Vector2(200, 0), false), (_guest.CurrentWaypoint.CurrentValue, _guest.CurrentPosition.CurrentValue, InTransit));
    }

    [Fact]
    public void A_stopped_walk_leaves_the_actor_between_waypoints_and_the_next_walk_starts_there()
    {
        _guest.SpawnAt(_street[0]);
        var walk = GoTo(_street[2]);
        var results = Results.Of(walk);
        RunSeconds(1.5);

        walk.Stop();
        // Two more seconds would bring a running walk to C, so a position still near 150 shows
        // that frames no longer move the guest.
        RunSeconds(2);

        Assert.Empty(results.Reports);
        Assert.False(InTransit);
        Assert.Equal(_street[1], _guest.CurrentWaypoint.CurrentValue);
        Assert.InRange(_guest.CurrentPosition.CurrentValue.X, 120, 180);
        var back = Results.Of(GoTo(_street[0]));
        // The way back from about 150 to A takes some 1.5 s, so 3 s leave room to spare.
        RunSeconds(3);
        Assert.Equal([NodeStatus.Success], back.Reports);
    }

    [Fact]
    public void A_walk_without_target_or_path_fails()
    {
        _guest.SpawnAt(_street[0]);
        // A graph of its own without any edge to the street, so the search finds no path to it.
        var island = Graph([Node("Island", 500, 500)])[0];

        Assert.Equal([NodeStatus.Failure], Results.Of(GoTo(null)).Reports);
        Assert.Equal([NodeStatus.Failure], Results.Of(GoTo(island)).Reports);
        Assert.Equal(_street[0], _guest.CurrentWaypoint.CurrentValue);
    }

    [Fact]
    public void Entering_the_world_places_a_new_actor_and_succeeds_on_the_next_frame()
    {
        var results = Results.Of(new EnterWorldNode(_guest, _street[1], _frames));

        Assert.Equal(_street[1], _guest.CurrentWaypoint.CurrentValue);
        Assert.Empty(results.Reports);
        // Exactly one frame in RunSeconds: the guest is placed on start, but success waits for the
        // dispatcher.
        RunSeconds(1 / 60.0);
        Assert.Equal([NodeStatus.Success], results.Reports);
    }

    /// <summary>
    /// The rule is chance &gt;= draw: 100 against 100 succeeds, 30 against 30.5 fails. A chance of
    /// -1 fails even against a draw of 0.
    /// </summary>
    [Theory]
    [InlineData(100, 99.9f, NodeStatus.Success)]
    [InlineData(100, 100f, NodeStatus.Success)]
    [InlineData(-1, 0f, NodeStatus.Failure)]
    [InlineData(30, 30.5f, NodeStatus.Failure)]
    public void A_random_decision_succeeds_when_the_chance_reaches_the_draw(double chance, float draw, NodeStatus result) =>
        Assert.Equal([result], Results.Of(new DecideRandomNode(chance, new Draw(draw))).Reports);

    /// <summary>
    /// A maximum below the minimum (-1) acts like one equal to it: the wait lasts 0.79 + 0.01 = 0.8
    /// s, and the random service is not asked.
    /// </summary>
    [Theory]
    [InlineData(0.8, -1)]
    [InlineData(0.8, 0.8)]
    public void A_fixed_wait_lasts_exactly_its_minimum_and_draws_nothing(double min, double max)
    {
        var draws = new Draw(0);
        var results = Results.Of(new WaitRandomNode(min, max, draws, _clock));

        _clock.Advance(TimeSpan.FromSeconds(0.79));
        Assert.Empty(results.Reports);
        _clock.Advance(TimeSpan.FromSeconds(0.01));

        Assert.Equal([NodeStatus.Success], results.Reports);
        Assert.Equal(0, draws.Count);
    }

    [Fact]
    public void Taking_a_car_switches_the_locomotion()
    {
        Results.Of(new EnterLocomotionNode(_guest, LocomotionMode.Vehicle));

        Assert.Equal(LocomotionMode.Vehicle, _guest.LocomotionMode);
    }

    [Fact]
    public void An_entertainment_room_whose_entertainer_is_off_is_not_available_and_a_missing_room_is_simply_not_unlocked()
    {
        var staff = new AreaStaffFixture();
        staff.Record.AllAreaStaffSavegames.Clear();
        var rooms = new Rooms(AreaType.Dining);

        // The same room passes the unlock check on the next line, so this failure stems from the
        // staff, whose records were emptied above, and not from a locked room.
        Assert.Equal([NodeStatus.Failure], Results.Of(new AssertAreaAvailableNode(AreaType.Dining, rooms, staff.Unlocks, staff.Collection())).Reports);
        Assert.Equal([NodeStatus.Success], Results.Of(new AssertAreaUnlockedNode(AreaType.Dining, rooms, staff.Unlocks)).Reports);
        // Entertainment2 is not among the rooms, and the fake's indexer throws for such an area;
        // the node has to answer with Failure instead.
        Assert.Equal([NodeStatus.Failure], Results.Of(new AssertAreaUnlockedNode(AreaType.Entertainment2, rooms, staff.Unlocks)).Reports);
    }

    /// <summary>
    /// Returns the given value whatever the bounds and counts the draws, so a test can also prove
    /// that none took place.
    /// </summary>
    private sealed class Draw(float value) : IRandomNumberService
    {
        public int Count { get; private set; }
        /// <summary>
        /// Unlike the other two, this gives the number of earlier draws (0, then 1, then 2) and not
        /// the fixed value.
        /// </summary>
        public int Range(int minInclusive, int maxExclusive) => Count++;
        /// <summary>
        /// Both arms give the same value; the condition serves to raise Count inside the
        /// expression.
        /// </summary>
        public float Range(float minInclusive, float maxInclusive) => ++Count > 0 ? value : value;
        public double Range(double minInclusive, double maxInclusive) => ++Count > 0 ? value : value;
    }

    private sealed class Rooms(params AreaType[] areas) : IRoomsCollectionPersistence
    {
        public AllRoomsSavegame Savegame { get; } = new() { AllRooms = areas.Select(a => new RoomSavegame { AreaType = a }).ToList() };
        /// <summary>
        /// Each read builds new wrappers over the same savegame entries, so compare rooms by area
        /// and not by reference.
        /// </summary>
        public IReadOnlyList<IRoomPersistence> All => Savegame.AllRooms.Select(r => (IRoomPersistence)new RoomPersistence(r)).ToList();
        /// <summary>
        /// Single throws when the area is missing or listed twice.
        /// </summary>
        public IRoomPersistence this[AreaType area] => All.Single(r => r.AreaType == area);
    }
}
