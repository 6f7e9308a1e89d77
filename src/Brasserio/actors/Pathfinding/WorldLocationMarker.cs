/*
 * Wraps one world location so that a waypoint can expose it as IWorldLocation.
 */
namespace Brasserio.Features.Pathfinding;

public sealed class WorldLocationMarker(WorldLocation location) : IWorldLocation
{
    public WorldLocation Location { get; } = location;
}
