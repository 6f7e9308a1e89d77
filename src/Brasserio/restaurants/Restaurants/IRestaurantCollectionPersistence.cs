using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Restaurants.Persistence;

public interface IRestaurantCollectionPersistence : IRecordPersistence<RestaurantCollectionSavegame>;
