namespace Brasserio.Features.RewardedVideos;

/// <summary>How one show request ended.</summary>
public enum RewardedVideoResult
{
    Finished = 0,
    Failed = 1,
}
