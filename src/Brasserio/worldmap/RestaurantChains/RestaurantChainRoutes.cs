/*
 * Registers start routes that bring a running game straight to one of the chain or manager panels.
 * Each route's action receives the game scope, resolves the services it needs and opens the panel.
 * The manager and chain routes share two helpers, whose flag decides whether a second panel
 * follows the first; the two notices are opened directly.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Managers;
using Brasserio.Features.Panels;
using Brasserio.Features.RestaurantChains.Views;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.RestaurantChains;

/// <summary>The managers and chains panel's routes, and the chain season's notices.</summary>
public static class RestaurantChainRoutes
{
    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("managers", "The managers overview of the managers and chains panel.", game => OpenManagers(game, false));
        bind.StartRoute("manager", "A manager's level panel over the managers overview, as a tap on a card opens it: the first recruited, or the first.",
            game => OpenManagers(game, true));
        bind.StartRoute("chains", "The City chain opened and the chain panel on its chains page, as the map's chains building opens it.", game => OpenChains(game, false));
        bind.StartRoute("chain-info", "The same with the chains' info panel over it.", game => OpenChains(game, true));
        // Opens the notice itself, without waiting for a season to end.
        bind.StartRoute("chain-season-ended", "The notice that the week's chain season is over; its button goes to the Diner.",
            game => game.Resolve<IOpenPanelService>().OpenPanel<ChainSeasonEndedPanelView>());
        bind.StartRoute("chain-stage-completed", "The notice that a chain stage's stars are full, with its claim.",
            game => game.Resolve<IOpenPanelService>().OpenPanel<ChainStageCompletedPanelView>());
    }

    private static void OpenManagers(Scope game, bool levelPanel)
    {
        // Managers and chains share one panel, so the category selected here decides which page it
        // shows.
        game.Resolve<IManagersOverviewTabSelectionModifier>().SelectCategory(ManagersTabType.Managers);
        game.Resolve<IOpenPanelService>().OpenPanel<ChainRestaurantPanelView>();
        if (!levelPanel) return;
        var managers = game.Resolve<IManagerCollectionProvider>().All;
        // With no manager recruited the first in the list is taken, so the list must hold at least
        // one.
        var shown = managers.FirstOrDefault(m => m.GameItem.IsUnlocked.CurrentValue) ?? managers[0];
        game.Resolve<IManagerSelectionModifier>().OpenFor(shown.ManagerId);
    }

    // The City chain as its restaurant's stars open it, then what a tap on the map's chains building does.
    private static void OpenChains(Scope game, bool info)
    {
        var panels = game.Resolve<IOpenPanelService>();
        // Unlocks the chain whatever stars its required restaurant holds. The City chain's model
        // listens to this same unlock and opens its first stage in answer, so the page has a
        // restaurant to show.
        game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.RestaurantChain, (int)RestaurantChain.City].Unlock();
        game.Resolve<IWorldMapModifier>().OpenAt(MapLocation.ChainRestaurant);
        game.Resolve<IManagersOverviewTabSelectionModifier>().SelectCategory(ManagersTabType.Chains);
        panels.OpenPanel<ChainRestaurantPanelView>();
        // Opened second so that it lies over the chain panel.
        if (info) panels.OpenPanel<ChainRestaurantInfoPanelView>();
    }
}
