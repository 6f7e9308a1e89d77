using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Statistics;

public interface IRestaurantStatisticsCollectionProvider
{
    /// <summary>Every restaurant's totals; an id the savegame holds no record of fails as a missing key.</summary>
    RestaurantStatisticsBundle this[RestaurantId id] { get; }

    /// <summary>The totals of the restaurant the game scope was built for.</summary>
    RestaurantStatisticsBundle Current { get; }
}
