/*
 * Checks that MigrationV69 drops the avatar slots of type 8 and keeps the rest in order: from
 * types 1, 8, 9, 8 only ids 3 and 5 remain, so removal does not stop at the first match.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV69Tests
{
    [Fact]
    public void Every_under_beard_slot_is_removed_duplicates_included() =>
        MigrationAssert.Migrates(new MigrationV69(),
            """
            {"CustomizationSavegame":{"AvatarCustomizationSlotCollectionSavegame":{"SlotSavegames":[
            {"AvatarSkinSlotType":1,"Id":3},{"AvatarSkinSlotType":8,"Id":4},{"AvatarSkinSlotType":9,"Id":5},{"AvatarSkinSlotType":8,"Id":6}]}}}
            """,
            """
            {"CustomizationSavegame":{"AvatarCustomizationSlotCollectionSavegame":{"SlotSavegames":[
            {"AvatarSkinSlotType":1,"Id":3},{"AvatarSkinSlotType":9,"Id":5}]}}}
            """);
}
