using Brasserio.Features.Analytics;

namespace Brasserio.Features.RewardedVideos;

/// <summary>
/// A show request that got past the readiness check: whether it was watched to the end, for which placement, and the
/// ad's details when the network gave any.
/// </summary>
public readonly record struct RewardedVideoWatchedEvent(bool Success, AdLocation AdLocation, MaxInformation? MaxInformation = null);
