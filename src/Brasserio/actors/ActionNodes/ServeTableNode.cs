using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// Serves or bills the table the waiter carries; a table whose guests moved on or left meanwhile (or which is being
/// cleaned) is left alone. Always succeeds.
/// </summary>
public sealed class ServeTableNode(IActorBlackboard blackboard, ILogger logger) : IBehaviourTreeNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        var table = blackboard.TableInteractionProvider.Consume();
        switch (table?.State.CurrentValue)
        {
            case TableInteractionState.WaitingForMeal:
                table.Serve();
                break;
            case TableInteractionState.WaitingForBill:
                table.Bill();
                break;
            case null:
                logger.Warning("A waiter reached a table without carrying one");
                break;
        }
        onNodeCompleted(NodeStatus.Success);
    }

    public void Stop() { }

    public sealed class Factory(ILogger logger) : IFactory<IActorBlackboard, ServeTableNode>
    {
        public ServeTableNode Create(IActorBlackboard blackboard) => new(blackboard, logger);
    }
}
