/*
 * Chooses a car's clip and skin side for one restaurant: the clip depends on the interaction
 * alone, and the facing direction decides only which side shows.
 */
using Brasserio.Features.Actors;
using Brasserio.Features.Interactions;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.ValueHelpers;
using static Brasserio.Features.ActorAnimation.VehicleAnimationConstants;

namespace Brasserio.Features.ActorAnimation;

/// <summary>Cars: they drive, idle with the engine running, and stand still once parked. A car facing left shows its back.</summary>
public sealed class VehicleAnimationResolver(RestaurantId restaurantId) : IVehicleAnimationResolver
{
    public RestaurantId CurrentRestaurantId { get; } = restaurantId.AsDataSafeId();

    public string GetRandomIdleAnimation(FacingDirection direction) => VehicleAnimationConstants.Idle;

    public string GetWalkingAnimation(FacingDirection direction) => Driving;

    /// <summary>
    /// Parking gives "None"; any other interaction gives "Car_Idle", whatever the direction.
    /// </summary>
    public string GetAnimationName(Interaction interaction, FacingDirection direction) => interaction == Interaction.Parking ? None : VehicleAnimationConstants.Idle;

    /// <summary>
    /// Goes through UseFrontSkin, so the variant name and the front flag cannot disagree for a
    /// direction.
    /// </summary>
    public string GetSkinVariant(FacingDirection direction) => GetFacingVariant(UseFrontSkin(direction));

    public bool UseFrontSkin(FacingDirection direction) => direction.ShowsVehicleFront();
}
