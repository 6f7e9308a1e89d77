/*
 * Builds the manager facades once from the game items and the upgrade and ability collections,
 * then serves them by id or as a list.
 */
namespace Brasserio.Features.Managers;

/// <summary>One facade per manager game item, in the items' order.</summary>
public sealed class ManagerFacadeCollectionModel : IManagerCollectionProvider
{
    private readonly Dictionary<ManagerId, IManagerFacade> _byId = new(EnumEquality<ManagerId>.Instance);
    private readonly List<IManagerFacade> _all = new();

    public ManagerFacadeCollectionModel(IManagerGameItemCollectionProvider items, IManagerUpgradeCollectionProvider upgrades,
        IManagerActiveEffectCollectionProvider activeEffects, IManagerPassiveEffectCollectionProvider passiveEffects, ManagerFacade.Factory factory)
    {
        foreach (var item in items.All)
        {
            var id = item.ManagerId;
            // The upgrade and passive lookups throw for an unknown id, so those collections must
            // cover the same items before this one is built.
            var facade = factory.Create(item, upgrades[id], activeEffects[id], passiveEffects[id]);
            _byId.Add(id, facade);
            _all.Add(facade);
        }
    }

    public IReadOnlyList<IManagerFacade> All => _all;

    public IManagerFacade this[ManagerId id] =>
        _byId.TryGetValue(id, out var facade) ? facade : throw new KeyNotFoundException($"No manager facade for manager {id}.");

    /// <summary>
    /// Lets a caller test an id first, since the indexer throws; ManagerAssignmentModel checks a
    /// saved id this way.
    /// </summary>
    public bool Contains(ManagerId id) => _byId.ContainsKey(id);
}
