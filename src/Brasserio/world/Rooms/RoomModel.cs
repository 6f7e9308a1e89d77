using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Milestones;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Rooms;

/// <summary>
/// The base of every room: its unlock, its components of the current tier, its upgrade progress, power and
/// milestones. A room model belongs to the game scope, so it always speaks for the current restaurant and tier.
/// The power gate is asked again at the purchase itself and whenever the room's own requirement changes, so a
/// room is never bought beyond the capacity, whatever a view last showed.
/// </summary>
public class RoomModel : AbstractDisposableFeature, IRoomProvider, IUnlockableFeatureModifier
{
    private readonly IRoomPersistence _roomPersistence;
    private readonly IRoomUnlockModifier _roomUnlockModifier;
    private readonly IPowerConsumptionProvider _powerConsumptionProvider;
    private readonly PowerRequirementAggregator _powerRequirementAggregator;
    private readonly IUpgradeableComponentModifier[] _cashComponents;
    private readonly ReactiveDictionary<AreaInformationType, double> _areaEffects = new();
    private readonly ReactiveProperty<double> _upgradePercentage = new(0);
    private readonly ReactiveProperty<int> _currentUpgradedLevels = new(0);
    private readonly IMilestoneCollectionProvider _milestoneCollectionProvider;
    private readonly int _maxTotalLevels;

    public RoomModel(AreaType areaType, IRoomsCollectionPersistence rooms, IRoomUnlockCollectionProvider unlocks, IUpgradeableComponentsData data,
        UpgradeableComponentsBuilder components,
        IFactory<IMilestoneCollectionPersistence, IAreaUpgradeableComponentsCollectionProvider, IMilestoneCollectionProvider> milestones,
        IPowerConsumptionProvider power)
    {
        _roomPersistence = rooms[areaType];
        _roomUnlockModifier = unlocks[_roomPersistence.AreaType];
        _powerConsumptionProvider = power;
        _areaEffects.AddTo(Disposer);
        _upgradePercentage.AddTo(Disposer);
        _currentUpgradedLevels.AddTo(Disposer);
        _maxTotalLevels = data.GetTotalLevels();

        UpgradeableComponents = components.CreateRoomComponents(_roomPersistence.AreaType, _roomPersistence.Savegame.AllUpgradeableComponentSavegames, data);
        _cashComponents = UpgradeableComponents.Values.Where(c => c.CurrencyType == CurrencyType.Cash).ToArray();
        _powerRequirementAggregator = new PowerRequirementAggregator(UpgradeableComponents.Values).AddTo(Disposer);
        Observable.Merge(UpgradeableComponents.Values.Select(c => c.Level.AsObservable())).Subscribe(_ => UpdateLevels()).AddTo(Disposer);
        UpdateLevels();
        _milestoneCollectionProvider = milestones.Create(_roomPersistence, this);

        CanUnlock = Observable.Merge(
                _roomUnlockModifier.CanAfford.AsUnitObservable(),
                power.PowerConsumption.AsUnitObservable(),
                power.MaxPowerConsumption.AsUnitObservable(),
                _roomUnlockModifier.IsUnlocked.AsUnitObservable(),
                _powerRequirementAggregator.RequiredPower.AsUnitObservable())
            .Select(_ => ComputeCanUnlock())
            .ToReadOnlyReactiveProperty(ComputeCanUnlock())
            .AddTo(Disposer);
    }

    public virtual ReadOnlyReactiveProperty<double> Cost => _roomUnlockModifier.Cost;
    public virtual int RequiredPower => _powerRequirementAggregator.GetRequiredPower();
    public virtual ReadOnlyReactiveProperty<bool> CanUnlock { get; }
    public virtual ReadOnlyReactiveProperty<bool> IsUnlocked => _roomUnlockModifier.IsUnlocked;
    public virtual AreaType AreaType => _roomPersistence.AreaType;
    public virtual IReadOnlyDictionary<int, IUpgradeableComponentModifier> UpgradeableComponents { get; }
    public virtual IReadOnlyReactiveDictionary<AreaInformationType, double> AreaEffects => _areaEffects;
    public virtual ReadOnlyReactiveProperty<double> UpgradePercentage => _upgradePercentage;
    public virtual ReadOnlyReactiveProperty<int> CurrentUpgradedLevels => _currentUpgradedLevels;
    public virtual IMilestoneModifier[] Milestones => _milestoneCollectionProvider.Milestones;

    public virtual IUpgradeableComponentModifier FindById(int id)
    {
        foreach (var component in UpgradeableComponents.Values)
        {
            if (component.ComponentId == id) return component;
        }
        throw new ArgumentOutOfRangeException(nameof(id), id, $"Component not found for id: {id} in Area: {AreaType}");
    }

    public virtual void SetIsUnlocked(bool value) => _roomUnlockModifier.SetIsUnlocked(value);

    public virtual void Unlock()
    {
        if (!ComputeCanUnlock()) return;
        _roomUnlockModifier.TryUnlock();
    }

    /// <summary>Derived rooms rebuild their effects from scratch on every change: clear, then add each.</summary>
    protected void ClearAreaEffects() => _areaEffects.Clear();

    protected void AddAreaEffect(AreaInformationType type, double value) => _areaEffects.Add(type, value);

    /// <summary>
    /// The wiring of a room whose figures come from its components: its effects are rebuilt on every change of a
    /// component's level or power and of the room's own sources, then the room starts taking its value from upgrades.
    /// Every source delivers its value on subscription, so the effects are complete when this returns.
    /// </summary>
    protected void WireAreaEffects(Action updateAreaEffects, IUpgradeableComponentEffectModifier receiver,
        IFactory<IAreaUpgradeableComponentsCollectionProvider, IUpgradeableComponentEffectModifier, UpgradeableComponentsEffectModel> effects,
        params Observable<Unit>[] sources)
    {
        FollowAreaEffects(updateAreaEffects, sources);
        effects.Create(this, receiver);
    }

    /// <summary>
    /// Rebuilds the effects on every change of a component's level or power and of the room's own sources, for a room
    /// that combines its components' values itself.
    /// </summary>
    protected void FollowAreaEffects(Action updateAreaEffects, params Observable<Unit>[] sources) =>
        Observable.Merge(UpgradeableComponents.Values.Select(c => c.Level.AsUnitObservable())
                .Concat(UpgradeableComponents.Values.Select(c => c.PowerRequirement.AsUnitObservable()))
                .Concat(sources))
            .Subscribe(_ => updateAreaEffects())
            .AddTo(Disposer);

    // Read afresh rather than from CanUnlock: the gate must hold at the purchase even if a change has not reached it.
    private bool ComputeCanUnlock() =>
        !_roomUnlockModifier.IsUnlocked.CurrentValue
        && _powerConsumptionProvider.EnoughPowerLeft(_powerRequirementAggregator.GetRequiredPower())
        && _roomUnlockModifier.CanAfford.CurrentValue;

    private void UpdateLevels()
    {
        var upgraded = 0;
        var levels = 0;
        foreach (var component in _cashComponents)
        {
            var level = component.Level.CurrentValue;
            levels += level;
            if (level > component.StartLevel) upgraded += level - component.StartLevel;
        }
        _currentUpgradedLevels.Value = upgraded;
        // A room whose cash components have no levels in this tier has nothing to reach: 0, not 0 / 0.
        _upgradePercentage.Value = _maxTotalLevels > 0 ? (double)levels / _maxTotalLevels : 0;
    }
}
