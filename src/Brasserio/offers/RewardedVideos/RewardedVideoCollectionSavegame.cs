/*
 * Saved lists that RewardedVideoCollectionPersistence completes in place, then wraps record by
 * record.
 */
namespace Brasserio.Features.RewardedVideos.Persistence;

public sealed class RewardedVideoCollectionSavegame
{
    public List<RewardedVideoSavegame> RewardedVideoSavegames = new();
    public List<TimedRewardedVideoSavegame> TimedRewardedVideoSavegames = new();
}
