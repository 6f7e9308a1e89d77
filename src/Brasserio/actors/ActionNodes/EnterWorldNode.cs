using Brasserio.Features.ActorState;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>Places an actor never placed at its entry, then succeeds on the next frame.</summary>
public sealed class EnterWorldNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IActorStateModifier _actor;
    private readonly IWaypoint _entry;
    private readonly FrameProvider _frames;
    private readonly SerialDisposable _wait;

    public EnterWorldNode(IActorStateModifier actor, IWaypoint entry, FrameProvider frames)
    {
        _actor = actor;
        _entry = entry;
        _frames = frames;
        _wait = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        if (_actor.CurrentWaypoint.CurrentValue is null) _actor.SpawnAt(_entry);
        _wait.Disposable = Observable.TimerFrame(1, _frames).Subscribe((this, onNodeCompleted), static (_, state) =>
        {
            state.Item1._wait.Disposable = null;
            state.onNodeCompleted(NodeStatus.Success);
        });
    }

    public void Stop() => _wait.Disposable = null;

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
