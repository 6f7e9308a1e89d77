using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Features.Statistics.Persistence;

namespace Brasserio.Features.Restaurants.Persistence;

/// <summary>One restaurant's record, with the sub-persistences other restaurants' features reach it through.</summary>
public interface IRestaurantPersistence : IRecordPersistence<RestaurantSavegame>
{
    RestaurantId RestaurantId { get; }
    IRestaurantStatisticsPersistence StatisticsPersistence { get; }
}
