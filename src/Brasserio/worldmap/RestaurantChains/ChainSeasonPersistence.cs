using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RestaurantChains.Persistence;

public sealed class ChainSeasonPersistence(ChainSeasonSavegame savegame) : RecordPersistence<ChainSeasonSavegame, ChainSeasonPersistence>(savegame), IChainSeasonPersistence;
