using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Lumeo;

namespace Brasserio.Features.ABTestingFeatures.RewardedVideos;

public sealed class ABTestRewardedVideoPayload
{
    public double Percentage { get; set; }
}

/// <summary>Cheaper adverts: a chance to skip every free-roll placement's video, and each one's first reward free.</summary>
public sealed class ABTestRewardedVideoModel(IRewardedVideoCollectionProvider rewardedVideos, ILogger logger)
    : AbstractFreeRewardedVideoModel(rewardedVideos), IAbTestFeature
{
    public string Feature => nameof(AbTestFeatureType.FreeAdWatch);

    public void ActivateFeature(string? payload) => Apply(payload);

    public void UpdateFeature(string? oldPayload, string? newPayload) => Apply(newPayload);

    // The first-reward flag stays until the scope ends.
    public void DeactivateFeature()
    {
        // At the scope's end the feature service switches features off after their targets are gone with the scope.
        if (Disposer.IsDisposed) return;
        SetPercentForAll(0);
    }

    private void Apply(string? payload)
    {
        if (!AbTestPayloadReader.TryRead<ABTestRewardedVideoPayload>(payload, out var read))
        {
            logger.Critical("ABTestRewardedVideo payload could not be parsed");
            return;
        }
        SetPercentForAll(read.Percentage);
        SetFirstRewardFree(true);
    }
}
