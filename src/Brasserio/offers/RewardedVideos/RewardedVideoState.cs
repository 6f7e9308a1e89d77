namespace Brasserio.Features.RewardedVideos;

public enum RewardedVideoState
{
    Unavailable = 0,
    Ready = 1,
    /// <summary>From the moment a video shows until the ad network reports another state.</summary>
    Started = 2,
}
