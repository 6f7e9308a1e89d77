/*
 * Adds the staff kind that keys AnimationSystem's staff lookup.
 */
using Brasserio.Features.AreaStaff;

namespace Brasserio.Features.ActorAnimation;

public interface IStaffAnimationResolver : IPedestrianAnimationResolver
{
    StaffType Staff { get; }
}
