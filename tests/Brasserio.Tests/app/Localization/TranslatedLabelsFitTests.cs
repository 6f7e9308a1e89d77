/*
 * Boots the game in one language with its drawing recorded, opens a screen and compares the
 * recorded texts with the rectangles of the labels that own them. A test switches the language,
 * opens a route, lets the pump run frames until the screen is up, and only then measures, because
 * the checks read `boot.Draw.Texts` and the nodes' `ScreenRect`. Nodes are taken from resolved
 * views or found by name in the UI tree. The helpers at the end measure widths and work out where
 * the words fall inside a label. Comparisons allow half a pixel, so rounding alone fails no
 * language.
 */
using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Engine.Input;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.RecurringRewards;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Localization;

/// <summary>Labels with a fixed width that the longer languages once ran out of.</summary>
public class TranslatedLabelsFitTests
{
    [Theory]
    [InlineData(Language.German)]
    [InlineData(Language.French)]
    [InlineData(Language.Russian)]
    public void The_catalogue_tabs_and_the_daily_rewards_button_draw_their_labels_inside(Language language)
    {
        // Drawing has to be asked for: `InLanguage` leaves it off by default, and the checks below
        // look for recorded texts.
        using var boot = TranslatedGameTests.InLanguage(language, draws: true);
        var scene = boot.GameScope;

        StartRouteOpener.OpenNow(boot.Game, "boosts");
        boot.Pump.Step(60);
        // The tabs are checked before `CloseAllPanels`, while their panel is still the one on
        // screen.
        AssertDrawnInside(boot, scene.Resolve<ComponentBoostUpgradePanelView>().Tabs.Values.Select(tab => tab.Title));

        boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>().CloseAllPanels();
        StartRouteOpener.OpenNow(boot.Game, "map");
        boot.Pump.Step(60);
        AssertDrawnInside(boot, [scene.Resolve<OpenRecurringRewardsView>().Label]);
    }

    // Each route with a label that ran long, and what the label must stay clear of: the close or info button
    // beside it, or the offer's banner.
    [Theory]
    [InlineData(Language.Turkish, "friends", "FriendsListView/Right/Boost/Title", "FriendsListView/Right/Boost/InfoButton")]
    [InlineData(Language.Polish, "friends", "FriendsListView/Right/Boost/Title", "FriendsListView/Right/Boost/InfoButton")]
    [InlineData(Language.French, "friends", "FacebookLoginView/ConnectButton/Text", null)]
    [InlineData(Language.Dutch, "friends", "FacebookLoginView/ConnectButton/Text", null)]
    [InlineData(Language.German, "noad-deal", "TapToCloseHint/TapToClose", "Content/Banner")]
    [InlineData(Language.Russian, "noad-deal", "TapToCloseHint/TapToClose", "Content/Banner")]
    [InlineData(Language.French, "gem-delivery", "ScheduledDeliveryPanel/PanelFit/PanelRoot/Content/Title", "ScheduledDeliveryPanel/PanelFit/PanelRoot/CloseButton")]
    [InlineData(Language.French, "calendar", "RecurringRewardsPanel/PanelFit/PanelRoot/Content/Title", "RecurringRewardsPanel/PanelFit/PanelRoot/CloseButton")]
    public void A_long_translation_draws_inside_its_label_and_clear_of_the_button_beside_it(Language language, string route, string label, string? clearOf)
    {
        using var boot = TranslatedGameTests.InLanguage(language, draws: true);
        StartRouteOpener.OpenNow(boot.Game, route);
        // Long enough for an offer's close hint to fade in.
        boot.Pump.RunSeconds(4);
        var root = boot.GameScope.Resolve<GameUi>().Root;
        // Lays the tree out again so that the rectangles compared below belong to the state
        // reached after the four seconds.
        root.Layout();

        // `Shown` throws with the path when no visible node ends in it, so a renamed node fails
        // here and not in a measurement.
        var text = Assert.IsAssignableFrom<UiText>(Shown(root, label));
        AssertDrawnInside(boot, [text]);
        if (clearOf is null) return;
        var other = Shown(root, clearOf).ScreenRect;
        // `Last` takes the newest recording of these words. It finds one, since
        // `AssertDrawnInside` has just required a drawing with the same text.
        var drawn = boot.Draw.Texts.Last(t => t.Text == text.Text);
        // Measured at the size the text was drawn at, which need not be the label's own font size.
        var width = boot.Draw.MeasureText(drawn.Text, drawn.Size).X;
        // Where the words really are: a label is laid out across its rectangle by its alignment.
        var left = text.Alignment switch
        {
            TextAnchor.MiddleRight or TextAnchor.UpperRight or TextAnchor.LowerRight => text.ScreenRect.Right - width,
            TextAnchor.MiddleLeft or TextAnchor.UpperLeft or TextAnchor.LowerLeft => text.ScreenRect.X,
            _ => text.ScreenRect.Center.X - width / 2f,
        };
        // The words get the label's whole height. A centred label from 100 to 300 with words 120
        // wide gives a left edge of 200 - 60 = 140, so the words span 140 to 260.
        var words = new RectF(left, text.ScreenRect.Y, width, text.ScreenRect.Height);
        var overlap = words.Intersect(other);
        // Two rectangles collide only when they overlap in both directions. An overlap of 0.4 by
        // 20 passes as touching edges, one of 3 by 20 fails.
        Assert.True(overlap.Width <= 0.5f || overlap.Height <= 0.5f, $"'{text.Text}' at {words} runs into {clearOf} at {other}");
    }

