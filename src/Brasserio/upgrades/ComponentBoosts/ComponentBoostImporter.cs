/*
 * Loads the boost table and the level table into dictionaries and answers lookups from them. Level
 * rows are grouped by boost, and each group becomes one ComponentBoostLevelData. Duplicate rows
 * fail while loading, but a boost missing from either table is noticed only when it is asked for.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.ComponentBoosts.Data;

/// <summary>The component boosts' categories and levels, the same in every restaurant.</summary>
public sealed class ComponentBoostImporter : AbstractImporter, IComponentBoostData
{
    private readonly Dictionary<ComponentBoostId, ComponentBoostCategory> _categories = new(EnumEquality<ComponentBoostId>.Instance);
    private readonly Dictionary<ComponentBoostId, IComponentBoostLevelData> _levels;

    public ComponentBoostImporter(ComponentBoostsEntity boosts, ComponentBoostLevelsEntity levels)
    {
        foreach (var row in boosts.Params)
        {
            // TryAdd makes a second row for a boost fail with its id, where the indexer would
            // silently replace the first category.
            if (!_categories.TryAdd((ComponentBoostId)row.ComponentBoostId, (ComponentBoostCategory)row.ComponentBoostCategory))
                throw new InvalidDataException($"{nameof(ComponentBoostsEntity)}: the boost {row.ComponentBoostId} has more than one row.");
        }
        // A boost without level rows forms no group, so the level data's constructor gets at least
        // one row from here.
        _levels = levels.Params.GroupBy(r => (ComponentBoostId)r.ComponentBoostId)
            .ToDictionary(g => g.Key, g => (IComponentBoostLevelData)new ComponentBoostLevelData(g.Key, g));
    }

    public ComponentBoostCategory GetCategory(ComponentBoostId id) => _categories.TryGetValue(id, out var category)
        ? category
        : throw new KeyNotFoundException($"{nameof(ComponentBoostsEntity)} has no row for {id}.");

    public IComponentBoostLevelData GetLevelData(ComponentBoostId id) => _levels.TryGetValue(id, out var data)
        ? data
        : throw new KeyNotFoundException($"{nameof(ComponentBoostLevelsEntity)} has no rows for {id}.");
}
