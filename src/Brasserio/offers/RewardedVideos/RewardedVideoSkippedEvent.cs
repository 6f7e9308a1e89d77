namespace Brasserio.Features.RewardedVideos;

/// <summary>A reward granted without a video, and why: the owned item's reason, and whether a free roll gave it instead.</summary>
public readonly record struct RewardedVideoSkippedEvent(AdLocation AdLocation, RewardedVideoSkipReason SkipReason, bool IsFreeRoll = false);
