using Brasserio.Features.Statistics.Persistence;

namespace Brasserio.Features.Statistics;

public interface IRestaurantStatisticsModifier
{
    /// <summary>Follows another record from now on (a swapped event restaurant, a new chain season).</summary>
    void SetPersistence(IRestaurantStatisticsPersistence persistence);

    /// <summary>Adds the amount to the gained total; a negative amount adds nothing.</summary>
    void AddCashGained(double amount);

    /// <summary>Adds the amount to the spent total; a negative amount adds nothing.</summary>
    void AddCashSpent(double amount);
}
