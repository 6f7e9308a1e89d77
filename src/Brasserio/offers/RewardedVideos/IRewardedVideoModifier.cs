namespace Brasserio.Features.RewardedVideos;

public interface IRewardedVideoModifier : IRewardedVideoProvider, IDebugRewardedVideoModifier
{
    /// <summary>The placement's own switch, which an A/B test may turn off.</summary>
    IRewardedVideoPlacementAvailabilityModifier PlacementModifier { get; }

    /// <summary>
    /// Skips the video when the placement may, else shows one; <paramref name="onSuccess"/> runs only for a skip or a
    /// video watched to the end. Callers check <see cref="IRewardedVideoProvider.IsAvailable"/> first.
    /// </summary>
    void Show(Action? onSuccess);
}
