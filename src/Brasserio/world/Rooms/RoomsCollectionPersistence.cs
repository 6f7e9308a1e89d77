using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Rooms.Persistence;

public sealed class RoomsCollectionPersistence(AllRoomsSavegame savegame) : RecordPersistence<AllRoomsSavegame, RoomsCollectionPersistence>(savegame), IRoomsCollectionPersistence;
