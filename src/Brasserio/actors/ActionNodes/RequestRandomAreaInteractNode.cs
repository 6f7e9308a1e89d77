using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>Takes a randomly picked place of the interaction within the area the actor works in.</summary>
public sealed class RequestRandomAreaInteractNode(IActorBlackboard blackboard, IActorStateModifier actor, IAreaBoundInteractionResolver resolver)
    : IBehaviourTreeNode
{
    private readonly IAreaDataComponent _area = actor.Get<IAreaDataComponent>();
    private IInteractionProvider? _taken;

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        var found = resolver.TryFindInteraction(_area.CurrentArea, actor.EntityCount, out var place);
        onNodeCompleted(RandomPlaceRequest.Take(found, place, resolver.Interaction, blackboard, actor, out _taken));
    }

    public void Stop() => RandomPlaceRequest.Release(ref _taken, actor);

    /// <summary>Fails, naming the interaction, when the system has no area-bound resolver for it.</summary>
    public sealed class Factory(IInteractionSystem interactions)
        : IFactory<IActorBlackboard, IActorStateModifier, Interaction, RequestRandomAreaInteractNode>
    {
        public RequestRandomAreaInteractNode Create(IActorBlackboard blackboard, IActorStateModifier actor, Interaction interaction) =>
            new(blackboard, actor, interactions.GetAreaResolver(interaction));
    }
}