    // An avatar item's buy button is as narrow as its tile: side by side, a long word ran under the price.
    [Theory]
    [InlineData(Language.French, AvatarSkinCategoryTabType.DNA)]
    [InlineData(Language.French, AvatarSkinCategoryTabType.Hair)]
    [InlineData(Language.German, AvatarSkinCategoryTabType.Hair)]
    [InlineData(Language.Russian, AvatarSkinCategoryTabType.Clothes)]
    [InlineData(Language.Polish, AvatarSkinCategoryTabType.Hair)]
    [InlineData(Language.Turkish, AvatarSkinCategoryTabType.DNA)]
    public void An_avatar_items_buy_word_and_its_price_share_the_button(Language language, AvatarSkinCategoryTabType tabType)
    {
        using var boot = TranslatedGameTests.InLanguage(language, draws: true);
        StartRouteOpener.OpenNow(boot.Game, "social");
        boot.Pump.Step(10);
        var hub = boot.GameScope.Resolve<SocialHubPanelView>();
        // `Single` makes a missing or doubled tab an error here.
        var tab = hub.CategoryTabs.Single(t => t.TabType == tabType);
        ((IPointerHandler)tab.SelectButton).OnPointerClick(new PointerEvent(default, default, default));
        // Forgets the texts drawn before the click, so the position filter below matches only what
        // the chosen tab draws.
        boot.Draw.Texts.Clear();
        boot.Pump.Step(10);

        // Keeps the visible tiles that offer a purchase, and of their buttons those with at least
        // one recorded text positioned inside. A button that is active but had nothing drawn in it
        // would have no word to check.
        var buttons = hub.Categories.SelectMany(c => c.Grid.Children.OfType<AvatarCustomizationSlotItemView>())
            .Where(tile => tile.ActiveInHierarchy && tile.ShowPurchaseButton && tile.PurchaseButton.ActiveInHierarchy && tab.ItemsParent.ActiveInHierarchy)
            .Select(tile => tile.PurchaseButton)
            .Where(button => boot.Draw.Texts.Any(t => button.ScreenRect.Contains(t.Position)))
            .ToList();
        // Without this, an empty list would let the loop below pass with nothing checked.
        Assert.NotEmpty(buttons);
        foreach (var button in buttons) AssertWordAndPriceApart(boot, button, "Text", "Cost");
    }

    // The renovation's skip button and the tables' build buttons put the word beside the price, each in half the
    // button or both across it: a long word ran into the price's half.
    [Theory]
    [InlineData(Language.German, "PurchaseButtonParent", "Purchase")]
    [InlineData(Language.Russian, "PurchaseButtonParent", "Purchase")]
    [InlineData(Language.Dutch, "PurchaseButtonParent", "Purchase")]
    [InlineData(Language.French, "TableBuildItem", "Label")]
    [InlineData(Language.Russian, "TableBuildItem", "Label")]
    [InlineData(Language.Turkish, "TableBuildItem", "Label")]
    public void A_renovating_restaurants_buy_words_and_their_prices_share_their_buttons(Language language, string holder, string wordName)
    {
        using var boot = TranslatedGameTests.InLanguage(language, draws: true);
        StartRouteOpener.OpenNow(boot.Game, "renovating");
        boot.Pump.Step(60);
        var root = boot.GameScope.Resolve<GameUi>().Root;
        root.Layout();

        // The button is looked up as a direct child of each visible node named `holder`. A holder
        // without exactly one `PurchaseButton` child throws.
        var buttons = Descendants(root).Where(n => n.Name == holder && n.ActiveInHierarchy)
            .Select(n => n.Children.Single(c => c.Name == "PurchaseButton"))
            .Where(button => boot.Draw.Texts.Any(t => button.ScreenRect.Contains(t.Position)))
            .ToList();
        Assert.NotEmpty(buttons);
        foreach (var button in buttons) AssertWordAndPriceApart(boot, button, wordName, "Cost");
    }

