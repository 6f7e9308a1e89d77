/*
 * Checks that MigrationV9 writes player statistics with an empty purchase history, replacing an
 * older record entirely: its Old key does not survive.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV9Tests
{
    [Theory]
    [InlineData("""{"CashSavegame":{"Cash":1}}""")]
    [InlineData("""{"CashSavegame":{"Cash":1},"PlayerStatisticsSavegame":{"Old":true}}""")]
    public void The_player_statistics_start_with_an_empty_purchase_history(string data) =>
        MigrationAssert.Migrates(new MigrationV9(), data,
            """{"CashSavegame":{"Cash":1},"PlayerStatisticsSavegame":{"IapStatisticsSavegame":{"PurchaseHistory":[]}}}""");
}
