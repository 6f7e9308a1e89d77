/*
 * Brings an actor into the world and holds its tree for one frame. Execute spawns the actor if
 * needed and starts the frame wait, which calls Entered to report success. Stop cancels the wait
 * and forgets the callback.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>Places an actor never placed at its entry, then succeeds on the next frame.</summary>
public sealed class EnterWorldNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IActorStateModifier _actor;
    private readonly IWaypoint _entry;
    private readonly FrameWait _wait;
    private Action<NodeStatus>? _onNodeCompleted;

    public EnterWorldNode(IActorStateModifier actor, IWaypoint entry, FrameProvider frames)
    {
        _actor = actor;
        _entry = entry;
        _wait = new FrameWait(frames, Entered).AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        // A null waypoint marks an actor never placed; one that already has a waypoint keeps its
        // position but still waits the frame.
        if (_actor.CurrentWaypoint.CurrentValue is null) _actor.SpawnAt(_entry);
        _onNodeCompleted = onNodeCompleted;
        _wait.Start(1);
    }

    public void Stop()
    {
        _wait.Cancel();
        _onNodeCompleted = null;
    }

    private void Entered()
    {
        // Non-null because Execute stores the callback before starting the wait and Stop cancels
        // the wait. It is copied and cleared first, as the callback may execute this node again.
        var onNodeCompleted = _onNodeCompleted!;
        _onNodeCompleted = null;
        onNodeCompleted(NodeStatus.Success);
    }

    public sealed class Factory(FrameProvider frames, IDisposer disposer) : IFactory<IActorStateModifier, IWaypoint, EnterWorldNode>
    {
        public EnterWorldNode Create(IActorStateModifier actor, IWaypoint entry)
        {
            var node = new EnterWorldNode(actor, entry, frames);
            node.Inject(disposer);
            return node;
        }
    }
}
