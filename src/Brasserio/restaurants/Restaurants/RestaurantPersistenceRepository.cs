using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.Restaurants.Persistence;

/// <summary>
/// Wraps every restaurant record of the savegame once per game scope. With no event running the event entry
/// wraps a record of its own that is never saved, so the entry always exists. Until the event swap and the
/// chain season start exist, the two update signals never fire.
/// </summary>
public sealed class RestaurantPersistenceRepository : AbstractDisposableFeature, IRestaurantPersistenceRepository
{
    private readonly Savegame _savegame;
    private readonly Dictionary<RestaurantId, IRestaurantPersistence> _entries = new();
    private readonly Subject<Unit> _onEventPersistenceUpdated = new();
    private readonly Subject<Unit> _onChainPersistenceUpdated = new();
    private readonly IRestaurantPersistence[] _all;

    public RestaurantPersistenceRepository(Savegame savegame, ITimeService time, IFactory<RestaurantSavegame, RestaurantPersistence> factory)
    {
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
    }

    public RestaurantId CurrentId { get; }
    public IReadOnlyList<IRestaurantPersistence> All => _all;
    public IRestaurantPersistence this[RestaurantId id] => _entries[id];
    public IEnumerable<IRestaurantPersistence> AllRegular => _all.Where(p => (int)p.RestaurantId < (int)RestaurantId.Event);
    public IEnumerable<IRestaurantPersistence> AllChain => _all.Where(p => p.RestaurantId.IsChain());
    public IRestaurantPersistence Event => _entries[RestaurantId.Event];
    public Observable<Unit> OnEventPersistenceUpdated => _onEventPersistenceUpdated;
    public Observable<Unit> OnChainPersistenceUpdated => _onChainPersistenceUpdated;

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
