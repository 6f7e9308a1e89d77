namespace Brasserio.Features.Pathfinding;

/// <summary>A named place marker on a waypoint.</summary>
public interface IWorldLocation
{
    WorldLocation Location { get; }
}
