namespace Brasserio.Features.ActorBehaviour;

public enum LocomotionMode
{
    Pedestrian = 0,
}
