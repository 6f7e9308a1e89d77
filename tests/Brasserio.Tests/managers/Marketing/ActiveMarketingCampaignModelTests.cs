/*
 * Checks what the active marketing campaign charges when the hour changes or idle hours are
 * settled, when it stops, and what it stores. The fixture holds the model together with a settable
 * clock, cash, daily profits and cost factors. Tests arrange these, move the clock with SetHour,
 * then compare the balance, the reported expenses and the record. By default there is no campaign
 * and the cash is 1000. Prints costs 10 an hour with a spawn factor of 1.5, Radio 30 with a factor
 * of 2.
 */
using Brasserio.Features.Marketing;
using Brasserio.Features.Marketing.Data;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Support;
using R3;
using Xunit;

namespace Brasserio.Tests.Managers.Marketing;

public sealed class ActiveMarketingCampaignModelTests
{
    [Fact]
    public void A_new_record_runs_no_campaign_and_pays_nothing_as_the_hours_pass()
    {
        using var f = new MarketingCampaignFixture();
        var spent = new List<double>();
        using var _ = f.Model.OnExpenseSpent.Subscribe(spent.Add);

        for (var hour = 1; hour < 24; hour++) f.SetHour(hour);

        Assert.Equal(MarketingCampaignType.None, f.Model.ActiveCampaignType.CurrentValue);
        // 1 is the neutral factor, which applies whenever no campaign runs.
        Assert.Equal(1, f.Model.SpawnIntervalFactor.CurrentValue);
        Assert.Equal(1000, f.Cash.Balance.Value);
        // Running no campaign must report nothing at all, not a 0 for each of the 23 changes.
        Assert.Empty(spent);
    }

    [Fact]
    public void A_running_campaign_pays_at_every_change_of_the_hour_midnight_included_but_not_at_subscription()
    {
        // The clock stands at 23 when the model subscribes: that hour is no change.
        using var f = new MarketingCampaignFixture(MarketingCampaignType.Prints, hour: 23);
        var spent = new List<double>();
        using var _ = f.Model.OnExpenseSpent.Subscribe(spent.Add);
        Assert.Equal(1000, f.Cash.Balance.Value);

        f.SetHour(0);
        f.SetHour(5); // a jump over several hours is one change

        // Two changes, from 23 to 0 and from 0 to 5, cost 10 each, so 1000 falls to 980. The hours
        // jumped over are not charged.
        Assert.Equal([10d, 10d], spent);
        Assert.Equal(980, f.Cash.Balance.Value);
    }

    /// <summary>
    /// A charge the cash covers is simply paid, with profits playing no part. Below that, profits
    /// decide: they must be strictly above 0 to waive the cost, so 0 counts as not profitable, just
    /// as -50 does.
    /// </summary>
    [Theory]
    // cash, daily profits, cash left, still running, reported
    [InlineData(10, 0, 0, true, 10)]     // exactly the hourly cost: paid, kept
    [InlineData(4, 0, 0, false, 4)]      // short and not profitable: the balance is taken, the campaign stops
    [InlineData(4, -50, 0, false, 4)]
    [InlineData(4, 0.01, 4, true, 0)]    // short but profitable: waived, kept, and no notice of a 0 expense
    [InlineData(0, 0, 0, false, 0)]      // nothing to take: stopped, nothing reported
    public void The_payment_rule_decides_a_charge_the_cash_may_not_cover(double cash, double profits, double left, bool running, double reported)
    {
        using var f = new MarketingCampaignFixture(MarketingCampaignType.Prints, cash);
        // Profits are set before the hour moves, because the rule is applied at the moment of the
        // charge.
        f.Profits.SetDailyProfits(profits);
        var spent = new List<double>();
        using var _ = f.Model.OnExpenseSpent.Subscribe(spent.Add);

        f.SetHour(1);

        Assert.Equal(left, f.Cash.Balance.Value, 9);
        Assert.Equal(running ? MarketingCampaignType.Prints : MarketingCampaignType.None, f.Model.ActiveCampaignType.CurrentValue);
        Assert.Equal(running ? 1.5 : 1, f.Model.SpawnIntervalFactor.CurrentValue);
        // A reported value of 0 in a row stands for no notice, so the list must be empty and not
        // hold a 0.
        Assert.Equal(reported > 0 ? [reported] : [], spent);
        // The record holds -1 once the campaign has stopped and 1 while Prints runs, so the stop
        // is stored along with the live state.
        Assert.Equal(running ? 1 : -1, f.Record.ActiveMarketingCampaignId);
    }

