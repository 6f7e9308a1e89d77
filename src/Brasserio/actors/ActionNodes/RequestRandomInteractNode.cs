using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>Takes a randomly picked place of the interaction for the actor's group.</summary>
public sealed class RequestRandomInteractNode(IActorBlackboard blackboard, IActorStateModifier actor, IRandomInteractionResolver resolver)
    : IBehaviourTreeNode
{
    private IInteractionProvider? _taken;

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        var found = resolver.TryFindRandomInteraction(actor.EntityCount, out var place);
        onNodeCompleted(RandomPlaceRequest.Take(found, place, resolver.Interaction, blackboard, actor, out _taken));
    }

    public void Stop() => RandomPlaceRequest.Release(ref _taken, actor);

    /// <summary>Fails, naming the interaction, when the system has no random resolver for it.</summary>
    public sealed class Factory(IInteractionSystem interactions) : IFactory<IActorBlackboard, IActorStateModifier, Interaction, RequestRandomInteractNode>
    {
        public RequestRandomInteractNode Create(IActorBlackboard blackboard, IActorStateModifier actor, Interaction interaction) =>
            new(blackboard, actor, interactions.GetRandomResolver(interaction));
    }
}
