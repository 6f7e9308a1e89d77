/*
 * Measures the cost of one frame while 200 behaviour trees pick places, search paths, walk and
 * wait. Setup builds the actors, starts their trees and runs the loop in; Frame then sends one
 * update through _frames, and WalkSystem steps the nodes registered with it. A node that needs
 * several frames adds itself to WalkSystem in Execute and removes itself before it reports
 * success, so the list holds just the nodes in progress. The trees keep their state from one call
 * of Frame to the next, so successive frames differ in how many trips begin or end.
 */
using BenchmarkDotNet.Attributes;
using Brasserio.Engine;
using Brasserio.Features.ActorAnimation;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Actors.Data;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Features.WorldLayouts;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Logging;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Services.Device;
using R3;

namespace Brasserio.Bench;

/// <summary>
/// One frame of 200 guests on the Diner at Tier4 whose trees loop: ask for a path to their next place (any
/// interaction point open to guests on foot), walk it a waypoint per frame, wait a few frames.
/// </summary>
[MemoryDiagnoser]
public class ActorFrameBenchmarks
{
    private const int Actors = 200;

    private FrameDispatcher _frames = null!;
    private readonly FrameDispatcher _idle = new();
    private PathfindingCache _cache = null!;
    /// <summary>
    /// Shared by the benchmarks and the run-in, so the frame number and the time never go back for
    /// a dispatcher.
    /// </summary>
    private long _frame;

    [GlobalSetup]
    public void Setup()
    {
        _frames = new FrameDispatcher();
        var ticker = new BehaviourTreeTicker(_frames);
        _cache = new PathfindingCache();
        var search = new AStar(new SilentLogger(), _cache);
        var pack = StaticDataLoader.LoadDefault();
        var diner = pack.Layouts[(RestaurantId.Diner, RestaurantTier.Tier4)];
        var waypoints = new WaypointMeshFactory().Create(WorldLayoutNavigation.Describe(diner)).GetWaypoints();
        var guest = new DebugNavAgent(ActorType.Customer, LocomotionMode.Pedestrian);
        // One array is shared by all the trees and must not be empty: with no place,
        // random.Next(0) gives 0 and the lookup below throws.
        var places = waypoints.Where(w => w.InteractionPoint is not null && w.IsTraversable(guest)).ToArray();
        var walkers = new WalkSystem(_frames);
        var tokens = new InteractionToken.Factory();
        var speeds = new ActorImporter(pack.Get<LocomotionModesEntity>());
        var animations = new AnimationSystem(AnimationResolverRegistry.Create(RestaurantId.Diner, new RandomNumberService(new Random(3))), new Diner());
        // A fixed seed gives the same spawn places and first targets on every run, which keeps
        // results comparable.
        var random = new Random(27);
        for (var i = 0; i < Actors; i++)
        {
            var actor = new ActorStateModel(ActorType.Customer, 1, tokens);
            actor.Attach(new MoveSpeedDefaultDataComponent(speeds)).Attach(new AnimationDataComponent(actor, animations.GetResolver(ActorType.Customer), animations.GetVehicleResolver()));
            // WalkNode searches from the actor's current waypoint, so the actor needs a place
            // before its tree starts.
            actor.SpawnAt(places[random.Next(places.Length)]);
            // The last leaf waits 1 + i % 5 frames, so 1 to 5: actor 7 waits 3. The different
            // waits keep the actors from starting their searches in the same frames. NeverNode
            // reports no status, so the condition gives no signal to end the loop.
            var root = new BehaviourTreeBuilder(ticker, new SilentEngineLog())
                .RepeatUntil(new NeverNode())
                    .Do(new PickPlaceNode(actor, places, random.Next(places.Length)))
                    .Do(new WalkNode(actor, search, walkers))
                    .Do(new WaitFramesNode(walkers, 1 + i % 5))
                .End()
                .Build();
            new BehaviourTreeModel(actor, new BehaviourTree(root), _frames).Start();
        }
        // Ten simulated seconds before measuring, so that the actors are spread over their loops
        // and earlier trips have had a chance to fill the path cache.
        for (var i = 0; i < 600; i++) Frame();
    }

    [Benchmark]
    public void Frame()
    {
        // Counted up before use, so the first frame is number 1. The time follows from the number:
        // frame 90 is at 1.5 s, with a step of 1/60 s.
        _frame++;
        _frames.RunUpdate(new FrameTime(1 / 60.0, _frame / 60.0, _frame));
    }

    /// <summary>The frame pump's own share: the same frame with no actor.</summary>
    [Benchmark(Baseline = true)]
    public void FrameWithoutActors()
    {
        _frame++;
        _idle.RunUpdate(new FrameTime(1 / 60.0, _frame / 60.0, _frame));
    }

    /// <summary>The same frame right after the cache was emptied (a restaurant switch): every trip searched anew.</summary>
    [Benchmark]
    public void FrameWithEmptyCache()
    {
        // The clearing is part of the measured time, together with the searches that follow from
        // it.
        _cache.ClearCache();
        Frame();
    }

