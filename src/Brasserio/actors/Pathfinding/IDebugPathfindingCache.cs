/*
 * Empties the kept routes, so the next request searches again.
 */
namespace Brasserio.Features.Pathfinding;

public interface IDebugPathfindingCache
{
    void ClearCache();
}
