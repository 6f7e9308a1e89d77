/*
 * Builds the whole set of map buildings in its constructor, so resolving it is what fills the map.
 * Each layout entry is matched to a view type, the view is added under the map's buildings node,
 * and a controller from the matching factory is given that view. The coming-soon plots follow in a
 * second pass, and the map's drag handling is set up last. Path works out the dots that lead to a
 * chain's stage.
 */
using System.Numerics;
using Brasserio.Services.Ui;
using Brasserio.Engine.Ui;
using Brasserio.Features.Analytics;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Managers;
using Brasserio.Features.RestaurantChains.Config;
using Brasserio.Features.RestaurantChains.Views;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Shop;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>
/// Stands the map's buildings on the map from its layout, each with a new controller of its kind: made with the game
/// scope in every host, since the stage buildings finish a stage's completion.
/// </summary>
public sealed class WorldMapBuildingsPlacement
{
    /// <summary>
    /// Counts only the dots between the two buildings; the end points get none.
    /// </summary>
    private const int PathDots = 5;
    private const float PathDotSize = 14f;

    public WorldMapBuildingsPlacement(WorldMapView map, WorldMapLayout layout, GameCameraView camera, GameUi ui, ChainStageAnimationConfig stageAnimation,
        Stars.Data.IStarsData stars, Func<IInjectableViewController<RestaurantWorldMapBuildingView>> restaurants,
        Func<IInjectableViewController<EventRestaurantWorldMapBuildingView>> events, Func<IInjectableViewController<ShopWorldMapBuildingView>> shops,
        Func<IInjectableViewController<CollectibleCardsWorldMapBuildingView>> cards, Func<IInjectableViewController<ComponentUpgradesWorldMapBuildingView>> boosts,
        Func<IInjectableViewController<ChainManagersWorldMapBuildingView>> chainManagers, Func<IInjectableViewController<RestaurantComingSoonWorldMapBuildingView>> comingRestaurants,
        Func<IInjectableViewController<FeatureComingSoonWorldMapBuildingView>> comingFeatures, Func<IInjectableViewController<ChainRestaurantStageBuildingView>> chainStages)
    {
        // Every building shares this parent, so the order of adding is the order of its children.
        var parent = map.Buildings;
        // One row length for regular and event restaurants alike: the most stars a tier can have.
        var starCount = stars.MaxStarsPerTier;
        // From the back of the picture to the front, so a lower building stands before a higher one.
        foreach (var building in layout.Buildings.OrderByDescending(b => b.Footprint.Y))
        {
            // Order matters among the restaurant cases: chain stages and the event restaurant are
            // picked out first, and the unguarded case takes the rest. An entry there with no
            // restaurant id reaches the regular view, which throws. A location without a case adds
            // nothing.
            switch (building.Location)
            {
                case MapLocation.Restaurant when building.Restaurant is { } id && id.IsChain():
                    var view = new ChainRestaurantStageBuildingView(camera, id, building.Footprint, Path(layout, id), parent, ui.Tweens, stageAnimation);
                    // Add returns the view it was given, so the view is already in the tree when
                    // its controller gets it. Each call of a factory supplies the controller for
                    // one view.
                    chainStages().SetView(parent.Add(view));
                    break;
                case MapLocation.Restaurant when building.Restaurant == RestaurantId.Event:
                    events().SetView(parent.Add(new EventRestaurantWorldMapBuildingView(camera, building, starCount)));
                    break;
                case MapLocation.Restaurant:
                    restaurants().SetView(parent.Add(new RestaurantWorldMapBuildingView(camera, building, starCount)));
                    break;
                case MapLocation.Shop:
                    shops().SetView(parent.Add(new ShopWorldMapBuildingView(camera, building, ShopSection.Default, ShopEnteredFrom.ShopMapBuilding)));
                    break;
                case MapLocation.CollectibleCards:
                    cards().SetView(parent.Add(new CollectibleCardsWorldMapBuildingView(camera, building)));
                    break;
                case MapLocation.ComponentBoosts:
                    boosts().SetView(parent.Add(new ComponentUpgradesWorldMapBuildingView(camera, building)));
                    break;
                case MapLocation.ChainRestaurant or MapLocation.Managers:
                    // Both locations lead to the same kind of building and differ only in the tab
                    // it is given.
                    var tab = building.Location == MapLocation.ChainRestaurant ? ManagersTabType.Chains : ManagersTabType.Managers;
                    chainManagers().SetView(parent.Add(new ChainManagersWorldMapBuildingView(camera, building, tab)));
                    break;
            }
        }
        foreach (var coming in layout.ComingSoon)
        {
            // Added after the layout's buildings and in the layout's own order, without the
            // sorting by height used above.
            if (coming.Kind == MapComingSoonKind.Restaurant) comingRestaurants().SetView(parent.Add(new RestaurantComingSoonWorldMapBuildingView(camera, coming.Footprint)));
            else comingFeatures().SetView(parent.Add(new FeatureComingSoonWorldMapBuildingView(camera, coming.Footprint)));
        }
        // Runs once all buildings and plots are under the map.
        map.PassDragsToTheWorld();
    }

    // Dots from the stage before (the chains' headquarters for a first stage) to this one.
    private static IReadOnlyList<WorldRect> Path(WorldMapLayout layout, RestaurantId stage)
    {
        // A stage id divisible by 100 begins a chain, and the stages after it count up by one: 300
        // would start from the headquarters, 302 from 301. Renumbering stages would break this.
        var previous = (int)stage % 100 == 0 ? layout.Building(MapLocation.ChainRestaurant) : layout.Building(MapLocation.Restaurant, stage - 1);
        var from = previous.Footprint.Centre;
        var to = layout.Building(MapLocation.Restaurant, stage).Footprint.Centre;
        var dots = new WorldRect[PathDots];
        for (var i = 0; i < PathDots; i++)
        {
            // Dividing by one more than the number of dots keeps both ends free: five dots stand
            // at 1/6, 2/6, 3/6, 4/6 and 5/6 of the way between the centres.
            var at = Vector2.Lerp(from, to, (i + 1f) / (PathDots + 1f));
            // The rectangle starts at its corner, so half the size, 7, is taken off each axis to
            // centre the dot on the point.
            dots[i] = new WorldRect(at.X - PathDotSize / 2, at.Y - PathDotSize / 2, PathDotSize, PathDotSize);
        }
        return dots;
    }
}
