using System.ComponentModel;
using Brasserio.Engine.Logging;
using Brasserio.Features.Cheats;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend.LiveEvents;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventCheats;

/// <summary>The event season without waiting for the backend: a planted season running from now, and its points set by hand.</summary>
[Category("EventSeasons")]
public sealed class EventSeasonsCheatContainer : AbstractCheatContainer
{
    private readonly IDebugEventSeasonCollectionModel _model;
    private readonly IDebugEventSeasonCollectionPersistence _persistence;
    private readonly IEventSeasonCollectionModel _seasons;
    private readonly IEventSeasonBackendService _backend;
    private readonly ITimeService _time;
    private readonly IClientVersionService _client;
    private readonly IEngineLog _log;
    private readonly SerialDisposable _request;
    private int _seasonPoints;

    public EventSeasonsCheatContainer(IDebugEventSeasonCollectionModel model, IDebugEventSeasonCollectionPersistence persistence,
        IEventSeasonCollectionModel seasons, IEventSeasonBackendService backend, ITimeService time, IClientVersionService client,
        IEngineLog log, IDisposer disposer) : base(disposer)
    {
        _model = model;
        _persistence = persistence;
        _seasons = seasons;
        _backend = backend;
        _time = time;
        _client = client;
        _log = log;
        _request = new SerialDisposable();
        disposer.Add(_request);
    }

    [Sort(10), DisplayName("Fetch Events")]
    public void FetchEvents()
    {
        _persistence.ClearCheated();
        _model.FetchEvent();
    }

    [Sort(20), DisplayName("Log Event from Backend")]
    public void LogCurrentEvent() =>
        _request.Disposable = _backend.GetActiveEventSeason().Subscribe(this, static (answer, cheat) => cheat.Log(answer), static (_, _) => { }, static (_, _) => { });

    [Sort(22), DisplayName("Reward Variant")]
    public int RewardVariant { get; set; }

    [Sort(23), DisplayName("Theme")]
    public EventSeasonTheme Theme { get; set; } = EventSeasonTheme.Default;

    [Sort(24), DisplayName("Ends in Seconds")]
    public int EndsInSeconds { get; set; } = 600;

    // A season has no announcement: it runs from the press.
    [Sort(29), DisplayName("Add Event")]
    public void AddEvent()
    {
        var now = _time.UtcNow;
        var planted = new EventSeasonDto
        {
            Id = LiveEventCheats.NextPlantedId(_model.Id), Theme = Theme, RewardVariant = RewardVariant, MinVersion = LiveEventCheats.ClientVersion(_client),
            AnnounceAtUtc = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc), StartAtUtc = now, EndAtUtc = now.AddSeconds(EndsInSeconds),
        };
        _persistence.ClearCheated();
        _model.SetEvent(planted);
    }

    /// <summary>Shows the value typed last; the season's own points move on without it.</summary>
    [Sort(34), DisplayName("Season Points")]
    public int SeasonPoints
    {
        get => _seasonPoints;
        set
        {
            _seasons.MetaModel.SetPoints(value);
            _seasonPoints = value;
        }
    }

    private void Log(EventSeasonDto? answer)
    {
        if (answer is null) return;
        _log.Log(LiveEventCheats.Report("[EventSeasons] The backend's event season:", ("Id", answer.Id), ("StartAtUtc", answer.StartAtUtc), ("EndAtUtc", answer.EndAtUtc)));
    }
}
