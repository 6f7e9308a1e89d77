using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RewardedVideos.Persistence;

/// <summary>Wraps one TimedRewardedVideoSavegame; the scheduler saves whatever it holds.</summary>
public sealed class TimedRewardedVideoPersistence(TimedRewardedVideoSavegame savegame) : ITimedRewardedVideoPersistence
{
    public TimedRewardedVideoSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a TimedRewardedVideoPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<TimedRewardedVideoSavegame, TimedRewardedVideoPersistence>(scope);
}
