using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventFestivals.Data;

public interface IEventFestivalRewardsData
{
    /// <summary>The stage's prizes in table order, the same array at every call; a stage without rows is a missing key.</summary>
    RewardItem[] GetRewardItemsForStage(int stage);

    /// <summary>Four new gem prizes of 5, 4, 3 and 2 at every call: the first run's boxes.</summary>
    RewardItem[] GetTutorialRewardItems();
}
