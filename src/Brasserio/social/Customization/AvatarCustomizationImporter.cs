using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Customization.Data;

public sealed class AvatarCustomizationImporter : AbstractImporter, IAvatarCustomizationData
{
    private readonly Dictionary<int, AvatarCustomizationItemsEntity.Param> _items;

    public AvatarCustomizationImporter(AvatarCustomizationItemsEntity items) => _items = items.Params.ToDictionary(i => i.Id);

    // An avatar part's game item carries the part's id as its sub-type.
    public double GetCost(int subType) =>
        _items.TryGetValue(subType, out var item) ? item.Cost : throw new KeyNotFoundException($"{nameof(AvatarCustomizationItemsEntity)} has no item {subType}.");

    // Slots with parts in the table are owned as game items; the others are fixed parts of the avatar.
    public bool GetIsGameItem(AvatarSkinSlotType slotType) => _items.Values.Any(i => i.SkinSlotType == (int)slotType);
}
