/*
 * Creates the upgrade models at construction by pairing each manager item with the saved record of
 * the same manager.
 */
using Brasserio.Features.Managers.Persistence;

namespace Brasserio.Features.Managers;

/// <summary>One upgrade model per manager game item.</summary>
public sealed class ManagerUpgradeCollectionModel : IManagerUpgradeCollectionProvider
{
    private readonly Dictionary<ManagerId, IManagerUpgradeModifier> _byId = new(EnumEquality<ManagerId>.Instance);

    public ManagerUpgradeCollectionModel(IManagerGameItemCollectionProvider items, IManagerCollectionPersistence persistence, ManagerUpgradeModel.Factory factory)
    {
        // Item throws when a record is missing; ManagerCollectionPersistence adds missing records
        // for the known managers, so it must be built first.
        foreach (var item in items.All) _byId.Add(item.ManagerId, factory.Create(persistence.Item(item.ManagerId), item));
    }

    public IEnumerable<IManagerUpgradeModifier> All => _byId.Values;

    public IManagerUpgradeModifier this[ManagerId id] =>
        _byId.TryGetValue(id, out var model) ? model : throw new KeyNotFoundException($"No upgrade model for manager {id}.");
}
