using Brasserio.Features.ActorState;
using Brasserio.Features.CleaningRoom;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// Claims the first dirty table for the cleaner and hands it on, or fails when none is left (the cleaner's tree polls
/// it, so a quicker colleague does not end his work for the day). Stopping leaves the last claimed table, which turns
/// dirty again if still being cleaned.
/// </summary>
public sealed class RequestDirtyTableNode : AbstractDisposableFeature, IBehaviourTreeNode
{
    private readonly IActorBlackboard _blackboard;
    private readonly IActorStateProvider _actor;
    private readonly ICleanTableInteractionResolver _dirtyTables;
    private ITableInteractionProvider? _tableInteraction;

    public RequestDirtyTableNode(IActorBlackboard blackboard, IActorStateProvider actor, ICleanTableInteractionResolver dirtyTables)
    {
        _blackboard = blackboard;
        _actor = actor;
        _dirtyTables = dirtyTables;
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        if (!_dirtyTables.TryFindInteraction(_actor.EntityCount, out var point) || point is not ITableInteractionProvider table)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        _tableInteraction = table;
        table.StartCleaning(_actor.InteractionToken);
        _blackboard.NextInteractionProvider.Store(table);
        _blackboard.NextWaypoint.Store(table.Waypoint);
        onNodeCompleted(NodeStatus.Success);
    }

    public void Stop() => _tableInteraction?.TryLeave(_actor.InteractionToken);

    public sealed class Factory(ICleanTableInteractionResolver dirtyTables, IDisposer disposer)
        : IFactory<IActorBlackboard, IActorStateProvider, RequestDirtyTableNode>
    {
        public RequestDirtyTableNode Create(IActorBlackboard blackboard, IActorStateProvider actor)
        {
            var node = new RequestDirtyTableNode(blackboard, actor, dirtyTables);
            node.Inject(disposer);
            return node;
        }
    }
}
