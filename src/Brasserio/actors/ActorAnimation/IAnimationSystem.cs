/*
 * Hands out the resolver for an actor kind, a staff kind or a vehicle.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaStaff;

namespace Brasserio.Features.ActorAnimation;

public interface IAnimationSystem
{
    /// <summary>
    /// For staff use the StaffType overload, which tells their kinds apart.
    /// </summary>
    IAnimationResolver GetResolver(ActorType actor);
    IAnimationResolver GetResolver(StaffType staffType);
    IAnimationResolver GetVehicleResolver();
}
