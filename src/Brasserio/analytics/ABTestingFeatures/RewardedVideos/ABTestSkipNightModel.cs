using Brasserio.Features.RewardedVideos;

namespace Brasserio.Features.ABTestingFeatures.RewardedVideos;

/// <summary>Free night skips: the sunrise placement's video is always skipped while the test is on.</summary>
public sealed class ABTestSkipNightModel(IRewardedVideoCollectionProvider rewardedVideos) : AbstractFreeRewardedVideoModel(rewardedVideos)
{
    public const AdLocation AdLocation = Brasserio.Features.RewardedVideos.AdLocation.InstantSunrise;

    public override string Feature => nameof(AbTestFeatureType.SkipNightFree);

    // The payload says nothing; an update switches on again, which changes nothing.
    protected override void Apply(string? payload) => SetPercentForType(1, AdLocation);

    protected override void SwitchOff()
    {
        SetPercentForType(0, AdLocation);
    }
}
