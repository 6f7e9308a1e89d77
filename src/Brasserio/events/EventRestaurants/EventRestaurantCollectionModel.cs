using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Engine.Logging;
using Brasserio.Packages.Logging;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.LiveEvents;
using Brasserio.Services.StaticData;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// Asks the backend for the event restaurant at the start (or at the login after it) and every 180 s, stores each new
/// one it can play, and holds the current event's meta model and restaurant. A later event takes over during play only from one that
/// starts later (the placeholder above all), and never while the player is inside the event restaurant.
/// </summary>
public sealed class EventRestaurantCollectionModel : AbstractPollingFeature, IEventRestaurantCollectionProvider, IDebugEventRestaurantCollectionModel
{
    public const int PollSeconds = 180;

    private readonly IEventRestaurantCollectionPersistence _persistence;
    private readonly IEventRestaurantBackendService _backend;
    private readonly IBackendConnectionService _connection;
    private readonly IFactory<IEventRestaurantMetaPersistence, IEventRestaurantMetaModifier> _metaFactory;
    private readonly IEventRestaurantSwapEventBus _swapBus;
    private readonly IRestaurantInstallProvider _install;
    private readonly EventRestaurantAnswerCheck _check;
    private readonly ILogger _logger;
    private readonly IEngineLog _engineLog;
    private readonly ReactiveProperty<IRestaurantModifier> _current;
    private readonly SerialDisposable _call;
    private IEventRestaurantMetaModifier? _meta;
    private bool _usesLocalSource;

    public EventRestaurantCollectionModel(IDispatcher dispatcher, ITimeService time, TimeProvider clock, IEventRestaurantCollectionPersistence persistence,
        IEventRestaurantBackendService backend, IBackendConnectionService connection, IFactory<IEventRestaurantMetaPersistence, IEventRestaurantMetaModifier> metaFactory,
        IEventRestaurantSwapEventBus swapBus, IRestaurantInstallProvider install, EventRestaurantAnswerCheck check, ILogger logger, IEngineLog engineLog)
        : base(dispatcher, time, clock, PollSeconds)
    {
        _persistence = persistence;
        _backend = backend;
        _connection = connection;
        _metaFactory = metaFactory;
        _swapBus = swapBus;
        _install = install;
        _check = check;
        _logger = logger;
        _engineLog = engineLog;
        _call = new SerialDisposable().AddTo(Disposer);
        _current = new ReactiveProperty<IRestaurantModifier>(null!).AddTo(Disposer);
        SetCurrent(persistence.Current.CurrentValue);
        _usesLocalSource = persistence.Persistences.Any(p => p.MetaPersistence.Id <= EventRestaurantCollectionPersistence.CheatIdStart);
        persistence.Current.Skip(1).Subscribe(this, static (current, model) => model.UpdateCurrent(current)).AddTo(Disposer);
    }

    public IEventRestaurantMetaProvider MetaProvider => _meta!;
    public IEventRestaurantMetaModifier MetaModifier => _meta!;
    public ReadOnlyReactiveProperty<IRestaurantModifier> Current => _current;

    /// <summary>Whether this game scope plays the event restaurant itself.</summary>
    public bool IsInEvent => _install.CurrentRestaurantId.IsEvent();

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

    public void SetEvent(EventRestaurantDto eventRestaurant)
    {
        if (_check.WhyRefusedFromDebug(eventRestaurant) is { } why)
        {
            _logger.Error($"[EventRestaurants] The cheat panel's event {eventRestaurant.Id} is not stored: {why}.");
            return;
        }
        _usesLocalSource = true;
        _persistence.TryAdd(eventRestaurant);
        SetCurrent(_persistence.Current.CurrentValue);
    }

    protected override bool CanPoll() => !_usesLocalSource;

    // A newer poll replaces the pending one, so an answer never lands after a later one. Without a backend there is
    // nobody to ask, which is no failure: the game plays without events.
    protected override void OnPollEvent()
    {
        if (!_connection.IsBackendAvailable.CurrentValue) return;
        _call.Disposable = _backend.GetActiveEventRestaurant().Subscribe(this, static (answer, model) => model.OnAnswer(answer));
    }

    private void OnAnswer(EventRestaurantDto? answer)
    {
        if (answer is null) return;
        if (_check.WhyRefused(answer) is { } why)
        {
            _logger.Error($"[EventRestaurants] The backend's event {answer.Id} is not stored: {why}.");
            return;
        }
        if (_persistence.TryAdd(answer))
            _engineLog.Log($"[EventRestaurants] Stored event {answer.Id} (theme {answer.Theme}, variant {answer.RewardVariant}), "
                + $"announced {answer.AnnounceAtUtc:O}, running {answer.StartAtUtc:O} to {answer.EndAtUtc:O}.");
    }

    private void UpdateCurrent(IEventRestaurantPersistence current)
    {
        if (!CanSwapEventPersistence(current)) return;
        SetCurrent(current);
        _swapBus.Publish(Unit.Default);
    }

    private bool CanSwapEventPersistence(IEventRestaurantPersistence candidate) =>
        !IsInEvent && candidate.MetaPersistence.Id != _meta!.Id && candidate.MetaPersistence.StartAtUtc < _meta.StartAtUtc;

    private void SetCurrent(IEventRestaurantPersistence current)
    {
        if (_meta is null) _meta = _metaFactory.Create(current.MetaPersistence);
        else _meta.SetPersistence(current.MetaPersistence);
        var replaced = _current.Value;
        _current.Value = new RestaurantRecordModel(current.RestaurantPersistence);
        (replaced as IDisposable)?.Dispose();
    }
}
