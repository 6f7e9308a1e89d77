/*
 * Filters the avatar slot list in the customization record down to the slot types in one fixed
 * set. Migrate works in place: it takes the list, drops the entries whose type is outside the set,
 * and stores the list under its key again. The customization record must exist by then;
 * MigrationV57 creates it with 49 slots.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 60: only the twelve avatar slots that hold game items are kept.</summary>
public sealed class MigrationV60 : IMigration
{
    /// <summary>
    /// A slot type missing from this set loses its record, along with the AttachmentId stored in
    /// it.
    /// </summary>
    private readonly IReadOnlySet<MigrationAvatarSkinSlotType> _gameItemSlots = new HashSet<MigrationAvatarSkinSlotType>
    {
        MigrationAvatarSkinSlotType.Face, MigrationAvatarSkinSlotType.Eyes, MigrationAvatarSkinSlotType.Eyebrows, MigrationAvatarSkinSlotType.Mouth,
        MigrationAvatarSkinSlotType.Beard, MigrationAvatarSkinSlotType.BeardUnder, MigrationAvatarSkinSlotType.Torso, MigrationAvatarSkinSlotType.Hair,
        MigrationAvatarSkinSlotType.Earrings, MigrationAvatarSkinSlotType.Necklace, MigrationAvatarSkinSlotType.Glasses, MigrationAvatarSkinSlotType.Mask,
    };

    private enum MigrationAvatarSkinSlotType
    {
        None = 0, Face = 1, Eyes = 2, Eyebrows = 3, Pupils = 4, Nose = 5, Mouth = 6, Beard = 7, BeardUnder = 8, Torso = 9, TorsoSkin = 10,
        Hip = 11, Skirt = 12, Hair = 13, HairUnder = 14, ArmUnderSkinL = 15, ArmUpperSkinL = 16, ArmUnderSkinR = 17, ArmUpperSkinR = 18,
        ArmUnderL = 19, ArmUpperL = 20, ArmUnderR = 21, ArmUpperR = 22, Hands = 23, HandL = 24, HandR = 25, ShoeL = 26, ShoeR = 27,
        FootSkinL = 28, FootSkinR = 29, LegUnderSkinL = 30, LegUpperSkinL = 31, LegUnderSkinR = 32, LegUpperSkinR = 33, LegUnderL = 34,
        LegUpperL = 35, LegUnderR = 36, LegUpperR = 37, Earrings = 38, Necklace = 39, Glasses = 40, Mask = 41, Marks = 42, Shadow = 43,
        EyesOpen = 44, EyesBlink01 = 45, EyesBlink02 = 46, PupilsOpen = 47, PupilsBlink = 48, BeardBack = 49,
    }

    public int Number => 60;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateRemoveObsoleteCustomizationSlotSavegames(savegameData);
        return savegameData;
    }

    private void MigrateRemoveObsoleteCustomizationSlotSavegames(JsonMigrationObject data)
    {
        var collection = data["CustomizationSavegame"]["AvatarCustomizationSlotCollectionSavegame"];
        var slots = collection["SlotSavegames"].AsList();
        // Walks from the end because RemoveAt moves later entries down by one; going forward would
        // skip the entry after each removed one. For an empty list i starts at -1 and the loop
        // does not run.
        for (var i = slots.Count - 1; i >= 0; i--)
            if (!IsGameItem((MigrationAvatarSkinSlotType)slots[i].Get<int>("AvatarSkinSlotType"))) slots.RemoveAt(i);
        // Stored again so that the collection holds the shortened list whether AsList gave out the
        // list itself or a copy.
        collection.SetOrAdd("SlotSavegames", slots);
    }

    private bool IsGameItem(MigrationAvatarSkinSlotType slotType) => _gameItemSlots.Contains(slotType);
}
