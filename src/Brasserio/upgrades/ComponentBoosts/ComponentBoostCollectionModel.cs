/*
 * Picks the component boosts out of the game items once, at construction, and serves them from two
 * lookups. Boosts added to the items later do not appear here. An unknown id or a category without
 * boosts throws instead of giving null or an empty array.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>Every component boost the player's game items hold, by id, by category and all together.</summary>
public sealed class ComponentBoostCollectionModel : IComponentBoostCollectionProvider
{
    private readonly Dictionary<ComponentBoostId, IComponentBoostGameItemModifier> _byId;
    private readonly Dictionary<ComponentBoostCategory, IComponentBoostGameItemModifier[]> _byCategory;

    public ComponentBoostCollectionModel(IGameItemCollectionProvider items)
    {
        All = items.All.OfType<IComponentBoostGameItemModifier>().ToArray();
        // ToDictionary throws when two items carry the same boost id.
        _byId = All.ToDictionary(b => b.BoostId);
        // GroupBy keeps the item order, and a group has at least one member, so
        // ComponentBoostSelectionModel can take element 0.
        _byCategory = All.GroupBy(b => b.Category).ToDictionary(g => g.Key, g => g.ToArray());
    }

    public IComponentBoostGameItemModifier this[ComponentBoostId id] => _byId.TryGetValue(id, out var boost)
        ? boost
        : throw new KeyNotFoundException($"No game item holds the component boost {id}.");

    public IComponentBoostGameItemModifier[] this[ComponentBoostCategory category] => _byCategory.TryGetValue(category, out var boosts)
        ? boosts
        : throw new KeyNotFoundException($"No component boost is of the category {category}.");

    public IReadOnlyList<IComponentBoostGameItemModifier> All { get; }
}
