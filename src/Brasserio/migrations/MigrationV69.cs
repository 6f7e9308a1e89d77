using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 69: the avatar has no under-beard slot any more.</summary>
public sealed class MigrationV69 : IMigration
{
    private const MigrationAvatarSkinSlotType BeardUnderType = MigrationAvatarSkinSlotType.BeardUnder;

    // Only the member this migration removes matters; the rest of the slot enum of its version is not read.
    private enum MigrationAvatarSkinSlotType { None = 0, BeardUnder = 8 }

    public int Number => 69;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateRemoveBeardUnderSlotCustomizationSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateRemoveBeardUnderSlotCustomizationSavegame(JsonMigrationObject data)
    {
        var collection = data["CustomizationSavegame"]["AvatarCustomizationSlotCollectionSavegame"];
        var kept = collection["SlotSavegames"].AsList().Where(slot => slot.Get<int>("AvatarSkinSlotType") != (int)BeardUnderType).ToList();
        collection.SetOrAdd("SlotSavegames", kept);
    }
}
