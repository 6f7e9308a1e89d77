using System.Numerics;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;

namespace Brasserio.Features.ActorState;

/// <summary>What the action nodes and spawners change about an actor; every operation sets a value or signals.</summary>
public interface IActorStateModifier : IActorStateProvider
{
    void SetCurrentWaypoint(IWaypoint? waypoint);
    void SetCurrentPosition(Vector2 position);
    void StartInteraction(IInteractionPoint interactionPoint);
    void EndInteraction();
    void StartTimedProgressSeconds(double seconds);
    void CancelTimedProgress();
    void ReactToQuitQueue();
    void ReactToFailedInteraction(Interaction interaction);
    void ReactTo(ActorReaction reaction);

    /// <summary>Places the actor on the waypoint: the waypoint first, then its position.</summary>
    void SpawnAt(IWaypoint waypoint);

    void PlayFloatDown();
}
