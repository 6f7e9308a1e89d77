/*
 * Holds the upgrade tab's state and passes it on as reactive properties. The constructor links the
 * tier and the selection to the upgrade mode, and SetAvailableComponentsProvider then attaches an
 * area: it publishes the components, relays progress and effects, and sends claimable milestones
 * to the claim. Subscriptions to an area live together in _area, so attaching another area ends
 * the previous one's. SetSelectedComponent updates the selected component model and the modifier
 * that TryUpgrade acts on.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Milestones;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Components;

/// <summary>
/// The upgrades tab's state: the area's components, the selected one with its next purchase, the area's
/// progress and effects relayed to the panel, and whether the upgrade mode may be changed. A first-tier
/// restaurant and gem-paid components always buy the default number of levels. The area's milestones go to the
/// claim as they are reached, and the ones still waiting each time the panel opens.
/// </summary>
public sealed class AreaUpgradeTabModel : AbstractDisposableFeature, IAreaUpgradeTabModifier, IDebugSelectedComponentModifier
{
    private readonly IAreaManagementPanelModifier _panel;
    private readonly IRestaurantTierProvider _tier;
    private readonly SelectedComponentModel _selectedComponent;
    private readonly ReactiveProperty<IUpgradeableComponentModifier?> _selectedComponentModifier;
    private readonly ReactiveProperty<IReadOnlyList<IUpgradeableComponentModifier>> _components;
    private readonly ReactiveProperty<double> _upgradePercentage;
    private readonly ReactiveProperty<int> _completedMilestones;
    private readonly ReactiveProperty<bool> _isUpgradeModeToggleAvailable;
    /// <summary>
    /// Owns the subscriptions of the attached area; assigning a new value disposes the old one, and
    /// disposing the model ends the last.
    /// </summary>
    private readonly SerialDisposable _area;
    private readonly IMilestoneClaimModifier _claim;
    private readonly FrameDispatcher _frames;

    public AreaUpgradeTabModel(IAreaManagementPanelModifier panel, IRestaurantTierCollectionProvider tiers, IUpgradeModeModifier upgradeMode,
        SelectedComponentModel.Factory selectedComponents, IMilestoneClaimModifier claim, FrameDispatcher frames)
    {
        _panel = panel;
        _claim = claim;
        _frames = frames;
        _tier = tiers.Current;
        _selectedComponent = selectedComponents.Create(upgradeMode);
        _selectedComponentModifier = new ReactiveProperty<IUpgradeableComponentModifier?>(null).AddTo(Disposer);
        _components = new ReactiveProperty<IReadOnlyList<IUpgradeableComponentModifier>>([]).AddTo(Disposer);
        _upgradePercentage = new ReactiveProperty<double>(0).AddTo(Disposer);
        _completedMilestones = new ReactiveProperty<int>(0).AddTo(Disposer);
        _area = new SerialDisposable().AddTo(Disposer);
        // Computed from the tier and the selection, so _tier and _selectedComponentModifier must
        // be set before this line.
        _isUpgradeModeToggleAvailable = new ReactiveProperty<bool>(GetIsUpgradeModeAvailable()).AddTo(Disposer);
        if (!_isUpgradeModeToggleAvailable.Value) upgradeMode.SetToDefault();
        // The property drops equal values, so moving from one gem-paid component to another does
        // not reset the mode again.
        _isUpgradeModeToggleAvailable.Where(available => !available).Subscribe(upgradeMode, static (_, mode) => mode.SetToDefault()).AddTo(Disposer);
        // These are the two inputs of GetIsUpgradeModeAvailable, so a change in either
        // re-evaluates it.
        Observable.Merge(_tier.Tier.AsUnitObservable(), _selectedComponentModifier.AsUnitObservable())
            .Subscribe(this, static (_, model) => model._isUpgradeModeToggleAvailable.Value = model.GetIsUpgradeModeAvailable())
            .AddTo(Disposer);
    }

    public ISelectedComponentProvider SelectedComponent => _selectedComponent;
    public ReadOnlyReactiveProperty<IUpgradeableComponentModifier?> SelectedComponentModifier => _selectedComponentModifier;
    public ReadOnlyReactiveProperty<IReadOnlyList<IUpgradeableComponentModifier>> Components => _components;
    public ReadOnlyReactiveProperty<double> UpgradePercentage => _upgradePercentage;
    public ReadOnlyReactiveProperty<int> CompletedMilestones => _completedMilestones;
    public ReadOnlyReactiveProperty<bool> IsUpgradeModeToggleAvailable => _isUpgradeModeToggleAvailable;

    /// <summary>
    /// With nothing selected the tier alone decides. At Tier1 an ordinary component gives true and
    /// a gem-paid one false; below Tier1 the answer is false for both.
    /// </summary>
    public bool GetIsUpgradeModeAvailable() =>
        _tier.Tier.CurrentValue >= RestaurantTier.Tier1 && !(_selectedComponentModifier?.Value?.IsPremium ?? false);

    public void SetSelectedComponent(IUpgradeableComponentModifier? component)
    {
        // Updated before the modifier property, so subscribers to that property already find the
        // new component in SelectedComponent.
        _selectedComponent.SetComponent(component);
        // Assigning an equal value would notify nobody, so selecting the same component again has
        // to force it.
        if (_selectedComponentModifier.Value == component) _selectedComponentModifier.ForceNotify();
        else _selectedComponentModifier.Value = component;
    }

    public void TryUpgrade() => _selectedComponentModifier.Value?.TryUpgrade();

    public void SetAvailableComponentsProvider(IAreaUpgradeableComponentsCollectionProvider components, IMilestoneCollectionProvider milestones)
    {
        // Ends the previous area's subscriptions first, so that area can no longer write its
        // progress or effects over the new one's.
        _area.Disposable = null;
        _components.Value = components.UpgradeableComponents.Values.ToArray();
        var effects = components.AreaEffects;
        // Recounts all milestones on each change instead of adding one, so the number can't drift.
        // The prepended value runs the count at once, which also resets it to 0 for an area
        // without milestones.
        var completed = milestones.Milestones.Select(m => m.IsCompleted.AsUnitObservable()).Merge().Prepend(Unit.Default)
            .Subscribe(_ => _completedMilestones.Value = milestones.Milestones.Count(m => m.IsCompleted.CurrentValue));
        var area = new CompositeDisposable(
            components.UpgradePercentage.Subscribe(value => _upgradePercentage.Value = value),
            effects.AnyDictionaryChangeAsObservable().Prepend(Unit.Default).Subscribe(_ => _panel.SetAreaEffects(effects)),
            completed);
        // Watches only milestones not yet claimable at this moment. Those already claimable are
        // picked up by ClaimWaiting when the panel opens.
        foreach (var milestone in milestones.Milestones.Where(m => !m.IsClaimable))
            area.Add(milestone.OnIsClaimable.Subscribe(_ => _claim.ProcessMilestone(milestone)));
        // A frame after each opening, so the panel is on screen before the gift box comes over it.
        area.Add(_panel.IsOpen.Where(open => open).DelayFrame(1, _frames).Subscribe(_ => ClaimWaiting(milestones)));
        // Assigned once the group is complete, which hands its lifetime to the serial slot.
        _area.Disposable = area;
    }

    // Nothing waiting means nothing to claim: an empty claim would still close the gift box's panel.
    private void ClaimWaiting(IMilestoneCollectionProvider milestones)
    {
        // Copied to an array so the set to claim is fixed before the claim starts.
        var claimable = milestones.Milestones.Where(m => m.IsClaimable).ToArray();
        if (claimable.Length > 0) _claim.ProcessMilestones(claimable);
    }

    public void SetSelectedComponentLevel(int level)
    {
        // Acts only on the concrete model, which has SetLevel; no selection or another
        // implementation leaves everything unchanged.
        if (_selectedComponentModifier.Value is UpgradeableComponentModel component) component.SetLevel(level);
    }
}
