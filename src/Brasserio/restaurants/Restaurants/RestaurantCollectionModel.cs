/*
 * Keeps one model per regular restaurant, looks event and chain restaurants up in their own
 * collections, and guards the way into a switch. Unlock marks a restaurant as unlocked and then
 * goes through SwitchTo, where CanEnter must agree before RestaurantSwitchModel takes over. That
 * model announces the switch and records the new id at once, but saves and reloads a frame later,
 * so code here still runs in the old scope right after a switch. Initialize must run once the
 * scope starts, so that the first game scene is reported.
 */
using Brasserio.Features.Background;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.Restaurants;

/// <summary>The regular restaurants with their unlock, and the one way to switch or reload a restaurant.</summary>
public sealed class RestaurantCollectionModel : AbstractDisposableFeature, IRestaurantCollectionModifier, IDebugRestaurantCollectionModifier, IInitializable
{
    private readonly IRestaurantCollectionPersistence _collection;
    private readonly IRestaurantPersistenceRepository _repository;
    private readonly IBackgroundRestaurantSessionCollectionProvider _sessions;
    private readonly IEventRestaurantCollectionProvider _events;
    private readonly IChainRestaurantCollectionProvider _chains;
    private readonly RestaurantSwitchModel _switch;
    private readonly ILogger _logger;
    private readonly Dictionary<RestaurantId, IRestaurantModifier> _models = new(EnumEquality<RestaurantId>.Instance);
    private readonly ReactiveProperty<bool> _isAnyUnlockAvailable = new(false);

    public RestaurantCollectionModel(IRestaurantCollectionPersistence collection, IRestaurantPersistenceRepository repository,
        IBackgroundRestaurantSessionCollectionProvider sessions, IEventRestaurantCollectionProvider events, IChainRestaurantCollectionProvider chains,
        IFactory<IRestaurantPersistence, RestaurantModel> models, IFactory<RestaurantSwitchModel> switchFactory, ILogger logger)
    {
        _events = events;
        _chains = chains;
        _collection = collection;
        _repository = repository;
        _sessions = sessions;
        _logger = logger;
        _switch = switchFactory.Create();
        foreach (var record in repository.AllRegular) _models.Add(record.RestaurantId, models.Create(record));
        // Sorted here because a dictionary promises no order; it must be set before the
        // subscription below, which reads it.
        Modifiers = _models.Values.OrderBy(m => m.RestaurantId).ToArray();
        _isAnyUnlockAvailable.AddTo(Disposer);
        // Each CanUnlock emits its current value on subscribing, so the flag is right from the
        // start. A change rechecks every model: if two can be unlocked and one is taken, the flag
        // stays true for the other.
        Observable.Merge(Modifiers.Select(m => m.CanUnlock.AsUnitObservable()))
            .Subscribe(this, static (_, model) => model._isAnyUnlockAvailable.Value = model.Modifiers.Any(m => m.CanUnlock.CurrentValue))
            .AddTo(Disposer);
    }

    public IRestaurantModifier this[RestaurantId id] =>
        id.IsEvent() ? _events.Current.CurrentValue : id.IsChain() ? _chains[id] : _models[id];
    public IReadOnlyList<IRestaurantModifier> Modifiers { get; }
    public IReadOnlyList<IRestaurantProvider> Providers => Modifiers;
    /// <summary>
    /// Changes during the switch call itself, while the repository's CurrentId keeps the restaurant
    /// this scope was started for.
    /// </summary>
    public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId => _collection.CurrentRestaurantId;
    public ReadOnlyReactiveProperty<bool> IsAnyUnlockAvailable => _isAnyUnlockAvailable;

    /// <summary>
    /// The switch model comes from a factory and is not IInitializable itself, so its start is
    /// driven from here.
    /// </summary>
    public void Initialize() => _switch.Initialize();

    public void Unlock(RestaurantId id)
    {
        // The current restaurant, an event or chain id and one already unlocked are passed over
        // silently; only missing stars are logged as an error.
        if (id == _repository.CurrentId || !_models.TryGetValue(id, out var restaurant) || restaurant.IsUnlocked.CurrentValue) return;
        if (!restaurant.Unlock())
        {
            _logger.Log(LogLevel.Error, $"Restaurant {id} was not unlocked: it needs {restaurant.RequiredStars} tier-0 stars.");
            return;
        }
        // Comes before the switch, which saves and rebuilds on the next frame; a session of
        // another type is left alone.
        if (_sessions[id] is BackgroundRestaurantSessionModel background) background.ResetOfflineSeconds();
        SwitchTo(id, SwitchReason.Switch);
    }

    public void Reload(SwitchReason reason) => _switch.Reload(reason);

    /// <summary>
    /// Writes through the repository instead of _models, so event and chain ids are reached too.
    /// </summary>
    public void SetStoredStars(RestaurantId restaurant, float stars) => _repository[restaurant].StarsPersistence.Stars.Value = stars;

    public void SwitchTo(RestaurantId id, SwitchReason reason)
    {
        if (!CanEnter(id))
        {
            _logger.Log(LogLevel.Error, $"No switch to restaurant {id} ({reason}): it is locked or has no record.");
            return;
        }
        _switch.SwitchTo(id, reason);
    }

    // Event and chain restaurants are entered from their own panels, which only offer running ones; a chain stage opens
    // only once the stage before it is done.
    private bool CanEnter(RestaurantId id)
    {
        // A chain stage needs a record that is unlocked, while for the event restaurant the record
        // alone is enough. Searching the list turns a missing id into a refusal.
        if (id.IsChain()) return _repository.All.FirstOrDefault(r => r.RestaurantId == id) is { IsUnlocked.Value: true };
        if (!id.IsRegular()) return _repository.All.Any(r => r.RestaurantId == id);
        return _models.TryGetValue(id, out var restaurant) && restaurant.IsUnlocked.CurrentValue;
    }
}