    // The word drawn inside its label, the price inside its own, and neither over the other.
    private static void AssertWordAndPriceApart(BootedGame boot, UiNode button, string wordName, string priceName)
    {
        // Only the button's direct children are searched, and each name must occur once among
        // them.
        var word = button.Children.OfType<UiText>().Single(t => t.Name == wordName);
        var price = button.Children.OfType<UiText>().Single(t => t.Name == priceName);
        AssertDrawnInside(boot, [word]);
        var (wordAt, priceAt) = (WordsOf(boot, word), WordsOf(boot, price));
        // The price is measured through its own renderer at its font size, while the word was
        // checked against its recorded drawing. A price of 40.5 px still passes in a 40 px label.
        Assert.True(price.Renderer.Measure(boot.Draw, price.Text, price.FontSize).X <= price.ScreenRect.Width + 0.5f, $"'{price.Text}' in {price.ScreenRect.Width} px");
        var overlap = wordAt.Intersect(priceAt);
        Assert.True(overlap.Width <= 0.5f || overlap.Height <= 0.5f, $"'{word.Text}' at {wordAt} runs into '{price.Text}' at {priceAt}");
    }

    /// <summary>
    /// Walks depth first, each child ahead of its own descendants, and leaves out the starting
    /// node: a root holding A (with A1 inside) and B gives A, A1, B.
    /// </summary>
    private static IEnumerable<UiNode> Descendants(UiNode node) => node.Children.SelectMany(child => Descendants(child).Prepend(child));

    // Where a label's words are: laid out across its rectangle by its alignment, at its font's size.
    private static RectF WordsOf(BootedGame boot, UiText text)
    {
        // Uses the label's renderer and font size, so it needs no recorded drawing.
        var width = text.Renderer.Measure(boot.Draw, text.Text, text.FontSize).X;
        // For a label from 100 to 180 and words 50 wide, right alignment starts at 130, left at
        // 100, and the other anchors count as centred and start at 140 - 25 = 115.
        var left = text.Alignment switch
        {
            TextAnchor.MiddleRight or TextAnchor.UpperRight or TextAnchor.LowerRight => text.ScreenRect.Right - width,
            TextAnchor.MiddleLeft or TextAnchor.UpperLeft or TextAnchor.LowerLeft => text.ScreenRect.X,
            _ => text.ScreenRect.Center.X - width / 2f,
        };
        return new RectF(left, text.ScreenRect.Y, width, text.ScreenRect.Height);
    }

    /// <summary>
    /// Returns the first visible node, depth first, whose path of names from `node` down ends in
    /// `pathEnd`, and fails the test when there is none.
    /// </summary>
    private static UiNode Shown(UiNode node, string pathEnd)
    {
        return Find(node, "") ?? throw new Xunit.Sdk.XunitException($"Nothing shown ends in {pathEnd}");

        UiNode? Find(UiNode at, string path)
        {
            // Stopping at an inactive node skips its whole subtree, so a hidden copy of a panel
            // cannot be matched.
            if (!at.ActiveInHierarchy) return null;
            var here = path.Length == 0 ? at.Name : path + "/" + at.Name;
            // The end is compared as plain text, not name by name, so `pathEnd` should hold enough
            // parent names to tell two similar nodes apart.
            if (here.EndsWith(pathEnd, StringComparison.Ordinal)) return at;
            // `Select` is lazy, so the search stops at the first child that yields a match, and
            // the children's order decides between several.
            return at.Children.Select(c => Find(c, here)).FirstOrDefault(found => found is not null);
        }
    }

    /// <summary>
    /// Finds each label's recorded drawings by text and height on screen, requires at least one,
    /// and requires each to be no wider than the label. Only the width is compared, not the
    /// horizontal position.
    /// </summary>
    private static void AssertDrawnInside(BootedGame boot, IEnumerable<UiText> labels)
    {
        foreach (var label in labels)
        {
            // The label's own drawing: the same words elsewhere (a panel's title) have room of their own.
            var rect = label.ScreenRect;
            // For a label from Y 300 to 340 this accepts drawings from 299 to 340; the extra pixel
            // covers a text placed slightly above its rectangle.
            var drawn = boot.Draw.Texts.Where(t => t.Text == label.Text && t.Position.Y >= rect.Y - 1f && t.Position.Y <= rect.Bottom).ToList();
            Assert.NotEmpty(drawn);
            Assert.All(drawn, text => Assert.True(boot.Draw.MeasureText(text.Text, text.Size).X <= rect.Width + 0.5f,
                $"'{text.Text}' at {text.Size} px in {rect.Width} px"));
        }
    }
}