    [Fact]
    public void The_card_factor_changes_the_costs_at_once_and_the_next_hour_is_charged_at_the_new_cost()
    {
        using var f = new MarketingCampaignFixture(MarketingCampaignType.Radio);
        Assert.Equal(30, f.Model.HourlyCost.CurrentValue);
        // The daily cost is 24 times the hourly one: 24 x 30 = 720, and at half the cost 24 x 15 =
        // 360.
        Assert.Equal(720, f.Model.DailyCost.CurrentValue);

        f.CostFactor.Value = 0.5;
        Assert.Equal(15, f.Model.HourlyCost.CurrentValue);
        Assert.Equal(360, f.Model.DailyCost.CurrentValue);

        f.SetHour(1);
        // Changing the factor takes no money itself; the next hour takes 15, leaving 985.
        Assert.Equal(985, f.Cash.Balance.Value);
    }

    [Fact]
    public void Switching_campaigns_takes_effect_at_once_charges_nothing_and_is_stored()
    {
        using var f = new MarketingCampaignFixture(MarketingCampaignType.Prints);
        var types = new List<MarketingCampaignType>();
        // A reactive property sends its current value on subscription, so Skip(1) leaves only real
        // changes in the list.
        using var _ = f.Model.ActiveCampaignType.Skip(1).Subscribe(types.Add);

        f.Model.SetActiveMarketingCampaign(MarketingCampaignType.Radio);
        // Setting the running campaign again must raise no second notice, so the list below holds
        // Radio once.
        f.Model.SetActiveMarketingCampaign(MarketingCampaignType.Radio);

        Assert.Equal([MarketingCampaignType.Radio], types);
        Assert.Equal(2, f.Model.SpawnIntervalFactor.CurrentValue);
        Assert.Equal(2, f.Model.GetSpawnEffect());
        Assert.Equal(30, f.Model.HourlyCost.CurrentValue);
        Assert.Equal(1000, f.Cash.Balance.Value);
        Assert.Equal(2, f.Record.ActiveMarketingCampaignId);

        // Stopping goes back to the stored -1 and a daily cost of 0.
        f.Model.StopCampaign();
        Assert.Equal(-1, f.Record.ActiveMarketingCampaignId);
        Assert.Equal(0, f.Model.DailyCost.CurrentValue);
    }

    /// <summary>
    /// The amount due is hours x hourly cost x idle factor: 6 x 10 x 0.5 = 30, leaving 970. If cash
    /// is short, the same rule as for a live hour applies: the balance is taken, or nothing while
    /// profits are positive.
    /// </summary>
    [Theory]
    // stored campaign, cash, daily profits, idle factor, hours, returned, cash left
    [InlineData(MarketingCampaignType.Prints, 1000, 0, 0.5, 6, 30, 970)]
    [InlineData(MarketingCampaignType.Prints, 1000, 0, 0.5, 0, 0, 1000)]
    [InlineData(MarketingCampaignType.Prints, 20, 0, 1, 6, 20, 0)]      // reports what was taken, not the 60 due
    [InlineData(MarketingCampaignType.Prints, 20, 100, 1, 6, 0, 20)]    // waived while profitable
    [InlineData(MarketingCampaignType.None, 1000, 0, 1, 6, 0, 1000)]    // no campaign, no charge
    public void The_offline_charge_reports_what_it_took(MarketingCampaignType stored, double cash, double profits, double idleFactor, double hours,
        double returned, double left)
    {
        using var f = new MarketingCampaignFixture(stored, cash);
        f.Profits.SetDailyProfits(profits);
        f.IdleFactor.Factor.Value = idleFactor;

        Assert.Equal(returned, f.Model.PayCampaignIdleHours(hours), 9);
        Assert.Equal(left, f.Cash.Balance.Value, 9);
    }

    [Fact]
    public void The_table_refuses_two_rows_of_one_campaign_and_a_missing_row_is_a_data_error()
    {
        // Radio already has the id 2 in the sample table, so one more row with it repeats a
        // campaign and the importer refuses the table.
        var table = new MarketingCampaignEntity { Params = [.. MarketingCampaignFixture.Table().Params, new() { CampaignId = 2 }] };
        Assert.Throws<InvalidDataException>(() => new MarketingCampaignImporter(table, new StubDifficulty()));

        // Only the row for no campaign is present. Asking for the Cinema factor must then throw,
        // not fall back to the neutral 1, which would hide the gap in the data.
        var partial = new MarketingCampaignEntity { Params = [new() { CampaignId = -1, SpawnIntervalFactor = 1 }] };
        Assert.Throws<KeyNotFoundException>(() => new MarketingCampaignImporter(partial, new StubDifficulty()).SpawnFactorForCampaign(MarketingCampaignType.Cinema));
    }
}
