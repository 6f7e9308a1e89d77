using Brasserio.Features.Analytics;

namespace Brasserio.Features.Analytics.Payloads;

public interface IRestaurantEventPayloadFactory
{
    /// <summary>The "StarUnlocked" milestone of the shown restaurant: star count, restaurant name and tier number.</summary>
    ProgressionMilestoneEventPayload CreateStarUnlockedPayload(int starsAmount);

    /// <summary>The "UpgradeCompleted" milestone: the restaurant's upgraded levels in all and its current stars.</summary>
    ProgressionMilestoneEventPayload CreateUpgradeCompletedPayload(int totalUpgrades);
}
