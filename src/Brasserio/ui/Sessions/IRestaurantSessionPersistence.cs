using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Sessions.Persistence;

public interface IRestaurantSessionPersistence : IRecordPersistence<RestaurantSessionSavegame>;
