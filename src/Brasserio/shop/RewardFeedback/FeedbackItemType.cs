namespace Brasserio.Features.RewardFeedback;

/// <summary>Where a hand-in came from; the queue shows the origins in this order.</summary>
public enum FeedbackItemType
{
    Default = 0,
    Iap = 1,
    Igp = 2,
}
