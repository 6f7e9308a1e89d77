using Brasserio.Features.Rooms.Persistence;
using R3;

namespace Brasserio.Features.Rooms;

/// <summary>
/// Until rooms can be unlocked in play: each room is as unlocked as its saved record says, and a room the
/// restaurant has no record of is locked.
/// </summary>
public sealed class StandInRoomUnlockCollection(IRoomsCollectionPersistence rooms) : IRoomUnlockCollectionProvider
{
    public IRoomUnlockProvider this[AreaType areaType] =>
        new SavedUnlock(rooms.Savegame.AllRooms.FirstOrDefault(r => r.AreaType == areaType)?.IsUnlocked ?? false);

    private sealed class SavedUnlock(bool isUnlocked) : IRoomUnlockProvider
    {
        public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(isUnlocked);
    }
}
