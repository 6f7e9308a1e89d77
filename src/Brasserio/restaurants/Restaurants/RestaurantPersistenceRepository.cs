using Brasserio.Features.EventRestaurants;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.Restaurants.Persistence;

/// <summary>
/// Wraps every restaurant record of the savegame once per game scope. With no event running the event entry
/// wraps a record of its own that is never saved, so the entry always exists; when the event restaurants swap to an
/// event that runs, the entry follows it. Until the chain season start exists, its update signal never fires.
/// </summary>
public sealed class RestaurantPersistenceRepository : AbstractDisposableFeature, IRestaurantPersistenceRepository
{
    private readonly Savegame _savegame;
    private readonly Dictionary<RestaurantId, IRestaurantPersistence> _entries = new();
    private readonly Subject<Unit> _onEventPersistenceUpdated = new();
    private readonly Subject<Unit> _onChainPersistenceUpdated = new();
    private readonly IRestaurantPersistence[] _all;
    private readonly ITimeService _time;
    private readonly IFactory<RestaurantSavegame, RestaurantPersistence> _factory;

    public RestaurantPersistenceRepository(Savegame savegame, ITimeService time, IFactory<RestaurantSavegame, RestaurantPersistence> factory,
        IEventRestaurantSwapEventBus? eventSwaps = null)
    {
        _time = time;
        _factory = factory;
        _savegame = savegame;
        _onEventPersistenceUpdated.AddTo(Disposer);
        _onChainPersistenceUpdated.AddTo(Disposer);
        var data = savegame.Data;
        CurrentId = data.RestaurantCollectionSavegame.CurrentRestaurantId;
        foreach (var id in RestaurantIdExtensions.RegularIterator)
        {
            var record = data.RestaurantCollectionSavegame.RestaurantSavegames.FirstOrDefault(r => r.RestaurantId == id);
            if (record is not null) _entries.Add(id, factory.Create(record));
        }
        _entries.Add(RestaurantId.Event, factory.Create(EventRecord(time)));
        foreach (var record in ChainRecords()) _entries.Add(record.RestaurantId, factory.Create(record));
        _all = _entries.Values.ToArray();
        eventSwaps?.OnEvent.Subscribe(this, static (_, repository) => repository.FollowRunningEvent()).AddTo(Disposer);
    }

    public RestaurantId CurrentId { get; }
    public IReadOnlyList<IRestaurantPersistence> All => _all;
    public IRestaurantPersistence this[RestaurantId id] => _entries[id];
    public IEnumerable<IRestaurantPersistence> AllRegular => _all.Where(p => (int)p.RestaurantId < (int)RestaurantId.Event);
    public IEnumerable<IRestaurantPersistence> AllChain => _all.Where(p => p.RestaurantId.IsChain());
    public IRestaurantPersistence Event => _entries[RestaurantId.Event];
    public Observable<Unit> OnEventPersistenceUpdated => _onEventPersistenceUpdated;
    public Observable<Unit> OnChainPersistenceUpdated => _onChainPersistenceUpdated;

    private void FollowRunningEvent()
    {
        var record = EventRecord(_time);
        if (ReferenceEquals(record, Event.Savegame) || record.RestaurantId != RestaurantId.Event || !IsStored(record)) return;
        var entry = _factory.Create(record);
        _entries[RestaurantId.Event] = entry;
        _all[Array.FindIndex(_all, p => p.RestaurantId == RestaurantId.Event)] = entry;
        _onEventPersistenceUpdated.OnNext(Unit.Default);
    }

    private bool IsStored(RestaurantSavegame record) =>
        _savegame.Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Any(e => ReferenceEquals(e.RestaurantSavegame, record));

    private RestaurantSavegame EventRecord(ITimeService time) =>
        PersistenceInstaller.GetRunningEventRestaurantSavegame(_savegame.Data, time).ValueOr(null!)?.RestaurantSavegame
        ?? new RestaurantSavegame { RestaurantId = RestaurantId.Event };

    private IEnumerable<RestaurantSavegame> ChainRecords()
    {
        var records = _savegame.Data.RestaurantChainsSavegame.ChainRestaurantCollectionSavegame.ChainRestaurantSavegames;
        foreach (var id in RestaurantIdExtensions.ChainIterator)
        {
            var record = records.FirstOrDefault(c => c.RestaurantSavegame.RestaurantId == id)?.RestaurantSavegame;
            if (record is not null) yield return record;
        }
    }
}
