/*
 * Reduces a set of rewards to the one feedback item a tooltip shows and publishes it through a
 * reactive property. The constructor and later callers both go through SetRewardItems, so the
 * check for a single type covers the initial rewards too. The nested factory adds the aggregation
 * service and the disposer to each model it creates.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.RewardTooltips;

/// <summary>The rewards one tooltip explains, summarised the way the reward feedback shows them.</summary>
public sealed class RewardItemToolTipModel : AbstractDisposableFeature, IRewardItemToolTipModifier
{
    private readonly IFeedbackItemAggregationProvider _feedbackItemAggregation;
    private readonly ReactiveProperty<FeedbackItem?> _feedbackItem = new(null);

    public RewardItemToolTipModel(IFeedbackItemAggregationProvider feedbackItemAggregation, IRewardItem[] rewardItems)
    {
        _feedbackItemAggregation = feedbackItemAggregation;
        _feedbackItem.AddTo(Disposer);
        // Must come after the aggregation field is assigned, as the call uses it. Mixed types
        // throw from here, so no model is created for them.
        SetRewardItems(rewardItems);
    }

    public ReadOnlyReactiveProperty<FeedbackItem?> FeedbackItem => _feedbackItem;

    public void SetRewardItems(IRewardItem[] rewardItems)
    {
        // Looks for a second distinct type: three gem rewards pass, gems with a card throw, and an
        // empty array passes. The check precedes publishing, so a rejected set leaves the previous
        // item in place.
        if (rewardItems.Select(item => item.GameItemType).Distinct().Skip(1).Any())
            throw new ArgumentException("RewardItemToolTipController cannot handle multiple GameItemTypes", nameof(rewardItems));
        // Published even when equal, so every new set of rewards re-localizes the texts.
        _feedbackItem.OnNext(_feedbackItemAggregation.AggregateToFeedbackList(rewardItems).FirstOrDefault());
    }

    public sealed class Factory(IFeedbackItemAggregationProvider feedbackItemAggregation, IDisposer disposer)
        : IFactory<IRewardItem[], RewardItemToolTipModel>
    {
        public RewardItemToolTipModel Create(IRewardItem[] rewardItems)
        {
            var model = new RewardItemToolTipModel(feedbackItemAggregation, rewardItems);
            model.Inject(disposer);
            return model;
        }
    }
}
