/*
 * Drives the marketing tab as a player would, by tapping its buttons, and reads the result from
 * the view. Each test builds a Rig, which joins the campaign model of MarketingCampaignFixture,
 * the panel model, the view and the controller. A tap goes from the view through the controller to
 * the models, and their changes come back as texts, tints, markers and visible sections. Expected
 * texts come from the same LocalizationService calls, so the tests check which value is shown and
 * not its wording.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;
using Brasserio.Features.Marketing;
using Brasserio.Features.Marketing.Config;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;
using Xunit;

namespace Brasserio.Tests.Managers.Marketing;

public sealed class MarketingCampaignPanelControllerTests
{
    private static readonly MarketingCampaignConfig Config = MarketingCampaignConfig.Default;

    public MarketingCampaignPanelControllerTests()
    {
        // xUnit creates the class anew for each case, so the language is set before a Rig renders
        // its first text.
        EnglishOnlyLanguage.UseForThisTest();
    }

    /// <summary>
    /// The Radio cases show that the two parts of the tab follow different things. The running card
    /// follows the running campaign, while the section follows whether the selected one is running.
    /// So Prints selected while Radio runs gives a running card, an inactive section and, at
    /// exactly 100 cash, a usable start button; 5000 cash does not let Radio start twice.
    /// </summary>
    [Theory]
    // running, selected, cash; then running card, active section, start button interactable (Prints starts at 100, Radio at 400)
    [InlineData(MarketingCampaignType.None, MarketingCampaignType.Prints, 100, false, false, true)]
    [InlineData(MarketingCampaignType.None, MarketingCampaignType.Prints, 99, false, false, false)]
    [InlineData(MarketingCampaignType.Radio, MarketingCampaignType.Radio, 5000, true, true, false)]
    [InlineData(MarketingCampaignType.Radio, MarketingCampaignType.Prints, 100, true, false, true)]
    public void The_tab_shows_the_running_card_the_section_and_the_start_button_by_state(MarketingCampaignType running, MarketingCampaignType selected,
        double cash, bool runningCard, bool activeSection, bool startable)
    {
        using var rig = new Rig(running, cash);
        rig.Panel.SetSelectedMarketingCampaignType(selected);

        Assert.Equal(runningCard, rig.View.ShowRunningCampaign);
        Assert.Equal((activeSection, !activeSection), (rig.View.IsActiveSectionShown, rig.View.IsInactiveSectionShown));
        Assert.Equal(startable, rig.View.StartCampaignButton.Interactable);
        // Compares button by button. With None running no button matches, so all markers have to
        // be off.
        Assert.Equal(rig.View.MarketingCampaignSelectionButtonViews.Select(b => b.CampaignType == running),
            rig.View.MarketingCampaignSelectionButtonViews.Select(b => b.IsActiveMarkerShown));
        // The card's texts are compared just when a campaign runs, since None has no name or
        // hourly cost to show on it.
        if (runningCard)
            Assert.Equal((LocalizationService.CampaignActiveName(running), LocalizationService.AmountPerHour(rig.Data.HourlyCostForMarketingCampaign(running))),
                (rig.View.ActiveCampaignNameText, rig.View.ActiveCampaignHourlyCostText));
    }

    [Fact]
    public void Each_button_shows_its_campaign_s_icon_and_a_click_selects_it_with_its_tint_and_texts()
    {
        using var rig = new Rig();
        var buttons = rig.View.MarketingCampaignSelectionButtonViews;
        Assert.Equal([MarketingCampaignType.Prints, MarketingCampaignType.Radio, MarketingCampaignType.Cinema, MarketingCampaignType.Internet], buttons.Select(b => b.CampaignType));
        Assert.Equal(buttons.Select(b => Config.GetIconForCampaignType(b.CampaignType)), buttons.Select(b => b.Icon));
        Assert.All(buttons, b => Assert.Equal(LocalizationService.Active(), b.ActiveText));
        // Without a running campaign the tab opens on Prints, so its tint and texts are there
        // before the first tap.
        AssertSelected(rig, MarketingCampaignType.Prints);

        // Index 2 is Cinema in the order asserted above; its start cost in the table is 1500.
        Tap(buttons[2].Button);

        Assert.Equal(MarketingCampaignType.Cinema, rig.Panel.SelectedCampaignType.CurrentValue);
        AssertSelected(rig, MarketingCampaignType.Cinema);
        Assert.Equal(LocalizationService.MinifiedCashAmountWithIcon(1500), rig.View.CostButtonText);
        Assert.Equal(LocalizationService.Start(), rig.View.StartButtonText);
    }

    [Fact]
    public void Starting_from_the_button_pays_and_shows_the_campaign_live_and_an_inactive_click_says_the_cash_is_short()
    {
        // 150 lies between the two start costs: too little for Radio at 400, enough for Prints at
        // 100.
        using var rig = new Rig(cash: 150);
        Tap(rig.View.MarketingCampaignSelectionButtonViews[1].Button);
        Assert.False(rig.View.StartCampaignButton.Interactable);

        // The tap still reaches the controller while the button is not interactable. It must end
        // in a banner and leave the campaign and the 150 cash alone.
        Tap(rig.View.StartCampaignButton);
        Assert.Equal([LocalizationService.NotEnoughCurrency(CurrencyType.Cash)], rig.Banner.Shown);
        Assert.Equal((MarketingCampaignType.None, 150d), (rig.F.Model.ActiveCampaignType.CurrentValue, rig.F.Cash.Balance.Value));

        Tap(rig.View.MarketingCampaignSelectionButtonViews[0].Button);
        Tap(rig.View.StartCampaignButton);

        Assert.Equal((MarketingCampaignType.Prints, 50d), (rig.F.Model.ActiveCampaignType.CurrentValue, rig.F.Cash.Balance.Value));
        // Still the one message from the refused tap, so a successful start adds no banner.
        Assert.Single(rig.Banner.Shown);
        Assert.True(rig.View.ShowRunningCampaign);
        Assert.True(rig.View.IsActiveSectionShown);
        // Prints is now both selected and running, and the 50 left is below its start cost, so the
        // button has to be off.
        Assert.False(rig.View.StartCampaignButton.Interactable);
        Assert.Equal(LocalizationService.CampaignActiveName(MarketingCampaignType.Prints), rig.View.ActiveCampaignNameText);
        Assert.Equal(LocalizationService.CampaignSpawnEffect(1.5), rig.View.ActiveCampaignSpawnAmountEffectText);
    }

    [Fact]
    public void Stopping_hides_the_running_card_and_the_marker_and_offers_the_selected_campaign_again()
    {
        // The tab opens on the running Radio and keeps it selected after the stop. 400 is exactly
        // its start cost, so it can be started again at once.
        using var rig = new Rig(MarketingCampaignType.Radio, cash: 400);

        Tap(rig.View.DisableCampaignButton);

        Assert.Equal(MarketingCampaignType.None, rig.F.Model.ActiveCampaignType.CurrentValue);
        Assert.False(rig.View.ShowRunningCampaign);
        Assert.All(rig.View.MarketingCampaignSelectionButtonViews, b => Assert.False(b.IsActiveMarkerShown));
        Assert.True(rig.View.IsInactiveSectionShown);
        Assert.True(rig.View.StartCampaignButton.Interactable);
        // The hidden card keeps what it last said.
        Assert.Equal(LocalizationService.CampaignActiveName(MarketingCampaignType.Radio), rig.View.ActiveCampaignNameText);
    }

    [Fact]
    public void A_failed_hourly_payment_that_stops_the_campaign_updates_the_open_tab()
    {
        // Radio costs 30 an hour, so with 20 the charge at hour 1 cannot be paid and the model
        // stops the campaign. No button is tapped: the view has to follow the model by itself.
        using var rig = new Rig(MarketingCampaignType.Radio, cash: 20);

        rig.F.SetHour(1);

        Assert.Equal(MarketingCampaignType.None, rig.F.Model.ActiveCampaignType.CurrentValue);
        Assert.False(rig.View.ShowRunningCampaign);
        Assert.True(rig.View.IsInactiveSectionShown);
    }

    [Fact]
    public void The_card_factor_rewrites_both_hourly_costs_but_not_the_start_cost()
    {
        using var rig = new Rig(MarketingCampaignType.Radio);
        // Selecting Prints while Radio runs makes the two hourly texts show different campaigns.
        // The factor 0.5 then turns 10 into 5 for the selected one and 30 into 15 for the running
        // one.
        rig.Panel.SetSelectedMarketingCampaignType(MarketingCampaignType.Prints);
        var startCost = rig.View.CostButtonText;

        rig.F.CostFactor.Value = 0.5;

        Assert.Equal(LocalizationService.AmountPerHour(5), rig.View.HourlyCostText);
        Assert.Equal(LocalizationService.AmountPerHour(15), rig.View.ActiveCampaignHourlyCostText);
        Assert.Equal(startCost, rig.View.CostButtonText);
    }

    /// <summary>
    /// Checks the tints of all buttons, so one that stays highlighted after a new selection fails
    /// too. The expected hourly cost comes straight from the table data, without the card factor,
    /// so this holds while CostFactor is 1.
    /// </summary>
    private static void AssertSelected(Rig rig, MarketingCampaignType selected)
    {
        var buttons = rig.View.MarketingCampaignSelectionButtonViews;
        Assert.Equal(buttons.Select(b => Config.GetBackgroundColor(b.CampaignType == selected)), buttons.Select(b => b.BackgroundColor));
        Assert.Equal(buttons.Select(b => Config.GetIconColor(b.CampaignType == selected)), buttons.Select(b => b.IconColor));
        Assert.Equal((LocalizationService.CampaignName(selected), LocalizationService.CampaignDescription(selected),
                LocalizationService.CampaignSpawnEffect(rig.Data.SpawnFactorForCampaign(selected)), LocalizationService.AmountPerHour(rig.Data.HourlyCostForMarketingCampaign(selected))),
            (rig.View.CampaignNameText, rig.View.CampaignDescriptionText, rig.View.SpawnAmountEffectText, rig.View.HourlyCostText));
    }

    /// <summary>
    /// Calls the click handler directly, so the tests need no layout, hit test or pointer position.
    /// </summary>
    private static void Tap(UiNode button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    private sealed class Rig : IDisposable
    {
        public Rig(MarketingCampaignType running = MarketingCampaignType.None, double cash = 1000)
        {
            // The order matters: the panel needs the fixture's model, and it is injected before
            // the controller binds it to the view. The controller is not kept, because tests see
            // its work through the view and the banner.
            F = new MarketingCampaignFixture(running, cash);
            Panel = new ManagementMarketingCampaignPanelModel(F.Model, F.Data, F.Currencies, F.Cards);
            Panel.Inject(F.Disposer);
            View = new ManagementMarketingCampaignPanelView(new UiNode("Category"), new(852, 500));
            new ManagementMarketingCampaignPanelController.Factory(Panel, F.Model, Config, Banner, F.Disposer).Create(View);
        }

        public MarketingCampaignFixture F { get; }
        public Features.Marketing.Data.MarketingCampaignImporter Data => F.Data;
        public ManagementMarketingCampaignPanelModel Panel { get; }
        public ManagementMarketingCampaignPanelView View { get; }
        public RecordingBanner Banner { get; } = new();

        /// <summary>
        /// The panel and the controller were given the fixture's disposer, so disposing the fixture
        /// is enough.
        /// </summary>
        public void Dispose() => F.Dispose();
    }
}
