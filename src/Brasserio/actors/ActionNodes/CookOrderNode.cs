/*
 * Lets a chef take one order from the kitchen queue, cook it and pass the table to the waiters'
 * queue. Execute tries the queue at once and, if it is empty, listens for queued tables and tries
 * again at each. Between TryCook and OnCooked the node owns the order, which is held in _cooking
 * and is no longer in either queue. That is why Stop must hand it back, while after OnCooked there
 * is nothing to return.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Features.Kitchen;
using Brasserio.Features.Tables;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// A chef takes the oldest order, cooks it for the kitchen's time read at the start and hands the table to the
/// waiters. An order whose cooking is cut short goes back to the kitchen queue, so its table still gets a meal.
/// </summary>
public sealed class CookOrderNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IActorStateModifier _actor;
    private readonly IKitchenProvider _kitchen;
    private readonly IKitchenQueueProvider _orders;
    private readonly IWaiterQueueProvider _meals;
    private readonly RestartableTimer _cookingTimer;
    private readonly SerialDisposable _subDisposer;
    private Action<NodeStatus>? _onNodeCompleted;
    private ITableInteractionProvider? _cooking;

    public CookOrderNode(IActorStateModifier actor, IKitchenProvider kitchen, IKitchenQueueProvider orders, IWaiterQueueProvider meals, TimeProvider clock)
    {
        _actor = actor;
        _kitchen = kitchen;
        _orders = orders;
        _meals = meals;
        _cookingTimer = new RestartableTimer(clock, OnCooked).AddTo(Disposer);
        _subDisposer = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _onNodeCompleted = onNodeCompleted;
        if (TryCook()) return;
        // The queued table in the event is ignored and the queue asked again, since another chef
        // may have taken it first; TryCook then returns false and the chef goes on listening.
        _subDisposer.Disposable = _orders.OnTableQueued.Subscribe(this, static (_, node) => node.TryCook());
    }

    public void Stop()
    {
        _actor.CancelTimedProgress();
        // Listening ends before the order is put back below, so this chef cannot take its own
        // returned order again.
        _subDisposer.Disposable = null;
        _cookingTimer.Stop();
        _onNodeCompleted = null;
        // Null when the chef was still waiting for an order or had already passed the meal on.
        if (_cooking is not { } table) return;
        _cooking = null;
        // The chef left mid-order (end of shift, dismissal): another chef cooks it.
        if (table.State.CurrentValue == TableInteractionState.WaitingForMeal) _orders.Enqueue(table);
    }

    private bool TryCook()
    {
        if (!_orders.TryDequeue(out var table) || table is null) return false;
        _cooking = table;
        var seconds = _kitchen.DurationSeconds.CurrentValue;
        _actor.StartTimedProgressSeconds(seconds);
        // One order at a time: still listening, the chef would take a second order on the next
        // event and overwrite the one in _cooking.
        _subDisposer.Disposable = null;
        _cookingTimer.Start(TimeSpan.FromSeconds(seconds));
        return true;
    }

    private void OnCooked()
    {
        var table = _cooking!;
        // Cleared before the table is passed on, so a Stop caused by the report does not send a
        // finished order back to the kitchen.
        _cooking = null;
        _meals.Enqueue(table);
        NodeCompletion.Report(ref _onNodeCompleted, NodeStatus.Success);
    }

    public sealed class Factory(IKitchenProvider kitchen, IKitchenQueueProvider orders, IWaiterQueueProvider meals, TimeProvider clock, IDisposer disposer)
        : IFactory<IActorStateModifier, CookOrderNode>
    {
        public CookOrderNode Create(IActorStateModifier actor)
        {
            var node = new CookOrderNode(actor, kitchen, orders, meals, clock);
            node.Inject(disposer);
            return node;
        }
    }
}
