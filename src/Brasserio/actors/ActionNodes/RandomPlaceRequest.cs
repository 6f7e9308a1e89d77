using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActionNodes;

internal static class RandomPlaceRequest
{
    /// <summary>
    /// Takes the place the resolver picked. A place another token holds fails the request, so two actors never
    /// stand on one place as if both held it. <paramref name="taken"/> is the place now held, for the node's stop.
    /// </summary>
    public static NodeStatus Take(bool found, IInteractionProvider? place, Interaction interaction, IActorBlackboard blackboard,
        IActorStateModifier actor, out IInteractionProvider? taken)
    {
        taken = null;
        if (!found || place is null)
        {
            actor.ReactToFailedInteraction(interaction);
            return NodeStatus.Failure;
        }
        if (!place.TryOccupy(actor.InteractionToken)) return NodeStatus.Failure;
        taken = place;
        blackboard.NextWaypoint.Store(place.Waypoint);
        blackboard.NextInteractionProvider.Store(place);
        return NodeStatus.Success;
    }

    /// <summary>
    /// Gives back the place a request took: an actor stopped on its way there would otherwise hold it for good, and
    /// the next actor sent to that room would find no place. A place held by another token is left alone.
    /// </summary>
    public static void Release(ref IInteractionProvider? taken, IActorStateProvider actor)
    {
        taken?.TryLeave(actor.InteractionToken);
        taken = null;
    }
}
