/*
 * Combines one table's saved record, components, boosts and price into live values, and carries
 * out its purchase. The constructor sets up the values first and then the subscriptions that keep
 * them current, many of which fire at once, so its order matters. Component effects come in
 * through SetValueFromUpgrades and the price through SetUnlockCost; CanUnlock follows from price,
 * cash, power and lock state. TryUnlock checks again for itself, takes the cash, marks the record
 * as unlocked and saves.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Currencies;
using Brasserio.Features.Milestones;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Rooms;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tables.Data;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Tables;

/// <summary>
/// One dining table of the current restaurant, built from its record. Its price is set from outside by the tables'
/// unlock model, which has already applied every boost to it, so the figure shown, checked and charged is one.
/// A purchase is saved at once: the cash is gone, so the table must not be lost to a crash before the next timed save.
/// </summary>
public sealed class TableModel : AbstractDisposableFeature, ITableModifier, IUpgradeableComponentEffectModifier
{
    private readonly ITablePersistence _persistence;
    private readonly ITableData _tableData;
    private readonly ICurrencyModifier _cash;
    private readonly IPowerConsumptionProvider _power;
    private readonly ISavegameScheduler _scheduler;
    private readonly BoostableValue _income;
    private readonly BoostableValue _duration;
    /// <summary>
    /// Starts at 1 and holds that until SetUnlockCost is called, so CanUnlock is first worked out
    /// against that figure.
    /// </summary>
    private readonly ReactiveProperty<double> _cost;
    private readonly int _totalLevels;
    private readonly ReactiveProperty<double> _upgradePercentage;
    private readonly ReactiveProperty<int> _currentUpgradedLevels;
    private readonly ReactiveDictionary<AreaInformationType, double> _areaEffects = new();
    private readonly ReactiveProperty<bool> _canUnlock;
    private readonly IAreaStaffProvider _waiters;
    private readonly PowerRequirementAggregator _powerRequirement;
    private readonly IMilestoneCollectionProvider _milestones;

    public TableModel(ITablePersistence persistence, IUpgradeableComponentsData componentData, ITableData tableData, IAreaBaseValuesData baseValues,
        UpgradeableComponentsBuilder components, IAreaStaffCollectionProvider staff, IBoostResolver boosts, ICurrencyCollectionProvider currencies,
        IPowerConsumptionProvider power, ICardsCollectionProvider cards, ISavegameScheduler scheduler,
        IFactory<IMilestoneCollectionPersistence, IAreaUpgradeableComponentsCollectionProvider, IMilestoneCollectionProvider> milestones,
        IFactory<IAreaUpgradeableComponentsCollectionProvider, IUpgradeableComponentEffectModifier, UpgradeableComponentsEffectModel> effects)
    {
        _persistence = persistence;
        _tableData = tableData;
        _power = power;
        _scheduler = scheduler;
        _cash = currencies.Item(CurrencyType.Cash);
        // The base value of 1 applies until SetValueFromUpgrades replaces it; the boosts and the
        // card effect are applied on top of whatever base is set.
        _income = new BoostableValue(1, [.. boosts.Get(AreaType.Dining, BoostEffectType.Income), cards[CardEffectType.EarningsTable]]).AddTo(Disposer);
        _duration = new BoostableValue(baseValues.GetBaseDurationSeconds(AreaType.Dining),
            [.. boosts.Get(AreaType.Dining, BoostEffectType.CustomerSpeed), cards[CardEffectType.DurationTable]]).AddTo(Disposer);
        _cost = new ReactiveProperty<double>(1).AddTo(Disposer);
        _totalLevels = componentData.GetTotalLevels();
        _upgradePercentage = new ReactiveProperty<double>(0).AddTo(Disposer);
        _currentUpgradedLevels = new ReactiveProperty<int>(0).AddTo(Disposer);
        _areaEffects.AddTo(Disposer);
        _canUnlock = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _waiters = staff[StaffType.Waiter];

        // Must come before everything below: the effects, the subscriptions, the power total and
        // the milestones all work from these components.
        UpgradeableComponents = components.CreateTableComponents(persistence.TableType, persistence.Savegame.AllUpgradeableComponentSavegames, componentData);
        var all = UpgradeableComponents.Values.ToArray();

        // Passed both as the source of the components and as the receiver of their effect. The
        // constructor is still running here, so Milestones cannot be read yet.
        effects.Create(this, this);
        // Each component sends its current level on subscribing, so both figures are filled in
        // here. Without components nothing fires and they stay 0.
        Observable.Merge(all.Select(c => c.Level.AsObservable())).Subscribe(_ => UpdateLevels(all)).AddTo(Disposer);
        // Income and hired waiters each send a value on subscribing, so the area effects are
        // filled even for a table without components.
        Observable.Merge(all.Select(c => c.PowerRequirement.AsObservable().AsUnitObservable())
                .Concat(all.Select(c => c.Level.AsObservable().AsUnitObservable()))
                .Append(_income.TotalValue.AsUnitObservable())
                .Append(_waiters.HiredStaff.AsUnitObservable()))
            .Subscribe(_ => UpdateAreaEffects(all)).AddTo(Disposer);
        // Needed before the next subscription, which listens to RequiredPower and reads it
        // straight away.
        _powerRequirement = new PowerRequirementAggregator(all).AddTo(Disposer);
        // Lists what ComputeCanUnlock depends on. A new condition there needs its source added
        // here, or CanUnlock goes stale until one of the others changes.
        Observable.Merge(_cash.Amount.AsUnitObservable(), power.PowerConsumption.AsUnitObservable(), power.MaxPowerConsumption.AsUnitObservable(),
                persistence.IsUnlocked.AsUnitObservable(), _cost.AsUnitObservable(), _powerRequirement.RequiredPower.AsUnitObservable())
            .Subscribe(_ => _canUnlock.Value = ComputeCanUnlock()).AddTo(Disposer);
        // Created last, because it receives this table and may read its components and values.
        _milestones = milestones.Create(persistence, this);
    }

    /// <summary>
    /// Comes from the saved record, and also selects the kind's seats and the components built for
    /// this table.
    /// </summary>
    public TableType DiningTableType => _persistence.TableType;
    public AreaType AreaType => AreaType.Dining;
    public ReadOnlyReactiveProperty<bool> IsUnlocked => _persistence.IsUnlocked;
    public ReadOnlyReactiveProperty<bool> CanUnlock => _canUnlock;
    public ReadOnlyReactiveProperty<double> IncomeAmount => _income.TotalValue;
    public double PermaBoostedIncomeAmount => _income.PermaBoostedValue.CurrentValue;
    public ReadOnlyReactiveProperty<double> DurationSeconds => _duration.TotalValue;
    public ReadOnlyReactiveProperty<double> Cost => _cost;
    public ReadOnlyReactiveProperty<int> RequiredPower => _powerRequirement.RequiredPower;
    public IReadOnlyDictionary<int, IUpgradeableComponentModifier> UpgradeableComponents { get; }
    public IReadOnlyReactiveDictionary<AreaInformationType, double> AreaEffects => _areaEffects;
    public ReadOnlyReactiveProperty<double> UpgradePercentage => _upgradePercentage;
    public ReadOnlyReactiveProperty<int> CurrentUpgradedLevels => _currentUpgradedLevels;
    public IMilestoneModifier[] Milestones => _milestones.Milestones;

    public IUpgradeableComponentModifier FindById(int id) => UpgradeableComponents.TryGetValue(id, out var component)
        ? component
        : throw new ArgumentOutOfRangeException(nameof(id), id, $"The {DiningTableType} table has no component {id}.");

    /// <summary>
    /// Drops the result, so a caller that must know whether the purchase went through has to use
    /// TryUnlock.
    /// </summary>
    public void Unlock() => TryUnlock();

    public bool TryUnlock()
    {
        // These checks change nothing, so they come before the payment: an owned table or too
        // little power must not cost any cash.
        if (IsUnlocked.CurrentValue || !_power.EnoughPowerLeft(RequiredPower.CurrentValue)) return false;
        // The payment is the last step that can refuse, and it does so before the table is
        // unlocked.
        if (!_cash.TryDeduct(Cost.CurrentValue, EconomyTransactionSource.Untracked, null)) return false;
        SetIsUnlocked(true);
        // Saved after both the deduction and the unlock, so the savegame holds the two together.
        _scheduler.SaveAll();
        return true;
    }

    /// <summary>
    /// Writes the record's property, which passes the value on to the savegame object. It neither
    /// charges nor calls the scheduler; TryUnlock does both around it.
    /// </summary>
    public void SetIsUnlocked(bool value) => _persistence.IsUnlocked.Value = value;

    /// <summary>
    /// Changing the price also recalculates CanUnlock, as the cost is one of its sources.
    /// </summary>
    public void SetUnlockCost(double value) => _cost.Value = value;

    public void SetValueFromUpgrades(double value) => _income.SetBaseValue(value);

    // The table's own power is not yet in the consumption, which counts the tables the player owns only.
    private bool ComputeCanUnlock() =>
        !IsUnlocked.CurrentValue && _cash.CanAfford(Cost.CurrentValue) && _power.EnoughPowerLeft(RequiredPower.CurrentValue);

    // Gem-paid components count in neither figure.
    private void UpdateLevels(IUpgradeableComponentModifier[] all)
    {
        // Two cash components at levels 3 and 2, with start levels 1 and 0, give a sum of 5 and 2
        // + 2 = 4 upgraded levels; with 10 levels in total the percentage is 0.5.
        var sum = 0;
        var upgraded = 0;
        foreach (var component in all)
        {
            if (component.CurrencyType != CurrencyType.Cash) continue;
            var level = component.Level.CurrentValue;
            sum += level;
            // A level below the start level counts as no upgrade instead of lowering the total.
            if (level > component.StartLevel) upgraded += level - component.StartLevel;
        }
        _currentUpgradedLevels.Value = upgraded;
        // The result is a fraction, not a figure out of 100. The cast avoids integer division,
        // which would turn 5 / 10 into 0, and the check avoids dividing by zero.
        _upgradePercentage.Value = _totalLevels == 0 ? 0 : (double)sum / _totalLevels;
    }

    private void UpdateAreaEffects(IUpgradeableComponentModifier[] all)
    {
        // Emptied first because the same three keys are added again on every run.
        _areaEffects.Clear();
        _areaEffects.Add(AreaInformationType.Cash, IncomeAmount.CurrentValue);
        // Sums all components whatever their currency, unlike UpdateLevels, which skips those not
        // paid in cash.
        _areaEffects.Add(AreaInformationType.Power, all.Sum(c => c.PowerRequirement.CurrentValue));
        // Seats depend on the table's kind alone; a kind missing from the data throws here.
        _areaEffects.Add(AreaInformationType.Customers, _tableData.GetActorSlotAmount(DiningTableType));
    }
}
