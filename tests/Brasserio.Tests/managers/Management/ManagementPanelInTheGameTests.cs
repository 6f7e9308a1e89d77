/*
 * Plays the management panel inside a booted game: taps on HUD and world buttons open it,
 * purchases are made from its lists, and the outcome is checked in the panel, the models and the
 * world. Each test boots its own game over the fixture's folder, runs until in game, and resolves
 * the views and models it needs from GameScope. Taps go straight to a button's pointer handler, so
 * the pump is stepped where a panel has to open before it is read. Purchases are funded first by
 * adding the price that the game itself reports.
 */
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;
using Brasserio.Features.Hud;
using Brasserio.Features.Management;
using Brasserio.Features.Marketing;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.WorldView;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Managers.Management;

[StartsEarly]
public sealed class ManagementPanelInTheGameTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the folder is not shared between
    /// tests.
    /// </summary>
    private readonly SavegameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void The_hud_opens_the_chosen_category_and_a_table_bought_from_the_build_list_shows_in_the_world()
    {
        // Declared with using, the game is disposed when the method ends, before xUnit calls
        // Dispose on the class; the folder therefore outlives the game that uses it.
        using var boot = new BootedGame(folder: new DataFolder(_fixture.Folder));
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var hud = game.Resolve<HudView>();
        var panel = game.Resolve<ManagementPanelView>();

        Tap(hud.ManagementStatisticsButton);
        boot.Pump.Step(10);
        Assert.True(panel.Visible);
        // Pins the order of the categories as well as the choice: the third is the statistics, and
        // it alone has its tab selected and its content active.
        Assert.Equal([false, false, true, false], panel.Categories.Select(c => c.ManagementPanelCategoryTabView.IsSelected));
        Assert.Equal([false, false, true, false], panel.Categories.Select(c => c.Parent.Active));
        // The dining room's heading belongs to the build list's tables alone.
        Assert.False(panel.IsDiningRoomBuildTextShown);
        // The panel is still open here, so this tap switches category rather than opening the
        // panel afresh.
        Tap(hud.ManagementMarketingButton);
        boot.Pump.Step(10);
        Assert.False(panel.IsDiningRoomBuildTextShown);

        var tables = game.Resolve<ITablesUnlockModifier>();
        // Read before the purchase, so the later check is for one more than this and does not
        // depend on how many tables a new game starts with.
        var before = tables.UnlockedTableCounts[TableType.Small];
        // The full price goes on top of the starting balance, so the test needs to know neither
        // number. It must be there before the purchase button is checked.
        game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(tables.Costs[TableType.Small]);
        Tap(hud.ManagementBuildButton);
        boot.Pump.Step(10);
        var item = panel.GetCategoryView(ManagementCategoryType.Build).TableItemViews[TableType.Small];
        Assert.True(item.PurchaseButton.Interactable);
        Assert.True(panel.IsDiningRoomBuildTextShown);

        // No pump step follows: the model's count, the item's text and the world's views must have
        // changed by the time the tap returns.
        Tap(item.PurchaseButton);

        Assert.Equal(before + 1, tables.UnlockedTableCounts[TableType.Small]);
        Assert.Equal(LocalizationServiceText(before + 1, tables.GetMaxTableSlots(TableType.Small)), item.AmountOutOfMaxText);
        var views = game.Resolve<WorldView>().AllTableViews.ToArray();
        // Counts tables of every type, not just small ones, so a table unlocked in the model
        // without its view in the world makes the two numbers differ.
        Assert.Equal(game.Resolve<ITableCollectionProvider>().All.Count(t => t.IsUnlocked.CurrentValue), views.Count(v => v.IsUnlocked));
    }

    [Fact]
    public void The_office_button_in_the_world_always_opens_the_build_list_and_its_bubble_shows_while_something_can_be_bought()
    {
        using var boot = new BootedGame(folder: new DataFolder(_fixture.Folder));
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var office = game.Resolve<OpenManagementPanelView>();
        var selection = game.Resolve<IManagementPanelSelectionModifier>();
        // Checks by identity that the button hangs under the very node the world uses for the
        // office.
        Assert.Same(game.Resolve<WorldView>().GetAreaLocationParent(Features.Rooms.AreaType.Office), office.Root.Parent);
        // Another category is chosen first, so finding Build selected afterwards shows that the
        // tap changed it.
        selection.SetSelectedCategory(ManagementCategoryType.Statistics);

        Tap(office.OpenButton);
        boot.Pump.Step(10);

        Assert.True(game.Resolve<ManagementPanelView>().Visible);
        Assert.Equal(ManagementCategoryType.Build, selection.SelectedCategory.CurrentValue);
        // Compared with the provider's value rather than a fixed true or false, so the check holds
        // whether or not the new game has something to buy.
        Assert.Equal(game.Resolve<IManagementPanelProvider>().IsAnyUnlockAvailable.CurrentValue, office.Bubble.Active);
    }

    [Fact]
    public void The_hud_s_marketing_button_opens_the_campaigns_and_one_starts_from_there()
    {
        using var boot = new BootedGame(folder: new DataFolder(_fixture.Folder));
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var campaign = game.Resolve<IActiveMarketingCampaignProvider>();
        var view = game.Resolve<ManagementPanelView>();
        var marketing = view.ManagementMarketingCampaignPanelView;

        Tap(game.Resolve<HudView>().ManagementMarketingButton);
        boot.Pump.Step(10);

        Assert.True(view.Visible);
        Assert.True(view.Categories.Single(c => c.CategoryType == ManagementCategoryType.MarketingCampaigns).Parent.Active);
        Assert.Equal(Services.Localization.LocalizationService.MarketingCampaigns(), marketing.CampaignHeadline);
        // The panel's own provider gives the price, and the cash is added with the panel already
        // open, so the start button has to work without a reopening.
        game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(game.Resolve<IManagementMarketingCampaignPanelProvider>().StartupCost.CurrentValue);
        Tap(marketing.StartCampaignButton);

        // The test picks no campaign type, so this also pins Prints as the one that starts by
        // default.
        Assert.Equal(MarketingCampaignType.Prints, campaign.ActiveCampaignType.CurrentValue);
        Assert.True(marketing.ShowRunningCampaign);
    }

    [Fact]
    public void The_hud_s_badge_shows_the_running_campaign_s_icon_and_opens_the_marketing_tab()
    {
        using var boot = new BootedGame(folder: new DataFolder(_fixture.Folder));
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var hud = game.Resolve<HudView>();
        var campaign = game.Resolve<IActiveMarketingCampaignModifier>();
        var config = game.Resolve<Features.Marketing.Config.MarketingCampaignConfig>();
        Assert.False(hud.IsCampaignActive);
        Assert.Equal(Services.Localization.LocalizationService.Live(), hud.MarketingCampaignActiveText);

        // Set through the modifier, with no panel and no payment; the HUD must follow within the
        // call, as the pump is not stepped.
        campaign.SetActiveMarketingCampaign(MarketingCampaignType.Radio);
        Assert.Equal((true, config.GetIconForCampaignType(MarketingCampaignType.Radio)), (hud.IsCampaignActive, hud.CampaignIcon));
        // Goes from one campaign to another without a stop between them: the active flag stays
        // true, and only the icon has to change.
        campaign.SetActiveMarketingCampaign(MarketingCampaignType.Internet);
        Assert.Equal(config.GetIconForCampaignType(MarketingCampaignType.Internet), hud.CampaignIcon);

        // Moves the selection away from marketing, so the category found after the tap comes from
        // the badge.
        game.Resolve<IManagementPanelSelectionModifier>().SetSelectedCategory(ManagementCategoryType.Build);
        Tap(hud.MarketingCampaignsButtonOpenPanel);
        boot.Pump.Step(10);
        Assert.True(game.Resolve<ManagementPanelView>().Visible);
        Assert.Equal(ManagementCategoryType.MarketingCampaigns, game.Resolve<IManagementPanelSelectionProvider>().SelectedCategory.CurrentValue);

        campaign.StopCampaign();
        Assert.False(hud.IsCampaignActive);
    }

    [Fact]
    public void A_room_bought_from_the_build_list_gets_its_button_in_the_world()
    {
        using var boot = new BootedGame(folder: new DataFolder(_fixture.Folder));
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var rooms = game.Resolve<IRoomCollectionProvider>();
        var power = game.Resolve<IPowerConsumptionProvider>();
        // The first locked room the power left can run, as a new player finds them.
        var room = rooms.RoomProviders.Select(r => r.Value).First(r => !r.IsUnlocked.CurrentValue && power.EnoughPowerLeft(r.RequiredPower));
        // Turns the room back into its area key, which then finds both its view in the world and
        // its item in the build list.
        var area = rooms.RoomProviders.Single(r => r.Value == room).Key;
        // Taken before the purchase, so the same button is seen going from inactive to active.
        var inWorld = game.Resolve<WorldView>().GetUpgradeableRoomView(area)!.OpenAreaManagementPanelView.OpenButton;
        Assert.False(inWorld.Active);
        // Buying takes cash as well as power: the power was settled by the choice of room above,
        // the cash is added here.
        game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(room.Cost.CurrentValue);
        Tap(game.Resolve<HudView>().ManagementBuildButton);
        boot.Pump.Step(10);
        var item = game.Resolve<ManagementPanelView>().GetCategoryView(ManagementCategoryType.Build).BuildItemViews[area];
        Assert.True(item.PurchaseButton.Interactable);

        Tap(item.PurchaseButton);
        boot.Pump.Step(10);

        Assert.True(room.IsUnlocked.CurrentValue);
        Assert.True(item.IsCheckMarkShown);
        Assert.True(inWorld.Active);
    }

    private static string LocalizationServiceText(int x, int y) => Services.Localization.LocalizationService.XOutOfY(x, y);

    /// <summary>
    /// Calls the click handler directly with an empty event, so no position or hit test is involved
    /// and the tap arrives whatever may cover the button.
    /// </summary>
    private static void Tap(UiNode button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));
}
