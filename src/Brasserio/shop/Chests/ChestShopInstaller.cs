/*
 * Registers the chest items, their shop section and the selection panel, which work together
 * through one shared selection model.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ChestShop.Installation;

/// <summary>The shop's chests: their items, their section, and the selection panel that buys one.</summary>
public sealed class ChestShopInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Transient, because each item view takes a controller of its own, with its own
        // subscriptions.
        bind.Transient<ChestShopItemController>().AsImplementedInterfaces().AsSelf();
        bind.Transient<LargeEventChestShopItemController>().AsImplementedInterfaces().AsSelf();
        bind.Single<ChestShopSection>().As<IShopSectionContent>();
        bind.Single(c => new ChestShopSelectionPanelView(c.Resolve<PanelCanvas>())).AsImplementedInterfaces().AsSelf();
        bind.Single<ChestShopSelectionModel>().AsImplementedInterfaces();
        // Eager, so that it already listens for OnOpenAsked when the first chest is tapped.
        bind.Eager<ChestShopSelectionPanelController>().AsSelf();
    }
}
