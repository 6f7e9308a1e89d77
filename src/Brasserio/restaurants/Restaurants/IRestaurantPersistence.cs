using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Idle.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Features.Sessions.Persistence;
using Brasserio.Features.Stars.Persistence;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Features.Tiers.Persistence;
using R3;

namespace Brasserio.Features.Restaurants.Persistence;

/// <summary>
/// One restaurant's record, with the sub-persistences other restaurants' features reach it through; the game
/// clock, staff, rooms and the rest are wrapped for the current restaurant only.
/// </summary>
public interface IRestaurantPersistence : IRecordPersistence<RestaurantSavegame>
{
    RestaurantId RestaurantId { get; }

    /// <summary>Written straight into the record.</summary>
    ReactiveProperty<bool> IsUnlocked { get; }

    /// <summary>Written straight into the record.</summary>
    ReactiveProperty<int> VisitedCount { get; }

    IRestaurantTierPersistence TierPersistence { get; }
    IRestaurantTierUpgradePersistence TierUpgradePersistence { get; }
    ICashPersistence CashPersistence { get; }
    IIdleSavegamePersistence IdleSavegamePersistence { get; }
    IStarsPersistence StarsPersistence { get; }
    IRestaurantSessionPersistence SessionPersistence { get; }
    IRestaurantStatisticsPersistence StatisticsPersistence { get; }
    IAdditionalStartCashPersistence AdditionalStartCashPersistence { get; }
    ITableCollectionPersistence TableCollectionPersistence { get; }
}
