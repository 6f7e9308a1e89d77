/*
 * Brings in the mopping clip through the idle override, which the inherited GetAnimationName
 * reaches for cooking, host work and interactions without a case of their own.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.Device;
using static Brasserio.Features.ActorAnimation.PedestrianAnimationConstants;

namespace Brasserio.Features.ActorAnimation;

/// <summary>Cleaners mop wherever they stand, except while they wait for their shift to end.</summary>
public sealed class CleanerAnimationResolver(RestaurantId restaurantId, IRandomNumberService random) : StaffAnimationResolver(restaurantId, random)
{
    public override StaffType Staff => StaffType.Cleaner;

    /// <summary>
    /// Caught before the base call, which would answer this interaction with the overridden idle
    /// and show mopping.
    /// </summary>
    public override string GetAnimationName(Interaction interaction, FacingDirection direction) =>
        interaction == Interaction.WaitForShiftEnd ? GetStaffRandomIdleAnimation() : base.GetAnimationName(interaction, direction);

    public override string GetRandomIdleAnimation(FacingDirection direction) => Pick(direction, CleanerWorkingFront, CleanerWorkingBack);
}
