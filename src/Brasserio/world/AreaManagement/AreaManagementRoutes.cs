/*
 * Registers start routes that each bring the game to one state of area management: a panel opened,
 * sometimes on a given tab, or a single component selected while the panel stays closed. Each
 * route is a lambda over the game's scope and resolves its services from that scope when it runs.
 * The panel routes go through the same entries as the in-world buttons, so they fill the panel
 * model in full, while Highlight sets only the area and the upgrades tab.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components;
using Brasserio.Features.Milestones;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.AreaManagement;

/// <summary>The area management panel's routes: the kitchen's, the restrooms', the power room's and the first table's panels and tabs, and a component picked.</summary>
public static class AreaManagementRoutes
{
    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("kitchen", "The kitchen's area management panel, as its in-world button opens it.", game => OpenRoom(game, AreaType.Kitchen, null));
        bind.StartRoute("kitchen-managers", "The kitchen's area management panel on its managers tab.", game => OpenRoom(game, AreaType.Kitchen, AreaManagementTabType.Managers));
        bind.StartRoute("kitchen-staff", "The kitchen's area management panel on its staff tab.", game => OpenRoom(game, AreaType.Kitchen, AreaManagementTabType.Staff));
        bind.StartRoute("restrooms", "The restrooms' area management panel on its upgrade list, as their in-world button opens it.",
            game => OpenRoom(game, AreaType.Bathroom, null));
        bind.StartRoute("power", "The power room's area management panel on its upgrade list, as its in-world button opens it.",
            game => OpenRoom(game, AreaType.Power, null));
        bind.StartRoute("table", "The first unlocked table's area management panel, as its in-world button opens it.",
            game => game.Resolve<ITableOpenAreaManagementPanelCollectionModifier>().OpenFirst());
        bind.StartRoute("highlight", "The kitchen's first component flashing in the world, as its upgrades tab selects it.", game =>
        {
            var kitchen = game.Resolve<IRoomCollectionProvider>()[AreaType.Kitchen];
            // The room is passed twice because it supplies both the components and the milestones.
            // First() takes whichever key the collection lists first and throws when there is
            // none.
            Highlight(game, AreaType.Kitchen, kitchen, kitchen, kitchen.UpgradeableComponents.Keys.First());
        });
        bind.StartRoute("table-highlight", "The first table's first component flashing in the world, as its upgrades tab selects it.", game =>
        {
            // Throws when no table is unlocked, unlike the "table" route, where OpenFirst then
            // does nothing.
            var table = game.Resolve<ITableCollectionProvider>().All.First(t => t.IsUnlocked.CurrentValue);
            Highlight(game, AreaType.Dining, table, table, table.UpgradeableComponents.Keys.Min());
        });
    }

    // What the area's in-world button does: hand the area to the panel and its tabs, then open it.
    private static void OpenRoom(Scope game, AreaType area, AreaManagementTabType? tab)
    {
        // An area without a registered entry throws here, so a route to it fails visibly instead
        // of opening nothing.
        game.Resolve<IRoomOpenAreaManagementPanelCollectionProvider>().GetModifierFromAreaType(area).OpenManagementPanel();
        // A null tab leaves the selection as it stands, which is the upgrades tab until something
        // else is selected.
        if (tab is { } category) game.Resolve<IAreaManagementTabSelectionModifier>().SelectCategory(category);
    }

    // As the upgrades tab selects the component, with the panel itself left closed so the world shows.
    private static void Highlight(Scope game, AreaType area, IAreaUpgradeableComponentsCollectionProvider components, IMilestoneCollectionProvider milestones,
        int componentId)
    {
        var tab = game.Resolve<IAreaUpgradeTabModifier>();
        game.Resolve<IAreaManagementPanelModifier>().SetArea(area);
        // The components go in before one of them is selected, so the selection belongs to the
        // list the tab holds.
        tab.SetAvailableComponentsProvider(components, milestones);
        tab.SetSelectedComponent(components.UpgradeableComponents[componentId]);
    }
}
