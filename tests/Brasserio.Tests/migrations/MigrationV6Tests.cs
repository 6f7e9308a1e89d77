/*
 * Checks that MigrationV6 writes a marketing record with campaign id -1, both when none exists and
 * when campaign 3 is stored, which is overwritten.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV6Tests
{
    [Theory]
    [InlineData("""{"CashSavegame":{"Cash":1}}""")]
    [InlineData("""{"CashSavegame":{"Cash":1},"MarketingCampaignSavegame":{"ActiveMarketingCampaignId":3}}""")]
    public void The_marketing_record_starts_with_no_campaign_running(string data) =>
        MigrationAssert.Migrates(new MigrationV6(), data,
            """{"CashSavegame":{"Cash":1},"MarketingCampaignSavegame":{"ActiveMarketingCampaignId":-1}}""");
}
