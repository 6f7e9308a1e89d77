using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;

namespace Brasserio.Features.ActionNodes;

internal static class AreaChecks
{
    /// <summary>The restaurant has the room and it is unlocked.</summary>
    public static bool IsUnlocked(AreaType areaType, IRoomsCollectionPersistence rooms, IRoomUnlockCollectionProvider unlocks) =>
        rooms.All.Any(r => r.AreaType == areaType) && unlocks[areaType].IsUnlocked.CurrentValue;
}
