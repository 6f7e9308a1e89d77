/*
 * Builds a facade for each avatar item among the game items and indexes it by slot type, then by
 * attachment id. All the work happens in the constructor, so game items added later do not appear
 * here. Callers that expect the pair to exist use the indexer, which throws; the others use
 * TryGet.
 */
using Brasserio.Features.GameItems;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Customization;

/// <summary>The avatar items of this game scope, each with its purchase, found by slot and attachment.</summary>
public sealed class AvatarCustomizationFacadeCollectionModel : IAvatarCustomizationFacadeCollectionProvider
{
    public const string MissingFacadeMessage = "Could not find facade for type: {0} with attachment id: {1}";

    private readonly Dictionary<AvatarSkinSlotType, Dictionary<int, IAvatarCustomizationFacade>> _bySlot = new(EnumEquality<AvatarSkinSlotType>.Instance);

    public AvatarCustomizationFacadeCollectionModel(IGameItemCollectionProvider gameItems,
        IFactory<IAvatarCustomizationGameItemModifier, IAvatarCustomizationPurchaseModifier> purchases,
        IFactory<IAvatarCustomizationGameItemModifier, IAvatarCustomizationPurchaseModifier, IAvatarCustomizationFacade> facades)
    {
        var all = new List<IAvatarCustomizationFacade>();
        // Only game items that are avatar items pass the filter, and All keeps the order in which
        // they come.
        foreach (var item in gameItems.OfType<IAvatarCustomizationGameItemModifier>())
        {
            var facade = facades.Create(item, purchases.Create(item));
            all.Add(facade);
            if (!_bySlot.TryGetValue(item.SkinSlotType, out var byAttachment)) _bySlot[item.SkinSlotType] = byAttachment = new();
            // A slot and attachment must lead to one item, or a lookup would be ambiguous, so a
            // second item with the same pair stops construction and both sub types are named.
            if (!byAttachment.TryAdd(item.AttachmentId, facade))
                throw new InvalidOperationException(
                    $"Two avatar items put attachment {item.AttachmentId} into {item.SkinSlotType}: {byAttachment[item.AttachmentId].GameItem.SubType} and {item.SubType}.");
        }
        All = all;
    }

    public IReadOnlyList<IAvatarCustomizationFacade> All { get; }

    public IAvatarCustomizationFacade this[AvatarSkinSlotType slotType, int attachmentId] => TryGet(slotType, attachmentId, out var facade)
        ? facade
        : throw new ArgumentOutOfRangeException(nameof(attachmentId), attachmentId, string.Format(MissingFacadeMessage, slotType, attachmentId));

    public bool TryGet(AvatarSkinSlotType slotType, int attachmentId, out IAvatarCustomizationFacade facade)
    {
        // The out value must be set even when the slot is unknown, because the second lookup is
        // then skipped.
        facade = null!;
        return _bySlot.TryGetValue(slotType, out var byAttachment) && byAttachment.TryGetValue(attachmentId, out facade!);
    }
}
