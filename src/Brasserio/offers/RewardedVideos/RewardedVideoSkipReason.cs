namespace Brasserio.Features.RewardedVideos;

/// <summary>Why a reward is granted without a video.</summary>
public enum RewardedVideoSkipReason
{
    NoAds = 0,
    AdTicket = 1,
}
