/*
 * Separates guests on foot from guests by car, for trees, spawning and animation alike.
 */
namespace Brasserio.Features.ActorBehaviour;

public enum LocomotionMode
{
    Pedestrian = 0,
    Vehicle = 1,
}
