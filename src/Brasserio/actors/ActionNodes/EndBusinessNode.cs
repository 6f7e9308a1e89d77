/*
 * Ends a guest's run of nodes once the restaurant's opening state reads false. Execute stores the
 * callback and watches IsOpen, whose values all arrive in OnOpen. Open values are ignored; the
 * first closed one stops the watch, clears the actor's reaction and pose, and reports success. A
 * null callback means the node isn't waiting.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.BusinessHours;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>Succeeds when the restaurant is closed, at once if it already is; running beside a visit, closing time ends it.</summary>
public sealed class EndBusinessNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IActorStateModifier _actor;
    private readonly IRestaurantBusinessHoursProvider _businessHours;
    private readonly SerialDisposable _watch;
    private Action<NodeStatus>? _onNodeCompleted;

    public EndBusinessNode(IActorStateModifier actor, IRestaurantBusinessHoursProvider businessHours)
    {
        _actor = actor;
        _businessHours = businessHours;
        _watch = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _onNodeCompleted = onNodeCompleted;
        // Arguments run left to right, so the subscription is made before the callback is tested.
        // If the restaurant is closed, OnOpen has already cleared the callback by then, and Hold
        // disposes the new subscription.
        _watch.Hold(_businessHours.IsOpen.Subscribe(this, static (isOpen, node) => node.OnOpen(isOpen)), _onNodeCompleted is not null);
    }

    public void Stop()
    {
        _onNodeCompleted = null;
        _watch.Disposable = null;
    }

    private void OnOpen(bool isOpen)
    {
        if (isOpen || _onNodeCompleted is not { } onNodeCompleted) return;
        // Must precede the callback, which may execute this node again; stopping afterwards would
        // wipe the new run.
        Stop();
        _actor.ReactTo(ActorReaction.None);
        _actor.EndInteraction();
        onNodeCompleted(NodeStatus.Success);
    }

    public sealed class Factory(IRestaurantBusinessHoursProvider businessHours, IDisposer disposer) : IFactory<IActorStateModifier, EndBusinessNode>
    {
        public EndBusinessNode Create(IActorStateModifier actor)
        {
            var node = new EndBusinessNode(actor, businessHours);
            node.Inject(disposer);
            return node;
        }
    }
}
