/*
 * Runs the path search on small graphs made by the real waypoint factory and compares the names
 * along the path. Search, cache and logger are created anew for each test, and the search gets the
 * same cache that the assertions read, so its count starts at zero and shows what a search stored.
 * Graph takes nodes and links as index pairs, and the returned waypoints keep the order of the
 * nodes. PathfindingCacheTests and WaypointSelectionModelTests import Node and Graph from here.
 */
using System.Numerics;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Actors.Pathfinding;

public sealed class AStarTests
{
    private static readonly DebugNavAgent Guest = new(ActorType.Customer, LocomotionMode.Pedestrian);

    private readonly RecordingLogger _logger = new();
    private readonly PathfindingCache _cache = new();
    private readonly AStar _search;

    public AStarTests() => _search = new AStar(_logger, _cache);

    // A at the origin, D at (10, 0); B is far off the line, C near it, so C is the better first step.
    private static IReadOnlyList<IWaypoint> Diamond(ActorType? cOnlyFor = null) => Graph(
        [Node("A", 0, 0), Node("B", 5, 8), Node("C", 5, 1) with { AllowedActor = cOnlyFor }, Node("D", 10, 0)],
        (0, 1), (0, 2), (1, 3), (2, 3));

    [Fact]
    public void The_search_takes_the_step_with_the_lower_squared_cost()
    {
        var w = Diamond();

        Assert.True(_search.TryFindPath(w[0], w[3], Guest, out var path));

        // The squared distance from A to C is 25 + 1 = 26, and from A to B it is 25 + 64 = 89, so
        // the route goes through C.
        Assert.Equal(["A", "C", "D"], Names(path));
    }

    [Fact]
    public void A_waypoint_closed_to_the_actor_type_is_walked_around()
    {
        // C now admits staff only and the guest is a customer, so the dearer way through B is the
        // only one left.
        var w = Diamond(cOnlyFor: ActorType.Staff);

        Assert.True(_search.TryFindPath(w[0], w[3], Guest, out var path));

        Assert.Equal(["A", "B", "D"], Names(path));
    }

    [Fact]
    public void A_link_is_followed_only_in_its_authored_direction()
    {
        var w = Graph([Node("A", 0, 0), Node("B", 1, 0)], (0, 1));

        Assert.True(_search.TryFindPath(w[0], w[1], Guest, out _));
        // The graph holds just the link from 0 to 1, so the way back has no link to follow.
        Assert.False(_search.TryFindPath(w[1], w[0], Guest, out _));
    }

    [Fact]
    public void A_trip_to_where_the_actor_stands_is_that_one_waypoint_and_is_cached()
    {
        var w = Graph([Node("A", 0, 0)]);

        // Start and goal are the same waypoint and the graph has no links, yet this counts as a
        // found path and not as a failure.
        Assert.True(_search.TryFindPath(w[0], w[0], Guest, out var path));

        Assert.Equal(["A"], Names(path));
        Assert.Equal(1, _cache.Count);
    }

    [Fact]
    public void A_road_for_vehicles_gives_a_pedestrian_no_path_and_no_cache_entry_but_a_car_its_path()
    {
        var w = Graph([Node("Street", 0, 0), Node("Road", 5, 0) with { AllowedMode = LocomotionMode.Vehicle }, Node("Parking", 10, 0)],
            (0, 1), (1, 2));

        Assert.False(_search.TryFindPath(w[0], w[2], Guest, out _));
        // Only found paths are stored, so the failed search leaves the cache empty.
        Assert.Equal(0, _cache.Count);

        // The actor type stays the same and only the mode differs, so it is the mode that opens
        // the road.
        Assert.True(_search.TryFindPath(w[0], w[2], new DebugNavAgent(ActorType.Customer, LocomotionMode.Vehicle), out var path));
        Assert.Equal(["Street", "Road", "Parking"], Names(path));
    }

