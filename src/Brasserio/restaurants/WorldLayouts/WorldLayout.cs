using System.Numerics;
using System.Text.Json.Serialization;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;

namespace Brasserio.Features.WorldLayouts;

/// <summary>
/// The world of one restaurant at one tier, as the data pack describes it: rooms, table spots, streets, parking,
/// the waypoint graph with its interaction points and named places, the camera's box and the particles' ends.
/// Lists keep the order of the file, which is the order features hand places out in.
/// </summary>
public sealed class WorldLayout
{
    private Dictionary<string, LayoutWaypoint>? _waypointsById;

    [JsonIgnore] public RestaurantId Restaurant { get; internal set; }
    [JsonIgnore] public RestaurantTier Tier { get; internal set; }

    public required LayoutCamera Camera { get; init; }
    public required WorldRect Street { get; init; }
    public required WorldRect Sidewalk { get; init; }
    public required LayoutStreetLane LeftStreet { get; init; }
    public required LayoutStreetLane RightStreet { get; init; }
    public IReadOnlyList<LayoutDecorationLane> DecorationLanes { get; init; } = [];
    public required IReadOnlyList<LayoutArea> Areas { get; init; }
    public required IReadOnlyList<LayoutTableSpot> Tables { get; init; }
    public required IReadOnlyList<LayoutWaypoint> Waypoints { get; init; }
    public IReadOnlyList<LayoutCurrencyParticles> CurrencyParticles { get; init; } = [];
    public required Vector2 CashJar { get; init; }
    public IReadOnlyList<LayoutTableComponents> TableComponents { get; init; } = [];

    /// <summary>The waypoint of that id; the loader has checked that every id a layout names exists.</summary>
    public LayoutWaypoint Waypoint(string id) =>
        WaypointsById.TryGetValue(id, out var waypoint)
            ? waypoint
            : throw new KeyNotFoundException($"The layout of {Restaurant} at {Tier} has no waypoint \"{id}\".");

    public bool TryGetWaypoint(string id, out LayoutWaypoint waypoint) => WaypointsById.TryGetValue(id, out waypoint!);

    public LayoutArea? Area(AreaType area) => Areas.FirstOrDefault(a => a.Area == area);

    /// <summary>The table spots of a kind, in the order they are handed out.</summary>
    public IEnumerable<LayoutTableSpot> TableSpots(TableType type) => Tables.Where(t => t.Type == type);

    /// <summary>The component spots of a table kind, from the table's centre; none when the layout gives none.</summary>
    public IReadOnlyList<LayoutComponentSpot> TableComponentSpots(TableType type) =>
        TableComponents.FirstOrDefault(t => t.Type == type)?.Components ?? [];

    /// <summary>The waypoints whose interaction point is of that kind, in file order.</summary>
    public IEnumerable<LayoutWaypoint> Points(Interaction interaction) => Waypoints.Where(w => w.Point?.Interaction == interaction);

    public IEnumerable<LayoutWaypoint> Locations(WorldLocation location) => Waypoints.Where(w => w.Location == location);

    private Dictionary<string, LayoutWaypoint> WaypointsById =>
        _waypointsById ??= Waypoints.GroupBy(w => w.Id).ToDictionary(g => g.Key, g => g.First());
}
