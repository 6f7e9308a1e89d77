using Brasserio.Features.Analytics;

namespace Brasserio.Features.Analytics.Payloads;

public interface IRestaurantEventPayloadFactory
{
    /// <summary>The "StarUnlocked" milestone of the shown restaurant: star count, restaurant name and tier number.</summary>
    ProgressionMilestoneEventPayload CreateStarUnlockedPayload(int starsAmount);
}
