/*
 * Overrides the shared staff animation choices for waiters, falling back to the base class for
 * interactions other than the food pick-up.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.Device;
using static Brasserio.Features.ActorAnimation.PedestrianAnimationConstants;

namespace Brasserio.Features.ActorAnimation;

/// <summary>Waiters carry a tray: they walk with it, often idle with it, and wait at the food pick-up.</summary>
public sealed class WaiterAnimationResolver(RestaurantId restaurantId, IRandomNumberService random) : StaffAnimationResolver(restaurantId, random)
{
    public override StaffType Staff => StaffType.Waiter;

    /// <summary>
    /// At the pick-up each call draws an idle clip afresh, so two calls can return different clips.
    /// </summary>
    public override string GetAnimationName(Interaction interaction, FacingDirection direction) =>
        interaction == Interaction.FoodPickUp ? GetRandomIdleAnimation(direction) : base.GetAnimationName(interaction, direction);

    /// <summary>
    /// A draw of 0 gives the tray idle, which is the front clip for every direction; any other draw
    /// takes a staff idle.
    /// </summary>
    public override string GetRandomIdleAnimation(FacingDirection direction) =>
        Random.Range(0, 2) == 0 ? WaiterIdleFront : GetStaffRandomIdleAnimation();

    public override string GetWalkingAnimation(FacingDirection direction) => Pick(direction, WaiterWalkingFront, WaiterWalkingBack);
}
