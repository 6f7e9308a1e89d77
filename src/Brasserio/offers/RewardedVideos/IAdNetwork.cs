using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>Keeps one rewarded ad loaded and shows it on request.</summary>
public interface IAdNetwork
{
    /// <summary>One payload per show request, its first result only.</summary>
    Observable<MaxAdCallbackPayload> OnRewardedVideoResult { get; }

    ReadOnlyReactiveProperty<RewardedVideoState> State { get; }

    /// <summary>Shows the loaded ad; <paramref name="onResult"/> hears this show's first result. Returns the number its payload carries.</summary>
    int ShowVideo(AdLocation location, Action<RewardedVideoResult> onResult);
}
