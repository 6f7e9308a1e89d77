using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.RewardFeedback;

/// <summary>The full-screen presentation of granted rewards, one group after the other.</summary>
public interface IFullScreenRewardFeedback
{
    void Show(IRewardItem[] rewardItems);

    /// <summary>Emits each time the last shown reward has been dismissed.</summary>
    Observable<Unit> OnQueueEmptied { get; }
}
