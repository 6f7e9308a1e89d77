using Brasserio.Features.GameItems;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.RestaurantChains.Data;

public interface IChainStageRewardsData
{
    /// <summary>New reward items at every call, so a caller may change their amounts; none for a stage without rows.</summary>
    IRewardItem[] GetRewardItems(RestaurantId restaurantId);
}
