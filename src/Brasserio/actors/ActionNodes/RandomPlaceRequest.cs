using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActionNodes;

internal static class RandomPlaceRequest
{
    /// <summary>
    /// Takes the place the resolver picked. A place another token holds fails the request, so two actors never
    /// stand on one place as if both held it.
    /// </summary>
    public static NodeStatus Take(bool found, IInteractionProvider? place, Interaction interaction, IActorBlackboard blackboard,
        IActorStateModifier actor)
    {
        if (!found || place is null)
        {
            actor.ReactToFailedInteraction(interaction);
            return NodeStatus.Failure;
        }
        if (!place.TryOccupy(actor.InteractionToken)) return NodeStatus.Failure;
        blackboard.NextWaypoint.Store(place.Waypoint);
        blackboard.NextInteractionProvider.Store(place);
        return NodeStatus.Success;
    }
}
