using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ABTestingFeatures.RewardedVideos;

/// <summary>Cheaper adverts: a chance to skip every free-roll placement's video, and each one's first reward free.</summary>
public sealed class ABTestRewardedVideoModel(IRewardedVideoCollectionProvider rewardedVideos, ILogger logger)
    : AbstractFreeRewardedVideoModel(rewardedVideos)
{
    public override string Feature => nameof(AbTestFeatureType.FreeAdWatch);

    // The first-reward flag stays until the scope ends.
    protected override void SwitchOff()
    {
        SetPercentForAll(0);
    }

    protected override void Apply(string? payload)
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
