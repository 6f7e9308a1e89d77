using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;

namespace Brasserio.Features.ActionNodes;

internal static class AreaChecks
{
    /// <summary>The restaurant has the room and it is unlocked.</summary>
    public static bool IsUnlocked(AreaType areaType, IRoomsCollectionPersistence rooms, IRoomUnlockCollectionProvider unlocks) =>
        Has(rooms.All, areaType) && unlocks[areaType].IsUnlocked.CurrentValue;

    // Asked by every guest at every step of a visit: a loop, where a lambda over the area would be a new closure each time.
    private static bool Has(IReadOnlyList<IRoomPersistence> rooms, AreaType areaType)
    {
        for (var i = 0; i < rooms.Count; i++)
            if (rooms[i].AreaType == areaType) return true;
        return false;
    }
}
