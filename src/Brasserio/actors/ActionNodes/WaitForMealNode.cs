using System.Numerics;
using Brasserio.Features.ActorState;
using Brasserio.Features.Kitchen;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Features.Interactions;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// Pays the table's income in quarters while the kitchen cooks, one every quarter of the cooking time fixed when the
/// wait starts, and the quarters still missing at once when the meal is served. Each quarter is worth the table's
/// income at the moment it is paid. The guests' one payment path pays them, and counts the guest for the dining room
/// once the meal is served.
/// </summary>
public sealed class WaitForMealNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    public const int ChunksCount = 4;
    private const double ChunkShare = 1.0 / ChunksCount;

    private readonly IActorBlackboard _blackboard;
    private readonly IActorStateProvider _actor;
    private readonly IGuestPayments _payments;
    private readonly IKitchenProvider _kitchen;
    private readonly TimeProvider _clock;
    private readonly SerialDisposable _pending;
    private ITableInteractionProvider? _table;
    private Action<NodeStatus>? _onNodeCompleted;
    private int _chunks;

    public WaitForMealNode(IActorBlackboard blackboard, IActorStateProvider actor, IGuestPayments payments, IKitchenProvider kitchen,
        TimeProvider clock)
    {
        _blackboard = blackboard;
        _actor = actor;
        _payments = payments;
        _kitchen = kitchen;
        _clock = clock;
        _pending = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        if (_blackboard.TableInteractionProvider.View() is not { } table)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        _table = table;
        _chunks = 0;
        _onNodeCompleted = onNodeCompleted;
        var period = _kitchen.DurationSeconds.CurrentValue * ChunkShare;
        // A kitchen that takes no time serves before any quarter falls due.
        var quarters = period > 0
            ? Observable.Interval(TimeSpan.FromSeconds(period), _clock).Subscribe(this, static (_, node) => node.PayQuarter())
            : Disposable.Empty;
        var watch = table.State.Subscribe(this, static (state, node) => node.OnState(state));
        _pending.Hold(Disposable.Combine(quarters, watch), _onNodeCompleted is not null);
    }

    public void Stop()
    {
        _onNodeCompleted = null;
        _pending.Disposable = null;
    }

    private Vector3 Position => new(_actor.CurrentPosition.CurrentValue, 0);

    private void PayQuarter()
    {
        if (++_chunks > ChunksCount) return;
        _payments.Pay(_table!, _table!.IncomeAmount * ChunkShare, Position);
    }

    private void OnState(TableInteractionState state)
    {
        if (state != TableInteractionState.Served || _onNodeCompleted is not { } onNodeCompleted) return;
        var table = _table!;
        if (_chunks < ChunksCount) _payments.Pay(table, table.IncomeAmount * ChunkShare * (ChunksCount - _chunks), Position);
        _payments.Paid(table);
        Stop();
        onNodeCompleted(NodeStatus.Success);
    }

    public sealed class Factory(IGuestPayments payments, IKitchenProvider kitchen, TimeProvider clock, IDisposer disposer)
        : IFactory<IActorBlackboard, IActorStateProvider, WaitForMealNode>
    {
        public WaitForMealNode Create(IActorBlackboard blackboard, IActorStateProvider actor)
        {
            var node = new WaitForMealNode(blackboard, actor, payments, kitchen, clock);
            node.Inject(disposer);
            return node;
        }
    }
}
