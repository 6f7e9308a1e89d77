/*
 * Gives a behaviour tree an immediate yes or no on whether the resolver finds a dirty table for
 * this actor; the Factory supplies the shared resolver and its caller the actor.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.CleaningRoom;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>Succeeds at once while some table is dirty, else fails at once.</summary>
public sealed class AssertDirtyTableExistsNode(IActorStateProvider actor, ICleanTableInteractionResolver dirtyTables) : IBehaviourTreeNode
{
    /// <summary>
    /// The search takes the actor's entity count; the table found is dropped, as only the answer
    /// matters here.
    /// </summary>
    public void Execute(Action<NodeStatus> onNodeCompleted) =>
        onNodeCompleted(dirtyTables.TryFindInteraction(actor.EntityCount, out _) ? NodeStatus.Success : NodeStatus.Failure);

    public void Stop() { }

    public sealed class Factory(ICleanTableInteractionResolver dirtyTables) : IFactory<IActorStateProvider, AssertDirtyTableExistsNode>
    {
        public AssertDirtyTableExistsNode Create(IActorStateProvider actor) => new(actor, dirtyTables);
    }
}
