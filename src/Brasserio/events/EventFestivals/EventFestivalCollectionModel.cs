using Brasserio.Engine.Logging;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.LiveEvents;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventFestivals;

/// <summary>
/// Asks the backend for the festival at the start (or at the login after it) and every 180 s, stores each new one it can
/// play, and holds the one meta model of the current festival. A later festival takes over during play only from one
/// that starts later (the placeholder above all).
/// </summary>
public sealed class EventFestivalCollectionModel : AbstractPollingFeature, IEventFestivalCollectionProvider, IDebugEventFestivalCollectionModel
{
    public const int PollSeconds = 180;

    private readonly IEventFestivalCollectionPersistence _persistence;
    private readonly IFactory<IEventFestivalMetaPersistence, IEventFestivalMetaModifier> _metaFactory;
    private readonly IEventFestivalBackendService _backend;
    private readonly IBackendConnectionService _connection;
    private readonly EventFestivalAnswerCheck _check;
    private readonly ILogger _logger;
    private readonly IEngineLog _engineLog;
    private IEventFestivalMetaModifier? _meta;
    private bool _useLocalSource;
    private object? _pendingCall;

    public EventFestivalCollectionModel(IDispatcher dispatcher, ITimeService time, TimeProvider clock, IEventFestivalCollectionPersistence persistence,
        IFactory<IEventFestivalMetaPersistence, IEventFestivalMetaModifier> metaFactory, IEventFestivalBackendService backend, IBackendConnectionService connection,
        EventFestivalAnswerCheck check, ILogger logger, IEngineLog engineLog)
        : base(dispatcher, clock, PollSeconds)
    {
        _persistence = persistence;
        _metaFactory = metaFactory;
        _backend = backend;
        _connection = connection;
        _check = check;
        _logger = logger;
        _engineLog = engineLog;
        SetCurrent(persistence.Current.CurrentValue);
        _useLocalSource = persistence.All.Any(p => p.MetaPersistence.Id <= EventFestivalCollectionPersistence.CheatIdStart);
        persistence.Current.Skip(1).Subscribe(this, static (current, model) => model.UpdateCurrent(current)).AddTo(Disposer);
        // An answer that lands after the scope ended finds nobody to tell.
        Disposable.Create(this, static model => model._pendingCall = null).AddTo(Disposer);
    }

    public IEventFestivalMetaModifier MetaModifier => _meta!;

    public override void Initialize()
    {
        base.Initialize();
        // The login comes after the start: the first answer is asked for as soon as the backend can give it.
        _connection.OnBackendBecameAvailable.Subscribe(this, static (_, model) =>
        {
            if (model.CanPoll()) model.PollNow();
        }).AddTo(Disposer);
    }

    public void SetEventFestival(EventFestivalDto eventFestival)
    {
        if (_check.WhyRefusedFromDebug(eventFestival) is { } why)
        {
            _logger.Error($"[EventFestivals] The cheat panel's festival {eventFestival.Id} is not stored: {why}.");
            return;
        }
        _useLocalSource = true;
        _persistence.TryAdd(eventFestival);
        SetCurrent(_persistence.Current.CurrentValue);
    }

    public void FetchEventFestivals()
    {
        _useLocalSource = false;
        PollNow();
    }

    protected override bool CanPoll() => !_useLocalSource;

    // Only the newest call is listened to: the connection rejects an older one as cancelled, and a rejection is no news.
    // Without a backend there is nobody to ask, which is no failure: the game plays without festivals.
    protected override void OnPollEvent()
    {
        if (!_connection.IsBackendAvailable.CurrentValue) return;
        var call = new object();
        _pendingCall = call;
        _backend.GetActiveEventFestival().Then(answer =>
        {
            if (ReferenceEquals(_pendingCall, call)) OnAnswer(answer);
        }, static _ => { });
    }

    private void OnAnswer(EventFestivalDto? answer)
    {
        if (answer is null) return;
        if (_check.WhyRefused(answer) is { } why)
        {
            _logger.Error($"[EventFestivals] The backend's festival {answer.Id} is not stored: {why}.");
            return;
        }
        if (_persistence.TryAdd(answer))
            _engineLog.Log($"[EventFestivals] Stored festival {answer.Id} (theme {answer.Theme}, variant {answer.RewardVariant}), "
                + $"announced {answer.AnnounceAtUtc:O}, running {answer.StartAtUtc:O} to {answer.EndAtUtc:O}.");
    }

    private void UpdateCurrent(IEventFestivalMetaContainerPersistence current)
    {
        if (CanSwapEventPersistence(current)) SetCurrent(current);
    }

    // A festival starting later than the live one waits for the next scope; the placeholder starts at the end of time.
    private bool CanSwapEventPersistence(IEventFestivalMetaContainerPersistence candidate) =>
        candidate.MetaPersistence.Id != _meta!.Id && candidate.MetaPersistence.StartAtUtc < _meta.StartAtUtc;

    private void SetCurrent(IEventFestivalMetaContainerPersistence current)
    {
        if (_meta is null) _meta = _metaFactory.Create(current.MetaPersistence);
        else _meta.SetPersistence(current.MetaPersistence);
    }
}
