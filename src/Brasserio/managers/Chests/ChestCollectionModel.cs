/*
 * Indexes the chest items found among all game items when it is constructed. Bundles lists each of
 * them, and the indexer finds one by chest type or throws. Items added to the collection later are
 * not picked up.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.Chests;

/// <summary>The player's chest items by chest type.</summary>
public sealed class ChestCollectionModel : IChestCollectionProvider
{
    private readonly Dictionary<ChestType, ChestGameItemBundle> _byType = new(EnumEquality<ChestType>.Instance);

    public ChestCollectionModel(IGameItemCollectionProvider items)
    {
        Bundles = items.All.OfType<ChestGameItemModel>().Select(c => new ChestGameItemBundle(c)).ToArray();
        // If two items share a chest type, the first stays in the index, while Bundles still lists
        // both.
        foreach (var bundle in Bundles) _byType.TryAdd(bundle.Provider.ChestType, bundle);
    }

    public IReadOnlyList<ChestGameItemBundle> Bundles { get; }

    public ChestGameItemBundle this[ChestType chestType] => _byType.TryGetValue(chestType, out var bundle)
        ? bundle
        : throw new KeyNotFoundException($"No game item holds the chest {chestType}.");
}
