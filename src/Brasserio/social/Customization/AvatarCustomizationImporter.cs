/*
 * Turns the item table into three indexes: rows by id, the slots that have items, and the pairs of
 * slot and attachment. They are filled in the constructor and only read afterwards. The getters go
 * through Row, which throws for an unknown id, while the two yes-or-no questions answer false for
 * anything unknown.
 */
using Brasserio.Features.Currencies;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Customization.Data;

/// <summary>The avatar items, indexed once; they are the same in every restaurant.</summary>
public sealed class AvatarCustomizationImporter : AbstractImporter, IAvatarCustomizationData
{
    private readonly Dictionary<int, AvatarCustomizationItemsEntity.Param> _items = new();
    private readonly HashSet<int> _gameItemSlots = new();
    /// <summary>
    /// A row with slot 3 and attachment 7 makes the pair (3, 7) an item; (3, 8) stays unknown
    /// though slot 3 has items. A repeated pair leaves one entry and is not reported here.
    /// </summary>
    private readonly HashSet<(int Slot, int Attachment)> _attachments = new();

    public AvatarCustomizationImporter(AvatarCustomizationItemsEntity items)
    {
        foreach (var item in items.Params)
        {
            if (!_items.TryAdd(item.Id, item))
                throw new ArgumentException($"{nameof(AvatarCustomizationItemsEntity)} holds item {item.Id} twice.", nameof(items));
            _gameItemSlots.Add(item.SkinSlotType);
            _attachments.Add((item.SkinSlotType, item.AttachmentId));
        }
    }

    /// <summary>
    /// The cast does not check the number, so a value outside the enum passes through unchanged.
    /// </summary>
    public AvatarSkinSlotType GetSkinSlotType(int id) => (AvatarSkinSlotType)Row(id).SkinSlotType;
    public int GetAttachmentId(int id) => Row(id).AttachmentId;
    public CurrencyType GetCurrencyType(int id) => (CurrencyType)Row(id).CurrencyType;
    public double GetCost(int id) => Row(id).Cost;
    public int GetSortWeight(int id) => Row(id).SortWeight;

    public bool GetIsGameItem(AvatarSkinSlotType slotType) => _gameItemSlots.Contains((int)slotType);

    public bool IsItem(AvatarSkinSlotType slotType, int attachmentId) => _attachments.Contains(((int)slotType, attachmentId));

    private AvatarCustomizationItemsEntity.Param Row(int id) =>
        _items.TryGetValue(id, out var item) ? item : throw new KeyNotFoundException($"{nameof(AvatarCustomizationItemsEntity)} has no item {id}.");
}
