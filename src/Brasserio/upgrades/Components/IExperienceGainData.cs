using Brasserio.Features.Tiers;

namespace Brasserio.Features.Components.Data;

/// <summary>The experience a room's component levels give towards the restaurant's stars.</summary>
public interface IExperienceGainData
{
    int ExperienceGainForComponentAtLevel(int componentId, int level);
    int GetExperienceGain(RestaurantTier tier);
    int GetTotalExperienceGain();
}
