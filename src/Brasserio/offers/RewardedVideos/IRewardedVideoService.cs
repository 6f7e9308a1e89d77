using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>The one way videos run: it shows them, reports each outcome to the one caller that asked, and records skips.</summary>
public interface IRewardedVideoService
{
    /// <summary>One event for every show that got past the readiness check, whatever its outcome.</summary>
    Observable<RewardedVideoWatchedEvent> OnVideoWatched { get; }

    /// <summary>One event for every reward granted without a video.</summary>
    Observable<RewardedVideoSkippedEvent> OnVideoSkipped { get; }

    /// <summary>The ad network's state.</summary>
    ReadOnlyReactiveProperty<RewardedVideoState> State { get; }

    /// <summary>Shows a video; <paramref name="onResult"/> is called once with its result, at once with a failure when none is ready.</summary>
    void Show(AdLocation location, Action<RewardedVideoResult> onResult);

    /// <summary>Records a reward the caller grants without a video; <paramref name="isFreeRoll"/> when a placement's free roll gave it.</summary>
    void Skip(AdLocation location, RewardedVideoSkipReason reason, bool isFreeRoll = false);
}
