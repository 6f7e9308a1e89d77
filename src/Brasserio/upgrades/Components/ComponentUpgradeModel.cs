/*
 * Keeps one component's next purchase up to date and carries it out. A change of level, mode,
 * balance or power runs RecomputePurchase, which sets the level count and the unboosted bases of
 * _cost and _powerCost. Their boosted totals in turn run RecomputeAffordability, which sets the
 * flags the interface exposes. TryUpgrade checks the live figures, deducts the currency and writes
 * the level, and that write starts the cycle again. Factory holds the shared services, so its
 * callers pass only the area, the level store and the data.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Components.Persistence;
using Brasserio.Features.Currencies;
using Brasserio.Features.FirstTimeProgression;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Rooms;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Components;

/// <summary>
/// A component's upgrade engine: the levels the shared upgrade mode buys from the current one, their boosted price
/// and extra power, and the purchase itself.
/// </summary>
public sealed class ComponentUpgradeModel : AbstractDisposableFeature, IComponentUpgradeModifier
{
    private readonly AreaType _area;
    private readonly IUpgradeableComponentPersistence _persistence;
    private readonly IUpgradeableComponentsData _data;
    private readonly ICurrencyModifier _currency;
    private readonly IPowerConsumptionProvider _power;
    private readonly IUpgradeModeProvider _mode;
    private readonly IFirstTimeProgressionEventModifier _progression;
    /// <summary>
    /// Only gem purchases carry the UpgradeComponent source; others go through as Untracked.
    /// </summary>
    private readonly EconomyTransactionSource _source;
    private readonly BoostableValue _cost;
    private readonly BoostableValue _powerCost;
    private readonly ReactiveProperty<int> _nextLevel = new(0);
    private readonly ReactiveProperty<bool> _isMaxLevel = new(false);
    /// <summary>
    /// Levels the next purchase buys: 0 at the maximum, at least 1 below it.
    /// </summary>
    private readonly ReactiveProperty<int> _upgradeLevels = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(false);
    private readonly ReactiveProperty<bool> _canAffordPowerCost = new(false);
    private readonly ReactiveProperty<bool> _canUpgrade = new(false);

    public ComponentUpgradeModel(AreaType area, IUpgradeableComponentPersistence persistence, IUpgradeableComponentsData data,
        ICurrencyCollectionProvider currencies, IBoostResolver boosts, ICardsCollectionProvider cards, IPowerConsumptionProvider power,
        IUpgradeModeProvider mode, IFirstTimeProgressionEventModifier progression)
    {
        _area = area;
        _persistence = persistence;
        _data = data;
        _power = power;
        _mode = mode;
        _progression = progression;
        // Set before the currency lookups below, which use it.
        Id = persistence.ComponentId;
        IsPremium = data.GetCurrencyType(Id) == CurrencyType.Gems;
        _currency = currencies.Modifiers[data.GetCurrencyType(Id)];
        _source = IsPremium ? EconomyTransactionSource.UpgradeComponent : EconomyTransactionSource.Untracked;
        foreach (var p in new IDisposable[] { _nextLevel, _isMaxLevel, _upgradeLevels, _canAfford, _canAffordPowerCost, _canUpgrade })
            p.AddTo(Disposer);

        // Gems buy at their own price: no discount or card reaches a premium component.
        var costProviders = IsPremium
            ? []
            : boosts.Get(area, BoostEffectType.UpgradeCost)
                .Append(data.CardEffectsPerComponent.TryGetValue(Id, out var card) ? cards[card] : boosts.GetDefault()).ToArray();
        // Both values start from base 0 and must exist before the level subscription, which fires
        // at once and sets their bases.
        _cost = new BoostableValue(0, costProviders).AddTo(Disposer);
        _powerCost = new BoostableValue(0, boosts.Get(area, BoostEffectType.PowerCost)).AddTo(Disposer);

        // _isMaxLevel is set before RecomputePurchase, which reads it through MaxModeMin and
        // MaxModeCount. With a maximum of 10, level 5 gives next level 6, and level 10 stays at
        // 10.
        persistence.Level.Subscribe(level =>
        {
            _nextLevel.Value = Math.Clamp(level + 1, 0, Math.Max(0, MaxLevel));
            _isMaxLevel.Value = level >= MaxLevel;
            RecomputePurchase();
        }).AddTo(Disposer);
        // Skip(1) drops the current value a reactive property sends on subscribing, as the level
        // subscription has already priced the purchase.
        Observable.Merge(mode.UpgradeLevels.Skip(1).AsUnitObservable(), _currency.Amount.Skip(1).AsUnitObservable(),
                power.MaxPowerConsumption.Skip(1).AsUnitObservable(), power.PowerConsumption.Skip(1).AsUnitObservable())
            .Subscribe(_ => RecomputePurchase()).AddTo(Disposer);
        // A boost change alters only the totals, so the levels, counted at unboosted prices, need
        // no recount.
        Observable.Merge(_cost.TotalValue.AsUnitObservable(), _powerCost.TotalValue.AsUnitObservable())
            .Subscribe(_ => RecomputeAffordability()).AddTo(Disposer);
        RecomputeAffordability();
    }

    public int Id { get; }
    public bool IsPremium { get; }

    /// <summary>Read at each use: it follows the restaurant's tier.</summary>
    public int MaxLevel => _data.GetMaxLevel(Id);

    public int MaxModeMin => _isMaxLevel.Value ? 0 : 1;
    /// <summary>
    /// Negative if the stored level lies above MaxLevel; the Clamp helper then returns MaxModeMin,
    /// where Math.Clamp would throw.
    /// </summary>
    public int MaxModeMax => MaxLevel - _persistence.Level.Value;
    public ReadOnlyReactiveProperty<int> Level => _persistence.Level;
    public ReadOnlyReactiveProperty<int> NextLevel => _nextLevel;
    public ReadOnlyReactiveProperty<bool> IsMaxLevel => _isMaxLevel;
    public ReadOnlyReactiveProperty<bool> CanUpgrade => _canUpgrade;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public ReadOnlyReactiveProperty<bool> CanAffordPowerCost => _canAffordPowerCost;
    public ReadOnlyReactiveProperty<int> UpgradeLevels => _upgradeLevels;
    public ReadOnlyReactiveProperty<double> UpgradeLevelsCost => _cost.TotalValue;
    public ReadOnlyReactiveProperty<double> UpgradeLevelsPowerCost => _powerCost.TotalValue;

    /// <summary>
    /// False leaves the level unchanged. The maximum and power checks come before the deduction, so
    /// a purchase refused for lack of power costs nothing.
    /// </summary>
    public bool TryUpgrade(EconomyTransactionPayload payload)
    {
        // Cost and levels are read before the deduction, because a new balance runs
        // RecomputePurchase and can change them. In max mode, 4 affordable levels may drop to 1
        // once paid for, yet the 4 must still be applied.
        var cost = _cost.TotalValue.CurrentValue;
        // The fraction is dropped, so 10.9 counts as 10, just as in RecomputeAffordability.
        var power = (int)Math.Truncate(_powerCost.TotalValue.CurrentValue);
        var levels = _upgradeLevels.Value;
        if (_isMaxLevel.Value || cost > _currency.Amount.CurrentValue || !_power.EnoughPowerLeft(power)) return false;
        if (!_currency.TryDeduct(cost, _source, payload)) return false;
        // Writing the level prices the following purchase before the progression event goes out.
        // Math.Max keeps the upper bound at 0 or more, since Math.Clamp throws when the bounds
        // cross.
        _persistence.Level.Value = Math.Clamp(_persistence.Level.Value + levels, 0, Math.Max(0, MaxLevel));
        _progression.OnComponentUpgrade(_area, Id);
        return true;
    }

    private void RecomputePurchase()
    {
        var level = _persistence.Level.Value;
        var mode = _mode.UpgradeLevels.CurrentValue;
        // A mode below 1 buys as many levels as can be covered. A fixed mode is cut to the levels
        // left: at level 3 of 6, mode 5 buys 3.
        var levels = mode < 1 ? MaxModeCount(level) : Clamp(mode, MaxModeMin, MaxModeMax);
        _upgradeLevels.Value = levels;
        var cost = 0.0;
        // Prices are looked up by the level reached, so going from 3 to 6 adds those of 4, 5 and
        // 6.
        for (var l = level + 1; l <= level + levels; l++) cost += _data.GetUpgradeCost(Id, l);
        _cost.SetBaseValue(cost);
        // Consumption is a total per level, so the extra is the end level's figure less the
        // current one's.
        _powerCost.SetBaseValue(levels == 0 ? 0 : _data.GetPowerConsumption(Id, level + levels) - _data.GetPowerConsumption(Id, level));
    }

    // The levels in a row the balance and the free power cover now, at their unboosted prices; never fewer than one below the maximum.
    private int MaxModeCount(int level)
    {
        if (_isMaxLevel.Value) return 0;
        var max = MaxLevel;
        var balance = _currency.Amount.CurrentValue;
        var basePower = _data.GetPowerConsumption(Id, level);
        var total = 0.0;
        var count = 0;
        for (var l = level + 1; l <= max; l++)
        {
            // A running sum: with a balance of 100 and prices of 30, 40 and 50, the sums 30 and 70
            // pass and 120 ends the loop, so the count is 2.
            total += _data.GetUpgradeCost(Id, l);
            if (balance < total || !_power.EnoughPowerLeft(_data.GetPowerConsumption(Id, l) - basePower)) break;
            count++;
        }
        // A count of 0 becomes 1 here, so the next level's price is still shown when it is out of
        // reach.
        return Clamp(count, MaxModeMin, MaxModeMax);
    }

    private void RecomputeAffordability()
    {
        _canAfford.Value = _currency.Amount.CurrentValue >= _cost.TotalValue.CurrentValue;
        _canAffordPowerCost.Value = _power.EnoughPowerLeft((int)Math.Truncate(_powerCost.TotalValue.CurrentValue));
        // Comes last because it combines the two flags just set.
        _canUpgrade.Value = !_isMaxLevel.Value && _canAfford.Value && _canAffordPowerCost.Value;
    }

    // The lower bound wins when the bounds cross.
    private static int Clamp(int value, int min, int max) => Math.Max(min, Math.Min(max, value));

    public sealed class Factory(ICurrencyCollectionProvider currencies, IBoostResolver boosts, ICardsCollectionProvider cards,
        IPowerConsumptionProvider power, IUpgradeModeProvider mode, IFirstTimeProgressionEventModifier progression, IDisposer disposer)
        : IFactory<AreaType, IUpgradeableComponentPersistence, IUpgradeableComponentsData, ComponentUpgradeModel>
    {
        public ComponentUpgradeModel Create(AreaType area, IUpgradeableComponentPersistence persistence, IUpgradeableComponentsData data)
        {
            // The constructor already registers with Disposer, so that has to work before Inject
            // hands over the disposer.
            var model = new ComponentUpgradeModel(area, persistence, data, currencies, boosts, cards, power, mode, progression);
            model.Inject(disposer);
            return model;
        }
    }
}
