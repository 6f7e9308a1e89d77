using Brasserio.Features.ActorState;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>Leaves the place the tree handed on and ends the actor's pose there; with no place it has nothing to do.</summary>
public sealed class ExitInteractionNode(IActorBlackboard blackboard, IActorStateModifier actor) : IBehaviourTreeNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        if (blackboard.NextInteractionProvider.Consume() is { } place)
        {
            place.TryLeave(actor.InteractionToken);
            actor.EndInteraction();
        }
        onNodeCompleted(NodeStatus.Success);
    }

    public void Stop() { }

    public sealed class Factory : IFactory<IActorBlackboard, IActorStateModifier, ExitInteractionNode>
    {
        public ExitInteractionNode Create(IActorBlackboard blackboard, IActorStateModifier actor) => new(blackboard, actor);
    }
}
