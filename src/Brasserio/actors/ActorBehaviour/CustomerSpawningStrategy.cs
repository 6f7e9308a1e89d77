/*
 * Decides when a guest group arrives, how large it is and whether it comes by car, and publishes
 * the result as a SpawnEvent. Initialize must run before the timer exists: it subscribes to the
 * table unlocks, which refresh the size weights, and to the campaign factor, which restarts the
 * timer. Each tick passes the enabled flag and the business hours before it draws a mode and a
 * size. The two public Spawn methods publish through the same subject but skip those checks.
 */
using System.Text;
using Brasserio.Features.ActorBehaviour.Data;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Boosts;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.GameTime;
using Brasserio.Features.Marketing;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using R3;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// Sends guest groups in at a steady interval while the restaurant receives guests: the data's interval divided by the
/// marketing campaign's factor and the spawn-rate boosts (read when the campaign factor changes), a size weighted by
/// the unlocked tables, by car at the data's share except late in the guest window. With no table unlocked nobody is
/// sent and nothing is drawn.
/// </summary>
public sealed class CustomerSpawningStrategy : AbstractDisposableFeature, ICustomerSpawnStrategy, IDebugCustomerSpawnStrategy, IInitializable
{
    /// <summary>
    /// The length sizes _spawnWeights and the numeric enum value indexes it, so the values must run
    /// from 0 without a gap. The order is also the order in which a roll is matched to a size.
    /// </summary>
    private static readonly GroupSize[] GroupSizes = [GroupSize.Small, GroupSize.Big];

    private readonly ICustomerSpawnerData _data;
    private readonly ITableCollectionProvider _tables;
    private readonly IRandomNumberService _random;
    private readonly IRestaurantBusinessHoursProvider _businessHours;
    private readonly IActiveMarketingCampaignProvider _campaign;
    private readonly IGameTimeProvider _gameTime;
    private readonly TimeProvider _clock;
    private readonly BoostableValue _spawnRateBoostFactor;
    private readonly double[] _spawnWeights = new double[GroupSizes.Length];
    private readonly ReactiveProperty<double> _spawnIntervalSeconds;
    private readonly Subject<SpawnEvent> _onSpawnEntityCount;
    /// <summary>
    /// Assigning a new timer disposes the one before, so at most one interval runs.
    /// </summary>
    private readonly SerialDisposable _intervalDisposer;
    /// <summary>
    /// Checked by the timer tick only; both Spawn methods work while it is false.
    /// </summary>
    private bool _isEnabled = true;
    private bool _hasUnlockedTable;

    public CustomerSpawningStrategy(ICustomerSpawnerData data, ITableCollectionProvider tables, IRandomNumberService random,
        IRestaurantBusinessHoursProvider businessHours, IActiveMarketingCampaignProvider campaign, IGameTimeProvider gameTime,
        IBoostResolver boosts, TimeProvider clock)
    {
        _data = data;
        _tables = tables;
        _random = random;
        _businessHours = businessHours;
        _campaign = campaign;
        _gameTime = gameTime;
        _clock = clock;
        _spawnRateBoostFactor = new BoostableValue(1, boosts.Get(BoostEffectType.CustomerSpawnRate)).AddTo(Disposer);
        _spawnIntervalSeconds = new ReactiveProperty<double>(0).AddTo(Disposer);
        _onSpawnEntityCount = new Subject<SpawnEvent>().AddTo(Disposer);
        _intervalDisposer = new SerialDisposable().AddTo(Disposer);
        // Makes GetWeight and Spawn usable before Initialize has run.
        UpdateSpawnWeights();
    }

    public ReadOnlyReactiveProperty<double> SpawnIntervalSeconds => _spawnIntervalSeconds;
    public Observable<SpawnEvent> OnSpawnEntityCount => _onSpawnEntityCount;

    /// <summary>
    /// A reactive property sends its current value on subscribing, so this also recomputes the
    /// weights and starts the first timer. Only tables present in the collection now are watched
    /// for unlocking.
    /// </summary>
    public void Initialize()
    {
        foreach (var table in _tables.All)
            table.IsUnlocked.Subscribe(this, static (_, strategy) => strategy.UpdateSpawnWeights()).AddTo(Disposer);
        _campaign.SpawnIntervalFactor.Subscribe(this, static (factor, strategy) => strategy.OnSpawnIntervalChanged(factor)).AddTo(Disposer);
    }

    public double GetWeight(TableType tableType) => _spawnWeights[(int)tableType.ToGroupSize()];

    public void SetIsEnabled(bool value) => _isEnabled = value;

    /// <summary>
    /// Draws a random size for the given mode, whatever the hours, and does nothing without an
    /// unlocked table.
    /// </summary>
    public void Spawn(LocomotionMode mode)
    {
        if (_hasUnlockedTable) Publish(mode, GetRandomEntityCount());
    }

    /// <summary>
    /// Uses the given size as it is, without a draw and without asking for an unlocked table. A
    /// size missing from the data throws.
    /// </summary>
    public void Spawn(LocomotionMode locomotionMode, GroupSize groupSize) => Publish(locomotionMode, _data.GetEntityCount(groupSize));

