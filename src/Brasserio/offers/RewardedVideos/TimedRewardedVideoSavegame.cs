/*
 * Saved cooldown of one shop ad placement.
 */
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.RewardedVideos;

namespace Brasserio.Features.RewardedVideos.Persistence;

public sealed class TimedRewardedVideoSavegame
{
    public AdLocation AdLocation;
    /// <summary>
    /// Created with the record, so one added with only a location still has a duration to wrap.
    /// </summary>
    public DurationSavegame DurationSavegame = new();
}
