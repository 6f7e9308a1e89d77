/*
 * Compares the full savegame after migration 65: the existing item stays first, item 267 is
 * appended with amount 0, and the surprise gift record, absent from the input, is created at step
 * 0.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV65Tests
{
    [Fact]
    public void The_surprise_gift_and_the_card_chest_item_are_added() =>
        MigrationAssert.Migrates(new MigrationV65(),
            """{"GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":2,"GameItemType":2,"SubType":0,"Amount":1}]}}""",
            """
            {"GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":2,"GameItemType":2,"SubType":0,"Amount":1},
              {"Id":267,"GameItemType":6,"SubType":5,"Amount":0}]},
             "SurpriseGiftSavegame":{"CurrentStep":0,"IsClaimable":false}}
            """);
}
