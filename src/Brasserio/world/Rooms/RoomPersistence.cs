using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Rooms.Persistence;

public sealed class RoomPersistence(RoomSavegame savegame) : RecordPersistence<RoomSavegame, RoomPersistence>(savegame), IRoomPersistence;
