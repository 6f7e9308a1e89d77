/*
 * Saved state of one placement.
 */
using Brasserio.Features.RewardedVideos;

namespace Brasserio.Features.RewardedVideos.Persistence;

public sealed class RewardedVideoSavegame
{
    public AdLocation AdLocation;
    /// <summary>
    /// When doubled records merge, true wins.
    /// </summary>
    public bool HasClaimedForFreeOnce;
}
