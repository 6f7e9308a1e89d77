using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>Puts a room's income up to be paid next; the trees ask only for rooms they found unlocked or available.</summary>
public sealed class RequestEarnInteractionNode(IActorBlackboard blackboard, EarnCashInteraction kind, IEarnCashInteractionSystem rooms)
    : IBehaviourTreeNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        blackboard.EarnCurrencyInteraction.Store(rooms[kind]);
        onNodeCompleted(NodeStatus.Success);
    }

    public void Stop() { }

    public sealed class Factory(IEarnCashInteractionSystem rooms) : IFactory<IActorBlackboard, EarnCashInteraction, RequestEarnInteractionNode>
    {
        public RequestEarnInteractionNode Create(IActorBlackboard blackboard, EarnCashInteraction kind) => new(blackboard, kind, rooms);
    }
}
