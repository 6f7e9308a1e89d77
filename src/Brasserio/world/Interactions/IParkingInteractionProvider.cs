using Brasserio.Features.ActorSkins;

namespace Brasserio.Features.Interactions;

/// <summary>One parking space, held by a guest's car.</summary>
public interface IParkingInteractionProvider : IInteractionProvider
{
    /// <summary>Shows a parked car of that skin in the space.</summary>
    void Park(VehicleSkin vehicleSkin);
}
