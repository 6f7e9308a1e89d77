/*
 * Checks that migration 60 filters the avatar slots by type, first on the full slot list that
 * migration 57 creates and then on a short list written by hand.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV60Tests
{
    [Fact]
    public void Only_the_twelve_game_item_slots_are_kept_in_their_order()
    {
        // Migration 57 runs first because it creates the 49 slots that are filtered here; changing
        // its slot list affects this test too.
        var data = new MigrationV60().Migrate(new MigrationV57().Migrate(new Brasserio.Features.SavegameSystem.Migration.JsonMigrationObject(
            """{"GameItemCollectionSavegame":{"GameItemSavegames":[]}}""")));

        var slots = data["CustomizationSavegame"]["AvatarCustomizationSlotCollectionSavegame"]["SlotSavegames"];
        Assert.Equal([1, 2, 3, 6, 7, 8, 9, 13, 38, 39, 40, 41], slots.Select(s => s.Get<int>("AvatarSkinSlotType")));
    }

    /// <summary>
    /// The kept slot 13 stands between two removed ones, and its attachment 7 must survive.
    /// </summary>
    [Fact]
    public void A_slot_of_another_type_is_removed_wherever_it_stands() =>
        MigrationAssert.Migrates(new MigrationV60(),
            """{"CustomizationSavegame":{"AvatarCustomizationSlotCollectionSavegame":{"SlotSavegames":[{"AvatarSkinSlotType":4,"AttachmentId":1},{"AvatarSkinSlotType":13,"AttachmentId":7},{"AvatarSkinSlotType":49,"AttachmentId":2}]}}}""",
            """{"CustomizationSavegame":{"AvatarCustomizationSlotCollectionSavegame":{"SlotSavegames":[{"AvatarSkinSlotType":13,"AttachmentId":7}]}}}""");
}
