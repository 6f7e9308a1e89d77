using Brasserio.Features.RewardFeedback;
using R3;

namespace Brasserio.Features.RewardTooltips;

public interface IRewardItemToolTipProvider
{
    /// <summary>The summary of the current reward items, or none while there are none.</summary>
    ReadOnlyReactiveProperty<FeedbackItem?> FeedbackItem { get; }
}
