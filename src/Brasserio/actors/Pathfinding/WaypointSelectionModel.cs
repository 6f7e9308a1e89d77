using Brasserio.Features.Interactions;

namespace Brasserio.Features.Pathfinding;

/// <summary>
/// Indexes the restaurant's waypoints once, by location marker and by interaction kind, each group in scene order.
/// Occupancy is read live at each lookup; nothing is reserved, so two callers in one frame get the same waypoint.
/// </summary>
public sealed class WaypointSelectionModel : IWaypointSelectionProvider
{
    private readonly IReadOnlyList<IWaypoint> _waypoints;
    private readonly Dictionary<WorldLocation, List<IWaypoint>> _worldLocations = new(EnumEquality<WorldLocation>.Instance);
    private readonly Dictionary<Interaction, List<IWaypoint>> _interactions = new(EnumEquality<Interaction>.Instance);

    public WaypointSelectionModel(ISceneNavigationData navigationData)
    {
        _waypoints = navigationData.GetWaypoints();
        foreach (var waypoint in _waypoints)
            if (waypoint.WorldLocation is { } marker)
                GroupOf(_worldLocations, marker.Location).Add(waypoint);
        foreach (var waypoint in _waypoints)
            if (waypoint.InteractionPoint is { } point)
                GroupOf(_interactions, point.Interaction).Add(waypoint);
    }

    public IWaypoint? FindFreeWaypoint(WorldLocation location)
    {
        if (!_worldLocations.TryGetValue(location, out var group)) return null;
        foreach (var waypoint in group)
            if (!IsOccupied(waypoint)) return waypoint;
        return null;
    }

    public IReadOnlyList<IWaypoint> GetAll(Interaction interaction) =>
        _interactions.TryGetValue(interaction, out var group) ? group : new List<IWaypoint>();

    public bool IsOccupied(IWaypoint waypoint) => waypoint.InteractionPoint is { IsOccupied: true };

    private static List<IWaypoint> GroupOf<TKey>(Dictionary<TKey, List<IWaypoint>> groups, TKey key) where TKey : notnull
    {
        if (!groups.TryGetValue(key, out var group)) groups[key] = group = new List<IWaypoint>();
        return group;
    }
}
