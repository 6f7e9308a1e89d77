/*
 * Looks layouts up by restaurant and tier, turning the restaurant into its data-safe id first; a
 * pair without a layout throws KeyNotFoundException, with that id in the message, rather than
 * giving null.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.WorldLayouts;

public sealed class WorldLayoutImporter(IReadOnlyDictionary<(RestaurantId, RestaurantTier), WorldLayout> layouts) : AbstractImporter, IWorldLayoutData
{
    public WorldLayout Current => Get(DataSafeRestaurantId, CurrentRestaurantTier);

    public WorldLayout Get(RestaurantId restaurant, RestaurantTier tier) =>
        layouts.TryGetValue((restaurant.AsDataSafeId(), tier), out var layout)
            ? layout
            : throw new KeyNotFoundException($"The data pack holds no layout of {restaurant.AsDataSafeId()} at {tier}.");
}
