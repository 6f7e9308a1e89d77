/*
 * Keys of the messages on the actor event bus, with fixed numbers.
 */
namespace Brasserio.Features.ActorBehaviour;

public enum ActorEvent
{
    RequestBarrierPass = 0,
    CustomerPedestrianSpawned = 1,
    CustomerVehicleSpawned = 2,
    CustomerPedestrianEndSuccess = 3,
    CustomerVehicleEndSuccess = 4,
}
