using Brasserio.Features.ActorBehaviour;

namespace Brasserio.Features.Actors.Data;

public interface IActorData
{
    /// <summary>Base speed in world units per second.</summary>
    float GetMoveSpeed(LocomotionMode locomotionMode);
}
