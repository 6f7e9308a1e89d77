/*
 * Moves the group's table from NextInteractionProvider to TableInteractionProvider, places the
 * order and shows the actor waiting for food. It fails if the entry isn't a table. It succeeds
 * without waiting for the meal.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>The seated group orders: the table waits for its meal. Stopping before the bill frees the table.</summary>
public sealed class OrderMealNode(IActorBlackboard blackboard, IActorStateModifier actor) : IBehaviourTreeNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        if (blackboard.NextInteractionProvider.Consume() is not ITableInteractionProvider table)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        blackboard.TableInteractionProvider.Store(table);
        table.Order();
        actor.ReactTo(ActorReaction.WaitForFood);
        onNodeCompleted(NodeStatus.Success);
    }

    /// <summary>
    /// Works after success too, since the table is looked up on the blackboard. Once the entry has
    /// been consumed, by an earlier Stop for instance, this does nothing.
    /// </summary>
    public void Stop() => blackboard.TableInteractionProvider.Consume()?.TryLeave(actor.InteractionToken);

    public sealed class Factory : IFactory<IActorBlackboard, IActorStateModifier, OrderMealNode>
    {
        public OrderMealNode Create(IActorBlackboard blackboard, IActorStateModifier actor) => new(blackboard, actor);
    }
}
