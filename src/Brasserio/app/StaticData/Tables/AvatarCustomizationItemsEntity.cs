/*
 * Lists the priced items an avatar can wear and checks what the key on the id cannot: known slots
 * and currencies, one item per slot and attachment, and finite costs. Problems yields lazily, so
 * the checks run only as the caller enumerates, and one row can give several messages.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Customization;

namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Id))]
public sealed class AvatarCustomizationItemsEntity : AbstractEntity<AvatarCustomizationItemsEntity.Param>, IRowRules
{
    // The editor finds an item by its slot and attachment, and buys it in its currency.
    public IEnumerable<string> Problems()
    {
        var seen = new Dictionary<(int Slot, int Attachment), int>();
        for (var i = 0; i < Params.Count; i++)
        {
            var row = Params[i];
            // An unknown slot skips the duplicate check and leaves no entry in seen. The first
            // item of a pair keeps its entry: if items 5 and 9 both put attachment 2 into one
            // slot, the message for 9 names 5.
            if (row.SkinSlotType == (int)AvatarSkinSlotType.None || !Enum.IsDefined((AvatarSkinSlotType)row.SkinSlotType))
                yield return $"row {i + 1}: item {row.Id} dresses slot {row.SkinSlotType}, which is no avatar slot.";
            else if (!seen.TryAdd((row.SkinSlotType, row.AttachmentId), row.Id))
                yield return $"row {i + 1}: item {row.Id} puts attachment {row.AttachmentId} into {(AvatarSkinSlotType)row.SkinSlotType}, as item {seen[(row.SkinSlotType, row.AttachmentId)]} does.";
            if (!Enum.IsDefined((CurrencyType)row.CurrencyType))
                yield return $"row {i + 1}: item {row.Id} is priced in currency {row.CurrencyType}, which does not exist.";
            // NaN and both infinities fail here.
            if (!double.IsFinite(row.Cost))
                yield return $"row {i + 1}: item {row.Id} has no finite cost.";
        }
    }

    public sealed class Param
    {
        public int Id;
        public int SkinSlotType;
        public int AttachmentId;
        public int CurrencyType;
        public double Cost;
        public int SortWeight;
    }
}
