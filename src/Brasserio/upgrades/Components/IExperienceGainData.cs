using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;

namespace Brasserio.Features.Components.Data;

/// <summary>The experience a room's component levels give towards the restaurant's stars.</summary>
public interface IExperienceGainData
{
    int ExperienceGainForComponentAtLevel(int componentId, int level);
    int GetExperienceGain(RestaurantTier tier);
    /// <summary>Another restaurant's, for the figures of one that is not on screen.</summary>
    int GetExperienceGain(RestaurantId restaurantId, RestaurantTier tier);
    int GetTotalExperienceGain();
}
