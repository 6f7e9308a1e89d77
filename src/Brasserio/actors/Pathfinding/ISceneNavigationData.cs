namespace Brasserio.Features.Pathfinding;

/// <summary>The current restaurant's waypoints, in scene order.</summary>
public interface ISceneNavigationData
{
    IReadOnlyList<IWaypoint> GetWaypoints();
}
