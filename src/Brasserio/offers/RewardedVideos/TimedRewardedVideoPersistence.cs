/*
 * Wraps one shop placement's cooldown record, pairing its location with a duration persistence
 * built over the nested duration record. RewardedVideoCollectionModel turns that duration
 * persistence into the cooldown it hands out.
 */
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RewardedVideos.Persistence;

public sealed class TimedRewardedVideoPersistence : ITimedRewardedVideoPersistence
{
    public TimedRewardedVideoPersistence(TimedRewardedVideoSavegame savegame, IFactory<DurationSavegame, IDurationPersistence> durations)
    {
        // The null check comes first because the next line reads the nested duration record.
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        DurationPersistence = durations.Create(savegame.DurationSavegame);
    }

    public TimedRewardedVideoSavegame Savegame { get; }
    public AdLocation AdLocation => Savegame.AdLocation;
    public IDurationPersistence DurationPersistence { get; }

    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<TimedRewardedVideoSavegame, TimedRewardedVideoPersistence>(scope);
}
