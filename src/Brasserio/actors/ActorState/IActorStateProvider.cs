using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using R3;

namespace Brasserio.Features.ActorState;

/// <summary>What an actor is, where it stands and the signals its view reacts to.</summary>
public interface IActorStateProvider : IActorDataComponentOwner, IPositionProvider
{
    /// <summary>How many persons the actor shows: a guest group's size, else 1.</summary>
    int EntityCount { get; }

    IInteractionToken InteractionToken { get; }
    ReadOnlyReactiveProperty<IWaypoint?> CurrentWaypoint { get; }
    Observable<IInteractionPoint> OnInteractionStarted { get; }
    Observable<Unit> OnInteractionEnded { get; }
    Observable<double> OnTimedProgressStartedSeconds { get; }
    Observable<Unit> OnTimedProgressCanceled { get; }
    Observable<ActorReaction> OnReactionEvent { get; }
    Observable<Unit> OnPlayFloatDown { get; }
}
