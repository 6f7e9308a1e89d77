using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Tiers.Persistence;

public interface IRestaurantTierUpgradePersistence : IRecordPersistence<RestaurantTierUpgradeSavegame>;
