using Brasserio.Features.Restaurants;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.Device;

namespace Brasserio.Features.ActorAnimation;

/// <summary>Alpine guests: they idle in the third entertainment room instead of dancing.</summary>
public sealed class Restaurant3CustomerAnimationResolver(RestaurantId restaurantId, IRandomNumberService random)
    : CustomerAnimationResolver(restaurantId, random)
{
    protected override string GetEntertainmentAnimation(int number, FacingDirection direction) =>
        number == 3 ? GetRandomIdleAnimation(direction) : base.GetEntertainmentAnimation(number, direction);
}
