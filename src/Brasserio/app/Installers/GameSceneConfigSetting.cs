using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;

namespace Brasserio.Services.Installers;

/// <summary>A restaurant configuration referenced directly, for one restaurant and tier.</summary>
public sealed record GameSceneConfigSetting(RestaurantId RestaurantId, RestaurantTier RestaurantTier, RestaurantConfigInstaller RestaurantConfigInstaller);
