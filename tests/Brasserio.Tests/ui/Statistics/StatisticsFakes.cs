/*
 * In-memory currencies and restaurant records for tests that need to control balances or swap an
 * event restaurant. A test changes a balance or calls SwapEvent, and the code under test hears of
 * it through the reactive properties and observables. Members that throw NotSupportedException
 * have no behaviour here, so a test reaching them fails instead of reading a made-up value.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Features.Transactions;
using R3;

using Brasserio.Tests.Support;

namespace Brasserio.Tests.Ui.Statistics;

/// <summary>A balance the test sets by hand.</summary>
public sealed class FakeCurrency(CurrencyType type, double amount = 0) : ICashProvider, ICurrencyModifier
{
    /// <summary>
    /// The writable side of Amount, which is the same object seen as read-only. Setting an equal
    /// value again does not notify subscribers.
    /// </summary>
    public ReactiveProperty<double> Balance { get; } = new(amount);
    public CurrencyType CurrencyType => type;
    public ReadOnlyReactiveProperty<double> Amount => Balance;
    public bool CanAfford(double value) => value <= Balance.Value;
    public void Add(double value) => Balance.Value += value;
    public void AddWithTransactionSource(double value, EconomyTransactionSource source) => Add(value);

    /// <summary>
    /// Checks before it deducts, so a refusal leaves the balance untouched. The exact amount is
    /// enough: a balance of 30 pays 30 and ends at 0. Source and payload are ignored.
    /// </summary>
    public bool TryDeduct(double value, EconomyTransactionSource source, EconomyTransactionPayload? payload)
    {
        if (!CanAfford(value)) return false;
        Balance.Value -= value;
        return true;
    }
}

/// <summary>The restaurants a test names, each over a record of its own; the event entry can be swapped.</summary>
public sealed class FakeRepository : IRestaurantPersistenceRepository
{
    private readonly Subject<Unit> _eventUpdated = new();
    private readonly List<IRestaurantPersistence> _all;

    public FakeRepository(RestaurantId current, params RestaurantId[] ids)
    {
        CurrentId = current;
        _all = ids.Select(Persistence).ToList();
    }

    public RestaurantId CurrentId { get; }
    public IReadOnlyList<IRestaurantPersistence> All => _all;
    /// <summary>
    /// Single throws for an id that was not named and also for one named twice, so the ids given to
    /// the constructor have to be distinct.
    /// </summary>
    public IRestaurantPersistence this[RestaurantId id] => _all.Single(p => p.RestaurantId == id);
    public IEnumerable<IRestaurantPersistence> AllRegular => _all.Where(p => (int)p.RestaurantId < 1000);
    public IEnumerable<IRestaurantPersistence> AllChain => _all.Where(p => p.RestaurantId.IsChain());
    public IRestaurantPersistence Event => this[RestaurantId.Event];
    public Observable<Unit> OnEventPersistenceUpdated => _eventUpdated;
    /// <summary>
    /// Never emits, as only the event entry can be swapped here.
    /// </summary>
    public Observable<Unit> OnChainPersistenceUpdated { get; } = Observable.Never<Unit>();

    public RestaurantSavegame Record(RestaurantId id) => this[id].Savegame;

    /// <summary>
    /// Replaces the entry before notifying, so a subscriber that reads Event in its callback
    /// already gets the new record. The repository must have been built with an Event entry, or
    /// FindIndex returns -1 and the assignment throws; the new record must carry the Event id to be
    /// found afterwards.
    /// </summary>
    public void SwapEvent(RestaurantSavegame record)
    {
        _all[_all.FindIndex(p => p.RestaurantId == RestaurantId.Event)] = TestRestaurantPersistence.Create(record);
        _eventUpdated.OnNext(Unit.Default);
    }

    private static IRestaurantPersistence Persistence(RestaurantId id) => TestRestaurantPersistence.Create(new RestaurantSavegame { RestaurantId = id });
}

/// <summary>One hand-set balance per currency.</summary>
public sealed class FakeCurrencies : ICurrencyCollectionProvider
{
    /// <summary>
    /// Every currency starts at 0, and Of and Item return the same object for a type, so a balance
    /// set through one shows through the other.
    /// </summary>
    private readonly Dictionary<CurrencyType, FakeCurrency> _all = Enum.GetValues<CurrencyType>().ToDictionary(t => t, t => new FakeCurrency(t));

    public FakeCurrency Of(CurrencyType type) => _all[type];
    public ICurrencyModifier Item(CurrencyType type) => _all[type];
    public IReadOnlyDictionary<CurrencyType, ICurrencyModifier> Modifiers => throw new NotSupportedException();
    public M Get<M>() => throw new NotSupportedException();
}
