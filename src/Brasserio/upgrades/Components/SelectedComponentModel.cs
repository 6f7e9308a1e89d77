/*
 * Gives the upgrades tab one lasting set of reactive properties, whatever component is behind
 * them. SetComponent swaps the source, and Mirror links the new component and its engine to the
 * properties. Plain state is copied as soon as it changes, while UpdateNextPurchase computes the
 * figures that depend on several inputs together. The subscriptions of the current selection live
 * in one serial slot, so the next selection ends them, and the properties themselves last until
 * the model is disposed.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Components;

/// <summary>
/// Mirrors whichever component is selected, so the tab binds once and only the source changes. The next
/// purchase's figures follow the upgrade mode and the component's engine, worked out at most once a frame so a
/// mode change and the engine's own recompute land as one.
/// </summary>
public sealed class SelectedComponentModel : AbstractDisposableFeature, ISelectedComponentModifier
{
    private readonly IUpgradeModeProvider _upgradeMode;
    private readonly FrameProvider _endOfFrame;
    /// <summary>
    /// Holds the links to the selected component only; assigning a new set disposes the previous
    /// one, which stops the old component from writing into the properties.
    /// </summary>
    private readonly SerialDisposable _sourceSubscriptions;
    private readonly Subject<Unit> _onSourceUpdated;
    private readonly ReactiveProperty<bool> _isUnlocked;
    private readonly ReactiveProperty<int> _level;
    private readonly ReactiveProperty<int> _nextLevel;
    private readonly ReactiveProperty<bool> _isMaxLevel;
    private readonly ReactiveProperty<bool> _canUpgrade;
    private readonly ReactiveProperty<double> _cost;
    private readonly ReactiveProperty<bool> _canAfford;
    private readonly ReactiveProperty<int> _powerCost;
    private readonly ReactiveProperty<bool> _canAffordPowerCost;
    private readonly ReactiveProperty<double> _effectValue;
    private readonly ReactiveProperty<double> _effectValueIncrease;
    private readonly ReactiveProperty<int> _powerRequirement;
    /// <summary>
    /// Read directly by the plain members such as ComponentId and CurrencyType, which raise no
    /// change of their own; their readers rely on OnSourceUpdated.
    /// </summary>
    private IUpgradeableComponentModifier? _source;

    public SelectedComponentModel(IUpgradeModeProvider upgradeMode, FrameProvider endOfFrame)
    {
        _upgradeMode = upgradeMode;
        _endOfFrame = endOfFrame;
        _sourceSubscriptions = new SerialDisposable().AddTo(Disposer);
        _onSourceUpdated = new Subject<Unit>().AddTo(Disposer);
        _isUnlocked = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _level = new ReactiveProperty<int>(0).AddTo(Disposer);
        _nextLevel = new ReactiveProperty<int>(0).AddTo(Disposer);
        _isMaxLevel = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _canUpgrade = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _cost = new ReactiveProperty<double>(0).AddTo(Disposer);
        _canAfford = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _powerCost = new ReactiveProperty<int>(0).AddTo(Disposer);
        _canAffordPowerCost = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _effectValue = new ReactiveProperty<double>(0).AddTo(Disposer);
        _effectValueIncrease = new ReactiveProperty<double>(0).AddTo(Disposer);
        _powerRequirement = new ReactiveProperty<int>(0).AddTo(Disposer);
    }

    public Observable<Unit> OnSourceUpdated => _onSourceUpdated;
    public int ComponentId => _source?.ComponentId ?? 1;
    public AreaType AreaId => _source?.AreaId ?? AreaType.Bathroom;
    public bool IsPremium => _source?.IsPremium ?? false;
    public CurrencyType CurrencyType => _source?.CurrencyType ?? CurrencyType.Cash;
    public bool RequiresPower => _source?.RequiresPower ?? false;
    public ReadOnlyReactiveProperty<bool> IsUnlocked => _isUnlocked;
    public ReadOnlyReactiveProperty<int> Level => _level;

    /// <summary>The level the whole next purchase leads to.</summary>
    public ReadOnlyReactiveProperty<int> NextLevel => _nextLevel;

    public ReadOnlyReactiveProperty<bool> IsMaxLevel => _isMaxLevel;
    public ReadOnlyReactiveProperty<bool> CanUpgrade => _canUpgrade;
    public ReadOnlyReactiveProperty<double> Cost => _cost;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public ReadOnlyReactiveProperty<int> PowerCost => _powerCost;
    public ReadOnlyReactiveProperty<bool> CanAffordPowerCost => _canAffordPowerCost;
    public ReadOnlyReactiveProperty<double> EffectValue => _effectValue;
    public ReadOnlyReactiveProperty<double> EffectValueIncrease => _effectValueIncrease;
    public ReadOnlyReactiveProperty<int> PowerRequirement => _powerRequirement;

    public void SetComponent(IUpgradeableComponentModifier? component)
    {
        // Set before mirroring, because subscribing emits at once and a listener reacting to a
        // mirrored value may read the plain members, which must already describe the new
        // component.
        _source = component;
        // Null drops the links without resetting anything, so the reactive members keep their last
        // values while the plain ones fall back to their defaults.
        _sourceSubscriptions.Disposable = component is null ? null : Mirror(component);
        // Comes last, when the mirrored state is already the new component's. Price, power cost
        // and value increase come through the once-a-frame path, so listeners should follow those
        // properties rather than read them once here.
        _onSourceUpdated.OnNext(Unit.Default);
    }

    /// <summary>
    /// Links a component to the properties and returns the links as one disposable. Each
    /// subscription emits its current value at once, so the copied properties are filled before
    /// this returns. The target is passed as state to static lambdas, which avoids a closure per
    /// link.
    /// </summary>
    private IDisposable Mirror(IUpgradeableComponentModifier component)
    {
        var engine = component.UpgradeProvider;
        var set = new CompositeDisposable(
            component.IsUnlocked.Subscribe(_isUnlocked, static (v, p) => p.Value = v),
            component.Level.Subscribe(_level, static (v, p) => p.Value = v),
            engine.NextLevel.Subscribe(_nextLevel, static (v, p) => p.Value = v),
            engine.IsMaxLevel.Subscribe(_isMaxLevel, static (v, p) => p.Value = v),
            engine.CanUpgrade.Subscribe(_canUpgrade, static (v, p) => p.Value = v),
            engine.CanAfford.Subscribe(_canAfford, static (v, p) => p.Value = v),
            engine.CanAffordPowerCost.Subscribe(_canAffordPowerCost, static (v, p) => p.Value = v),
            component.CurrentValue.Subscribe(_effectValue, static (v, p) => p.Value = v),
            component.PowerRequirement.Subscribe(_powerRequirement, static (v, p) => p.Value = v));
        // Any of these five inputs can change the next purchase, and one purchase can move several
        // of them. Their initial emissions also trigger the first calculation after a selection,
        // so no separate call is needed.
        Observable.Merge(_upgradeMode.UpgradeLevels.AsUnitObservable(), component.Level.AsUnitObservable(), engine.UpgradeLevels.AsUnitObservable(),
                engine.UpgradeLevelsCost.AsUnitObservable(), engine.UpgradeLevelsPowerCost.AsUnitObservable())
            .OncePerFrame(_endOfFrame)
            .Subscribe((this, component), static (_, state) => state.Item1.UpdateNextPurchase(state.component))
            .AddTo(set);
        return set;
    }

    /// <summary>
    /// Takes the component as an argument instead of reading the source field, which is nullable
    /// and may already point elsewhere.
    /// </summary>
    private void UpdateNextPurchase(IUpgradeableComponentModifier component)
    {
        var engine = component.UpgradeProvider;
        // Level 10 with 5 levels to buy gives 15. This has to be written before the value increase
        // below, which reads it back.
        _nextLevel.Value = component.Level.CurrentValue + engine.UpgradeLevels.CurrentValue;
        _cost.Value = engine.UpgradeLevelsCost.CurrentValue;
        // The cast drops a fraction instead of rounding it: 7.9 becomes 7.
        _powerCost.Value = (int)engine.UpgradeLevelsPowerCost.CurrentValue;
        // Both sides include the component's boost, so the difference is the gain the player sees:
        // a boosted 120 at the next level against 100 now gives 20.
        _effectValueIncrease.Value = component.GetEffectValueAtLevel(_nextLevel.Value) - _effectValue.Value;
    }

    /// <summary>
    /// Supplies the frame timing and the disposer, so a caller passes only the upgrade mode whose
    /// changes the model should follow.
    /// </summary>
    public sealed class Factory(FrameDispatcher dispatcher, IDisposer disposer) : IFactory<IUpgradeModeProvider, SelectedComponentModel>
    {
        public SelectedComponentModel Create(IUpgradeModeProvider upgradeMode)
        {
            var model = new SelectedComponentModel(upgradeMode, dispatcher.EndOfFrame);
            model.Inject(disposer);
            return model;
        }
    }
}
