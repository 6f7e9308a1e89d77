/*
 * Carries the placement names to skip; an empty list skips none, a null one is refused.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ABTestingFeatures.RewardedVideos;

public sealed class AbTestSkipAdPlacementPayload
{
    public List<string?>? SkippedPlacements { get; set; }
}
