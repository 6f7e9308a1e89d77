using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Tiers.Persistence;

public sealed class RestaurantTierPersistence(RestaurantTierSavegame savegame) : RecordPersistence<RestaurantTierSavegame, RestaurantTierPersistence>(savegame), IRestaurantTierPersistence;
