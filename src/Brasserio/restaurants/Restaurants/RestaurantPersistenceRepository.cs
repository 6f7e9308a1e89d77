/*
 * Builds one lookup of restaurant persistences from the savegame: regular ones first, then the
 * event entry, then the chain stages. The same entries are held twice, in a dictionary for access
 * by id and in an array for enumeration, and both must be changed together. Two optional event
 * buses trigger FollowRunningEvent and FollowChainReset, which replace entries in place and then
 * notify subscribers, so a consumer that keeps an entry must fetch it again after the matching
 * notification.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.RestaurantChains.Persistence;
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
/// event that runs, the entry follows it. The chain stages' entries are the chain records' own restaurant persistences,
/// read again after every weekly reset.
/// </summary>
public sealed class RestaurantPersistenceRepository : AbstractDisposableFeature, IRestaurantPersistenceRepository
{
    private readonly Savegame _savegame;
    private readonly Dictionary<RestaurantId, IRestaurantPersistence> _entries = new(EnumEquality<RestaurantId>.Instance);
    private readonly Subject<Unit> _onEventPersistenceUpdated = new();
    private readonly Subject<Unit> _onChainPersistenceUpdated = new();
    /// <summary>
    /// Handed out through All as the same array, so replaced entries show up for anyone already
    /// holding it.
    /// </summary>
    private readonly IRestaurantPersistence[] _all;
    private readonly ITimeService _time;
    private readonly IFactory<RestaurantSavegame, RestaurantPersistence> _factory;

    /// <summary>
    /// Null when no chain collection is bound; ChainEntries then wraps the stored chain records
    /// itself.
    /// </summary>
    private readonly IChainRestaurantCollectionPersistence? _chains;

    public RestaurantPersistenceRepository(Savegame savegame, ITimeService time, IFactory<RestaurantSavegame, RestaurantPersistence> factory,
        IEventRestaurantSwapEventBus? eventSwaps = null, IChainRestaurantCollectionPersistence? chains = null, IChainSeasonStartEventBus? chainSeasons = null)
    {
        // These fields are set before any entry is built, because EventRecord and ChainEntries
        // read them.
        _chains = chains;
        _time = time;
        _factory = factory;
        _savegame = savegame;
        _onEventPersistenceUpdated.AddTo(Disposer);
        _onChainPersistenceUpdated.AddTo(Disposer);
        var data = savegame.Data;
        CurrentId = data.RestaurantCollectionSavegame.CurrentRestaurantId;
        foreach (var id in RestaurantIdExtensions.RegularIterator)
        {
            // The first record with the id wins. A regular restaurant without a record gets no
            // entry, and the indexer throws for it.
            var record = data.RestaurantCollectionSavegame.RestaurantSavegames.FirstOrDefault(r => r.RestaurantId == id);
            if (record is not null) _entries.Add(id, factory.Create(record));
        }
        _entries.Add(RestaurantId.Event, factory.Create(EventRecord(time)));
        foreach (var chain in ChainEntries()) _entries.Add(chain.RestaurantId, chain);
        _all = _entries.Values.ToArray();
        // Without the bus nothing calls the follow method, and the entry stays as built here.
        eventSwaps?.OnEvent.Subscribe(this, static (_, repository) => repository.FollowRunningEvent()).AddTo(Disposer);
        chainSeasons?.OnEvent.Subscribe(this, static (_, repository) => repository.FollowChainReset()).AddTo(Disposer);
    }

    /// <summary>
    /// Read once at construction; a later change of the saved current id does not show here.
    /// </summary>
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
        // Skips the swap when the entry already wraps this record, when its id is not Event, since
        // the lookups below search by that id, or when it is not in the savegame. The last case
        // arises when no event runs: EventRecord returns a fresh record, and the previous entry
        // stays in place.
        if (ReferenceEquals(record, Event.Savegame) || record.RestaurantId != RestaurantId.Event || !IsStored(record)) return;
        var entry = _factory.Create(record);
        _entries[RestaurantId.Event] = entry;
        _all[Array.FindIndex(_all, p => p.RestaurantId == RestaurantId.Event)] = entry;
        // Raised only after both collections hold the new entry, so a subscriber that reads Event
        // gets the new one.
        _onEventPersistenceUpdated.OnNext(Unit.Default);
    }

    private void FollowChainReset()
    {
        foreach (var chain in ChainEntries())
        {
            _entries[chain.RestaurantId] = chain;
            // Relies on the stage having been present at construction: FindIndex gives -1 for an
            // unknown id, and indexing with that throws.
            _all[Array.FindIndex(_all, p => p.RestaurantId == chain.RestaurantId)] = chain;
        }
        // Raised once after all stages are replaced, not per stage, so subscribers see no
        // half-updated chain.
        _onChainPersistenceUpdated.OnNext(Unit.Default);
    }

    // One persistence per record: the chain stages' own when the chains are bound, else one over each stored record.
    private IEnumerable<IRestaurantPersistence> ChainEntries() =>
        _chains is not null
            ? RestaurantIdExtensions.ChainIterator.Where(id => _chains.All.Any(c => c.RestaurantPersistence.RestaurantId == id)).Select(id => _chains[id].RestaurantPersistence)
            : ChainRecords().Select(record => (IRestaurantPersistence)_factory.Create(record));

    /// <summary>
    /// Compares by reference, since the throwaway record carries the same id as a stored one.
    /// </summary>
    private bool IsStored(RestaurantSavegame record) =>
        _savegame.Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Any(e => ReferenceEquals(e.RestaurantSavegame, record));

    /// <summary>
    /// An absent running event becomes null here, which selects the fallback record; each such call
    /// makes a new instance.
    /// </summary>
    private RestaurantSavegame EventRecord(ITimeService time) =>
        PersistenceInstaller.GetRunningEventRestaurantSavegame(_savegame.Data, time).ValueOr(null!)?.RestaurantSavegame
        ?? new RestaurantSavegame { RestaurantId = RestaurantId.Event };

    /// <summary>
    /// Yields the stored chain records in ascending id order, taking the first per id and passing
    /// over stages that have none.
    /// </summary>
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
