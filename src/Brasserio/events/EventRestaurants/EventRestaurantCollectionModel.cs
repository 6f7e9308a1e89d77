using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.EventStates;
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
public sealed class EventRestaurantCollectionModel : AbstractLiveEventCollectionModel<EventRestaurantDto>, IEventRestaurantCollectionProvider,
    IDebugEventRestaurantCollectionModel
{
    private readonly IEventRestaurantCollectionPersistence _persistence;
    private readonly IEventRestaurantBackendService _backend;
    private readonly IFactory<IEventRestaurantMetaPersistence, IEventRestaurantMetaModifier> _metaFactory;
    private readonly IEventRestaurantSwapEventBus _swapBus;
    private readonly IRestaurantInstallProvider _install;
    private readonly ReactiveProperty<IRestaurantModifier> _current;
    private IEventRestaurantMetaModifier? _meta;

    public EventRestaurantCollectionModel(IDispatcher dispatcher, ITimeService time, TimeProvider clock, IEventRestaurantCollectionPersistence persistence,
        IEventRestaurantBackendService backend, IBackendConnectionService connection, IFactory<IEventRestaurantMetaPersistence, IEventRestaurantMetaModifier> metaFactory,
        IEventRestaurantSwapEventBus swapBus, IRestaurantInstallProvider install, EventRestaurantAnswerCheck check, ILogger logger, IEngineLog engineLog)
        : base(dispatcher, time, clock, connection, check, logger, engineLog, "EventRestaurants", "event")
    {
        _persistence = persistence;
        _backend = backend;
        _metaFactory = metaFactory;
        _swapBus = swapBus;
        _install = install;
        _current = new ReactiveProperty<IRestaurantModifier>(null!).AddTo(Disposer);
        SetCurrent(persistence.Current.CurrentValue);
        UsesLocalSource = persistence.Persistences.Any(p => p.MetaPersistence.Id <= EventRestaurantCollectionPersistence.CheatIdStart);
        persistence.Current.Skip(1).Subscribe(this, static (current, model) => model.UpdateCurrent(current)).AddTo(Disposer);
    }

    public IEventRestaurantMetaProvider MetaProvider => _meta!;
    public IEventRestaurantMetaModifier MetaModifier => _meta!;
    public ReadOnlyReactiveProperty<IRestaurantModifier> Current => _current;

    /// <summary>Whether this game scope plays the event restaurant itself.</summary>
    public bool IsInEvent => _install.CurrentRestaurantId.IsEvent();

    // The planted event is played at once, even over a running one: its items and milestones follow it.
    public void SetEvent(EventRestaurantDto eventRestaurant)
    {
        if (!TryStoreFromDebug(eventRestaurant)) return;
        var before = _meta!.Id;
        SetCurrent(_persistence.Current.CurrentValue);
        if (_meta.Id != before) _swapBus.Publish(Unit.Default);
    }

    protected override Observable<EventRestaurantDto?> Ask() => _backend.GetActiveEventRestaurant();

    protected override bool TryAdd(EventRestaurantDto answer) => _persistence.TryAdd(answer);

    protected override int IdOf(EventRestaurantDto answer) => answer.Id;

    protected override string Describe(EventRestaurantDto answer) =>
        $"(theme {answer.Theme}, variant {answer.RewardVariant}), announced {answer.AnnounceAtUtc:O}, running {answer.StartAtUtc:O} to {answer.EndAtUtc:O}";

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
