using System.Numerics;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// Walks the actor to its target along the searched path at its current speed, on the game clock, turning it to
/// where it goes and updating its waypoint as it passes each one. An actor never placed is put on the target at once.
/// </summary>
public sealed class GoToNode : AbstractDisposableFeature, IBehaviourTreeNode, IFrameRunnerWorkItem
{
    public const float DistanceCheckThresholdUnits = 0.05f;

    private readonly IActorBlackboard _blackboard;
    private readonly IActorStateModifier _actor;
    private readonly IWaypoint? _target;
    private readonly IPathfindingAlgorithm _pathfinding;
    private readonly IDispatcher _dispatcher;
    private readonly TimeProvider _clock;
    private readonly IAnimationDataComponent _animation;
    private readonly IMoveSpeedDataComponent _moveSpeed;
    private readonly PathWalk _pathWalk = new();
    private readonly List<Vector2> _controls = new();
    private IReadOnlyList<IWaypoint> _path = [];
    private Action<NodeStatus>? _onNodeCompleted;
    private long _startedAt;
    private float _speed;
    private int _passed;
    // Whether the dispatcher steps this node: it stays registered from walk to walk and leaves on the first frame without one.
    private bool _registered;

    public GoToNode(IActorBlackboard blackboard, IActorStateModifier actor, IWaypoint? target, IPathfindingAlgorithm pathfinding,
        IDispatcher dispatcher, TimeProvider clock)
    {
        _blackboard = blackboard;
        _actor = actor;
        _target = target;
        _pathfinding = pathfinding;
        _dispatcher = dispatcher;
        _clock = clock;
        _animation = actor.Get<IAnimationDataComponent>();
        _moveSpeed = actor.Get<IMoveSpeedDataComponent>();
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        var target = _target ?? _blackboard.NextWaypoint.Consume();
        if (target is null)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        if (_actor.CurrentWaypoint.CurrentValue is not { } current)
        {
            _actor.SpawnAt(target);
            onNodeCompleted(NodeStatus.Success);
            return;
        }
        if (Vector2.Distance(_actor.CurrentPosition.CurrentValue, target.Position) <= DistanceCheckThresholdUnits)
        {
            onNodeCompleted(NodeStatus.Success);
            return;
        }
        if (!_pathfinding.TryFindPath(current, target, (INavAgent)_actor, out _path))
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        StartWalk(onNodeCompleted);
    }

    public void Stop()
    {
        if (_onNodeCompleted is null) return;
        _onNodeCompleted = null;
        _animation.SetIsInTransit(false);
    }

    private void StartWalk(Action<NodeStatus> onNodeCompleted)
    {
        _controls.Clear();
        _controls.Add(_actor.CurrentPosition.CurrentValue);
        for (var i = 0; i < _path.Count; i++) _controls.Add(_path[i].Position);
        _pathWalk.Build(_controls);
        _speed = _moveSpeed.MoveSpeed.CurrentValue;
        _startedAt = _clock.GetTimestamp();
        _passed = 0;
        _onNodeCompleted = onNodeCompleted;
        _animation.SetIsInTransit(true);
        if (_registered) return;
        _registered = true;
        _dispatcher.Register(this);
    }

    bool IFrameRunnerWorkItem.MoveNext(long frameCount)
    {
        if (_onNodeCompleted is null || Disposer.IsDisposed) return _registered = false;
        try
        {
            Step();
        }
        catch
        {
            // The dispatcher drops an item that throws; the next walk registers again.
            _registered = false;
            throw;
        }
        // The step may have ended this walk and begun the next one.
        if (_onNodeCompleted is null || Disposer.IsDisposed) return _registered = false;
        return true;
    }

    private void Step()
    {
        var distance = (float)(_clock.GetElapsedTime(_startedAt).TotalSeconds * _speed);
        var position = _pathWalk.PointAt(distance, out var passed);
        var direction = position - _actor.CurrentPosition.CurrentValue;
        if (direction != Vector2.Zero) _animation.SetFacingDirection(new Vector3(direction, 0).ToFacingDirection());
        _actor.SetCurrentPosition(position);
        // Control point 0 is where the walk began; control point i is the path's waypoint i - 1.
        for (; _passed < passed; _passed++) _actor.SetCurrentWaypoint(_path[_passed]);
        if (distance < _pathWalk.Length) return;

        var onNodeCompleted = _onNodeCompleted!;
        _onNodeCompleted = null;
        _animation.SetIsInTransit(false);
        _actor.SetCurrentWaypoint(_path[^1]);
        onNodeCompleted(NodeStatus.Success);
    }

    public sealed class Factory(IPathfindingAlgorithm pathfinding, IDispatcher dispatcher, TimeProvider clock, IDisposer disposer)
        : IFactory<IActorBlackboard, IActorStateModifier, IWaypoint?, GoToNode>
    {
        public GoToNode Create(IActorBlackboard blackboard, IActorStateModifier actor, IWaypoint? target)
        {
            var node = new GoToNode(blackboard, actor, target, pathfinding, dispatcher, clock);
            node.Inject(disposer);
            return node;
        }
    }
}
