/*
 * Runs one wait inside a behaviour tree. Execute looks at the blackboard's next interaction and
 * either answers at once or starts the actor's progress and a timer for the same number of
 * seconds. When the timer ends, OnWaited reports success through the stored callback; Stop cancels
 * the progress, clears that callback and stops the timer.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>Waits out a timed place (a toilet, a show) with the actor's progress shown; an untimed place is done at once.</summary>
public sealed class WaitInteractionNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IActorBlackboard _blackboard;
    private readonly IActorStateModifier _actor;
    private readonly RestartableTimer _timer;
    /// <summary>
    /// Assigned only for a timed place; the two immediate answers call the parameter directly and
    /// leave this field as it was.
    /// </summary>
    private Action<NodeStatus>? _onNodeCompleted;

    public WaitInteractionNode(IActorBlackboard blackboard, IActorStateModifier actor, TimeProvider clock)
    {
        _blackboard = blackboard;
        _actor = actor;
        _timer = new RestartableTimer(clock, OnWaited).AddTo(Disposer);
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
                // Read once, so the progress shown and the timer get the same length, for example
                // 5 seconds each.
                var seconds = timed.DurationSeconds;
                _actor.StartTimedProgressSeconds(seconds);
                // Stored before the timer starts, so OnWaited finds the callback however short the
                // wait is.
                _onNodeCompleted = onNodeCompleted;
                _timer.Start(TimeSpan.FromSeconds(seconds));
                return;
        }
    }

    public void Stop()
    {
        _actor.CancelTimedProgress();
        _onNodeCompleted = null;
        _timer.Stop();
    }

    private void OnWaited() => NodeCompletion.Report(ref _onNodeCompleted, NodeStatus.Success);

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
