/*
 * Checks how waypoints are picked by location or by interaction, and how the factory names and
 * links them. The selection tests build a graph, wrap its waypoints in a mesh and ask the model,
 * and occupancy is changed on the waypoint's interaction point and not through the model. Scene
 * order means the order of the descriptions passed to Graph. The last two tests use the factory
 * alone, for its ids and for its refusal of a bad link.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using static Brasserio.Tests.Actors.Pathfinding.AStarTests;

namespace Brasserio.Tests.Actors.Pathfinding;

public sealed class WaypointSelectionModelTests
{
    /// <summary>
    /// Can be shared by the tests, because who occupies a point is recorded on waypoints that each
    /// test builds for itself.
    /// </summary>
    private static readonly StubToken Someone = new();

    /// <summary>
    /// All places sit at the origin, since position plays no part in the selection. Without an
    /// interaction the waypoint gets no interaction point, and so nothing that could be occupied.
    /// </summary>
    private static WaypointDescription Place(string name, WorldLocation? location, Interaction? interaction) =>
        Node(name, 0, 0) with
        {
            Location = location,
            InteractionPoint = interaction is { } kind ? new InteractionPointDescription(kind, AreaType.Lobby, []) : null,
        };

    [Fact]
    public void The_first_free_waypoint_of_a_location_is_chosen_in_scene_order()
    {
        var w = Graph([
            Place("Taken", WorldLocation.LobbyQueueEntry, Interaction.LobbyQueue),
            Place("Plain", WorldLocation.LobbyQueueEntry, null),
            Place("Free", WorldLocation.LobbyQueueEntry, Interaction.LobbyQueue),
        ]);
        w[0].InteractionPoint!.Occupy(Someone);
        var selection = new WaypointSelectionModel(new WaypointMesh(w));

        // The first waypoint is occupied. The second has no interaction point and therefore counts
        // as free, so it wins over the third, which is free too but comes later.
        Assert.Same(w[1], selection.FindFreeWaypoint(WorldLocation.LobbyQueueEntry));
        // A location that no waypoint carries gives null, the same answer as one that is fully
        // occupied.
        Assert.Null(selection.FindFreeWaypoint(WorldLocation.StaffEntryDelivery));
    }

    [Fact]
    public void A_location_whose_waypoints_are_all_occupied_has_none_free_until_one_is_left()
    {
        var w = Graph([Place("Entry", WorldLocation.InstantCashEntry, Interaction.InstantCash)]);
        var selection = new WaypointSelectionModel(new WaypointMesh(w));
        // The model already exists at this point, so it has to look at the occupancy on each call
        // and not remember it from its construction.
        w[0].InteractionPoint!.Occupy(Someone);

        Assert.Null(selection.FindFreeWaypoint(WorldLocation.InstantCashEntry));
        w[0].InteractionPoint!.Leave();
        Assert.Same(w[0], selection.FindFreeWaypoint(WorldLocation.InstantCashEntry));
    }

    [Fact]
    public void The_waypoints_of_an_interaction_come_in_scene_order_and_a_missing_kind_gives_a_new_empty_list()
    {
        var w = Graph([Place("Table1", null, Interaction.Table), Place("Path", null, null), Place("Table2", null, Interaction.Table)]);
        var selection = new WaypointSelectionModel(new WaypointMesh(w));

        // The waypoint between the two tables has no interaction and is left out, while the tables
        // keep their order.
        Assert.Equal([w[0], w[2]], selection.GetAll(Interaction.Table));
        // A kind that exists returns one and the same list each time. A missing kind gets a
        // separate empty list per call, so callers can't rely on identity there.
        Assert.Same(selection.GetAll(Interaction.Table), selection.GetAll(Interaction.Table));
        Assert.Empty(selection.GetAll(Interaction.CookDelivery));
        Assert.NotSame(selection.GetAll(Interaction.CookDelivery), selection.GetAll(Interaction.CookDelivery));
    }

    [Fact]
    public void Waypoints_with_one_name_get_ids_that_differ_only_in_the_counter_restarting_per_factory()
    {
        var factory = new WaypointMeshFactory();
        var description = new WaypointGraphDescription([Node("Waypoint", 0, 0), Node("Waypoint", 1, 0)], []);

        // Both nodes have the same name, so the counter alone keeps their ids apart. It belongs to
        // the factory, which is why a second factory starts at 0 again and gives the same ids for
        // the same layout.
        Assert.Equal(["Waypoint_WP_0", "Waypoint_WP_1"], factory.Create(description).GetWaypoints().Select(w => w.Id));
        Assert.Equal(["Waypoint_WP_0", "Waypoint_WP_1"], new WaypointMeshFactory().Create(description).GetWaypoints().Select(w => w.Id));
    }

    [Fact]
    public void A_link_to_a_waypoint_the_layout_does_not_have_is_refused_naming_both_ends()
    {
        // The layout has only index 0, so the link's target 3 doesn't exist. Create throws rather
        // than leaving the link out.
        var error = Assert.Throws<ArgumentException>(() => new WaypointMeshFactory().Create(
            new WaypointGraphDescription([Node("A", 0, 0)], [new WaypointLinkDescription(0, 3)])));

        Assert.Contains("from 0 to 3", error.Message);
    }

    private sealed class StubToken : IInteractionToken
    {
        public string Id => "Someone";
    }
}
