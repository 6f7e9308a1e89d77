/*
 * Takes a seated group from its meal to a billed table. Execute reads the table from the
 * blackboard and times the eating; AskForBill then requests the bill and watches the table's
 * state, and OnState completes the node once that state is Billed. On completion the table moves
 * from the blackboard's table entry to its next-interaction entry, and the kitchen's income
 * becomes the thing to pay. A callback that is still set marks the node as unfinished.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// The group eats for the table's eating time, asks for the bill and waits, without limit, until it is billed; the
/// kitchen's income is then the thing to pay and the table is handed on for leaving.
/// </summary>
public sealed class EatMealNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IActorBlackboard _blackboard;
    private readonly IActorStateModifier _actor;
    private readonly IEarnCashInteraction _kitchenIncome;
    private readonly RestartableTimer _eating;
    private readonly SerialDisposable _pending;
    private ITableInteractionProvider? _table;
    private Action<NodeStatus>? _onNodeCompleted;

    public EatMealNode(IActorBlackboard blackboard, IActorStateModifier actor, IEarnCashInteraction kitchenIncome, TimeProvider clock)
    {
        _blackboard = blackboard;
        _actor = actor;
        _kitchenIncome = kitchenIncome;
        _eating = new RestartableTimer(clock, AskForBill).AddTo(Disposer);
        _pending = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        // Viewed, not consumed: the entry has to stay until OnState moves it on.
        if (_blackboard.TableInteractionProvider.View() is not { } table)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        _table = table;
        _onNodeCompleted = onNodeCompleted;
        var seconds = table.DurationSeconds;
        _actor.ReactTo(ActorReaction.None);
        _actor.StartTimedProgressSeconds(seconds);
        _pending.Disposable = null;
        _eating.Start(TimeSpan.FromSeconds(seconds));
    }

    public void Stop()
    {
        // A table is found here once OnState has handed it on and no later node has taken it. Stop
        // then takes it back and leaves it with the actor's token, so the seat does not stay held;
        // an entry that is not a table is left alone.
        if (_blackboard.NextInteractionProvider.View() is ITableInteractionProvider table)
        {
            _blackboard.NextInteractionProvider.Consume();
            table.TryLeave(_actor.InteractionToken);
        }
        _actor.CancelTimedProgress();
        _onNodeCompleted = null;
        _pending.Disposable = null;
        _eating.Stop();
    }

    private void AskForBill()
    {
        // The table is set, because Execute stores it before it starts the timer that leads here.
        _table!.RequestBill();
        _actor.ReactTo(ActorReaction.WaitForBill);
        _pending.Disposable = null;
        // Subscribing delivers the current state at once, so a table already billed completes the
        // node inside this call. The second argument is evaluated after that and is then false,
        // which tells Hold that the wait is over.
        _pending.Hold(_table.State.Subscribe(this, static (state, node) => node.OnState(state)), _onNodeCompleted is not null);
    }

    private void OnState(TableInteractionState state)
    {
        if (state != TableInteractionState.Billed || _onNodeCompleted is not { } onNodeCompleted) return;
        // Cleared first, so a further state change during the steps below cannot complete the node
        // twice.
        _onNodeCompleted = null;
        _pending.Disposable = null;
        _blackboard.EarnCurrencyInteraction.Store(_kitchenIncome);
        // Both entries are stored before the callback, since the nodes that pay and leave may run
        // within it.
        _blackboard.NextInteractionProvider.Store(_blackboard.TableInteractionProvider.Consume());
        _actor.ReactTo(ActorReaction.None);
        onNodeCompleted(NodeStatus.Success);
    }

    public sealed class Factory(IEarnCashInteractionSystem rooms, TimeProvider clock, IDisposer disposer)
        : IFactory<IActorBlackboard, IActorStateModifier, EatMealNode>
    {
        public EatMealNode Create(IActorBlackboard blackboard, IActorStateModifier actor)
        {
            var node = new EatMealNode(blackboard, actor, rooms[EarnCashInteraction.Kitchen], clock);
            node.Inject(disposer);
            return node;
        }
    }
}
