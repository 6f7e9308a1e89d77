using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;

namespace Brasserio.Services.SceneManagement;

/// <summary>The restaurant and tier the savegame scope was built for, whose configuration is pre-loaded.</summary>
public interface IRestaurantPreLoadTarget
{
    RestaurantId CurrentRestaurantId { get; }
    RestaurantTier CurrentRestaurantTier { get; }
}
