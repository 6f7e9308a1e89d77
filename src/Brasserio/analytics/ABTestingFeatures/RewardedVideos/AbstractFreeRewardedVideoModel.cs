/*
 * Gives derived tests a way to set the skip chance and the free first reward on free-roll
 * placements. The constructor picks those placements out of the collection once, and the setters
 * work on that fixed array, so one added later is not reached.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.ABTestingFeatures.RewardedVideos;

/// <summary>The placements an A/B test may make free, in the collection's order.</summary>
public abstract class AbstractFreeRewardedVideoModel : AbstractAbTestFeature
{
    private readonly IFreeRollRewardedVideoModifier[] _placements;

    protected AbstractFreeRewardedVideoModel(IRewardedVideoCollectionProvider rewardedVideos) =>
        _placements = rewardedVideos.RewardedVideoModifiers.OfType<IFreeRollRewardedVideoModifier>().ToArray();

    protected void SetPercentForAll(double percent)
    {
        foreach (var placement in _placements) placement.SetPercent(percent);
    }

    protected void SetFirstRewardFree(bool flag)
    {
        foreach (var placement in _placements) placement.SetFirstRewardFree(flag);
    }

    /// <summary>
    /// Sets only the first placement at that location, and does nothing if no free-roll placement
    /// is there.
    /// </summary>
    protected void SetPercentForType(double percent, AdLocation location) =>
        _placements.FirstOrDefault(p => p.AdLocation == location)?.SetPercent(percent);
}
