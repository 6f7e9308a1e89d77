namespace Brasserio.Features.ABTestingFeatures.EarlyGame;

public sealed class ABTestEarlyGamePayload
{
    public List<ABTestEarlyGameRestaurantPayload>? RestaurantPayloads { get; set; }
}

public sealed class ABTestEarlyGameRestaurantPayload
{
    public int RestaurantId { get; set; }
    public double AdditionalStartCash { get; set; }
    public double AdditionalRevenue { get; set; }
}
