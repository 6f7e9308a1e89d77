/*
 * Stores one restaurant's cash totals, both zero in a new record.
 */
namespace Brasserio.Features.Statistics.Persistence;

public sealed class RestaurantStatisticsSavegame
{
    public double CumulativeCashGainedAmount;
    public double CumulativeCashSpentAmount;
}
