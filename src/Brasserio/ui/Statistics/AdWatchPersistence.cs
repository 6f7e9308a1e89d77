using Brasserio.Features.RewardedVideos;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>A read-only view of one history entry; the stored ticks are turned into a time once.</summary>
public sealed class AdWatchPersistence : IAdWatchPersistence
{
    public AdWatchPersistence(AdWatchSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        WatchedAtUtc = new DateTime(savegame.WatchedAtUtc, DateTimeKind.Utc);
    }

    public AdWatchSavegame Savegame { get; }
    public AdLocation AdLocation => Savegame.AdLocation;
    public DateTime WatchedAtUtc { get; }

    /// <summary>Builds a AdWatchPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<AdWatchSavegame, AdWatchPersistence>(scope);
}
