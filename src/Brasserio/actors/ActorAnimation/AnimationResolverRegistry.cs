/*
 * Files each resolver under the restaurant that owns it, which can differ from the one it is built
 * for: with Alpine current, the Diner's cleaner resolver is still built for Alpine.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Services.Device;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.ActorAnimation;

/// <summary>Which restaurant has which resolvers; each is built for the restaurant being played.</summary>
public static class AnimationResolverRegistry
{
    /// <summary>
    /// AnimationSystem needs the Diner's guest, host and vehicle entries as fallbacks, and one
    /// restaurant may not list two resolvers of the same kind.
    /// </summary>
    public static IReadOnlyList<RestaurantData<IAnimationResolver>> Create(RestaurantId current, IRandomNumberService random) =>
    [
        new(RestaurantId.Diner, new CustomerAnimationResolver(current, random)),
        new(RestaurantId.Diner, new StaffAnimationResolver(current, random)),
        new(RestaurantId.Event, new EventCustomerAnimationResolver(current, random)),
        new(RestaurantId.Alpine, new Restaurant3CustomerAnimationResolver(current, random)),
        new(RestaurantId.Diner, new WaiterAnimationResolver(current, random)),
        new(RestaurantId.Diner, new CleanerAnimationResolver(current, random)),
        new(RestaurantId.Diner, new VehicleAnimationResolver(current)),
    ];
}
