using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardFeedback;

public interface IFeedbackItemAggregationProvider
{
    /// <summary>The rewards grouped by type in order of first appearance; an empty input gives an empty array.</summary>
    FeedbackItem[] AggregateToFeedbackList(IRewardItem[] rewardItems);
}
