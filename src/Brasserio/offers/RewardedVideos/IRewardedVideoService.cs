using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>Plays one video at a time for any placement.</summary>
public interface IRewardedVideoService
{
    /// <summary>A video can be started now.</summary>
    ReadOnlyReactiveProperty<bool> IsReady { get; }

    ReadOnlyReactiveProperty<RewardedVideoState> State { get; }

    /// <summary>Whole seconds left of the playing video; 0 while none plays.</summary>
    ReadOnlyReactiveProperty<int> RemainingSeconds { get; }

    /// <summary>One event after each shown video, before its reward is granted.</summary>
    Observable<RewardedVideoWatchedEvent> OnVideoWatched { get; }

    /// <summary>Plays a video; false when one is already playing. <paramref name="onSuccess"/> runs when it ends.</summary>
    bool Play(AdLocation location, Action onSuccess);
}
