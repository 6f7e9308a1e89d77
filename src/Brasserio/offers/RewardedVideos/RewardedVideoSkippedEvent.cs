namespace Brasserio.Features.RewardedVideos;

/// <summary>A reward granted without a video, and why.</summary>
public readonly record struct RewardedVideoSkippedEvent(AdLocation AdLocation, RewardedVideoSkipReason SkipReason);
