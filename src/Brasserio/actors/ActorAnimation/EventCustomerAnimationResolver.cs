using Brasserio.Features.Restaurants;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.Device;

namespace Brasserio.Features.ActorAnimation;

/// <summary>Guests of the event restaurant: they stand still in its third entertainment room.</summary>
public sealed class EventCustomerAnimationResolver(RestaurantId restaurantId, IRandomNumberService random)
    : CustomerAnimationResolver(restaurantId, random)
{
    protected override string GetEntertainmentAnimation(int number, FacingDirection direction) =>
        number == 3 ? GetDefaultIdleAnimtion(direction) : base.GetEntertainmentAnimation(number, direction);
}
