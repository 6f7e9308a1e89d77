using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Sessions.Persistence;

public sealed class RestaurantSessionPersistence(RestaurantSessionSavegame savegame) : RecordPersistence<RestaurantSessionSavegame, RestaurantSessionPersistence>(savegame), IRestaurantSessionPersistence;
