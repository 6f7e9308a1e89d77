/*
 * Stores the customer-points interaction in the blackboard's earn slot and succeeds at once; the
 * payment itself is left to whatever reads that slot.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>Puts the visit's customer point up to be paid next.</summary>
public sealed class RequestEarnCustomerPointsNode(IActorBlackboard blackboard, IEarnCustomerPointsInteraction customerPoints) : IBehaviourTreeNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        blackboard.EarnCurrencyInteraction.Store(customerPoints);
        onNodeCompleted(NodeStatus.Success);
    }

    /// <summary>
    /// The stored interaction stays on the blackboard when the node is stopped.
    /// </summary>
    public void Stop() { }

    /// <summary>
    /// The nodes made here share one interaction; the blackboard differs per call.
    /// </summary>
    public sealed class Factory(IEarnCustomerPointsInteraction customerPoints) : IFactory<IActorBlackboard, RequestEarnCustomerPointsNode>
    {
        public RequestEarnCustomerPointsNode Create(IActorBlackboard blackboard) => new(blackboard, customerPoints);
    }
}
