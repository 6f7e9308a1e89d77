/*
 * Turns a component's saved level into its value, power draw, experience and look. The persistence
 * record owns the level, and the upgrade engine, built on the same record, handles buying. The
 * look follows the level through a subscription, but value, power and experience change only in
 * RecomputeFromData, so code here that moves the level must call it afterwards. TryUpgrade does so
 * after a purchase and SetLevel after a direct change.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Components.Persistence;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Features.Stars;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Components;

/// <summary>
/// One upgradeable component of a room: its saved level and what that level gives (value times its component
/// boost, power after the area's power-cost boosts, experience, look), bought through its upgrade engine.
/// </summary>
public class UpgradeableComponentModel : AbstractDisposableFeature, IUpgradeableComponentModifier, IExperienceGainProvider,
    IDebugUpgradeableComponentModifier
{
    private readonly IUpgradeableComponentPersistence _persistence;
    private readonly IUpgradeableComponentsData _data;
    private readonly ComponentUpgradeModel _upgrade;
    private readonly BoostableValue _currentValue;
    /// <summary>
    /// A scratch value for previews, kept apart from the current one so that asking about another
    /// level never disturbs the value on show.
    /// </summary>
    private readonly BoostableValue _nextValue;
    private readonly BoostableValue _powerRequirement;
    private readonly ReactiveProperty<int> _visualLevel = new(0);
    private readonly Subject<Unit> _experienceGained = new();
    /// <summary>
    /// The first level at which each look appears, built on first use and then kept.
    /// </summary>
    private Dictionary<int, int>? _levelByVisualLevel;

    public UpgradeableComponentModel(AreaType areaId, IUpgradeableComponentPersistence persistence, IUpgradeableComponentsData data,
        ComponentUpgradeModel.Factory upgrades, IComponentBoostCollectionProvider componentBoosts, IBoostResolver boosts,
        IExperienceProviderRegistrar experience, IEconomyTransactionPayloadFactory payloads)
    {
        AreaId = areaId;
        _persistence = persistence;
        _data = data;
        Payloads = payloads;
        _visualLevel.AddTo(Disposer);
        _experienceGained.AddTo(Disposer);
        _upgrade = upgrades.Create(areaId, persistence, data);
        CurrencyType = data.GetCurrencyType(ComponentId);
        StartLevel = data.GetStartLevel(ComponentId);

        // One boost source feeds both the current and the preview value, so the two stay
        // comparable and their difference is a true gain.
        IBoostFactorProvider[] boost = [componentBoosts[data.GetComponentBoostId(ComponentId)]];
        _currentValue = new BoostableValue(boost).AddTo(Disposer);
        _nextValue = new BoostableValue(boost).AddTo(Disposer);
        _powerRequirement = new BoostableValue(boosts.Get(areaId, BoostEffectType.PowerCost)).AddTo(Disposer);

        RequiresPower = data.RequiresPower(areaId);
        // Level 0 means not yet bought, so the component counts as unlocked from level 1.
        IsUnlocked = persistence.Level.Select(level => level > 0).ToReadOnlyReactiveProperty().AddTo(Disposer);
        // Stops at the last look: with a maximum of 4, look 3 gives 4 and look 4 stays at 4.
        NextVisualLevel = _visualLevel.Select(visual => Math.Min(data.GetMaxVisualLevel(ComponentId), visual + 1))
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        // Registered before the first recompute, so a listener attached here also hears the signal
        // that follows it. TotalExperience is still 0 at this point.
        experience.Register(this);
        // Emits immediately, which sets the look for the loaded level, and then follows every
        // change of the level, bought or set directly.
        persistence.Level.Subscribe(level => _visualLevel.Value = data.GetVisualLevel(ComponentId, level)).AddTo(Disposer);
        RecomputeFromData();
    }

    /// <summary>
    /// Open to subclasses so that an override of GetEconomyTransactionPayload can build a different
    /// record.
    /// </summary>
    protected IEconomyTransactionPayloadFactory Payloads { get; }

    public int ComponentId => _persistence.ComponentId;
    /// <summary>
    /// Looked up on each read, because the group may depend on the level.
    /// </summary>
    public int GroupId => _data.GetGroupId(ComponentId, _persistence.Level.Value);
    public AreaType AreaId { get; }
    public bool IsPremium => CurrencyType == CurrencyType.Gems;
    public CurrencyType CurrencyType { get; }
    public bool RequiresPower { get; }
    public int StartLevel { get; }
    public int TotalExperience { get; private set; }
    public Observable<Unit> OnExperienceGained => _experienceGained;
    public ReadOnlyReactiveProperty<bool> IsUnlocked { get; }
    public ReadOnlyReactiveProperty<int> Level => _persistence.Level;
    public ReadOnlyReactiveProperty<bool> IsMaxLevel => _upgrade.IsMaxLevel;
    public ReadOnlyReactiveProperty<bool> CanUpgrade => _upgrade.CanUpgrade;
    public ReadOnlyReactiveProperty<double> Cost => _upgrade.UpgradeLevelsCost;
    public ReadOnlyReactiveProperty<bool> CanAfford => _upgrade.CanAfford;
    public ReadOnlyReactiveProperty<double> CurrentValue => _currentValue.TotalValue;
    public ReadOnlyReactiveProperty<int> PowerRequirement => _powerRequirement.RoundedTotalValue;
    public ReadOnlyReactiveProperty<int> VisualLevel => _visualLevel;
    public ReadOnlyReactiveProperty<int> NextVisualLevel { get; }
    public IComponentUpgradeProvider UpgradeProvider => _upgrade;

    /// <summary>
    /// Overwrites the scratch value's base and reads the boosted total straight back. The result is
    /// a snapshot; it does not follow later boost changes.
    /// </summary>
    public double GetEffectValueAtLevel(int level)
    {
        _nextValue.SetBaseValue(_data.GetValueAtLevel(ComponentId, level));
        return _nextValue.TotalValue.CurrentValue;
    }

    public bool TryUpgrade()
    {
        // The payload is built before the purchase, so it carries the price and next level as they
        // stand beforehand. A refusal returns without a recompute, since no level has moved.
        if (!_upgrade.TryUpgrade(GetEconomyTransactionPayload())) return false;
        RecomputeFromData();
        return true;
    }

    /// <summary>
    /// Sets the level directly, without the engine and so without payment, and keeps it within the
    /// component's range: with start 1 and maximum 50, a request for 80 gives 50 and one for 0
    /// gives 1.
    /// </summary>
    public void SetLevel(int level)
    {
        // When the start level is above the maximum, the start level wins.
        _persistence.Level.Value = Math.Max(StartLevel, Math.Min(_upgrade.MaxLevel, level));
        RecomputeFromData();
    }

    public void UpgradeToMax() => SetLevel(_upgrade.MaxLevel);

    public void Reset() => SetLevel(StartLevel);

    public void GoToNextVisualLevel()
    {
        _levelByVisualLevel ??= BuildLevelByVisualLevel();
        // A look without an entry, such as the one after the last, leads back to the start level,
        // so repeated calls go round in a circle.
        SetLevel(_levelByVisualLevel.TryGetValue(_visualLevel.Value + 1, out var level) ? level : StartLevel);
    }

    /// <summary>The analytics record of a purchase of the next level; only a gem purchase publishes it.</summary>
    protected virtual EconomyTransactionPayload GetEconomyTransactionPayload() =>
        Payloads.CreateRestaurantUpgradePayload(Cost.CurrentValue, AreaId, ComponentId, _upgrade.NextLevel.CurrentValue);

    /// <summary>
    /// Rebuilds everything but the look from the saved level. Nothing is added to earlier results,
    /// so calling it twice is harmless.
    /// </summary>
    private void RecomputeFromData()
    {
        var level = _persistence.Level.Value;
        _currentValue.SetBaseValue(_data.GetValueAtLevel(ComponentId, level));
        _powerRequirement.SetBaseValue(_data.GetPowerConsumption(ComponentId, level));
        var total = 0;
        // Both ends count: start 1, level 3 and gains of 5, 5 and 10 give 20. A level below the
        // start level gives 0.
        for (var l = StartLevel; l <= level; l++) total += _data.ExperienceGainForComponentAtLevel(ComponentId, l);
        TotalExperience = total;
        // Raised on every recompute, even when the total is unchanged or has fallen after a reset,
        // so listeners should read TotalExperience again rather than add to a sum.
        _experienceGained.OnNext(Unit.Default);
    }

    /// <summary>
    /// Walks the levels upward and notes where the look changes. If levels 1 to 6 have looks 1, 1,
    /// 2, 2, 3, 3, the map is 1 to level 1, 2 to level 3 and 3 to level 5.
    /// </summary>
    private Dictionary<int, int> BuildLevelByVisualLevel()
    {
        var map = new Dictionary<int, int> { [_data.GetVisualLevel(ComponentId, StartLevel)] = StartLevel };
        var maxVisual = _data.GetMaxVisualLevel(ComponentId);
        var previous = _data.GetVisualLevel(ComponentId, StartLevel);
        for (var level = StartLevel; level <= _upgrade.MaxLevel; level++)
        {
            var visual = _data.GetVisualLevel(ComponentId, level);
            // TryAdd keeps the earliest level should a look come back later.
            if (visual != previous) map.TryAdd(visual, level);
            previous = visual;
            // Checked after the entry is added, so the last look is recorded before the walk ends.
            if (visual >= maxVisual) break;
        }
        return map;
    }

    /// <summary>
    /// Carries the services that all components have in common, so a caller supplies only the area,
    /// the saved record and the data.
    /// </summary>
    public sealed class Factory(ComponentUpgradeModel.Factory upgrades, IComponentBoostCollectionProvider componentBoosts, IBoostResolver boosts,
        IExperienceProviderRegistrar experience, IEconomyTransactionPayloadFactory payloads, IDisposer disposer)
        : IFactory<AreaType, IUpgradeableComponentPersistence, IUpgradeableComponentsData, UpgradeableComponentModel>
    {
        public UpgradeableComponentModel Create(AreaType area, IUpgradeableComponentPersistence persistence, IUpgradeableComponentsData data)
        {
            var model = new UpgradeableComponentModel(area, persistence, data, upgrades, componentBoosts, boosts, experience, payloads);
            model.Inject(disposer);
            return model;
        }
    }
}
