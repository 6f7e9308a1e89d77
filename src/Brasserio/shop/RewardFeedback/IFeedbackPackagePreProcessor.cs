using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardFeedback;

public interface IFeedbackPackagePreProcessor
{
    /// <summary>The items with every container opened into what it gave, in order.</summary>
    IRewardItem[] PreProcessRewardItems(IRewardItem[] rewardItems);
}
