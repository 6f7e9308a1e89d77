using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardFeedback;

public interface IFeedbackItemAggregationProvider
{
    /// <summary>The rewards merged for display, groups in order of their type's first appearance; an empty input gives an empty array.</summary>
    FeedbackItem[] AggregateToFeedbackList(IRewardItem[] rewardItems);

    /// <summary>One item per type and sub-type, in order of first appearance, with the summed amount.</summary>
    IEnumerable<RewardItem> GetFlattenedRewardItems(IEnumerable<IRewardItem> rewardItems);
}
