namespace Brasserio.Features.RewardFeedback;

/// <summary>One entry of the feedback queue: what is shown, where it came from and its place among the waiting ones.</summary>
public sealed class FeedbackItemEvent(FeedbackItemType feedbackItemType, int subType, int feedbackSlot, int totalFeedbackSlots, FeedbackItem feedbackItem)
{
    public FeedbackItemType FeedbackItemType { get; } = feedbackItemType;
    public int SubType { get; } = subType;

    /// <summary>1-based place in the display order; renumbered whenever the waiting entries are re-sorted.</summary>
    public int FeedbackSlot { get; internal set; } = feedbackSlot;

    /// <summary>How many entries the entry's own hand-in made.</summary>
    public int TotalFeedbackSlots { get; } = totalFeedbackSlots;

    public FeedbackItem FeedbackItem { get; } = feedbackItem;
}
