using Brasserio.Features.ActorState;
using Brasserio.Features.CleaningRoom;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// Claims the first dirty table for the cleaner and hands it on. When another cleaner was quicker and none is left,
/// it looks again every half second instead of failing: a failure would end the cleaner's work for the rest of the
/// day while he is still paid. Stopping leaves the last claimed table, which turns dirty again if still being cleaned.
/// </summary>
public sealed class RequestDirtyTableNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private static readonly TimeSpan PollingInterval = TimeSpan.FromSeconds(0.5);

    private readonly IActorBlackboard _blackboard;
    private readonly IActorStateProvider _actor;
    private readonly ICleanTableInteractionResolver _dirtyTables;
    private readonly TimeProvider _clock;
    private readonly SerialDisposable _subDisposer;
    private Action<NodeStatus>? _onNodeCompleted;
    private ITableInteractionProvider? _tableInteraction;

    public RequestDirtyTableNode(IActorBlackboard blackboard, IActorStateProvider actor, ICleanTableInteractionResolver dirtyTables, TimeProvider clock)
    {
        _blackboard = blackboard;
        _actor = actor;
        _dirtyTables = dirtyTables;
        _clock = clock;
        _subDisposer = new SerialDisposable().AddTo(Disposer);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _onNodeCompleted = onNodeCompleted;
        if (TryClaim()) return;
        _subDisposer.Disposable = Observable.Interval(PollingInterval, _clock).Subscribe(this, static (_, node) => node.TryClaim());
    }

    public void Stop()
    {
        _onNodeCompleted = null;
        _subDisposer.Disposable = null;
        _tableInteraction?.TryLeave(_actor.InteractionToken);
    }

    private bool TryClaim()
    {
        if (!_dirtyTables.TryFindInteraction(_actor.EntityCount, out var point) || point is not ITableInteractionProvider table) return false;
        _subDisposer.Disposable = null;
        _tableInteraction = table;
        table.StartCleaning(_actor.InteractionToken);
        _blackboard.NextInteractionProvider.Store(table);
        _blackboard.NextWaypoint.Store(table.Waypoint);
        NodeCompletion.Report(ref _onNodeCompleted, NodeStatus.Success);
        return true;
    }

    public sealed class Factory(ICleanTableInteractionResolver dirtyTables, TimeProvider clock, IDisposer disposer)
        : IFactory<IActorBlackboard, IActorStateProvider, RequestDirtyTableNode>
    {
        public RequestDirtyTableNode Create(IActorBlackboard blackboard, IActorStateProvider actor)
        {
            var node = new RequestDirtyTableNode(blackboard, actor, dirtyTables, clock);
            node.Inject(disposer);
            return node;
        }
    }
}
