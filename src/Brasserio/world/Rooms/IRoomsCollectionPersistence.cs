/*
 * Gives access to the persistences of the rooms in one AllRoomsSavegame, as a list or by area.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Rooms.Persistence;

public interface IRoomsCollectionPersistence : IRecordPersistence<AllRoomsSavegame>
{
    /// <summary>In the order of the record.</summary>
    IReadOnlyList<IRoomPersistence> All { get; }

    IRoomPersistence this[AreaType area] { get; }
}
