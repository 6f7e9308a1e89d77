/*
 * Carries the per-restaurant start cash entries; a null list means none were given.
 */
namespace Brasserio.Features.ABTestingFeatures.EarlyGame;

public sealed class ABTestEarlyGamePayload
{
    public List<ABTestEarlyGameRestaurantPayload>? RestaurantPayloads { get; set; }
}
