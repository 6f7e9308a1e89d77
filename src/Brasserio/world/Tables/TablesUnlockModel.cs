/*
 * Keeps the count, price, power requirement and buyable flag of each table kind in step with the
 * tables themselves. The constructor subscribes to the tables, the cash and the cost factor; a
 * change in a table's unlocked flag first recounts, then reprices, then refreshes the buyable
 * flags, and that order matters because each step reads the one before. UnlockTable buys the next
 * locked table of a kind and then announces it. UnlockAll and Reset set the flags directly and
 * announce only that the locked state changed.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Tables;

/// <summary>
/// Counts, prices and buys the tables of the current restaurant. The dining build-cost boosts and the unlock-cost card
/// are applied here once; every locked table of a kind carries that price of the next slot as its own cost, so the
/// figure the player is shown is the one checked and the one charged.
/// </summary>
public sealed class TablesUnlockModel : AbstractDisposableFeature, ITablesUnlockModifier, ITableUnlockDebugModifier
{
    /// <summary>
    /// An enum value added later is counted and priced as well, so the table data and the
    /// collection are asked about it too.
    /// </summary>
    private static readonly TableType[] Kinds = Enum.GetValues<TableType>();

    private readonly ITableCollectionProvider _tables;
    private readonly ITableData _data;
    private readonly BoostableValue _costFactor;
    private readonly ReactiveProperty<int> _totalUnlocked;
    private readonly ReactiveProperty<bool> _canUnlock;
    private readonly Subject<TableType> _tableUnlocked;
    private readonly Subject<Unit> _lockedStateChanged;
    private readonly Subject<Unit> _costChanged;
    /// <summary>
    /// These dictionaries are handed out as they are and refilled in place, so a reader who keeps
    /// one sees later values.
    /// </summary>
    private readonly Dictionary<TableType, int> _counts = new(EnumEquality<TableType>.Instance);
    private readonly Dictionary<TableType, double> _costs = new(EnumEquality<TableType>.Instance);
    private readonly Dictionary<TableType, int> _powerRequirements = new(EnumEquality<TableType>.Instance);
    private readonly Dictionary<TableType, ReactiveProperty<bool>> _canUnlockNext = new(EnumEquality<TableType>.Instance);

    public TablesUnlockModel(ITableCollectionProvider tables, ICurrencyCollectionProvider currencies, ITableData data, IBoostResolver boosts,
        ICardsCollectionProvider cards)
    {
        _tables = tables;
        _data = data;
        // The dining build-cost boosts and the card are combined into one factor, so UpdateCosts
        // needs a single multiplication.
        _costFactor = new BoostableValue([.. boosts.Get(AreaType.Dining, BoostEffectType.BuildCost), cards[CardEffectType.UnlockCostTable]]).AddTo(Disposer);
        _totalUnlocked = new ReactiveProperty<int>(0).AddTo(Disposer);
        _canUnlock = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _tableUnlocked = new Subject<TableType>().AddTo(Disposer);
        _lockedStateChanged = new Subject<Unit>().AddTo(Disposer);
        _costChanged = new Subject<Unit>().AddTo(Disposer);
        // Counts come before costs, because a price is looked up by the count plus one.
        UpdateCounts();
        UpdateCosts();

        // The subscriptions below are made once over these tables, so the collection must be
        // filled before this model is created; a table added later would not be observed.
        var all = tables.All;
        // Cash only triggers another look; whether a table can be bought is still read from the
        // table's own flag.
        Observable.Merge(all.Select(t => t.CanUnlock.AsUnitObservable()).Append(currencies.Item(CurrencyType.Cash).Amount.AsUnitObservable()))
            .Subscribe(_ => _canUnlock.Value = all.Any(t => t.CanUnlock.CurrentValue)).AddTo(Disposer);
        // TryUnlock and SetIsUnlocked both end up here through the table's flag, so counts and
        // prices are already fresh when UnlockTable raises its events.
        Observable.Merge(all.Select(t => t.IsUnlocked.AsUnitObservable())).Subscribe(_ =>
        {
            UpdateCounts();
            UpdateCosts();
        }).AddTo(Disposer);
        // Filled before the subscription below, which fires at once and writes to an entry for
        // each kind.
        foreach (var kind in Kinds) _canUnlockNext[kind] = new ReactiveProperty<bool>(false).AddTo(Disposer);
        CanUnlockNext = _canUnlockNext.ToDictionary(p => p.Key, p => (ReadOnlyReactiveProperty<bool>)p.Value);
        // After the counts and costs above, so the next table of a kind is known and priced when its flag is read.
        Observable.Merge(all.Select(t => t.CanUnlock.AsUnitObservable()).Concat(all.Select(t => t.IsUnlocked.AsUnitObservable())))
            .Subscribe(_ => UpdateCanUnlockNext()).AddTo(Disposer);
        UpdateCanUnlockNext();
        // The current factor is skipped because UpdateCosts has already used it. OnAnyCostChanged
        // therefore reports factor changes only; a price that moves through a purchase is
        // announced by OnAnyTableLockedStateChanged.
        _costFactor.TotalFactor.Skip(1).Subscribe(_ =>
        {
            UpdateCosts();
            _costChanged.OnNext(Unit.Default);
        }).AddTo(Disposer);
        // The total follows this event and not the single flags, so UnlockAll moves it once rather
        // than table by table.
        _lockedStateChanged.Subscribe(_ => UpdateTotal()).AddTo(Disposer);
        UpdateTotal();
    }

    public ReadOnlyReactiveProperty<int> TotalUnlockedTables => _totalUnlocked;
    public IReadOnlyDictionary<TableType, int> UnlockedTableCounts => _counts;
    public ReadOnlyReactiveProperty<bool> CanUnlock => _canUnlock;
    public Observable<TableType> OnTableUnlocked => _tableUnlocked;
    public Observable<Unit> OnAnyTableLockedStateChanged => _lockedStateChanged;
    public Observable<Unit> OnAnyCostChanged => _costChanged;
    public IReadOnlyDictionary<TableType, double> Costs => _costs;
    public IReadOnlyDictionary<TableType, int> PowerRequirements => _powerRequirements;
    public IReadOnlyDictionary<TableType, ReadOnlyReactiveProperty<bool>> CanUnlockNext { get; }

    public int GetMaxTableSlots(TableType type) => _data.GetMaxSlots(type);

    // A kind whose every table is bought is full, even when the layout had room for fewer tables than the tier offers.
    public bool HasMaxTables(TableType type) => _counts[type] >= GetMaxTableSlots(type) || NextLocked(type) is null;

    /// <summary>
    /// Returns false and raises nothing when the kind has no locked table left or the table refuses
    /// the purchase.
    /// </summary>
    public bool UnlockTable(TableType type)
    {
        if (NextLocked(type) is not { } table || !table.TryUnlock()) return false;
        _tableUnlocked.OnNext(type);
        _lockedStateChanged.OnNext(Unit.Default);
        return true;
    }

    /// <summary>
    /// Goes past TryUnlock and does not raise OnTableUnlocked, so these tables are not reported as
    /// bought.
    /// </summary>
    public void UnlockAll()
    {
        foreach (var table in _tables.All) table.SetIsUnlocked(true);
        _lockedStateChanged.OnNext(Unit.Default);
    }

    public void Reset()
    {
        // The first table of the collection keeps the state it has.
        foreach (var table in _tables.All.Skip(1)) table.SetIsUnlocked(false);
        _lockedStateChanged.OnNext(Unit.Default);
    }

    /// <summary>
    /// Takes the first locked table in the collection's order, so that order decides which spot is
    /// bought next.
    /// </summary>
    private ITableModifier? NextLocked(TableType type) => _tables.ByType[type].FirstOrDefault(t => !t.IsUnlocked.CurrentValue);

    private void UpdateCounts()
    {
        foreach (var kind in Kinds) _counts[kind] = _tables.ByType[kind].Count(t => t.IsUnlocked.CurrentValue);
    }

    private void UpdateCosts()
    {
        var factor = _costFactor.TotalFactor.CurrentValue;
        foreach (var kind in Kinds)
        {
            // With two tables of a kind bought and a factor of 0.8, this is the third slot's base
            // cost times 0.8. A full kind costs 0.
            _costs[kind] = HasMaxTables(kind) ? 0 : _data.GetUnlockCost(kind, _counts[kind] + 1) * factor;
            _powerRequirements[kind] = NextLocked(kind)?.RequiredPower.CurrentValue ?? 0;
        }
        // Each locked table gets its kind's price, not one by its own position, so it makes no
        // difference which of them the player looks at.
        foreach (var table in _tables.All) table.SetUnlockCost(table.IsUnlocked.CurrentValue ? 0 : _costs[table.DiningTableType]);
    }

    private void UpdateCanUnlockNext()
    {
        foreach (var kind in Kinds)
            _canUnlockNext[kind].Value = !HasMaxTables(kind) && NextLocked(kind) is { } next && next.CanUnlock.CurrentValue;
    }

    /// <summary>
    /// Sums the stored counts, so UpdateCounts must have run since the last change.
    /// </summary>
    private void UpdateTotal() => _totalUnlocked.Value = _counts.Values.Sum();
}
