namespace Brasserio.Features.RewardedVideos;

public interface IRewardedVideoModifier : IRewardedVideoProvider
{
    /// <summary>Shows the video, or skips it when the placement is free; <paramref name="onSuccess"/> runs once it succeeded.</summary>
    void Show(Action onSuccess);
}
