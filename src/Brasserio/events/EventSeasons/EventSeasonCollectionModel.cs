using Brasserio.Engine.Logging;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.LiveEvents;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>
/// Asks the backend for the event season at the start (or at the login after it) and every 180 s, stores each new one
/// it can show, and keeps the one meta model on the current season through every change.
/// </summary>
public sealed class EventSeasonCollectionModel : AbstractPollingFeature, IEventSeasonCollectionModel, IDebugEventSeasonCollectionModel
{
    public const int PollSeconds = 180;

    private readonly IEventSeasonCollectionPersistence _persistence;
    private readonly IEventSeasonBackendService _backend;
    private readonly IBackendConnectionService _connection;
    private readonly IFactory<IEventSeasonMetaPersistence, IEventSeasonMetaModel> _metaFactory;
    private readonly EventSeasonAnswerCheck _check;
    private readonly ILogger _logger;
    private readonly IEngineLog _engineLog;
    private readonly SerialDisposable _call;
    private IEventSeasonMetaModel? _meta;
    private bool _usesLocalSource;

    public EventSeasonCollectionModel(IDispatcher dispatcher, ITimeService time, TimeProvider clock, IEventSeasonCollectionPersistence persistence,
        IEventSeasonBackendService backend, IBackendConnectionService connection, IFactory<IEventSeasonMetaPersistence, IEventSeasonMetaModel> metaFactory,
        EventSeasonAnswerCheck check, ILogger logger, IEngineLog engineLog)
        : base(dispatcher, time, clock, PollSeconds)
    {
        _persistence = persistence;
        _backend = backend;
        _connection = connection;
        _metaFactory = metaFactory;
        _check = check;
        _logger = logger;
        _engineLog = engineLog;
        _call = new SerialDisposable().AddTo(Disposer);
        SetCurrent(persistence.Current.CurrentValue);
        _usesLocalSource = persistence.All.Any(p => p.MetaPersistence.Id <= EventSeasonCollectionPersistence.CheatIdStart);
        persistence.Current.Skip(1).Subscribe(this, static (current, model) => model.SetCurrent(current)).AddTo(Disposer);
    }

    public IEventSeasonMetaModel MetaModel => _meta!;
    public int Id => _meta!.Id;

    public override void Initialize()
    {
        base.Initialize();
        // The login comes after the start: the first answer is asked for as soon as the backend can give it.
        _connection.OnBackendBecameAvailable.Subscribe(this, static (_, model) =>
        {
            if (model.CanPoll()) model.PollNow();
        }).AddTo(Disposer);
    }

    public void FetchEvent()
    {
        _usesLocalSource = false;
        PollNow();
    }

    public void SetEvent(EventSeasonDto eventSeason)
    {
        if (_check.WhyRefusedFromDebug(eventSeason) is { } why)
        {
            _logger.Error($"[EventSeasons] The cheat panel's season {eventSeason.Id} is not stored: {why}.");
            return;
        }
        _usesLocalSource = true;
        _persistence.TryAdd(eventSeason);
        SetCurrent(_persistence.Current.CurrentValue);
    }

    protected override bool CanPoll() => !_usesLocalSource;

    // A newer poll replaces the pending one, so an answer never lands after a later one. Without a backend there is
    // nobody to ask, which is no failure: the game plays without seasons.
    protected override void OnPollEvent()
    {
        if (!_connection.IsBackendAvailable.CurrentValue) return;
        _call.Disposable = _backend.GetActiveEventSeason().Subscribe(this, static (answer, model) => model.OnAnswer(answer));
    }

    private void OnAnswer(EventSeasonDto? answer)
    {
        if (answer is null) return;
        if (_check.WhyRefused(answer) is { } why)
        {
            _logger.Error($"[EventSeasons] The backend's season {answer.Id} is not stored: {why}.");
            return;
        }
        if (_persistence.TryAdd(answer))
            _engineLog.Log($"[EventSeasons] Stored season {answer.Id} (theme {answer.Theme}, variant {answer.RewardVariant}), "
                + $"announced {answer.AnnounceAtUtc:O}, running {answer.StartAtUtc:O} to {answer.EndAtUtc:O}.");
    }

    private void SetCurrent(IEventSeasonPersistence current)
    {
        if (_meta is null) _meta = _metaFactory.Create(current.MetaPersistence);
        else _meta.SetPersistence(current.MetaPersistence);
    }
}
