/*
 * Publishes an actor's animation, facing, walking flag and front or back skin as reactive values
 * that readers can watch but not set through this interface. Interaction changes come out as a
 * stream of events instead of a held value.
 */
using Brasserio.Features.ActorAnimation;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Features.ActorDataComponents;

public interface IAnimationDataComponent : IActorDataComponent
{
    ReadOnlyReactiveProperty<string?> Animation { get; }
    ReadOnlyReactiveProperty<FacingDirection> FacingDirection { get; }

    /// <summary>True while the actor walks.</summary>
    ReadOnlyReactiveProperty<bool> IsInTransit { get; }

    ReadOnlyReactiveProperty<bool> IsFrontSkin { get; }
    Observable<InteractionAnimationData> OnInteractionAnimationChanged { get; }
    void SetFacingDirection(FacingDirection facingDirection);
    void SetIsInTransit(bool isInTransit);
    void SetInteraction(IInteractionPoint interactionPoint);
}