    /// <summary>
    /// The interval is computed afresh here, so after a change of boost it can differ from the one
    /// the timer still runs on.
    /// </summary>
    public string LogDebugInfo()
    {
        var report = new StringBuilder()
            .AppendLine("--- CUSTOMER SPAWNER INFO ---")
            .AppendLine("Strategy\t\t" + nameof(CustomerSpawningStrategy))
            .AppendLine($"IsEnabled\t\t{_isEnabled}")
            .AppendLine($"SpawnInterval\t{ComputeInterval(_campaign.SpawnIntervalFactor.CurrentValue)}s")
            .AppendLine($"MinWeight\t\t{_data.MinGroupSizeWeight}")
            .AppendLine()
            .AppendLine("____Group Settings____");
        foreach (var size in GroupSizes)
            report.AppendLine($"{size} Group:").AppendLine($"   Size\t{_data.GetEntityCount(size)}").AppendLine($"   Weight\t{_spawnWeights[(int)size]}");
        return report.ToString();
    }

    /// <summary>
    /// A weight is the size's share of the unlocked tables, raised to the least weight. With three
    /// small tables, one big one and a least weight of 0.3, the shares 0.75 and 0.25 become 0.75
    /// and 0.3. The sum can thus pass 1, which is why the draw scales its roll to the sum.
    /// </summary>
    private void UpdateSpawnWeights()
    {
        var total = 0;
        // The array is reused and counted up below, so old weights must go first.
        Array.Clear(_spawnWeights);
        foreach (var table in _tables.All)
        {
            if (!table.IsUnlocked.CurrentValue) continue;
            total++;
            _spawnWeights[(int)table.DiningTableType.ToGroupSize()]++;
        }
        _hasUnlockedTable = total > 0;
        // Without any unlocked table the shares are 0, not 0 / 0: every size keeps only the least weight.
        for (var i = 0; i < _spawnWeights.Length; i++)
            _spawnWeights[i] = Math.Max(total == 0 ? 0 : _spawnWeights[i] / total, _data.MinGroupSizeWeight);
    }

    /// <summary>
    /// Both factors shorten the wait: 10 seconds with a campaign factor of 2 and a boost value of
    /// 1.25 give 4 seconds.
    /// </summary>
    private double ComputeInterval(double campaignFactor) =>
        _data.SpawnIntervalSeconds / campaignFactor / _spawnRateBoostFactor.TotalValue.CurrentValue;

    private void OnSpawnIntervalChanged(double campaignFactor)
    {
        var interval = ComputeInterval(campaignFactor);
        _spawnIntervalSeconds.Value = interval;
        // Both factors must be above zero, as a division by zero gives infinity, which
        // TimeSpan.FromSeconds rejects.
        var period = TimeSpan.FromSeconds(interval);
        // The new timer waits a full period before its first tick; time already waited on the old
        // one is lost.
        _intervalDisposer.Disposable = Observable.Interval(period, _clock).Subscribe(this, static (_, strategy) => strategy.OnTick());
    }

    /// <summary>
    /// A tick that comes while a check fails is dropped, not made up for later.
    /// </summary>
    private void OnTick()
    {
        if (_isEnabled && _businessHours.IsOpen.CurrentValue && _businessHours.CanReceiveGuests.CurrentValue) SpawnRandom();
    }

    private void SpawnRandom()
    {
        // Leaves before either draw, so the random service is not advanced.
        if (!_hasUnlockedTable) return;
        Publish(GetRandomLocomotionMode(), GetRandomEntityCount());
    }

    private LocomotionMode GetRandomLocomotionMode()
    {
        // With a window ending at minute 1320 and an inset of 60, everyone from minute 1260 on
        // comes on foot, and no number is drawn.
        if (_gameTime.TotalMinutes.CurrentValue >= _businessHours.CanReceiveGuestsMinutes.To - _data.VehicleSpawnInsetMinutes) return LocomotionMode.Pedestrian;
        // The share is compared with a roll from 0 to 1, so it is a fraction: 0.3 sends a car for
        // rolls below 0.3.
        return _data.VehicleSpawnPercentage > _random.Range(0f, 1f) ? LocomotionMode.Vehicle : LocomotionMode.Pedestrian;
    }

    /// <summary>
    /// Walks the sizes and takes each weight off the roll until it fits. With weights 0.75 and 0.3,
    /// a roll of 0.9 misses Small, leaves 0.15 and so picks Big.
    /// </summary>
    private int GetRandomEntityCount()
    {
        var sum = 0.0;
        foreach (var weight in _spawnWeights) sum += weight;
        var roll = _random.Range(0.0, sum);
        foreach (var size in GroupSizes)
        {
            var weight = _spawnWeights[(int)size];
            if (roll < weight) return _data.GetEntityCount(size);
            roll -= weight;
        }
        // Reached if the roll equals the sum or rounding leaves a rest after the last size.
        return _data.GetEntityCount(GroupSize.Small);
    }

    private void Publish(LocomotionMode mode, int entityCount) => _onSpawnEntityCount.OnNext(new SpawnEvent(mode, entityCount));
}
