using Brasserio.Features.Analytics;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.Analytics.Payloads;

public sealed class RestaurantEventPayloadFactory(IRestaurantInstallProvider restaurant) : IRestaurantEventPayloadFactory
{
    public ProgressionMilestoneEventPayload CreateStarUnlockedPayload(int starsAmount) => new(ProgressionMilestoneEventPayload.StarUnlocked,
        new Dictionary<string, object?>
        {
            ["StarNumber"] = starsAmount,
            ["RestaurantId"] = restaurant.CurrentRestaurantId.ToString(),
            ["Tier"] = (int)restaurant.CurrentRestaurantTier,
        });
}
