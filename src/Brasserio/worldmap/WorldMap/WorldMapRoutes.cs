/*
 * Registers start routes that bring the game straight to a state of the world map. The services
 * are resolved inside each callback, from the scope it is handed, so binding itself touches none
 * of them. A route that also shows a panel opens the map first.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.WorldMap;

/// <summary>The world map as its HUD button opens it, then as a building's tap opens its panel.</summary>
public static class WorldMapRoutes
{
    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("map", "The world map, as its HUD button opens it.", game => game.Resolve<IWorldMapModifier>().OpenAt(game.Resolve<OpenWorldMapController>().GetTargetRestaurantId()));
        bind.StartRoute("map-restaurant", "The world map with the current restaurant's panel.",
            game => OpenFor(game, game.Resolve<IRestaurantCollectionModifier>().CurrentRestaurantId.CurrentValue));
        bind.StartRoute("map-locked", "The world map with the first locked restaurant's panel.", game =>
        {
            var restaurants = game.Resolve<IRestaurantCollectionModifier>();
            // Takes the first locked restaurant in the collection's order. When all are unlocked
            // the search yields null and the current restaurant is used instead, so the route
            // still opens a panel.
            OpenFor(game, restaurants.Modifiers.FirstOrDefault(r => !r.IsUnlocked.CurrentValue)?.RestaurantId ?? restaurants.CurrentRestaurantId.CurrentValue);
        });
        bind.StartRoute("coming-soon", "The world map with the notice that more restaurants are coming.", game =>
        {
            game.Resolve<IWorldMapModifier>().OpenAt(game.Resolve<OpenWorldMapController>().GetTargetRestaurantId());
            game.Resolve<IOpenPanelService>().OpenPanel<WorldMapComingSoonPanelView>();
        });
    }

    /// <summary>
    /// Opens the map at the restaurant and then its panel, with the same id for both.
    /// </summary>
    private static void OpenFor(Scope game, RestaurantId restaurant)
    {
        game.Resolve<IWorldMapModifier>().OpenAt(restaurant);
        game.Resolve<IWorldMapRestaurantSelectionModifier>().OpenFor(restaurant);
    }
}
