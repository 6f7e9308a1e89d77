using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Restaurants.Persistence;

public sealed class RestaurantPersistence(RestaurantSavegame savegame) : RecordPersistence<RestaurantSavegame, RestaurantPersistence>(savegame), IRestaurantPersistence;
