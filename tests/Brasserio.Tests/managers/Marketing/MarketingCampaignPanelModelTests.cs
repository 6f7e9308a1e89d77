/*
 * Tests the panel model without a view: which campaign it selects first, which costs it reports
 * and when its start command may run. Each test builds a MarketingCampaignFixture, puts a panel on
 * top of it through Panel, and then changes cash, selection or card factor to see the panel
 * follow.
 */
using Brasserio.Features.Marketing;
using Brasserio.Tests.Support;
using R3;
using Xunit;

namespace Brasserio.Tests.Managers.Marketing;

public sealed class MarketingCampaignPanelModelTests
{
    [Theory]
    // cash, running, selected, executable (Prints starts at 100, Radio at 400)
    [InlineData(100, MarketingCampaignType.None, MarketingCampaignType.Prints, true)]    // exactly the start cost
    [InlineData(99, MarketingCampaignType.None, MarketingCampaignType.Prints, false)]
    [InlineData(1000, MarketingCampaignType.Prints, MarketingCampaignType.Prints, false)] // already running
    [InlineData(400, MarketingCampaignType.Prints, MarketingCampaignType.Radio, true)]    // a switch
    [InlineData(399, MarketingCampaignType.Prints, MarketingCampaignType.Radio, false)]
    public void The_start_command_runs_only_for_another_campaign_the_cash_covers(double cash, MarketingCampaignType running,
        MarketingCampaignType selected, bool executable)
    {
        using var f = new MarketingCampaignFixture(running, cash);
        var panel = Panel(f);
        // Selected explicitly, because the panel would otherwise open on the running campaign and
        // the switch cases would test nothing.
        panel.SetSelectedMarketingCampaignType(selected);

        Assert.Equal(executable, panel.SetSelectedCampaignActiveCommand.CanExecute());

        // A click that slips through while it cannot run changes nothing and throws nothing.
        panel.SetSelectedCampaignActiveCommand.Execute(Unit.Default);
        // A start that runs replaces the running campaign directly, with no stop in between.
        Assert.Equal(executable ? selected : running, f.Model.ActiveCampaignType.CurrentValue);
        // A start takes the start cost and no hourly charge with it: switching to Radio with 400
        // leaves 0. A refused one leaves the cash as it was.
        Assert.Equal(executable ? cash - panel.StartupCost.CurrentValue : cash, f.Cash.Balance.Value);
    }

    [Fact]
    public void The_tab_opens_on_prints_without_a_campaign_and_follows_the_cash()
    {
        using var f = new MarketingCampaignFixture(cash: 50);
        var panel = Panel(f);

        Assert.Equal(MarketingCampaignType.Prints, panel.SelectedCampaignType.CurrentValue);
        Assert.Equal(100, panel.StartupCost.CurrentValue);
        Assert.Equal(10, panel.HourlyCost.CurrentValue);
        Assert.Equal(1.5, panel.GetSelectedCampaignSpawnEffect());
        Assert.False(panel.SetSelectedCampaignActiveCommand.CanExecute());

        // Only the cash changes here, so the command has to react to the balance without a new
        // selection.
        f.Cash.Balance.Value = 100;
        Assert.True(panel.SetSelectedCampaignActiveCommand.CanExecute());
        f.CostFactor.Value = 0.5;
        Assert.Equal(5, panel.HourlyCost.CurrentValue);
        Assert.Equal(100, panel.StartupCost.CurrentValue);
    }

    [Fact]
    public void The_tab_opens_on_the_running_campaign()
    {
        using var f = new MarketingCampaignFixture(MarketingCampaignType.Cinema);
        Assert.Equal(MarketingCampaignType.Cinema, Panel(f).SelectedCampaignType.CurrentValue);
    }

    /// <summary>
    /// Ties the panel to the fixture's disposer, so a test disposes just the fixture.
    /// </summary>
    private static ManagementMarketingCampaignPanelModel Panel(MarketingCampaignFixture f)
    {
        var panel = new ManagementMarketingCampaignPanelModel(f.Model, f.Data, f.Currencies, f.Cards);
        panel.Inject(f.Disposer);
        return panel;
    }
}
