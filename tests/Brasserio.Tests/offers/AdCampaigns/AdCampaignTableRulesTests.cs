/*
 * Checks the rules that a campaign's table row must keep, at three levels: the shipped data, rows
 * built in memory, and a copy of the pack edited on disk. The first two call the rule check
 * directly and read the problems it returns. The last goes through the load itself, which must
 * fail and carry the same message.
 */
using System.Text.Json.Nodes;
using Brasserio.Features.AdCampaigns.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Offers.AdCampaigns;

public sealed class AdCampaignTableRulesTests
{
    [Fact]
    public void The_shipped_row_keeps_every_rule() => Assert.Empty(AdCampaignTableRules.Problems(ShippedPack.Value.Globals));

    [Theory]
    [InlineData(-2.0, 3600, 14400, "BoostFactor -2 must be at least 1")]
    [InlineData(0.5, 3600, 14400, "BoostFactor 0.5 must be at least 1")]
    [InlineData(2.0, 0, 14400, "BoostTimeInSeconds 0 must be above 0")]
    [InlineData(2.0, 3600, 1800, "MaxBoostTimeInSeconds 1800 must be at least BoostTimeInSeconds 3600")]
    public void A_row_that_breaks_a_rule_is_named(double factor, double boost, double max, string problem)
    {
        // Each case breaks one rule only, and the minimum of -1 is no problem by itself, so
        // exactly one message is expected.
        var table = new AdCampaignEntity
        {
            Params = [new() { BoostFactor = factor, BoostTimeInSeconds = boost, MaxBoostTimeInSeconds = max, MinimumBoostActivationSeconds = -1 }],
        };

        var problems = AdCampaignTableRules.Problems(new Dictionary<Type, IEntity> { [typeof(AdCampaignEntity)] = table }).ToList();

        Assert.StartsWith($"global/AdCampaignEntity.json row 1: {problem}", Assert.Single(problems));
    }

    // An operator's negative factor passed before and would have made the boost take income away.
    [Fact]
    public void A_pack_with_a_negative_boost_stops_the_load_naming_file_row_and_rule()
    {
        using var pack = new PackCopy();
        // Messages count rows from 1, so index 0 here is the row 1 named below.
        pack.Edit("global/AdCampaignEntity.json", rows => rows[0]!["BoostFactor"] = JsonValue.Create(-2.0));

        var failure = pack.LoadFails();

        Assert.Contains(failure.Problems, p => p.StartsWith("global/AdCampaignEntity.json row 1: BoostFactor -2 must be at least 1", StringComparison.Ordinal));
    }
}
