namespace Brasserio.Features.RewardedVideos;

/// <summary>Something the player can pay for with a rewarded video.</summary>
public interface IRewardedVideoTriggerProvider
{
    /// <summary>Starts the video; the reward follows only if it succeeds.</summary>
    void ShowAd();
}
