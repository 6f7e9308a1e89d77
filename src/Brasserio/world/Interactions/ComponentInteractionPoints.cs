using System.Globalization;
using Brasserio.Features.Components;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Interactions;

/// <summary>
/// Pairs the components that open points of one kind with the scene's points of that kind by position. The data
/// pack's validation refuses a layout or table that would not pair; should one get through, the room still opens:
/// components beyond the points, or a kind the data has no rows for, get no point and the fault is logged.
/// </summary>
public static class ComponentInteractionPoints
{
    /// <summary>The points of one kind of a room, each made from its waypoint and the component that opens it.</summary>
    public static T[] Build<T>(IRoomCollectionProvider rooms, AreaType area, Interaction kind, Func<int[]> ids, IWaypointSelectionProvider waypoints,
        Func<IWaypoint, IUpgradeableComponentProvider, T> create, ILogger logger) =>
        Pair(Components(rooms.GetAreaUpgradeableComponentsCollectionProvider(area), IdsOrNone(ids, area, kind, logger)), waypoints.GetAll(kind), kind,
            create, logger);

    /// <summary>The ids the data gives, or none when it has no rows of the kind at the current tier.</summary>
    public static int[] IdsOrNone(Func<int[]> ids, AreaType area, Interaction kind, ILogger? logger)
    {
        try
        {
            return ids();
        }
        catch (KeyNotFoundException exception)
        {
            logger?.Error(string.Format(CultureInfo.InvariantCulture, "[{0}] No component opens a {1} point: {2}", area, kind, exception.Message));
            return [];
        }
    }

    /// <summary>The components whose id is listed, in the area's component order; listed ids without a component are skipped.</summary>
    public static IUpgradeableComponentProvider[] Components(IAreaUpgradeableComponentsCollectionProvider area, int[] ids) =>
        area.UpgradeableComponents.Where(c => ids.Contains(c.Key)).Select(c => (IUpgradeableComponentProvider)c.Value).ToArray();

    /// <summary>The i-th component with the i-th point; points beyond the components stay without one.</summary>
    public static T[] Pair<T>(IUpgradeableComponentProvider[] components, IReadOnlyList<IWaypoint> waypoints, Interaction kind,
        Func<IWaypoint, IUpgradeableComponentProvider, T> create, ILogger logger)
    {
        if (components.Length > waypoints.Count)
            logger.Error(string.Format(CultureInfo.InvariantCulture, "[{0}] {1} components open a {2} point but the layout has {3}; components {4} get none.",
                components[0].AreaId, components.Length, kind, waypoints.Count,
                string.Join(", ", components.Skip(waypoints.Count).Select(c => c.ComponentId))));
        var paired = Math.Min(components.Length, waypoints.Count);
        var points = new T[paired];
        for (var i = 0; i < paired; i++) points[i] = create(waypoints[i], components[i]);
        return points;
    }
}
