using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Injection;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventFestivals.Persistence;

/// <summary>
/// The stored festivals, each kept for good so its id stays known. A festival is only its identity, dates and two
/// counters, so past ones need no pruning.
/// </summary>
public sealed class EventFestivalCollectionPersistence : IEventFestivalCollectionPersistence, IDebugEventFestivalCollectionPersistence
{
    /// <summary>The id of the placeholder that stands for no festival.</summary>
    public const int DefaultId = -1;

    /// <summary>Ids at or below this mark a festival the cheat panel set.</summary>
    public const int CheatIdStart = -100;

    private readonly IFactory<EventFestivalMetaContainerSavegame, EventFestivalMetaContainerPersistence> _factory;
    private readonly IEventFestivalSavegameFactory _savegames;
    private readonly ITimeService _time;
    private readonly List<IEventFestivalMetaContainerPersistence> _all;
    private readonly ReactiveProperty<IEventFestivalMetaContainerPersistence> _current;

    public EventFestivalCollectionPersistence(EventFestivalCollectionSavegame savegame, IFactory<EventFestivalMetaContainerSavegame, EventFestivalMetaContainerPersistence> factory,
        IEventFestivalSavegameFactory savegames, ITimeService time, IClientVersionService client)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _factory = factory;
        _savegames = savegames;
        _time = time;
        Placeholder = CreatePlaceholder(client);
        _all = savegame.EventFestivalMetaContainerSavegames.Select(record => (IEventFestivalMetaContainerPersistence)factory.Create(record)).ToList();
        _current = new ReactiveProperty<IEventFestivalMetaContainerPersistence>(GetCurrent());
    }

    public EventFestivalCollectionSavegame Savegame { get; }
    public ReadOnlyReactiveProperty<IEventFestivalMetaContainerPersistence> Current => _current;
    public IReadOnlyList<IEventFestivalMetaContainerPersistence> All => _all;

    /// <summary>Stands for no festival: never stored, dated at the end of time; what is counted on it is lost with the scope.</summary>
    public IEventFestivalMetaContainerPersistence Placeholder { get; }

    public bool TryAdd(EventFestivalDto eventFestival)
    {
        if (_all.Any(p => p.MetaPersistence.Id == eventFestival.Id)) return false;
        var record = _savegames.CreateEventFestivalSavegame(eventFestival);
        Savegame.EventFestivalMetaContainerSavegames.Add(record);
        _all.Add(_factory.Create(record));
        Choose();
        return true;
    }

    // Told even when the same festival stays current: a change of the stored ones is news of its own.
    private void Choose()
    {
        var current = GetCurrent();
        if (ReferenceEquals(current, _current.Value)) _current.ForceNotify();
        else _current.Value = current;
    }

    public void Clear()
    {
        Savegame.EventFestivalMetaContainerSavegames.Clear();
        _all.Clear();
    }

    public void ClearCheated()
    {
        Savegame.EventFestivalMetaContainerSavegames.RemoveAll(r => r.EventFestivalMetaSavegame.Id < 0);
        _all.RemoveAll(p => p.MetaPersistence.Id < 0);
        Choose();
    }

    // A running festival is the one to play; an announced one is current only while none runs. A festival the cheat
    // panel planted goes before the backend's, which wait stored beside it.
    private IEventFestivalMetaContainerPersistence GetCurrent() => GetCurrent(planted: true) ?? GetCurrent(planted: false) ?? Placeholder;

    private IEventFestivalMetaContainerPersistence? GetCurrent(bool planted)
    {
        var now = _time.UtcNow;
        return Latest(m => m.Id <= CheatIdStart == planted && m.StartAtUtc <= now && now < m.EndAtUtc)
            ?? Latest(m => m.Id <= CheatIdStart == planted && m.AnnounceAtUtc <= now && now < m.StartAtUtc);
    }

    // The latest start; of equal starts the first stored, so a later duplicate never takes over.
    private IEventFestivalMetaContainerPersistence? Latest(Func<IEventFestivalMetaPersistence, bool> holds)
    {
        IEventFestivalMetaContainerPersistence? best = null;
        foreach (var container in _all)
            if (holds(container.MetaPersistence) && (best is null || container.MetaPersistence.StartAtUtc > best.MetaPersistence.StartAtUtc))
                best = container;
        return best;
    }

    private IEventFestivalMetaContainerPersistence CreatePlaceholder(IClientVersionService client)
    {
        var end = DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
        Version.TryParse(client.Version, out var version);
        var record = _savegames.CreateEventFestivalSavegame(new EventFestivalDto
        {
            Id = DefaultId, Theme = EventFestivalTheme.Default, RewardVariant = (int)EventFestivalRewardVariant.Variant0, MinVersion = version,
            AnnounceAtUtc = end, StartAtUtc = end, EndAtUtc = end,
        });
        return _factory.Create(record);
    }
}
