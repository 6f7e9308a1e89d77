namespace Brasserio.Features.RewardFeedback;

/// <summary>One entry of the feedback queue: what is shown, where it came from and its place among the waiting ones.</summary>
public sealed class FeedbackItemEvent(FeedbackItemType feedbackItemType, int subType, int feedbackSlot, int totalFeedbackSlots, FeedbackItem feedbackItem)
    : IFeedbackItem
{
    public FeedbackItemType FeedbackItemType { get; } = feedbackItemType;
    public int SubType { get; } = subType;

    /// <summary>1-based place among the entries waiting when the queue was last sorted.</summary>
    public int FeedbackSlot { get; internal set; } = feedbackSlot;

    /// <summary>How many entries were waiting then, so the last one shown is "n of n".</summary>
    public int TotalFeedbackSlots { get; internal set; } = totalFeedbackSlots;

    public FeedbackItem FeedbackItem { get; } = feedbackItem;
}
