using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Lumeo;

namespace Brasserio.Features.ABTestingFeatures.RewardedVideos;

/// <summary>Free night skips: the sunrise placement's video is always skipped while the test is on.</summary>
public sealed class ABTestSkipNightModel(IRewardedVideoCollectionProvider rewardedVideos) : AbstractFreeRewardedVideoModel(rewardedVideos), IAbTestFeature
{
    public const AdLocation AdLocation = Brasserio.Features.RewardedVideos.AdLocation.InstantSunrise;

    public string Feature => nameof(AbTestFeatureType.SkipNightFree);

    public void ActivateFeature(string? payload) => SetPercentForType(1, AdLocation);

    public void UpdateFeature(string? oldPayload, string? newPayload)
    {
    }

    public void DeactivateFeature()
    {
        // At the scope's end the feature service switches features off after their targets are gone with the scope.
        if (Disposer.IsDisposed) return;
        SetPercentForType(0, AdLocation);
    }
}
