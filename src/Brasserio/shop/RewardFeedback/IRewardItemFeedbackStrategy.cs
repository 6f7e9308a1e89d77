using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardFeedback;

/// <summary>Hands rewards the caller has already granted to the full-screen feedback.</summary>
public interface IRewardItemFeedbackStrategy
{
    void OnRewardItem(IRewardItem rewardItem);

    void OnRewardItems(IEnumerable<IRewardItem> rewardItems);
}
