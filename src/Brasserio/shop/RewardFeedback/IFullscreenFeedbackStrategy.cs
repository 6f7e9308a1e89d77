using R3;

namespace Brasserio.Features.RewardFeedback;

/// <summary>The queue of full-screen reward feedback: one entry on screen at a time, the next after its panel closed.</summary>
public interface IFullscreenFeedbackStrategy : IRewardItemFeedbackStrategy, IIapFeedbackStrategy, IIgpFeedbackStrategy
{
    /// <summary>One per entry to show; the first of a run inside the hand-in, each later one a frame after the previous panel closed.</summary>
    Observable<FeedbackItemEvent> OnFeedbackItemEvent { get; }

    /// <summary>A frame after the last entry's panel closed with nothing left waiting, or a frame after a hand-in that showed nothing.</summary>
    Observable<Unit> OnFeedbackQueueEmpty { get; }

    /// <summary>No entry is waiting; the one on screen does not count.</summary>
    bool IsQueueEmpty { get; }
}