    /// <summary>Moves every walking actor one waypoint per frame; the list is kept, so walking allocates nothing.</summary>
    private sealed class Diner : IRestaurantCollectionProvider
    {
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; } = new ReactiveProperty<RestaurantId>(RestaurantId.Diner);
    }

    private sealed class WalkSystem
    {
        /// <summary>
        /// Sized for one entry per actor, since a tree is held up by one walking or waiting node at
        /// a time.
        /// </summary>
        private readonly List<IStep> _stepping = new(Actors);

        /// <summary>
        /// The system is passed as the subscription's state, so the static lambda captures nothing.
        /// </summary>
        public WalkSystem(FrameDispatcher frames) => frames.EveryUpdate.Subscribe(this, static (_, system) => system.Step());

        public void Add(IStep step) => _stepping.Add(step);

        public void Remove(IStep step) => _stepping.Remove(step);

        private void Step()
        {
            // Runs backwards because a step may remove its node and, through the callback, add the
            // tree's next one. With A, B, C in the list, C finishes and its successor D takes
            // index 2; the loop goes on to B, so D gets its first step in the next frame. The
            // check against Count covers a step that removes more than its own node.
            for (var i = _stepping.Count - 1; i >= 0; i--)
                if (i < _stepping.Count) _stepping[i].Step();
        }
    }

    private interface IStep
    {
        void Step();
    }

    private sealed class PickPlaceNode(ActorStateModel actor, IWaypoint[] places, int first) : IBehaviourTreeNode
    {
        private int _next = first;

        public void Execute(Action<NodeStatus> onNodeCompleted)
        {
            // Advances before the first use, so the starting index itself is not the first target.
            // With 10 places and a start of 8 the targets are 5, 2, 9. A length that is a multiple
            // of 7 would visit only part of the places, and a length of 7 the same one each time.
            _next = (_next + 7) % places.Length;
            // Has to be stored before success is reported, because the callback may start WalkNode
            // at once, which consumes it.
            actor.NextWaypoint.Store(places[_next]);
            onNodeCompleted(NodeStatus.Success);
        }

        public void Stop() { }
    }

    private sealed class WalkNode(ActorStateModel actor, IPathfindingAlgorithm search, WalkSystem walkers) : IBehaviourTreeNode, IStep
    {
        private IReadOnlyList<IWaypoint> _path = [];
        private int _index;
        private Action<NodeStatus>? _callback;

        public void Execute(Action<NodeStatus> onNodeCompleted)
        {
            // Consuming takes the target out. Without a target or a path the node fails at once
            // and never joins the walkers, so there is nothing to undo.
            var target = actor.NextWaypoint.Consume();
            if (target is null || !search.TryFindPath(actor.CurrentWaypoint.CurrentValue!, target, actor, out _path))
            {
                onNodeCompleted(NodeStatus.Failure);
                return;
            }
            _index = 0;
            _callback = onNodeCompleted;
            actor.Get<IAnimationDataComponent>().SetIsInTransit(true);
            walkers.Add(this);
        }

        public void Step()
        {
            var waypoint = _path[_index];
            actor.SetCurrentWaypoint(waypoint);
            actor.SetCurrentPosition(waypoint.Position);
            // A path of 3 waypoints takes 3 frames: indexes 0 and 1 return here, and the third
            // step goes on to finish. The first waypoint takes a frame as well.
            if (++_index < _path.Count) return;
            Finish();
            // The callback is copied and the field cleared before the call, because the tree may
            // run on inside it and start or stop this node; clearing afterwards could wipe a new
            // callback.
            var callback = _callback!;
            _callback = null;
            callback(NodeStatus.Success);
        }

        public void Stop()
        {
            // A null callback means no walk is in progress, so stopping twice or after completion
            // does nothing. A stopped walk reports no status.
            if (_callback is null) return;
            Finish();
            _callback = null;
        }

        /// <summary>
        /// Undoes what Execute set up, for both a completed and a stopped walk.
        /// </summary>
        private void Finish()
        {
            walkers.Remove(this);
            actor.Get<IAnimationDataComponent>().SetIsInTransit(false);
        }
    }

    private sealed class WaitFramesNode(WalkSystem walkers, int frames) : IBehaviourTreeNode, IStep
    {
        private int _left;
        private Action<NodeStatus>? _callback;

        public void Execute(Action<NodeStatus> onNodeCompleted)
        {
            // Reset on every Execute, since the loop reuses the same node.
            _left = frames;
            _callback = onNodeCompleted;
            walkers.Add(this);
        }

        public void Step()
        {
            // Counts down before testing, so 3 frames end on the third step and 1 frame on the
            // first.
            if (--_left > 0) return;
            walkers.Remove(this);
            var callback = _callback!;
            _callback = null;
            callback(NodeStatus.Success);
        }

        public void Stop()
        {
            if (_callback is null) return;
            walkers.Remove(this);
            _callback = null;
        }
    }

    private sealed class NeverNode : IBehaviourTreeNode
    {
        public void Execute(Action<NodeStatus> onNodeCompleted) { }
        public void Stop() { }
    }

    private sealed class SilentLogger : ILogger
    {
        public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, object? stackTrace = null) { }
    }
}
