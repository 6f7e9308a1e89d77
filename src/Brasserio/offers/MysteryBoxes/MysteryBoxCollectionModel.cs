/*
 * Picks the mystery boxes out of the player's game items once, at construction, and serves them as
 * a list and by id. An id that no item holds throws.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.MysteryBoxes;

/// <summary>The player's mystery box items by box id.</summary>
public sealed class MysteryBoxCollectionModel : IMysteryBoxCollectionProvider
{
    private readonly Dictionary<MysteryBoxId, MysteryBoxGameItemBundle> _byId = new(EnumEquality<MysteryBoxId>.Instance);

    public MysteryBoxCollectionModel(IGameItemCollectionProvider items)
    {
        Bundles = items.All.Where(i => i.GameItemType == GameItemType.MysteryBox).Select(item => new MysteryBoxGameItemBundle((MysteryBoxGameItemModel)item)).ToArray();
        // If two items share a box id, the first answers for it; the second is still listed in
        // Bundles.
        foreach (var bundle in Bundles) _byId.TryAdd(bundle.Provider.MysteryBoxId, bundle);
    }

    public IReadOnlyList<MysteryBoxGameItemBundle> Bundles { get; }

    public MysteryBoxGameItemBundle this[MysteryBoxId id] =>
        _byId.TryGetValue(id, out var bundle) ? bundle : throw new KeyNotFoundException($"No game item holds the mystery box {id}.");
}
