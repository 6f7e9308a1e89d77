/*
 * Times the cooking of one delivery and then offers its income for payment. Execute starts the
 * actor's progress and a timer of the same length; when the timer fires, OnCooked stores the
 * delivery room on the blackboard and reports Success. The payment itself is left to a node that
 * consumes that entry, as EarnCashNode does. Stop cancels both and stores nothing, so a delivery
 * cut short earns nothing here.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.Delivery;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>A delivery worker cooks one delivery for the delivery room's time read at the start, then puts the room up to be paid.</summary>
public sealed class CookDeliveryNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IActorBlackboard _blackboard;
    private readonly IActorStateModifier _actor;
    private readonly IDeliveryProvider _delivery;
    private readonly RestartableTimer _cooking;
    private Action<NodeStatus>? _onNodeCompleted;

    public CookDeliveryNode(IActorBlackboard blackboard, IActorStateModifier actor, IDeliveryProvider delivery, TimeProvider clock)
    {
        _blackboard = blackboard;
        _actor = actor;
        _delivery = delivery;
        _cooking = new RestartableTimer(clock, OnCooked).AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _onNodeCompleted = onNodeCompleted;
        // One reading feeds both the progress and the timer: at 6 seconds both run for 6, even if
        // the room's duration changes at second 2.
        var seconds = _delivery.DurationSeconds.CurrentValue;
        _actor.StartTimedProgressSeconds(seconds);
        _cooking.Start(TimeSpan.FromSeconds(seconds));
    }

    public void Stop()
    {
        _actor.CancelTimedProgress();
        _onNodeCompleted = null;
        _cooking.Stop();
    }

    private void OnCooked()
    {
        // Stored before the report, because the callback may go straight on to the node that pays
        // and that node must find the entry.
        _blackboard.EarnCurrencyInteraction.Store(_delivery as IEarnCurrencyInteraction);
        NodeCompletion.Report(ref _onNodeCompleted, NodeStatus.Success);
    }

    /// <summary>The delivery room is asked for only when a delivery worker's tree is built: most restaurants have none.</summary>
    public sealed class Factory(IEnumerable<IDeliveryProvider> delivery, TimeProvider clock, IDisposer disposer)
        : IFactory<IActorBlackboard, IActorStateModifier, CookDeliveryNode>
    {
        public CookDeliveryNode Create(IActorBlackboard blackboard, IActorStateModifier actor)
        {
            // The sequence is empty in a restaurant without a delivery room, and asking for the
            // node there fails at once with a clear message. If there are several rooms, the first
            // is used.
            var room = delivery.FirstOrDefault() ?? throw new InvalidOperationException("A delivery worker's tree was asked for in a restaurant without a delivery room");
            var node = new CookDeliveryNode(blackboard, actor, room, clock);
            node.Inject(disposer);
            return node;
        }
    }
}
