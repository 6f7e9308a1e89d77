using Brasserio.Features.Analytics;
using Brasserio.Features.Marketing;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Analytics.Payloads;

/// <summary>The shown restaurant's progression payloads; every context ends with "RestaurantId" (its name) and "Tier" (its number).</summary>
public interface IRestaurantEventPayloadFactory
{
    /// <summary>The idle-cash pop-up: time away, the idle-time limit then, and the cash earned meanwhile.</summary>
    IdleScreenOpenedEventPayload CreateIdleScreenOpenedPayload(double idleSeconds, double currentMaxIdleSeconds, double cashEarned);

    /// <summary>"FirstMissionClaimed": the current stars and the mission.</summary>
    ProgressionMilestoneEventPayload CreateFirstMissionCompletedPayload(int objectiveId);

    /// <summary>"MissionCompleted": the current stars and the mission.</summary>
    ProgressionMilestoneEventPayload CreateMissionCompletedPayload(int objectiveId);

    /// <summary>"StarUnlocked": the star count reached.</summary>
    ProgressionMilestoneEventPayload CreateStarUnlockedPayload(int starsAmount);

    /// <summary>The area's first-open milestone ("FirstOpenDining" …): the current stars and the area's name.</summary>
    ProgressionMilestoneEventPayload CreateAreaOpenedPayload(AreaType areaType);

    /// <summary>"FirstPowerUpgrade": the component and the current stars.</summary>
    ProgressionMilestoneEventPayload CreatePowerUpgradedPayload(int componentId);

    /// <summary>"UpgradeCompleted": the restaurant's upgraded levels in all and its current stars.</summary>
    ProgressionMilestoneEventPayload CreateUpgradeCompletedPayload(int totalUpgrades);

    /// <summary>"FirstMarketingInteraction": the campaign's name and the current stars.</summary>
    ProgressionMilestoneEventPayload CreateMarketingCampaignPurchasedPayload(MarketingCampaignType type);
}
