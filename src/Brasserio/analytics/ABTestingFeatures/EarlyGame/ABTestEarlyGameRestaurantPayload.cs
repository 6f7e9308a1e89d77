/*
 * Holds one restaurant's cash amounts as plain numbers, its id an integer not yet checked against
 * RestaurantId.
 */
namespace Brasserio.Features.ABTestingFeatures.EarlyGame;

public sealed class ABTestEarlyGameRestaurantPayload
{
    public int RestaurantId { get; set; }
    public double AdditionalStartCash { get; set; }
    public double AdditionalRevenue { get; set; }
}
