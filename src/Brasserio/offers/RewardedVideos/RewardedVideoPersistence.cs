using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RewardedVideos.Persistence;

/// <summary>Wraps one RewardedVideoSavegame; the scheduler saves whatever it holds.</summary>
public sealed class RewardedVideoPersistence(RewardedVideoSavegame savegame) : IRewardedVideoPersistence
{
    public RewardedVideoSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a RewardedVideoPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<RewardedVideoSavegame, RewardedVideoPersistence>(scope);
}
