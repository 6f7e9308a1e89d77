/*
 * Numbers the tiers consecutively, so table rows can be cast to them and adding one gives the next
 * tier.
 */
namespace Brasserio.Features.Tiers;

public enum RestaurantTier
{
    Tier0 = 0,
    Tier1 = 1,
    Tier2 = 2,
    Tier3 = 3,
    Tier4 = 4,
}
