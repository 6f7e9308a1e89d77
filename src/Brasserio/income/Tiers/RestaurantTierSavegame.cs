/*
 * Holds a restaurant's saved tier; a new record starts at Tier0.
 */
using Brasserio.Features.Tiers;

namespace Brasserio.Features.Tiers.Persistence;

public sealed class RestaurantTierSavegame
{
    public RestaurantTier Tier;
}
