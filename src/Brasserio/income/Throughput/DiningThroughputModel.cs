using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.CleaningRoom;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Throughput;

/// <summary>
/// The guests the unlocked tables serve: every table the cleaners keep up with serves one guest group per process
/// time of its slot. The tables they cannot keep up with are the outside ones first, then the big ones.
/// </summary>
public sealed class DiningThroughputModel : AbstractDisposableFeature, IAreaThroughputProvider
{
    private static readonly TableType[] TableTypes = [TableType.Small, TableType.Big, TableType.Outside];

    private readonly IProcessTimesProvider _processTimes;
    private readonly ICleaningRoomProvider? _cleaning;
    private readonly ITablesCountUnlockProvider _unlocked;
    private readonly ICustomerSpawnStrategy _spawnStrategy;
    private readonly ReactiveProperty<double> _customersPerSecond = new(0);
    private readonly Dictionary<TableType, double> _byTable = new(EnumEquality<TableType>.Instance);
    private readonly Dictionary<TableType, int> _processable = new(EnumEquality<TableType>.Instance);
    private double _max = double.MaxValue;

    public DiningThroughputModel(IProcessTimesProvider processTimes, IRoomCollectionProvider rooms, ITablesCountUnlockProvider unlocked,
        ICustomerSpawnStrategy spawnStrategy)
    {
        _processTimes = processTimes;
        _unlocked = unlocked;
        _spawnStrategy = spawnStrategy;
        _customersPerSecond.AddTo(Disposer);
        // Without a cleaning room nobody cleans: no table is kept up with.
        _cleaning = rooms.TryGetRoomProvider(AreaType.Cleaning, out var cleaning) ? (ICleaningRoomProvider)cleaning : null;
        foreach (var type in TableTypes) _byTable[type] = 0;
        Observable<Unit>[] inputs =
        [
            unlocked.TotalUnlockedTables.Skip(1).AsUnitObservable(),
            .. _cleaning is null ? [] : new[] { _cleaning.TablesPerShift.Skip(1).AsUnitObservable() },
        ];
        OnRequestUpdate = inputs.Merge();
    }

    public AreaType AreaType => AreaType.Dining;
    public ReadOnlyReactiveProperty<double> CustomersPerSecond => _customersPerSecond;
    public Observable<Unit> OnRequestUpdate { get; }
    public double MaxCustomersPerSecond => _max;

    /// <summary>Every table type has an entry.</summary>
    public IReadOnlyDictionary<TableType, double> CustomersPerSecondByTable => _byTable;

    public void Update(double maxCustomersPerSecond)
    {
        _max = maxCustomersPerSecond;
        CountProcessableTables();
        var total = 0d;
        foreach (var type in TableTypes)
        {
            var weight = type == TableType.Small ? _spawnStrategy.GetWeight(TableType.Small) : 1;
            var sum = 0d;
            for (var index = 1; index <= _processable[type]; index++) sum += 1 / _processTimes.GetDiningProcessTimeSeconds(index) * weight;
            _byTable[type] = sum;
            total += sum;
        }
        _customersPerSecond.Value = total;
    }

    public void SetMaxCustomersPerSecond(double value)
    {
        _max = value;
        _customersPerSecond.Value = Math.Min(_customersPerSecond.Value, value);
        // Each entry is capped on its own, so their sum may stay above the capped total.
        foreach (var type in TableTypes) _byTable[type] = Math.Min(_byTable[type], value);
    }

    private void CountProcessableTables()
    {
        var counts = _unlocked.UnlockedTableCounts;
        foreach (var type in TableTypes) _processable[type] = counts.TryGetValue(type, out var count) ? count : 0;
        var cleaned = _cleaning is null ? 0 : (int)Math.Floor(_cleaning.TablesPerShift.CurrentValue);
        var excess = Math.Max(0, _unlocked.TotalUnlockedTables.CurrentValue - cleaned);
        for (var i = TableTypes.Length - 1; i >= 0 && excess > 0; i--)
        {
            var type = TableTypes[i];
            var removed = Math.Min(_processable[type], excess);
            _processable[type] -= removed;
            excess -= removed;
        }
    }
}
