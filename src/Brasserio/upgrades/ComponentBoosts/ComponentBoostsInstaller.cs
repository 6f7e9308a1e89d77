using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using R3;
using Brasserio.Features.TutorialArrow;

namespace Brasserio.Features.ComponentBoosts.Installation;

/// <summary>
/// The component boosts of the game scope: their deliveries, the category unlocks, the selection, the catalogue,
/// the info panel, the delivery pop-up and the HUD button. The boost item and its limits are made by the game item installer.
/// </summary>
public sealed class ComponentBoostsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Its game items' models and their amount limits, which the game items' collection makes for every item of the kind.
        bind.Single<ComponentBoostGameItemModel.Factory>();
        bind.Single<ComponentBoostAmountConstraintModel.Factory>();
        bind.Factory<IDurationPersistence, IComponentBoostGameItemModifier, IComponentBoostUpgradeModifier, ComponentBoostUpgradeModel>();
        bind.Single<ComponentBoostCollectionModel>().AsImplementedInterfaces();
        bind.Single<ComponentBoostUpgradeCollectionModel>().AsImplementedInterfaces();
        bind.Single<ComponentUpgradeTimerAggregationModel>().AsImplementedInterfaces();
        bind.Factory<IFeatureUnlockPersistence, ComponentBoostCategory, IComponentBoostUnlockModifier, ComponentBoostUnlockModel>();
        bind.Instance(DefaultComponentBoostVisuals.Upgrade());
        bind.Instance(DefaultComponentBoostVisuals.Items());
        bind.Instance(DefaultComponentBoostVisuals.Tabs());
        bind.Single(c => PanelView(c)).OnActivated(e => TutorialArrowRegistrationView.Register(e.Context, e.Instance));
        bind.Single(c => new ComponentBoostUpgradeInfoPanelView(c.Resolve<PanelCanvas>()));
        bind.Single(c => new ComponentBoostUpgradeDeliveryPopupView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>()));
        bind.Eager<ComponentBoostUpgradePanelController>();
        bind.Eager<ComponentBoostUpgradeInfoPanelController>();
        bind.Eager<ComponentBoostUpgradeDeliveryPopupController>();
        bind.Eager<ComponentBoostUpgradeDeliveryPopupModel>().AsImplementedInterfaces();
        bind.Eager<ComponentBoostSelectionModel>().AsImplementedInterfaces();
        bind.Transient<ComponentBoostUpgradeHudButtonController>().As<IInjectableViewController<ComponentBoostUpgradeHudButtonView>>();
        bind.Transient<ComponentBoostPanelUpgradeItemController>();
        bind.Transient<ComponentBoostUpgradeTabController>();
        ComponentBoostRoutes.Bind(bind);
    }

    // One tab per category the player can unlock, listing its boosts in the stored order; as many level steps as the longest boost has.
    private static ComponentBoostUpgradePanelView PanelView(IComponentContext c)
    {
        var boosts = c.Resolve<IComponentBoostCollectionProvider>();
        var tabs = Enum.GetValues<ComponentBoostCategory>().Where(category => category != ComponentBoostCategory.None)
            .Select(category => (category, (IReadOnlyList<ComponentBoostId>)boosts.All.Where(b => b.Category == category).Select(b => b.BoostId).ToArray()))
            .ToArray();
        var canvas = c.Resolve<PanelCanvas>();
        return new ComponentBoostUpgradePanelView(canvas, canvas.Tweens, c.Resolve<FrameProvider>(), tabs, boosts.All.Max(b => b.MaxLevel));
    }
}
