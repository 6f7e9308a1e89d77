/*
 * Publishes an actor's locomotion mode and speed as read-only reactive values; callers set the
 * mode, not the speed.
 */
using Brasserio.Features.ActorBehaviour;
using R3;

namespace Brasserio.Features.ActorDataComponents;

public interface IMoveSpeedDataComponent : IActorDataComponent
{
    ReadOnlyReactiveProperty<LocomotionMode> Mode { get; }

    /// <summary>World units per second.</summary>
    ReadOnlyReactiveProperty<float> MoveSpeed { get; }

    void SetLocomotionMode(LocomotionMode mode);
}