    [Fact]
    public void An_equivalent_agent_gets_the_stored_path_without_a_search()
    {
        var w = Diamond();
        Assert.True(_search.TryFindPath(w[0], w[3], Guest, out var first));

        // A different agent object with equal type and mode. Getting back the very same list shows
        // that the path came from the cache, as a new search would have had to build another one.
        Assert.True(_search.TryFindPath(w[0], w[3], new DebugNavAgent(ActorType.Customer, LocomotionMode.Pedestrian), out var second));

        Assert.Same(first, second);
        Assert.Equal(1, _cache.Count);
    }

    [Fact]
    public void A_failed_search_is_searched_again_once_the_way_opens()
    {
        var w = Graph([Node("A", 0, 0), Node("Door", 1, 0) with { AllowedActor = ActorType.Staff }, Node("B", 2, 0)], (0, 1), (1, 2));
        var agent = new DebugNavAgent(ActorType.Customer, LocomotionMode.Pedestrian);
        Assert.False(_search.TryFindPath(w[0], w[2], agent, out _));

        // The door stays closed to customers. The way opens because the same agent object now
        // counts as staff, so the search has to read the agent's type at each call.
        agent.ActorType = ActorType.Staff;

        Assert.True(_search.TryFindPath(w[0], w[2], agent, out _));
    }

    [Fact]
    public void A_waypoint_listing_a_neighbour_twice_logs_the_search_and_fails_with_a_duplicate_key()
    {
        // The repeated pair puts B into A's neighbours twice, which the search can't store under
        // one key.
        var w = Graph([Node("A", 0, 0), Node("B", 1, 0), Node("C", 2, 0)], (0, 1), (0, 1), (1, 2));

        var error = Assert.Throws<ArgumentException>(() => _search.TryFindPath(w[0], w[2], Guest, out _));

        // These words come from the .NET message for adding a key twice, so the check depends on
        // the runtime's text.
        Assert.Contains("same key", error.Message);
        var entry = Assert.Single(_logger.Entries);
        Assert.Equal(LogLevel.Error, entry.Level);
        // All lines belong to one log entry. The ids are made of name, "_WP_" and a counter from 0
        // in node order, so reordering the nodes above changes the expected text.
        Assert.Equal(
            ["[AStar] Duplicate waypoint detected!", "CONTAINING WP: A_WP_0", "DUPLICATE WP: B_WP_1", "TARGET WP: C_WP_2", "DATA:", "A_WP_0"],
            entry.Message.Split('\n'));
    }

    [Fact]
    public void The_search_after_a_duplicate_error_starts_clean()
    {
        var broken = Graph([Node("A", 0, 0), Node("B", 1, 0)], (0, 1), (0, 1));
        // The same search object is used again below, so whatever this aborted run left behind
        // must be gone by then. Both graphs contain A_WP_0 and B_WP_1, so leftovers kept by id
        // would collide.
        Assert.Throws<ArgumentException>(() => _search.TryFindPath(broken[0], broken[1], Guest, out _));
        var w = Diamond();

        Assert.True(_search.TryFindPath(w[0], w[3], Guest, out var path));

        Assert.Equal(["A", "C", "D"], Names(path));
    }

    internal static WaypointDescription Node(string name, float x, float y) => new(name, new Vector2(x, y));

    /// <summary>
    /// Uses a new factory for each graph, so the counter in the ids restarts at 0 and the expected
    /// ids don't depend on earlier calls.
    /// </summary>
    internal static IReadOnlyList<IWaypoint> Graph(WaypointDescription[] nodes, params (int From, int To)[] links) =>
        new WaypointMeshFactory().Create(new WaypointGraphDescription(nodes,
            links.Select(l => new WaypointLinkDescription(l.From, l.To)).ToList())).GetWaypoints();

    /// <summary>
    /// Cuts the id before the marker, so "A_WP_0" becomes "A". An id without the marker would make
    /// the range throw.
    /// </summary>
    private static string[] Names(IReadOnlyList<IWaypoint> path) => path.Select(w => w.Id[..w.Id.IndexOf("_WP_", StringComparison.Ordinal)]).ToArray();
}
