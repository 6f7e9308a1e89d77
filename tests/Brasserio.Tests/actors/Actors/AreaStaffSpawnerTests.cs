/*
 * Checks when and through which door AreaStaffSpawner brings in the waiters. A test first sets the
 * number hired and the minute of the day, then calls Spawner, which builds the staff collection
 * and the spawner and initializes it. The clock of _staff gives the time of the working day, while
 * _clock measures the seconds between arrivals. Each time a waiter's tree becomes active, a line
 * with his token, position and time goes into _arrivals.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Actors;
using Brasserio.Features.ActorState;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Actors.BehaviourTree;
using Brasserio.Tests.Restaurants.AreaStaff;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Actors.Actors;

/// <summary>Waiters of the fixture's Diner (shift 360 to 1320, commute 20 minutes, up to three), each tree waiting until stopped.</summary>
public sealed class AreaStaffSpawnerTests : IDisposable
{
    /// <summary>
    /// The doors differ in X, so the 0 or 50 in an arrival line tells which one was used.
    /// </summary>
    private static readonly Vector2 WorldDoor = new(0, 0);
    private static readonly Vector2 DiningDoor = new(50, 0);

    private readonly FrameDispatcher _frames = new();
    private readonly VirtualTimeProvider _clock = new();
    private readonly AreaStaffFixture _staff = new();
    /// <summary>
    /// Stays unset until Spawner runs, so a test may use it only after that call.
    /// </summary>
    private AreaStaffCollectionModel _collection = null!;
    private readonly Trees _trees = new();
    private readonly List<string> _arrivals = new();
    private AreaStaffSpawner? _spawner;

    public AreaStaffSpawnerTests()
    {
        _staff.Record.AllAreaStaffSavegames[0].CurrentStaffCount = 3;
    }

    public void Dispose() => _frames.Dispose();

    /// <summary>
    /// Builds the collection here and not in the constructor, so that it starts from the count and
    /// minute the test has set.
    /// </summary>
    private AreaStaffSpawner Spawner()
    {
        _collection = _staff.Collection();
        var waypoints = new WaypointSelectionModel(new WaypointMeshFactory().Create(new WaypointGraphDescription(
        [
            new WaypointDescription("world.staff", WorldDoor) { Location = WorldLocation.StaffEntryWorld },
            new WaypointDescription("dining.staff", DiningDoor) { Location = WorldLocation.StaffEntryDining },
        ], [])));
        var models = new ModelFactory(_frames);
        _spawner = new AreaStaffSpawner(StaffType.Waiter, _collection, waypoints, TestSpawning.Factory(), _trees, models, new NoActorViews(), _clock);
        // The spawner's constructor has already made the models, so they can be watched here. This
        // must come before Initialize, which may start waiters at once and whose first arrivals
        // would otherwise be recorded late.
        foreach (var (actor, model) in models.Made)
            model.IsActive.Where(active => active).Subscribe(_ => _arrivals.Add($"{actor.InteractionToken.Id} at {actor.CurrentPosition.CurrentValue.X} after {Seconds}"));
        _spawner.Initialize();
        return _spawner;
    }

    /// <summary>
    /// Elapsed virtual time, rounded to a tenth so that the text comes out as 0.6 and not with a
    /// trailing fraction. Start comes from a fresh provider, which begins at the same moment as
    /// _clock.
    /// </summary>
    private double Seconds => Math.Round((_clock.GetUtcNow() - Start).TotalSeconds, 1);
    private static readonly DateTimeOffset Start = new VirtualTimeProvider().GetUtcNow();

    [Fact]
    public void Three_hired_waiters_come_through_the_staff_door_one_every_0_6_seconds_at_the_start_of_the_day()
    {
        _staff.Clock.SetMinute(300);
        Spawner();

        // The shift begins at 360 and the commute takes 20 minutes, so the waiters set out at 340.
        // Two seconds are enough for all three, the last coming after 2 * 0.6 = 1.2.
        _staff.Clock.SetMinute(340);
        _clock.Advance(TimeSpan.FromSeconds(2));

        Assert.Equal(["Token_0 at 0 after 0", "Token_1 at 0 after 0.6", "Token_2 at 0 after 1.2"], _arrivals);
    }

    [Fact]
    public void A_game_started_during_working_time_puts_every_hired_waiter_at_the_dining_door_at_once()
    {
        _staff.Record.AllAreaStaffSavegames[0].CurrentStaffCount = 2;
        _staff.Clock.SetMinute(600);
        Spawner();

        // Minute 600 lies within the shift, so they appear inside at X 50 with no gap between
        // them.
        Assert.Equal(["Token_0 at 50 after 0", "Token_1 at 50 after 0"], _arrivals);
    }

    [Fact]
    public void A_waiter_hired_during_working_time_comes_at_once_and_one_hired_at_night_waits_for_the_next_day()
    {
        _staff.Record.AllAreaStaffSavegames[0].CurrentStaffCount = 1;
        _staff.Clock.SetMinute(600);
        Spawner();
        _collection[StaffType.Waiter].TryHire();
        Assert.Equal(["Token_0 at 50 after 0", "Token_1 at 50 after 0"], _arrivals);

        _arrivals.Clear();
        // Passing 1320 ends the shift before the next hire is made.
        _staff.Clock.SetMinute(1330);
        _staff.Clock.SetMinute(1400);
        _collection[StaffType.Waiter].TryHire();
        Assert.Empty(_arrivals);
    }

    [Fact]
    public void A_waiter_rehired_while_still_walking_out_starts_his_tree_again_on_the_next_frame()
    {
        _staff.Record.AllAreaStaffSavegames[0].CurrentStaffCount = 2;
        _staff.Clock.SetMinute(600);
        Spawner();
        var waiter = _collection[StaffType.Waiter];
        Assert.True(waiter.TryFire());
        Assert.True(waiter.TryHire());

        // Firing stopped the second waiter's tree, and hiring him again has not run it yet: the
        // single execution is the one from before.
        Assert.Equal((1, 1), (_trees.Roots[1].Stops, _trees.Roots[1].Executions));
        // The restart waits for a frame, and this runs one by hand.
        _frames.RunUpdate(new FrameTime(1 / 60.0, 1 / 60.0, 1));

        Assert.Equal(2, _trees.Roots[1].Executions);
    }

    [Fact]
    public void A_switched_off_spawner_drops_the_day_start_instead_of_keeping_it()
    {
        _staff.Clock.SetMinute(300);
        Spawner().SetIsEnabled(false);
        _staff.Clock.SetMinute(340);
        // The day start at 340 goes by while the spawner is off. Enabling it afterwards and
        // waiting again shows that the missed start is not made up for.
        _clock.Advance(TimeSpan.FromSeconds(2));
        _spawner!.SetIsEnabled(true);
        _clock.Advance(TimeSpan.FromSeconds(2));

        Assert.Empty(_arrivals);
    }

    /// <summary>Every staff tree is one node that waits until it is stopped.</summary>
    private sealed class Trees : IStaffBehaviourTreeFactory
    {
        /// <summary>
        /// Kept in the order the trees were made, so index 1 belongs to the second waiter, the one
        /// who is fired and hired again.
        /// </summary>
        public List<TestNode> Roots { get; } = new();

        public Packages.BehaviourTree.BehaviourTree CreateBehaviourTree(IStaffMemberProvider staffMemberProvider, IStaffMemberModifier staffMemberModifier,
            IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider, IActorStateModifier actorStateModifier)
        {
            var root = TestNode.Waits();
            Roots.Add(root);
            return new Packages.BehaviourTree.BehaviourTree(root);
        }
    }

    /// <summary>
    /// Gives each model the test's frame provider, so its trees move on only when the test runs a
    /// frame, and records it with its actor for Spawner to watch.
    /// </summary>
    private sealed class ModelFactory(FrameProvider frames) : IFactory<IActorBlackboard, Packages.BehaviourTree.BehaviourTree, BehaviourTreeModel>
    {
        public List<(ActorStateModel, BehaviourTreeModel)> Made { get; } = new();

        public BehaviourTreeModel Create(IActorBlackboard blackboard, Packages.BehaviourTree.BehaviourTree tree)
        {
            var model = new BehaviourTreeModel(blackboard, tree, frames);
            // The blackboard passed in is the actor itself. The cast relies on that and would
            // throw for another implementation.
            Made.Add(((ActorStateModel)blackboard, model));
            return model;
        }
    }
}
