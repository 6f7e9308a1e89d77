using Brasserio.Features.ActorBehaviour.Data;
using Brasserio.Features.Marketing;
using Brasserio.Features.Tables;
using R3;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// Until guests walk the floor: a requested guest is only counted and announced. The interval is the data's divided by
/// the running campaign's factor, and a group size weighs its share of the unlocked tables, never below the data's least weight.
/// </summary>
public sealed class StandInCustomerSpawnStrategy : ICustomerSpawnStrategy, IDisposable
{
    private readonly IDisposable? _campaign;
    private readonly Subject<LocomotionMode> _spawned = new();
    private readonly ReactiveProperty<double> _interval;
    private readonly ITablesCountUnlockProvider? _tables;
    private readonly double _minWeight;

    public StandInCustomerSpawnStrategy(ICustomerSpawnerData? data = null, ITablesCountUnlockProvider? tables = null,
        IActiveMarketingCampaignProvider? marketing = null)
    {
        var baseInterval = data?.SpawnIntervalSeconds ?? 0;
        _interval = new ReactiveProperty<double>(baseInterval);
        _campaign = marketing?.SpawnIntervalFactor.Subscribe(factor => _interval.Value = baseInterval / factor);
        _minWeight = data?.MinGroupSizeWeight ?? 0;
        _tables = tables;
    }

    public int SpawnedCount { get; private set; }
    public Observable<LocomotionMode> OnSpawned => _spawned;
    public ReadOnlyReactiveProperty<double> SpawnIntervalSeconds => _interval;

    public double GetWeight(TableType tableType)
    {
        if (_tables == null) return 1;
        var size = tableType.ToGroupSize();
        double total = 0, ofSize = 0;
        foreach (var (type, count) in _tables.UnlockedTableCounts)
        {
            total += count;
            if (type.ToGroupSize() == size) ofSize += count;
        }
        return total == 0 ? _minWeight : Math.Max(ofSize / total, _minWeight);
    }

    public void Spawn(LocomotionMode mode)
    {
        SpawnedCount++;
        _spawned.OnNext(mode);
    }

    public void Dispose()
    {
        _campaign?.Dispose();
        _spawned.Dispose();
        _interval.Dispose();
    }
}
