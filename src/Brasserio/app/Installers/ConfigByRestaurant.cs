using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;

namespace Brasserio.Services.Installers;

/// <summary>One entry of the pre-loading list: where the configuration of a restaurant at a tier is found.</summary>
public sealed record ConfigByRestaurant(RestaurantId RestaurantId, RestaurantTier RestaurantTier, string ConfigInstaller);
