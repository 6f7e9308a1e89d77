/*
 * Compares a savegame before and after MigrationV47: the claimed day goes from 4 back to 0 with a
 * default date, and item 80 is added to the empty item list.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV47Tests
{
    [Fact]
    public void The_calendar_is_replaced_by_a_fresh_one_and_the_random_rare_chest_becomes_an_item() =>
        MigrationAssert.Migrates(new MigrationV47(),
            """{"RecurringRewardsSavegame":{"LastDayClaimed":4},"GameItemCollectionSavegame":{"GameItemSavegames":[]}}""",
            """
            {"RecurringRewardsSavegame":{"LastDayClaimed":0,"LastClaimedDate":"0001-01-01T00:00:00"},
             "GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":80,"GameItemType":6,"SubType":4,"Amount":0}]}}
            """);
}
