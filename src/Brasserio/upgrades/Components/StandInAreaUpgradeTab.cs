using Brasserio.Features.AreaManagement;
using Brasserio.Features.Milestones;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Components;

/// <summary>
/// Stands for the upgrades tab until it is built: it only keeps the management panel's effects those of the
/// area the panel was last opened for.
/// </summary>
public sealed class StandInAreaUpgradeTab : AbstractDisposableFeature, IAreaUpgradeTabModifier
{
    private readonly IAreaManagementPanelModifier _panel;
    private readonly SerialDisposable _area;

    public StandInAreaUpgradeTab(IAreaManagementPanelModifier panel)
    {
        _panel = panel;
        _area = new SerialDisposable().AddTo(Disposer);
    }

    public void SetAvailableComponentsProvider(IAreaUpgradeableComponentsCollectionProvider components, IMilestoneCollectionProvider milestones)
    {
        var effects = components.AreaEffects;
        _area.Disposable = effects.AnyDictionaryChangeAsObservable().Prepend(Unit.Default).Subscribe(_ => _panel.SetAreaEffects(effects));
    }
}
