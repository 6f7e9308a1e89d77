/*
 * Passes one area's figures on to the management panel and to two reactive properties. Each call
 * of SetAvailableComponentsProvider subscribes to the given area and releases the area before it,
 * so only the latest one keeps writing.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Milestones;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Components;

/// <summary>
/// Stands for the upgrades tab until it is built: it only keeps the management panel's effects, the upgrade
/// progress and the completed milestones those of the area the panel was last opened for.
/// </summary>
public sealed class StandInAreaUpgradeTab : AbstractDisposableFeature, IAreaUpgradeTabModifier, IAreaUpgradeTabProvider
{
    private readonly IAreaManagementPanelModifier _panel;
    /// <summary>
    /// Holds the current area's subscriptions; replacing its content disposes the earlier area's.
    /// </summary>
    private readonly SerialDisposable _area;
    private readonly ReactiveProperty<double> _upgradePercentage;
    private readonly ReactiveProperty<int> _completedMilestones;

    public StandInAreaUpgradeTab(IAreaManagementPanelModifier panel)
    {
        _panel = panel;
        _area = new SerialDisposable().AddTo(Disposer);
        _upgradePercentage = new ReactiveProperty<double>(0).AddTo(Disposer);
        _completedMilestones = new ReactiveProperty<int>(0).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> UpgradePercentage => _upgradePercentage;
    public ReadOnlyReactiveProperty<int> CompletedMilestones => _completedMilestones;

    public void SetAvailableComponentsProvider(IAreaUpgradeableComponentsCollectionProvider components, IMilestoneCollectionProvider milestones)
    {
        var effects = components.AreaEffects;
        // The prepended unit forces a first count, so an area without milestones shows 0 instead
        // of the previous area's number. Each change recounts them all, so the result does not
        // depend on the order of changes.
        var completed = milestones.Milestones.Select(m => m.IsCompleted.AsUnitObservable()).Merge().Prepend(Unit.Default)
            .Subscribe(_ => _completedMilestones.Value = milestones.Milestones.Count(m => m.IsCompleted.CurrentValue));
        // The effects go to the panel once immediately, then again after any change to the
        // dictionary.
        _area.Disposable = new CompositeDisposable(
            effects.AnyDictionaryChangeAsObservable().Prepend(Unit.Default).Subscribe(_ => _panel.SetAreaEffects(effects)),
            components.UpgradePercentage.Subscribe(value => _upgradePercentage.Value = value),
            completed);
    }
}
