namespace Brasserio.Features.RewardedVideos;

/// <summary>A shown rewarded video: whether it was watched to the end, and for which placement.</summary>
public readonly record struct RewardedVideoWatchedEvent(bool Success, AdLocation AdLocation);
