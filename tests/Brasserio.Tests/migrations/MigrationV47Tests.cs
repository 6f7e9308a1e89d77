using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV47Tests
{
    [Fact]
    public void The_daily_reward_calendar_starts_unclaimed_and_the_random_rare_chest_is_added_once() =>
        MigrationAssert.Migrates(new MigrationV47(),
            """{"RecurringRewardsSavegame":{"LastDayClaimed":5},"GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":79}]}}""",
            """
            {"RecurringRewardsSavegame":{"LastDayClaimed":0,"LastClaimedDate":"0001-01-01T00:00:00"},
             "GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":79},{"Id":80,"GameItemType":6,"SubType":4,"Amount":0}]}}
            """);
}
