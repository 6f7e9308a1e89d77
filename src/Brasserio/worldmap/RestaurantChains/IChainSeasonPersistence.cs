using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RestaurantChains.Persistence;

public interface IChainSeasonPersistence : IRecordPersistence<ChainSeasonSavegame>;
