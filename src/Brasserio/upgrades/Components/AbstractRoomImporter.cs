using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

/// <summary>
/// The components of one room or table kind. Each subclass receives only its own kind's tables, picked by the
/// binding id they were bound under.
/// </summary>
public abstract class AbstractRoomImporter : AbstractImporter, IGlobalUpgradeableComponentsData
{
    private readonly RestaurantDataLookup<int[]> _componentIds;
    private readonly RestaurantDataLookup<AreaComponentLevelsEntity.Param[]> _levels;

    protected AbstractRoomImporter(IEnumerable<RestaurantData<AreaComponentsEntity>> components,
        IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels)
    {
        _componentIds = RestaurantDataLookup<int[]>.Create(components, t => t.Params.Select(c => c.ComponentId).ToArray());
        _levels = RestaurantDataLookup<AreaComponentLevelsEntity.Param[]>.Create(levels, t => t.Params.ToArray());
    }

    public int[] GetComponentIds(RestaurantId restaurantId) => _componentIds[restaurantId].ToArray();

    // Levels that cost nothing come with the restaurant; a component without one starts unbuilt.
    public int GetStartLevel(RestaurantId restaurantId, int componentId)
    {
        var levels = _levels[restaurantId].Where(l => l.ComponentId == componentId).ToArray();
        if (levels.Length == 0)
            throw new KeyNotFoundException($"{nameof(AreaComponentLevelsEntity)} of restaurant {restaurantId.AsDataSafeId()} has no levels for component {componentId}.");
        return levels.Where(l => l.Tier == 0 && l.Cost <= 0).Select(l => l.Level).DefaultIfEmpty(0).Max();
    }
}
