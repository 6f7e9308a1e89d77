/*
 * Gives a waiter a table from the meal queue or, failing that, the bill queue. Execute tries both
 * at once and otherwise subscribes to the merged queue signals, each of which runs TryTake again.
 * A taken table goes onto the blackboard with its waypoint, where Stop looks for it to queue it
 * again.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Features.Tables;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// A waiter takes the next task: a cooked meal before any bill, whatever their ages. A waiter stopped before reaching
/// the table puts it back at the end of the queue it came from.
/// </summary>
public sealed class WaitForTableNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IActorBlackboard _blackboard;
    private readonly IWaiterQueueProvider _meals;
    private readonly IBillQueueProvider _bills;
    private readonly Observable<Unit> _anyQueued;
    private readonly SerialDisposable _subDisposer;
    private Action<NodeStatus>? _onNodeCompleted;

    public WaitForTableNode(IActorBlackboard blackboard, IWaiterQueueProvider meals, IBillQueueProvider bills)
    {
        _blackboard = blackboard;
        _meals = meals;
        _bills = bills;
        _anyQueued = meals.OnTableQueued.Merge(bills.OnTableQueued);
        _subDisposer = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        // Stored first, because TryTake reports through this field.
        _onNodeCompleted = onNodeCompleted;
        if (TryTake()) return;
        // A signal is no promise of a table: if another waiter was quicker, TryTake returns false
        // and the subscription stays for the next signal.
        _subDisposer.Disposable = _anyQueued.Subscribe(this, static (_, node) => node.TryTake());
    }

    public void Stop()
    {
        _onNodeCompleted = null;
        _subDisposer.Disposable = null;
        // The table's state now, not the queue it was taken from, picks the queue; a table in
        // another state, or none, is not queued.
        switch (_blackboard.TableInteractionProvider.Consume())
        {
            case { State.CurrentValue: TableInteractionState.WaitingForMeal } meal:
                _meals.Enqueue(meal);
                break;
            case { State.CurrentValue: TableInteractionState.WaitingForBill } bill:
                _bills.Enqueue(bill);
                break;
        }
    }

    private bool TryTake()
    {
        // Bills are tried when no meal is left: with one of each queued, the first call takes the
        // meal and the next the bill.
        if (!_meals.TryDequeue(out var table) && !_bills.TryDequeue(out table)) return false;
        // Ended before reporting, so later signals cannot take a second table for a waiter who has
        // one.
        _subDisposer.Disposable = null;
        _blackboard.NextWaypoint.Store(table!.Waypoint);
        _blackboard.TableInteractionProvider.Store(table);
        NodeCompletion.Report(ref _onNodeCompleted, NodeStatus.Success);
        return true;
    }

    public sealed class Factory(IWaiterQueueProvider meals, IBillQueueProvider bills, IDisposer disposer) : IFactory<IActorBlackboard, WaitForTableNode>
    {
        public WaitForTableNode Create(IActorBlackboard blackboard)
        {
            var node = new WaitForTableNode(blackboard, meals, bills);
            node.Inject(disposer);
            return node;
        }
    }
}
