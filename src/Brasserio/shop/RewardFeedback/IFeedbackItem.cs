namespace Brasserio.Features.RewardFeedback;

/// <summary>What a feedback panel reads of an entry.</summary>
public interface IFeedbackItem
{
    FeedbackItemType FeedbackItemType { get; }
    int SubType { get; }
    int FeedbackSlot { get; }
    int TotalFeedbackSlots { get; }
    FeedbackItem FeedbackItem { get; }
}
