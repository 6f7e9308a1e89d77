/*
 * Watches a staff member's hired flag and completes when it changes from hired to not hired.
 * Execute records the current flag and subscribes; OnHired compares each new value with the
 * previous one and, on a dismissal, ends the watch, reports success and then ends the actor's
 * interaction. Calling Stop from outside drops callback and subscription, so nothing is reported.
 */
using Brasserio.Features.Actors;
using Brasserio.Features.ActorState;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>Ends a staff member's work when he is dismissed while the node runs; one already dismissed waits for the next dismissal.</summary>
public sealed class QuitEmploymentNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IStaffMemberProvider _member;
    private readonly IActorStateModifier _actor;
    private readonly SerialDisposable _watch;
    private Action<NodeStatus>? _onNodeCompleted;
    private bool _wasHired;

    public QuitEmploymentNode(IStaffMemberProvider member, IActorStateModifier actor)
    {
        _member = member;
        _actor = actor;
        _watch = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _onNodeCompleted = onNodeCompleted;
        // Set before subscribing, because the subscription delivers the current value at once:
        // false after false is no dismissal, while false, true, false completes on the last value.
        _wasHired = _member.IsHired.CurrentValue;
        _watch.Disposable = _member.IsHired.Subscribe(this, static (isHired, node) => node.OnHired(isHired));
    }

    public void Stop()
    {
        _onNodeCompleted = null;
        _watch.Disposable = null;
    }

    private void OnHired(bool isHired)
    {
        var dismissed = _wasHired && !isHired;
        _wasHired = isHired;
        if (!dismissed || _onNodeCompleted is not { } onNodeCompleted) return;
        // Clears the watch before the callback, which could execute this node again and subscribe
        // anew.
        Stop();
        onNodeCompleted(NodeStatus.Success);
        _actor.EndInteraction();
    }

    public sealed class Factory(IDisposer disposer) : IFactory<IStaffMemberProvider, IActorStateModifier, QuitEmploymentNode>
    {
        public QuitEmploymentNode Create(IStaffMemberProvider member, IActorStateModifier actor)
        {
            var node = new QuitEmploymentNode(member, actor);
            node.Inject(disposer);
            return node;
        }
    }
}
