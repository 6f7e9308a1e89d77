namespace Brasserio.Features.ActorBehaviour;

public interface ICustomerSpawnStrategy
{
    /// <summary>Sends one regular guest in at once.</summary>
    void Spawn(LocomotionMode mode);
}
