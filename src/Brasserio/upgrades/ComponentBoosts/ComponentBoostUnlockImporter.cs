/*
 * Maps each boost category in the unlock conditions to the restaurant it requires. The map is
 * built once, and a category listed twice makes ToDictionary throw at construction.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.ComponentBoosts.Data;

/// <summary>Which restaurant opens each boost category, the same in every restaurant.</summary>
public sealed class ComponentBoostUnlockImporter : AbstractImporter, IComponentBoostUnlockData
{
    private readonly Dictionary<ComponentBoostCategory, RestaurantId> _restaurants;

    public ComponentBoostUnlockImporter(ComponentBoostUnlockConditionsEntity conditions) =>
        _restaurants = conditions.Params.ToDictionary(r => (ComponentBoostCategory)r.ComponentBoostCategory, r => (RestaurantId)r.RequiredRestaurantId);

    /// <summary>
    /// A category without a row throws only here. ComponentBoostUnlockModel returns before this
    /// call for None, so it needs no row for that category.
    /// </summary>
    public RestaurantId GetRequiredRestaurantId(ComponentBoostCategory category) => _restaurants.TryGetValue(category, out var restaurant)
        ? restaurant
        : throw new KeyNotFoundException($"{nameof(ComponentBoostUnlockConditionsEntity)} has no row for {category}.");
}
