/*
 * Maps a skip reason to the item type that RewardedVideoFreeFlagModel filters the player's items
 * by, so a new reason needs its arm here before it can be followed.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardedVideos;

public static class RewardedVideoSkipReasonExtensions
{
    /// <summary>The game item whose ownership grants the skip.</summary>
    public static GameItemType ToGameItemType(this RewardedVideoSkipReason reason) => reason switch
    {
        RewardedVideoSkipReason.NoAds => GameItemType.NoAds,
        RewardedVideoSkipReason.AdTicket => GameItemType.AdTicket,
        _ => throw new ArgumentOutOfRangeException(nameof(reason), reason, "No game item skips videos for this reason"),
    };
}
