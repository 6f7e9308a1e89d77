using Brasserio.Features.ComponentBoosts.Data;
using Brasserio.Features.Currencies;
using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>
/// The delivery of one boost's next level: ordered for gems and customer points while its category is unlocked,
/// timed on the stored window (so it runs on while the game is closed), skippable for gems, and claimed to raise
/// the boost a level. A delivery that arrives after the boost reached its top by other means is claimed empty.
/// </summary>
public sealed class ComponentBoostUpgradeModel : AbstractDisposableFeature, IComponentBoostUpgradeModifier, IDebugComponentBoostUpgradeModifier
{
    private readonly IComponentBoostGameItemModifier _boost;
    private readonly IComponentBoostLevelData _levels;
    private readonly IDurationModifier _timer;
    private readonly ICurrencyModifier _gems;
    private readonly ICurrencyModifier _customerPoints;
    private readonly IEconomyTransactionPayloadFactory _payloads;
    private readonly IFeatureUnlockProvider _gate;

    public ComponentBoostUpgradeModel(IDurationPersistence duration, IComponentBoostGameItemModifier boost, IComponentBoostData data,
        IFactory<IDurationPersistence, IDurationModifier> durations, ICurrencyCollectionProvider currencies, IGemConversionProvider gemConversion,
        IEconomyTransactionPayloadFactory payloads, IFeatureUnlockCollectionProvider unlocks)
    {
        _boost = boost;
        _levels = data.GetLevelData(boost.BoostId);
        _timer = durations.Create(duration);
        _gems = currencies.Item(CurrencyType.Gems);
        _customerPoints = currencies.Item(CurrencyType.CustomerPoints);
        _payloads = payloads;
        // The None boost is gated by the boosts' visibility, every other one by its category.
        _gate = boost.Category == ComponentBoostCategory.None
            ? unlocks[FeatureId.ComponentBoostsVisible]
            : unlocks[FeatureId.ComponentBoosts, (int)boost.Category];

        CustomerPointCost = Property(boost.NextLevel.Select(_levels.GetCustomerPointCostAt));
        GemPointCost = Property(boost.NextLevel.Select(_levels.GetGemCostAt));
        UpgradeSeconds = Property(boost.NextLevel.Select(_levels.GetUpgradeSecondsAt));
        IsUpgradeAvailable = Property(boost.IsMaxed.Select(maxed => !maxed));
        CanAfford = Property(_gems.Amount.CombineLatest(_customerPoints.Amount, GemPointCost, CustomerPointCost,
            (gems, points, gemCost, pointCost) => gems >= gemCost && points >= pointCost));
        CanUpgrade = Property(IsUpgradeAvailable.CombineLatest(CanAfford, IsUpgrading, _gate.IsUnlocked,
            (available, affordable, upgrading, unlocked) => available && affordable && !upgrading && unlocked));
        SkipCost = Property(TimeRemainingSeconds.Select(gemConversion.SecondsToGemsThrottled));
        CanAffordSkip = Property(_gems.Amount.CombineLatest(SkipCost, (gems, cost) => gems >= cost));
        CanSkip = Property(IsUpgrading.CombineLatest(CanAffordSkip, (upgrading, affordable) => upgrading && affordable));
    }

    public ComponentBoostId BoostId => _boost.BoostId;
    public ComponentBoostCategory Category => _boost.Category;
    public ReadOnlyReactiveProperty<double> CustomerPointCost { get; }
    public ReadOnlyReactiveProperty<double> GemPointCost { get; }
    public ReadOnlyReactiveProperty<double> UpgradeSeconds { get; }
    public ReadOnlyReactiveProperty<bool> IsUpgradeAvailable { get; }
    public ReadOnlyReactiveProperty<bool> CanAfford { get; }
    public ReadOnlyReactiveProperty<bool> CanUpgrade { get; }
    public ReadOnlyReactiveProperty<double> SkipCost { get; }
    public ReadOnlyReactiveProperty<bool> CanAffordSkip { get; }
    public ReadOnlyReactiveProperty<bool> CanSkip { get; }
    public ReadOnlyReactiveProperty<bool> IsUpgrading => _timer.IsActive;
    public ReadOnlyReactiveProperty<bool> IsCompleted => _timer.IsCompleted;
    public ReadOnlyReactiveProperty<double> TimeRemainingSeconds => _timer.EndsInSeconds;
    public ReadOnlyReactiveProperty<float> Progress => _timer.Progress;

    public bool TryStart()
    {
        // Judged on the sources themselves: a delivery that ended this frame is waiting for its claim already.
        var gemCost = GemPointCost.CurrentValue;
        var pointCost = CustomerPointCost.CurrentValue;
        if (_boost.IsMaxed.CurrentValue || _timer.IsActive.CurrentValue || !_gate.IsUnlocked.CurrentValue || HasArrived()
            || !_gems.CanAfford(gemCost) || !_customerPoints.CanAfford(pointCost))
            return false;
        var payload = _payloads.CreateUpgradeComponentBoostPayload(gemCost, BoostId, _boost.NextLevel.CurrentValue);
        _gems.TryDeduct(gemCost, EconomyTransactionSource.UpgradeComponentBoost, payload);
        // Customer points take neither a source nor a payload.
        _customerPoints.TryDeduct(pointCost, EconomyTransactionSource.Untracked, null);
        _timer.StartNowUtc(UpgradeSeconds.CurrentValue);
        return true;
    }

    public bool TrySkip()
    {
        var cost = SkipCost.CurrentValue;
        if (!_timer.IsActive.CurrentValue || !_gems.CanAfford(cost)) return false;
        var payload = _payloads.CreateSkipUpgradeComponentBoostPayload(cost, BoostId, _boost.NextLevel.CurrentValue);
        _gems.TryDeduct(cost, EconomyTransactionSource.SkipUpgradeComponentBoost, payload);
        _timer.Skip();
        // Skipped the instant it started, the window would have no length and never count as arrived: the paid level would be lost.
        if (_timer.EndsAt.CurrentValue <= _timer.StartsAt.CurrentValue) _timer.StartAtUtc(_timer.EndsAt.CurrentValue.AddSeconds(-1), 1);
        return true;
    }

    public bool TryClaim()
    {
        if (!HasArrived()) return false;
        _timer.Reset();
        // A boost that reached its top meanwhile takes nothing more; the delivery is still done with.
        if (!_boost.IsMaxed.CurrentValue) _boost.AddAmount(1);
        return true;
    }

    public void CompleteNow()
    {
        if (_timer.IsActive.CurrentValue) _timer.Skip();
        // A window long past: it has run its whole length, whatever the clock says now.
        else if (!HasArrived()) _timer.StartAtUtc(DateTime.MinValue.AddSeconds(1), Math.Max(1, UpgradeSeconds.CurrentValue));
    }

    private bool HasArrived()
    {
        var start = _timer.StartsAt.CurrentValue;
        var end = _timer.EndsAt.CurrentValue;
        var isReset = start == DateTime.MinValue && end == DateTime.MinValue;
        return !isReset && end > start && !_timer.IsActive.CurrentValue;
    }

    private ReadOnlyReactiveProperty<T> Property<T>(Observable<T> source) where T : struct => source.ToReadOnlyReactiveProperty().AddTo(Disposer);
}
