using Brasserio.Features.Analytics;
using Brasserio.Features.Stars;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.Analytics.Payloads;

public sealed class RestaurantEventPayloadFactory(IRestaurantInstallProvider restaurant, IStarsCollectionProvider stars) : IRestaurantEventPayloadFactory
{
    public ProgressionMilestoneEventPayload CreateStarUnlockedPayload(int starsAmount) => new(ProgressionMilestoneEventPayload.StarUnlocked,
        new Dictionary<string, object?>
        {
            ["StarNumber"] = starsAmount,
            ["RestaurantId"] = restaurant.CurrentRestaurantId.ToString(),
            ["Tier"] = (int)restaurant.CurrentRestaurantTier,
        });

    public ProgressionMilestoneEventPayload CreateUpgradeCompletedPayload(int totalUpgrades) => new(ProgressionMilestoneEventPayload.UpgradeCompleted,
        new Dictionary<string, object?>
        {
            ["UpgradeCount"] = totalUpgrades,
            ["StarNumber"] = stars.Current.Stars.CurrentValue,
        });
}
