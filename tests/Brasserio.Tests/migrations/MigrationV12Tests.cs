/*
 * Checks version 12 against the fixed fixture clock: 14 March 2026 09:30 less one day gives 13
 * March 09:30, written as ticks. The old content of MetaSavegame is replaced, while the purchase
 * history stays.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV12Tests
{
    [Fact]
    public void The_advert_statistics_are_added_and_the_savegame_counts_as_created_a_day_before_the_migration() =>
        MigrationAssert.Migrates(new MigrationV12(MigrationFixture.Time),
            """{"PlayerStatisticsSavegame":{"IapStatisticsSavegame":{"PurchaseHistory":[]}},"MetaSavegame":{"Old":1}}""",
            $$$"""
            {"PlayerStatisticsSavegame":{"IapStatisticsSavegame":{"PurchaseHistory":[]},"AdStatisticsSavegame":{"AdsWatchedHistory":[]}},
             "MetaSavegame":{"SavegameCreatedAtUtc":{{{new DateTime(2026, 3, 13, 9, 30, 0).Ticks}}}}}
            """);
}
