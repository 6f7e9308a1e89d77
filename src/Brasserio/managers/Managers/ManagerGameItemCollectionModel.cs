/*
 * Picks the manager items out of all game items once, at construction, and indexes them by
 * manager; items added afterwards do not appear here.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.Managers;

/// <summary>Every manager game item of the collection, by manager.</summary>
public sealed class ManagerGameItemCollectionModel : IManagerGameItemCollectionProvider
{
    private readonly Dictionary<ManagerId, IManagerGameItemModifier> _byId;

    public ManagerGameItemCollectionModel(IGameItemCollectionProvider gameItems)
    {
        All = gameItems.OfType<IManagerGameItemModifier>().ToList();
        // Throws when two items stand for the same manager, so each manager has one item at most.
        _byId = All.ToDictionary(item => item.ManagerId);
    }

    public IReadOnlyList<IManagerGameItemModifier> All { get; }

    public IManagerGameItemModifier this[ManagerId id] =>
        _byId.TryGetValue(id, out var item) ? item : throw new KeyNotFoundException($"No game item holds manager {id}.");
}
