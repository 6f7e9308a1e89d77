using Brasserio.Features.EventStates;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventRestaurants.Persistence;

/// <summary>
/// The stored event restaurants. Past events pile up week after week; those over and seen keep only their identity,
/// so their ids stay known, and the last one ended keeps everything its end pop-up shows.
/// </summary>
public sealed class EventRestaurantCollectionPersistence : IEventRestaurantCollectionPersistence, IDebugEventRestaurantCollectionPersistence
{
    /// <summary>The id of the placeholder that stands for no event.</summary>
    public const int DefaultId = -1;

    /// <summary>Ids at or below this mark an event the cheat panel set.</summary>
    public const int CheatIdStart = -100;

    private readonly IFactory<EventRestaurantSavegame, EventRestaurantPersistence> _factory;
    private readonly IEventRestaurantSavegameFactory _savegames;
    private readonly ITimeService _time;
    private readonly StoredLiveEvents<EventRestaurantSavegame, IEventRestaurantPersistence> _stored;
    private readonly ReactiveProperty<IEventRestaurantPersistence> _current;

    public EventRestaurantCollectionPersistence(EventRestaurantCollectionSavegame savegame, IFactory<EventRestaurantSavegame, EventRestaurantPersistence> factory,
        IEventRestaurantSavegameFactory savegames, ITimeService time, IClientVersionService client, ILogger logger)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _factory = factory;
        _savegames = savegames;
        _time = time;
        PruneSeenPastEvents(savegame, time.UtcNow, logger);
        _stored = new StoredLiveEvents<EventRestaurantSavegame, IEventRestaurantPersistence>(savegame.EventRestaurantSavegames,
            r => r.EventRestaurantMetaSavegame.Id, factory.Create);
        Placeholder = CreatePlaceholder(client);
        _current = new ReactiveProperty<IEventRestaurantPersistence>(GetCurrent());
        IsUnlocked = new ReactiveProperty<bool>(savegame.IsUnlocked);
        IsUnlocked.Subscribe(savegame, static (value, record) => record.IsUnlocked = value);
    }

    public EventRestaurantCollectionSavegame Savegame { get; }
    public ReadOnlyReactiveProperty<IEventRestaurantPersistence> Current => _current;
    public IReadOnlyList<IEventRestaurantPersistence> Persistences => _stored.All;
    public ReactiveProperty<bool> IsUnlocked { get; }

    /// <summary>Stands for no event: never stored, dated at the end of time, its end pop-up seen.</summary>
    public IEventRestaurantPersistence Placeholder { get; }

    public bool TryAdd(EventRestaurantDto eventRestaurant)
    {
        if (!_stored.TryAdd(eventRestaurant.Id, () => _savegames.CreateEventRestaurantSavegame(eventRestaurant))) return false;
        StoredLiveEvents<EventRestaurantSavegame, IEventRestaurantPersistence>.Choose(_current, GetCurrent());
        return true;
    }

    public void Clear() => _stored.Clear();

    /// <summary>Forgets the planted events and chooses among the backend's again.</summary>
    public void ClearCheated()
    {
        _stored.ClearCheated();
        StoredLiveEvents<EventRestaurantSavegame, IEventRestaurantPersistence>.Choose(_current, GetCurrent());
    }

    // A running event is the one to play; an announced one is current only while none runs. An event the cheat panel
    // planted goes before the backend's, which wait stored beside it. One pruned to its dates never is, even with the
    // clock set back into its week: its restaurant, items and milestones are gone.
    private IEventRestaurantPersistence GetCurrent() => GetCurrent(planted: true) ?? GetCurrent(planted: false) ?? Placeholder;

    private IEventRestaurantPersistence? GetCurrent(bool planted)
    {
        var now = _time.UtcNow;
        return Latest(p => p.MetaPersistence.Id <= CheatIdStart == planted && !IsPruned(p.Savegame) && p.MetaPersistence.StartAtUtc <= now
                && now < p.MetaPersistence.EndAtUtc)
            ?? Latest(p => p.MetaPersistence.Id <= CheatIdStart == planted && !IsPruned(p.Savegame) && p.MetaPersistence.AnnounceAtUtc <= now
                && now < p.MetaPersistence.StartAtUtc);
    }

    // The latest start; of equal starts the first stored, so a later duplicate never takes over.
    private IEventRestaurantPersistence? Latest(Func<IEventRestaurantPersistence, bool> holds)
    {
        IEventRestaurantPersistence? best = null;
        foreach (var persistence in _stored.All)
            if (holds(persistence) && (best is null || persistence.MetaPersistence.StartAtUtc > best.MetaPersistence.StartAtUtc))
                best = persistence;
        return best;
    }

    private IEventRestaurantPersistence CreatePlaceholder(IClientVersionService client)
    {
        var end = DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
        Version.TryParse(client.Version, out var version);
        var record = _savegames.CreateEventRestaurantSavegame(new EventRestaurantDto
        {
            Id = DefaultId, Theme = EventRestaurantTheme.Default, RewardVariant = (int)EventRestaurantRewardVariant.Variant0, MinVersion = version,
            AnnounceAtUtc = end, StartAtUtc = end, EndAtUtc = end,
        });
        record.EventRestaurantMetaSavegame.HasSeenEventEndedPopup = true;
        return _factory.Create(record);
    }

    /// <summary>What the load does to the stored events, for a measure of what it saves.</summary>
    public static void PruneSeenPastEvents(EventRestaurantCollectionSavegame savegame, DateTime now, ILogger logger)
    {
        var ended = savegame.EventRestaurantSavegames.Where(r => r.EventRestaurantMetaSavegame.EndAtUtc <= now).ToList();
        var last = ended.LastOrDefault(r => r.EventRestaurantMetaSavegame.EndAtUtc == ended.Max(e => e.EventRestaurantMetaSavegame.EndAtUtc));
        var pruned = 0;
        foreach (var record in ended)
        {
            if (record == last || !record.EventRestaurantMetaSavegame.HasSeenEventEndedPopup || IsPruned(record)) continue;
            record.RestaurantSavegame = new RestaurantSavegame { RestaurantId = RestaurantId.Event };
            record.GameItemCollectionSavegame = new GameItemCollectionSavegame();
            record.IapPackageCollectionSavegame = new IapPackageCollectionSavegame();
            record.MilestoneCollectionSavegame = new ObjectiveCollectionSavegame();
            pruned++;
        }
        if (pruned > 0) logger.Info($"[EventRestaurants] {pruned} past events over and seen keep only their ids and dates now.");
    }

    private static bool IsPruned(EventRestaurantSavegame record) =>
        record.RestaurantSavegame.AllRoomsSavegame.AllRooms.Count == 0 && record.GameItemCollectionSavegame.GameItemSavegames.Count == 0
        && record.MilestoneCollectionSavegame.Objectives.Count == 0;
}
