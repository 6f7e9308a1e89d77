using Brasserio.Features.ActorDataComponents;

namespace Brasserio.Features.ActorBehaviour;

public interface IDebugCustomerSpawnStrategy
{
    /// <summary>Sends one group of that size in at once.</summary>
    void Spawn(LocomotionMode locomotionMode, GroupSize groupSize);

    /// <summary>The strategy's settings and weights as a text report.</summary>
    string LogDebugInfo();
}
