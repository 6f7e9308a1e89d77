using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

public sealed class RestaurantStatisticsPersistence(RestaurantStatisticsSavegame savegame) : RecordPersistence<RestaurantStatisticsSavegame, RestaurantStatisticsPersistence>(savegame), IRestaurantStatisticsPersistence;
