/*
 * Checks the world-map layout that ships with the game and the complaints raised about a faulty
 * one. `WorldMapLayoutReader.Check` appends its messages to the list it is handed, so an empty
 * list means a valid layout, and one bad layout can gather several complaints in a single call.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.WorldMap;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.WorldMap.WorldMap;

public sealed class WorldMapLayoutTests
{
    private static readonly WorldMapLayout Shipped = ShippedPack.Value.WorldMap;

    [Fact]
    public void The_shipped_map_has_one_building_for_every_restaurant_and_every_place()
    {
        var problems = new List<string>();

        WorldMapLayoutReader.Check(Shipped, WorldMapLayout.File, problems);

        Assert.Empty(problems);
        // One building per `RestaurantId` value plus 5 for the places that are no restaurant; a
        // new place on the map raises that 5.
        Assert.Equal(Enum.GetValues<RestaurantId>().Length + 5, Shipped.Buildings.Count);
    }

    [Fact]
    public void A_missing_or_repeated_anchor_is_refused_by_name()
    {
        var alpine = Shipped.Building(MapLocation.Restaurant, RestaurantId.Alpine);
        var shop = Shipped.Building(MapLocation.Shop);
        // Four faults in one layout: Alpine's building is filtered out, the shop is listed twice,
        // and the Managers building both names a restaurant and sits at x = 99999.
        var broken = new WorldMapLayout
        {
            Camera = Shipped.Camera,
            Buildings = [.. Shipped.Buildings.Where(b => b != alpine), shop,
                new MapBuilding { Location = MapLocation.Managers, Restaurant = RestaurantId.Diner, Footprint = shop.Footprint, Anchor = new(99999, 0) }],
        };
        var problems = new List<string>();

        WorldMapLayoutReader.Check(broken, WorldMapLayout.File, problems);

        Assert.Contains("layouts/map/WorldMap.json: the anchor of restaurant Alpine is missing.", problems);
        Assert.Contains("layouts/map/WorldMap.json: the anchor of Shop is given 2 times.", problems);
        Assert.Contains(problems, p => p.Contains("(Managers Diner): a restaurant's building names its restaurant, and only it does."));
        Assert.Contains(problems, p => p.Contains("(Managers Diner): its anchor lies outside the camera's bounds."));
    }
}
