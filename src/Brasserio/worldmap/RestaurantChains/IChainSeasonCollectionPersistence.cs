using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RestaurantChains.Persistence;

public interface IChainSeasonCollectionPersistence : IRecordPersistence<ChainSeasonCollectionSavegame>;
