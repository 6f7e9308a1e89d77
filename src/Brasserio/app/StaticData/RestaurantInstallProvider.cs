/*
 * Holds the restaurant and tier given at construction; neither can change afterwards, so another
 * restaurant or tier needs a new instance.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;

namespace Brasserio.Services.StaticData;

public sealed class RestaurantInstallProvider(RestaurantId currentRestaurantId, RestaurantTier currentRestaurantTier)
    : IRestaurantInstallProvider
{
    public RestaurantId CurrentRestaurantId { get; } = currentRestaurantId;
    public RestaurantTier CurrentRestaurantTier { get; } = currentRestaurantTier;
}
