using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>The boost catalogue, a delivery's arrival and the info panel on orders.</summary>
public static class ComponentBoostRoutes
{
    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("boosts", "The component boost catalogue, as the HUD's truck button opens it.",
            game => game.Resolve<IOpenPanelService>().OpenPanel<ComponentBoostUpgradePanelView>());
        // What the end of a delivery does: the pop-up model queues it and the panel queue shows it.
        bind.StartRoute("delivery", "The delivery pop-up, the recommended boost's delivery arrived at once.", game =>
        {
            var next = game.Resolve<IComponentBoostSelectionProvider>().RecommendedId.CurrentValue;
            var boost = game.Resolve<IComponentBoostUpgradeCollectionProvider>()[next == ComponentBoostId.None ? ComponentBoostId.Seats : next];
            ((IDebugComponentBoostUpgradeModifier)boost).CompleteNow();
        });
        bind.StartRoute("delivery-info", "The info panel on orders, customer points and progress, as the customer points' info button opens it.",
            game => game.Resolve<IOpenPanelService>().OpenPanel<ComponentBoostUpgradeInfoPanelView>());
    }
}
