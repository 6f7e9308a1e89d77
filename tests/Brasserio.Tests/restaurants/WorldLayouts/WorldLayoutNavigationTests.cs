/*
 * Builds the navigation graph from the shipped Tier0 layout of the Diner and searches it for
 * paths. The layout is described, made into waypoints and wrapped in a mesh, and the same search
 * is then asked for a guest on foot and for a vehicle.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Features.WorldLayouts;
using Brasserio.Tests.App.StaticData;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Restaurants.WorldLayouts;

public sealed class WorldLayoutNavigationTests
{
    [Fact]
    public void The_diners_layout_becomes_a_graph_on_which_guests_walk_from_the_entry_to_every_table_and_cars_stay_off_the_floor()
    {
        var layout = ShippedPack.Value.Layouts[(RestaurantId.Diner, RestaurantTier.Tier0)];
        var waypoints = new WaypointMeshFactory().Create(WorldLayoutNavigation.Describe(layout)).GetWaypoints();
        var selection = new WaypointSelectionModel(new WaypointMesh(waypoints));
        var search = new AStar(new RecordingLogger(), new PathfindingCache());
        var entry = selection.FindFreeWaypoint(WorldLocation.WorldEntry)!;
        var guest = new DebugNavAgent(ActorType.Customer, LocomotionMode.Pedestrian);

        // No waypoint may be lost or added on the way from layout to graph.
        Assert.Equal(layout.Waypoints.Count, waypoints.Count);
        // Assert.All passes on an empty list, so the tables must be shown to exist first.
        Assert.NotEmpty(selection.GetAll(Interaction.Table));
        Assert.All(selection.GetAll(Interaction.Table), table => Assert.True(search.TryFindPath(entry, table, guest, out _), table.Id));
        Assert.False(search.TryFindPath(entry, selection.GetAll(Interaction.Table)[0], new DebugNavAgent(ActorType.Customer, LocomotionMode.Vehicle), out _));
    }
}
