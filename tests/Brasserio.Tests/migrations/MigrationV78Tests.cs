/*
 * Checks that MigrationV78 sets TotalValueUsdCents to 0 whether or not the key exists: a stored
 * 1299 is reset, and the purchase history beside it stays.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV78Tests
{
    [Theory]
    [InlineData("""{"PlayerStatisticsSavegame":{"IapStatisticsSavegame":{"PurchaseHistory":[],"TotalValueUsdCents":1299}}}""")]
    [InlineData("""{"PlayerStatisticsSavegame":{"IapStatisticsSavegame":{"PurchaseHistory":[]}}}""")]
    public void The_lifetime_purchase_value_starts_at_zero(string data) =>
        MigrationAssert.Migrates(new MigrationV78(), data,
            """{"PlayerStatisticsSavegame":{"IapStatisticsSavegame":{"PurchaseHistory":[],"TotalValueUsdCents":0}}}""");
}
