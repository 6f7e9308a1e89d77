/*
 * Runs a game frame by frame on virtual time and checks where a named start route leaves the
 * shop's scroll list, its cards and the weekly tooltip. Each test builds a clock, a game on that
 * clock and a pump over both, hands the route to the opener, then pumps until ShopOpen holds.
 * Views are resolved only after that, and the UI root is laid out before final rectangles are
 * compared. The tests share no state, and each disposes its own game.
 */
using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.LargeShopItems;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Shop.LargeShopItems;

/// <summary>The routes that show the shop's sections of large cards, with something on sale in each.</summary>
public sealed class LargeShopSectionRouteTests
{
    [Theory]
    [InlineData("shop-weekly", ShopSection.WeeklyOffers)]
    [InlineData("shop-tooltip", ShopSection.WeeklyOffers)]
    [InlineData("shop-progression", ShopSection.ProgressionOffers)]
    [InlineData("shop-sweet-deals", ShopSection.SweetDealOffers)]
    public void The_shop_opens_scrolled_to_the_section_with_its_cards_on_sale(string panel, ShopSection section)
    {
        // The game and the pump get the same clock, so stepping frames and the game's time stay
        // together.
        var clock = new VirtualTimeProvider();
        using var game = TestGames.Create(clock);
        var pump = new ManualFramePump(game, clock);
        StartRouteOpener.OpenWhenInGame(game, panel);

        // The progression and sweet-deal targets load the game again first.
        pump.RunUntil(() => ShopOpen(game), 1200);
        // ShopOpen says only that the panel is visible, not that the list has come to rest, so
        // more frames run before positions are measured.
        pump.Step(60);

        // Taken after the run, because a scope resolved before a second load could belong to the
        // game that load replaced.
        var scene = game.GameScope();
        var shop = scene.Resolve<ShopPanelView>();
        Assert.True(((IPanelView)shop).Visible, $"--open {panel} left the shop closed.");
        game.Ui.Root.Layout();
        var shown = shop.GetShopSectionView(section);
        var list = shop.ScrollView.ScreenRect;
        Assert.True(shown.ActiveInHierarchy, $"{section} is not shown.");
        // The section's top may lie from one unit above the list's top down to its middle: for a
        // list at Y 100 and 560 high, from 99 to 380.
        Assert.InRange(shown.ScreenRect.Y, list.Y - 1, list.Y + list.Height / 2);
        // The one LargeShopItemsSection holds cards of several sections, hence the filter on the
        // design's section; inactive cards do not count as on sale.
        var cards = scene.Resolve<IEnumerable<IShopSectionContent>>().OfType<LargeShopItemsSection>().Single().Views
            .Where(view => view.Design.Section == section && view.IapPackageView.ActiveInHierarchy).ToArray();
        Assert.NotEmpty(cards);
        if (panel != "shop-tooltip") return;
        var toolTip = ((WeeklyIapLargeShopItemView)cards[0]).RewardItemBoxes[0].ToolTipView!;
        Assert.True(toolTip.IsVisible, "The first box's tooltip is closed.");
        Assert.True(toolTip.Bubble.OpensDown, $"The bubble at {toolTip.Bubble.ScreenRect} opens up from {((Brasserio.Engine.Ui.UiNode)toolTip.OpenButton).ScreenRect} in a list at {list}.");
    }

    [Fact]
    public void The_tooltip_opens_soon_after_the_shop_and_stays_open()
    {
        var clock = new VirtualTimeProvider();
        using var game = TestGames.Create(clock);
        var pump = new ManualFramePump(game, clock);
        StartRouteOpener.OpenWhenInGame(game, "shop-tooltip");
        pump.RunUntil(() => ShopOpen(game), 1200);

        var scene = game.GameScope();
        var shop = scene.Resolve<ShopPanelView>();
        // The tooltip is held in a variable across all the frames below, so the later check is
        // about the same box and not one looked up again.
        var toolTip = scene.Resolve<IEnumerable<IShopSectionContent>>().OfType<LargeShopItemsSection>().Single().Views
            .OfType<WeeklyIapLargeShopItemView>().First(view => view.IapPackageView.ActiveInHierarchy).RewardItemBoxes[0].ToolTipView!;
        // A screenshot of the target draws a few frames past the shop's opening.
        var frames = 0;
        // Stops at the first frame that shows the tooltip, and takes no step if it is already
        // open.
        for (; frames < 20 && !toolTip.IsVisible; frames++) pump.Step();
        Assert.True(toolTip.IsVisible, "The tooltip is still closed 20 frames after the shop opened.");

        // Seconds on, whatever has shown meanwhile, the section is still in view and its tooltip open.
        pump.Step(400);
        game.Ui.Root.Layout();
        Assert.True(toolTip.IsVisible, "The tooltip closed.");
        Assert.InRange(shop.GetShopSectionView(ShopSection.WeeklyOffers).ScreenRect.Y, shop.ScrollView.ScreenRect.Y - 3, shop.ScrollView.ScreenRect.Y + 3);
    }

    [Fact]
    public void Once_the_player_scrolls_the_list_the_weekly_target_no_longer_pulls_it_back()
    {
        var clock = new VirtualTimeProvider();
        using var game = TestGames.Create(clock);
        var pump = new ManualFramePump(game, clock);
        StartRouteOpener.OpenWhenInGame(game, "shop-weekly");
        pump.RunUntil(() => ShopOpen(game), 1200);
        pump.Step(60);
        var shop = game.GameScope().Resolve<ShopPanelView>();
        game.Ui.Root.Layout();
        // The resting position, read after the 60 settling frames, so that a later difference
        // comes from the wheel and not from the opening scroll.
        var before = shop.ScrollView.ScrollRect.ContentPosition.Y;

        // The mouse wheel over the list, as the player turns it.
        for (var i = 0; i < 5; i++)
        {
            // One wheel notch is fed per frame, at the list's centre.
            game.FeedInput(new Brasserio.Engine.Input.InputFrame(shop.ScrollView.ScreenRect.Center, false, Wheel: -1f));
            pump.Step();
        }
        // Gives a route that still held the list time to pull it back before the position is read.
        pump.Step(120);
        game.Ui.Root.Layout();

        Assert.NotEqual(before, shop.ScrollView.ScrollRect.ContentPosition.Y);
        // A changed position alone would also pass if the list were nearly back; the section must
        // be more than 3 units from the list's top, the tolerance within which the tooltip test
        // counts it as in place.
        Assert.True(Math.Abs(shop.GetShopSectionView(ShopSection.WeeklyOffers).ScreenRect.Y - shop.ScrollView.ScreenRect.Y) > 3,
            "The list was pulled back to the weekly offers.");
    }

    /// <summary>
    /// The order matters: &amp;&amp; stops early, so the panel is resolved only once the game scene
    /// is loaded and the loading screen is gone. RunUntil can therefore poll this from the first
    /// frame and through a reload.
    /// </summary>
    private static bool ShopOpen(GameApplication game) =>
        game.Scenes.IsLoaded(SceneIndex.Game) && !game.Scenes.IsLoaded(SceneIndex.LoadingScreen)
        && ((IPanelView)game.ResolveInGame<ShopPanelView>()).Visible;
}
