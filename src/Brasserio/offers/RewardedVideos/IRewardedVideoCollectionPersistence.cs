/*
 * Groups the placements' stored records: free-claim flags in one list, durations in the other.
 */
namespace Brasserio.Features.RewardedVideos.Persistence;

public interface IRewardedVideoCollectionPersistence
{
    IReadOnlyList<IRewardedVideoPersistence> RewardedVideoPersistences { get; }
    IReadOnlyList<ITimedRewardedVideoPersistence> TimedRewardedVideoPersistences { get; }
}
