using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>Waits out a timed place (a toilet, a show) with the actor's progress shown; an untimed place is done at once.</summary>
public sealed class WaitInteractionNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IActorBlackboard _blackboard;
    private readonly IActorStateModifier _actor;
    private readonly TimeProvider _clock;
    private readonly SerialDisposable _timer;

    public WaitInteractionNode(IActorBlackboard blackboard, IActorStateModifier actor, TimeProvider clock)
    {
        _blackboard = blackboard;
        _actor = actor;
        _clock = clock;
        _timer = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        switch (_blackboard.NextInteractionProvider.View())
        {
            case null:
                onNodeCompleted(NodeStatus.Failure);
                return;
            case not ITimedInteraction:
                onNodeCompleted(NodeStatus.Success);
                return;
            case ITimedInteraction timed:
                var seconds = timed.DurationSeconds;
                _actor.StartTimedProgressSeconds(seconds);
                _timer.Disposable = Observable.Timer(TimeSpan.FromSeconds(seconds), _clock).Subscribe((this, onNodeCompleted), static (_, state) =>
                {
                    state.Item1._timer.Disposable = null;
                    state.onNodeCompleted(NodeStatus.Success);
                });
                return;
        }
    }

    public void Stop()
    {
        _actor.CancelTimedProgress();
        _timer.Disposable = null;
    }

    public sealed class Factory(TimeProvider clock, IDisposer disposer) : IFactory<IActorBlackboard, IActorStateModifier, WaitInteractionNode>
    {
        public WaitInteractionNode Create(IActorBlackboard blackboard, IActorStateModifier actor)
        {
            var node = new WaitInteractionNode(blackboard, actor, clock);
            node.Inject(disposer);
            return node;
        }
    }
}
