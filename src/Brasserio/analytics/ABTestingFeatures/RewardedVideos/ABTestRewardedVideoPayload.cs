/*
 * Carries the skip chance for free-roll videos, where 1 means always skipped.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ABTestingFeatures.RewardedVideos;

public sealed class ABTestRewardedVideoPayload
{
    public double Percentage { get; set; }
}
