namespace Brasserio.Features.Rooms.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IRoomPersistence
{
    RoomSavegame Savegame { get; }
}
