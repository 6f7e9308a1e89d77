using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RestaurantChains.Persistence;

public sealed class ChainRestaurantPersistence(ChainRestaurantSavegame savegame) : RecordPersistence<ChainRestaurantSavegame, ChainRestaurantPersistence>(savegame), IChainRestaurantPersistence;
