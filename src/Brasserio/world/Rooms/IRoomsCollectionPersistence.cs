using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Rooms.Persistence;

public interface IRoomsCollectionPersistence : IRecordPersistence<AllRoomsSavegame>;
