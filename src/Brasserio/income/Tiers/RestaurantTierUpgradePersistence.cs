using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Tiers.Persistence;

public sealed class RestaurantTierUpgradePersistence(RestaurantTierUpgradeSavegame savegame) : RecordPersistence<RestaurantTierUpgradeSavegame, RestaurantTierUpgradePersistence>(savegame), IRestaurantTierUpgradePersistence;
