namespace Brasserio.Features.Rooms.Persistence;

/// <summary>Wraps one AllRoomsSavegame; the scheduler saves whatever it holds.</summary>
public sealed class RoomsCollectionPersistence(AllRoomsSavegame savegame) : IRoomsCollectionPersistence
{
    public AllRoomsSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
