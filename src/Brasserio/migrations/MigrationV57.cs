/*
 * Adds two things to the save: game item records for avatar customization, and a customization
 * record with its slots. Migrate runs the two steps in turn on the object it was given; they write
 * to different places, so neither needs the other's result. The item data comes from two constants
 * and one table of premium ranges, from which each instance builds a set for the ownership test.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 57: avatar customization. 166 customization items, the free ones owned and the premium ones not, and a
/// fresh customization record with one empty slot per slot type.
/// </summary>
public sealed class MigrationV57 : IMigration
{
    /// <summary>
    /// An item's id is this start plus its sub type: sub type 0 gets id 101 and the last one, 165,
    /// gets 266.
    /// </summary>
    private const int MigrationGameItemStartId = 101;
    private const int MigrationGameItemsToAdd = 166;

    /// <summary>
    /// Sub types, not item ids, with both ends included. The ranges cover 115 sub types, which
    /// leaves 51 of the 166 free.
    /// </summary>
    private static readonly (int From, int To)[] PremiumRanges =
        [(16, 16), (18, 19), (21, 25), (27, 39), (42, 46), (48, 66), (85, 96), (99, 100), (103, 134), (138, 140), (143, 163)];

    /// <summary>
    /// The + 1 keeps the upper end in: (18, 19) becomes Range(18, 2), so 18 and 19, and (16, 16)
    /// gives just 16.
    /// </summary>
    private readonly IReadOnlySet<int> _premiumSubTypes =
        PremiumRanges.SelectMany(range => Enumerable.Range(range.From, range.To - range.From + 1)).ToHashSet();

    private enum MigrationGameItemType
    {
        Cash = 0, Gems = 1, NoAds = 2, IncomeBoost = 3, IdleTime = 4, CollectibleCard = 5, CollectibleCardsChest = 6, CardGainBoost = 7,
        MysteryBox = 8, CollectibleCash = 9, PersonalizedCollectibleCard = 10, CustomerPoint = 11, ComponentBoost = 12, ChainCoins = 13,
        ManagerPoints = 14, ScheduledDelivery = 15, Manager = 16, ManagerChest = 17, AvatarCustomization = 18,
    }

    /// <summary>
    /// These numbers go into the save as AvatarSkinSlotType, and MigrationV60 reads them back
    /// through an equal list, so renumbering one of the two would make them disagree.
    /// </summary>
    private enum MigrationAvatarSkinSlotType
    {
        None = 0, Face = 1, Eyes = 2, Eyebrows = 3, Pupils = 4, Nose = 5, Mouth = 6, Beard = 7, BeardUnder = 8, Torso = 9, TorsoSkin = 10,
        Hip = 11, Skirt = 12, Hair = 13, HairUnder = 14, ArmUnderSkinL = 15, ArmUpperSkinL = 16, ArmUnderSkinR = 17, ArmUpperSkinR = 18,
        ArmUnderL = 19, ArmUpperL = 20, ArmUnderR = 21, ArmUpperR = 22, Hands = 23, HandL = 24, HandR = 25, ShoeL = 26, ShoeR = 27,
        FootSkinL = 28, FootSkinR = 29, LegUnderSkinL = 30, LegUpperSkinL = 31, LegUnderSkinR = 32, LegUpperSkinR = 33, LegUnderL = 34,
        LegUpperL = 35, LegUnderR = 36, LegUpperR = 37, Earrings = 38, Necklace = 39, Glasses = 40, Mask = 41, Marks = 42, Shadow = 43,
        EyesOpen = 44, EyesBlink01 = 45, EyesBlink02 = 46, PupilsOpen = 47, PupilsBlink = 48, BeardBack = 49,
    }

    public int Number => 57;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddGameItemSavegames(savegameData);
        MigrateAddCustomizationSavegame(savegameData);
        return savegameData;
    }

    private void MigrateAddGameItemSavegames(JsonMigrationObject data)
    {
        var items = data["GameItemCollectionSavegame"]["GameItemSavegames"];
        // The query is lazy and runs inside the loop below. Sub type 16 is premium and becomes id
        // 117 with amount 0; sub type 17 is free and becomes id 118 with amount 1.
        var descriptions = Enumerable.Range(0, MigrationGameItemsToAdd)
            .Select(subType => new MigrationGameItem(MigrationGameItemStartId + subType, MigrationGameItemType.AvatarCustomization, subType, GetAmount(subType)));
        foreach (var item in descriptions) items.PushBackUnlessHeld("Id", CreateGameItemSavegame(item));
    }

    // Free items are owned from the start; premium ones are bought.
    private double GetAmount(int subType) => _premiumSubTypes.Contains(subType) ? 0.0 : 1.0;

    private static void MigrateAddCustomizationSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("CustomizationSavegame", CreateCustomizationSavegame());

    private static JsonMigrationObject CreateGameItemSavegame(MigrationGameItem item) =>
        MigrationRecord.Of(("Id", item.Id), ("GameItemType", (int)item.GameItemType), ("SubType", item.SubType), ("Amount", item.Amount));

    /// <summary>
    /// Leaving out None gives 49 slots, numbered 1 to 49. ToList stores a finished list instead of
    /// a query that would build new records on each pass.
    /// </summary>
    private static JsonMigrationObject CreateCustomizationSavegame() =>
        MigrationRecord.Of(("HasOpenedSocialPanelOnce", false),
            ("AvatarCustomizationSlotCollectionSavegame", MigrationRecord.Of(("SlotSavegames", EnumIterator.Ascending<MigrationAvatarSkinSlotType>()
                .Where(slot => slot != MigrationAvatarSkinSlotType.None).Select(CreateAvatarCustomizatonSlotSavegame).ToList()))),
            ("NameCustomizationSavegame", MigrationRecord.Of(("Name", ""))));

    private static JsonMigrationObject CreateAvatarCustomizatonSlotSavegame(MigrationAvatarSkinSlotType slotType) =>
        MigrationRecord.Of(("AvatarSkinSlotType", (int)slotType), ("AttachmentId", 0));

    private sealed record MigrationGameItem(int Id, MigrationGameItemType GameItemType, int SubType, double Amount);
}
