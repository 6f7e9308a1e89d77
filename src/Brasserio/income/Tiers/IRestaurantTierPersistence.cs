using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Tiers.Persistence;

public interface IRestaurantTierPersistence : IRecordPersistence<RestaurantTierSavegame>;
