using Brasserio.Features.EventStates;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventSeasons.Persistence;

/// <summary>
/// The stored event seasons. A season comes every four weeks and is kept for ever, so its id stays known; once it is
/// over and its end was shown, or a later season has ended too, only its meta record is kept.
/// </summary>
public sealed class EventSeasonCollectionPersistence : IEventSeasonCollectionPersistence, IDebugEventSeasonCollectionPersistence
{
    /// <summary>The id of the default season that stands for none.</summary>
    public const int DefaultId = -1;

    /// <summary>Ids at or below this mark a season the cheat panel set.</summary>
    public const int CheatIdStart = -100;

    private readonly IEventSeasonSavegameFactory _savegames;
    private readonly ITimeService _time;
    private readonly StoredLiveEvents<EventSeasonSavegame, IEventSeasonPersistence> _stored;
    private readonly ReactiveProperty<IEventSeasonPersistence> _current;

    public EventSeasonCollectionPersistence(EventSeasonCollectionSavegame savegame, IFactory<EventSeasonSavegame, EventSeasonPersistence> factory,
        IEventSeasonSavegameFactory savegames, ITimeService time, IClientVersionService client, ILogger logger)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _savegames = savegames;
        _time = time;
        PrunePastSeasons(savegame, time.UtcNow, logger);
        _stored = new StoredLiveEvents<EventSeasonSavegame, IEventSeasonPersistence>(savegame.Savegames, r => r.MetaSavegame.Id, factory.Create);
        Default = CreateDefault(factory, client);
        _current = new ReactiveProperty<IEventSeasonPersistence>(GetCurrent());
    }

    public EventSeasonCollectionSavegame Savegame { get; }
    public ReadOnlyReactiveProperty<IEventSeasonPersistence> Current => _current;
    public IReadOnlyList<IEventSeasonPersistence> All => _stored.All;

    /// <summary>Stands for no season: never stored, dated at the end of time, both pop-ups seen.</summary>
    public IEventSeasonPersistence Default { get; }

    public bool TryAdd(EventSeasonDto eventSeason)
    {
        if (!_stored.TryAdd(eventSeason.Id, () => _savegames.CreateEventSeasonSavegame(eventSeason))) return false;
        StoredLiveEvents<EventSeasonSavegame, IEventSeasonPersistence>.Choose(_current, GetCurrent());
        return true;
    }

    public void Clear() => _stored.Clear();

    /// <summary>Forgets the planted seasons and chooses among the backend's again.</summary>
    public void ClearCheated()
    {
        _stored.ClearCheated();
        StoredLiveEvents<EventSeasonSavegame, IEventSeasonPersistence>.Choose(_current, GetCurrent());
    }

    // Only a running season is current: an announced one waits for the rebuild after its start. A season the cheat
    // panel planted goes before the backend's, which wait stored beside it.
    private IEventSeasonPersistence GetCurrent() => GetCurrent(planted: true) ?? GetCurrent(planted: false) ?? Default;

    private IEventSeasonPersistence? GetCurrent(bool planted)
    {
        var now = _time.UtcNow;
        IEventSeasonPersistence? best = null;
        foreach (var season in _stored.All)
        {
            var meta = season.MetaPersistence;
            if (meta.Id <= CheatIdStart == planted && meta.StartAtUtc <= now && now < meta.EndAtUtc
                && (best is null || meta.StartAtUtc > best.MetaPersistence.StartAtUtc)) best = season;
        }
        return best;
    }

    private IEventSeasonPersistence CreateDefault(IFactory<EventSeasonSavegame, EventSeasonPersistence> factory, IClientVersionService client)
    {
        var end = DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
        Version.TryParse(client.Version, out var version);
        var record = _savegames.CreateEventSeasonSavegame(new EventSeasonDto
        {
            Id = DefaultId, Theme = EventSeasonTheme.Default, RewardVariant = 0, MinVersion = version,
            AnnounceAtUtc = end, StartAtUtc = end, EndAtUtc = end,
        });
        var persistence = factory.Create(record);
        persistence.MetaPersistence.HasSeenStartedPopup.Value = true;
        persistence.MetaPersistence.HasSeenEndedPopup.Value = true;
        return persistence;
    }

    /// <summary>What the load does to the stored seasons: the last one ended keeps its milestones until its end is shown.</summary>
    public static void PrunePastSeasons(EventSeasonCollectionSavegame savegame, DateTime now, ILogger logger)
    {
        var ended = savegame.Savegames.Where(r => r.MetaSavegame.EndAtUtc <= now).ToList();
        if (ended.Count == 0) return;
        var lastEnd = ended.Max(r => r.MetaSavegame.EndAtUtc);
        var last = ended.Last(r => r.MetaSavegame.EndAtUtc == lastEnd);
        var pruned = 0;
        foreach (var record in ended)
        {
            if (record == last && !record.MetaSavegame.HasSeenEndedPopup || IsPruned(record)) continue;
            record.ObjectiveSavegames = new List<EventSeasonObjectiveSavegame>();
            record.GameItemCollectionSavegame = new GameItemCollectionSavegame();
            record.IapPackageCollectionSavegame = new IapPackageCollectionSavegame();
            pruned++;
        }
        if (pruned > 0) logger.Info($"[EventSeasons] {pruned} past seasons keep only their ids, dates and points now.");
    }

    private static bool IsPruned(EventSeasonSavegame record) =>
        record.ObjectiveSavegames.Count == 0 && record.GameItemCollectionSavegame.GameItemSavegames.Count == 0
        && record.IapPackageCollectionSavegame.IapPackageSavegames.Count == 0;
}
