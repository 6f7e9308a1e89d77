using Brasserio.Features.Currencies;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Data;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Tests.Social.Customization;

/// <summary>Small avatar item tables for tests, read by the game's own importer.</summary>
internal static class AvatarItems
{
    /// <summary>
    /// Face 1 to 3, Hair 1 and 2, Torso 1, Glasses 1 and 2; items 0 (Face 1), 3 (Hair 1) and 6 (Glasses 1) cost 500 gems, the
    /// others nothing. The festival's parts 166 to 172 are Masks 1 to 7 of 50 gems each.
    /// </summary>
    public static AvatarCustomizationImporter Small() => new(Table([
        (0, AvatarSkinSlotType.Face, 1, 500), (1, AvatarSkinSlotType.Face, 2, 0), (2, AvatarSkinSlotType.Face, 3, 0),
        (3, AvatarSkinSlotType.Hair, 1, 500), (4, AvatarSkinSlotType.Hair, 2, 0), (5, AvatarSkinSlotType.Torso, 1, 0),
        (6, AvatarSkinSlotType.Glasses, 1, 500), (7, AvatarSkinSlotType.Glasses, 2, 0),
        .. Enumerable.Range(166, 7).Select(id => (id, AvatarSkinSlotType.Mask, id - 165, 50d))]));

    public static AvatarCustomizationImporter Of(params (int Id, AvatarSkinSlotType Slot, int Attachment, double Cost)[] rows) =>
        new(Table(rows));

    public static AvatarCustomizationItemsEntity Table(params (int Id, AvatarSkinSlotType Slot, int Attachment, double Cost)[] rows) => new()
    {
        Params = rows.Select(r => new AvatarCustomizationItemsEntity.Param
        {
            Id = r.Id, SkinSlotType = (int)r.Slot, AttachmentId = r.Attachment, CurrencyType = (int)CurrencyType.Gems, Cost = r.Cost, SortWeight = r.Id,
        }).ToList(),
    };
}
