using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// Reserves the first place of the interaction that fits the actor's group and hands it to the next nodes. Stopping
/// gives the place back, except a parking space, which the car keeps while its guests are inside.
/// </summary>
public sealed class RequestInteractNode(IActorBlackboard blackboard, IActorStateModifier actor, Interaction interaction,
    IInteractionResolver? resolver) : IBehaviourTreeNode
{
    private IInteractionProvider? _place;

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        IInteractionProvider? place = null;
        if (resolver is null || !resolver.TryFindInteraction(actor.EntityCount, out place) || place is null)
        {
            actor.ReactToFailedInteraction(interaction);
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        if (!place.TryOccupy(actor.InteractionToken))
        {
            _place = null;
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        _place = place;
        blackboard.NextWaypoint.Store(place.Waypoint);
        blackboard.NextInteractionProvider.Store(place);
        onNodeCompleted(NodeStatus.Success);
    }

    // Leaving a place another token holds changes nothing, so a place given up earlier is safe to leave again.
    public void Stop()
    {
        if (_place is null or IParkingInteractionProvider) return;
        _place.TryLeave(actor.InteractionToken);
    }

    public sealed class Factory(IInteractionSystem interactions) : IFactory<IActorBlackboard, IActorStateModifier, Interaction, RequestInteractNode>
    {
        public RequestInteractNode Create(IActorBlackboard blackboard, IActorStateModifier actor, Interaction interaction)
        {
            interactions.TryGetResolver(interaction, out var resolver);
            return new RequestInteractNode(blackboard, actor, interaction, resolver);
        }
    }
}
