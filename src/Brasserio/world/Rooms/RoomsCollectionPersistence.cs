using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Rooms.Persistence;

/// <summary>
/// The current restaurant's rooms. A record list with a room twice, or without a room the data requires, would stop
/// the restaurant from loading; it is mended in the document instead (the first record kept, a missing one made with
/// its start values), so the next save writes the mended list. A record of a room the data does not know (an older
/// build's, or a migrated savegame's) is left in the document untouched but kept out of play, so nothing is lost.
/// </summary>
public sealed class RoomsCollectionPersistence : RecordPersistence<AllRoomsSavegame, RoomsCollectionPersistence>, IRoomsCollectionPersistence
{
    private readonly Dictionary<AreaType, IRoomPersistence> _persistence = new(EnumEquality<AreaType>.Instance);

    public RoomsCollectionPersistence(AllRoomsSavegame savegame, CurrentRestaurantSavegame restaurant, IGlobalRoomUnlockData rooms,
        IRoomSavegameFactory factory, ILogger logger) : base(savegame)
    {
        Repair(savegame, restaurant, rooms, factory, logger);
        var known = rooms.GetSupportedRooms(restaurant.Record.RestaurantId.AsDataSafeId());
        foreach (var record in savegame.AllRooms.Where(r => !known.Contains(r.AreaType)))
            logger.Error($"[Rooms] Restaurant {restaurant.Record.RestaurantId} holds a record of room {record.AreaType}, which its data does not know; the record is kept but not played.");
        All = savegame.AllRooms.Where(r => known.Contains(r.AreaType)).Select(r => (IRoomPersistence)new RoomPersistence(r)).ToList();
        foreach (var room in All) _persistence.Add(room.AreaType, room);
    }

    public IReadOnlyList<IRoomPersistence> All { get; }

    public IRoomPersistence this[AreaType area] => _persistence.TryGetValue(area, out var room)
        ? room
        : throw new KeyNotFoundException($"The restaurant's savegame holds no room record of {area}.");

    private static void Repair(AllRoomsSavegame savegame, CurrentRestaurantSavegame restaurant, IGlobalRoomUnlockData rooms,
        IRoomSavegameFactory factory, ILogger logger)
    {
        var id = restaurant.Record.RestaurantId;
        var seen = new HashSet<AreaType>(EnumEquality<AreaType>.Instance);
        var repeated = savegame.AllRooms.Where(r => !seen.Add(r.AreaType)).ToList();
        foreach (var record in repeated)
        {
            savegame.AllRooms.Remove(record);
            logger.Error($"[Rooms] Restaurant {id} held a second record of room {record.AreaType}; the first was kept.");
        }
        foreach (var area in rooms.GetSupportedRooms(id.AsDataSafeId()).Where(area => !seen.Contains(area)))
        {
            savegame.AllRooms.Add(factory.CreateRoomSavegame(id, area));
            // A savegame written before the restaurant gained the room: expected after an update, so a warning.
            logger.Warning($"[Rooms] Restaurant {id} held no record of room {area}; one was made with its start values.");
        }
    }
}
