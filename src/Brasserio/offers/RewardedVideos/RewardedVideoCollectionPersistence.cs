using Brasserio.Packages.Injection;

namespace Brasserio.Features.RewardedVideos.Persistence;

/// <summary>One persistence per placement record and per cooldown record, in record order.</summary>
public sealed class RewardedVideoCollectionPersistence : IRewardedVideoCollectionPersistence
{
    public RewardedVideoCollectionPersistence(RewardedVideoCollectionSavegame savegame,
        IFactory<RewardedVideoSavegame, RewardedVideoPersistence> videos, IFactory<TimedRewardedVideoSavegame, TimedRewardedVideoPersistence> timed)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        RewardedVideoPersistences = savegame.RewardedVideoSavegames.Select(r => (IRewardedVideoPersistence)videos.Create(r)).ToList();
        TimedRewardedVideoPersistences = savegame.TimedRewardedVideoSavegames.Select(r => (ITimedRewardedVideoPersistence)timed.Create(r)).ToList();
    }

    public RewardedVideoCollectionSavegame Savegame { get; }
    public IReadOnlyList<IRewardedVideoPersistence> RewardedVideoPersistences { get; }
    public IReadOnlyList<ITimedRewardedVideoPersistence> TimedRewardedVideoPersistences { get; }
}
