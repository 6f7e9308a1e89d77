/*
 * Checks how large shop cards turn a package's reward list into box texts, pictures, tooltips,
 * titles and error logs, for the weekly, progression and vertical views. Each test registers a
 * package on the rig, asks the rig for a card of that package, and then reads the card together
 * with what the rig recorded. Some tests pass a design of their own to fix the number of boxes,
 * while others name only the package id. The constructor seeds the items that chest and card
 * rewards refer to. Expected texts come mostly from LocalizationService, so the tests pin which
 * value is shown rather than its wording.
 */
using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.Chests.Config;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Features.LargeShopItems;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Shop;
using Brasserio.Services.Localization;
using Brasserio.Tests.Economy.RewardTooltips;
using Brasserio.Tests.Engine.Ui;

namespace Brasserio.Tests.Shop.LargeShopItems;

public sealed class RewardListLargeShopItemTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the recorded tooltips and
    /// errors start afresh and counts such as "exactly one error" hold.
    /// </summary>
    private readonly LargeShopItemRig _rig = new();

    public RewardListLargeShopItemTests()
    {
        // The first two numbers of each chest come back as the total and rare counts expected by
        // the sweet-deal tooltip theory (10 and 2, 20 and 3, 40 and 6), so both places must change
        // together.
        _rig.Items.Items.AddRange([
            new ToolTipFixture.FakeChest(ChestType.Small, 10, 2, 0), new ToolTipFixture.FakeChest(ChestType.Advanced, 20, 3, 1),
            new ToolTipFixture.FakeChest(ChestType.Mega, 40, 6, 2), new ToolTipFixture.FakeCard(CardId.Rare1, 1, 0, 1, 2),
        ]);
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Takes the amount before the subtype, the reverse of RewardItem's constructor:
    /// Reward(CollectibleCard, 1, (int)CardId.Rare1) is one Rare1 card.
    /// </summary>
    private static RewardItem Reward(GameItemType type, double amount, int subType = 0) => new(type, subType, amount);
    private static RewardItem Chest(ChestType chest, double amount) => new(GameItemType.CollectibleCardsChest, (int)chest, amount);
    private static RewardItem Personalized() => new(GameItemType.PersonalizedCollectibleCard, 0, 1);

    /// <summary>
    /// The section and the height are the same for every design made here, even for a vertical
    /// card; the tests vary only the package, the kind and the numbers of boxes and titles.
    /// </summary>
    private static LargeShopItemDesign Design(IapId id, LargeShopItemKind kind, int boxes, int titles = 1) =>
        new(id, ShopSection.WeeklyOffers, kind, LargeShopItemDesigns.Tall, titles, boxes);

    /// <summary>
    /// The query is deferred and reads the titles when it is enumerated, so a test that compares
    /// texts before and after a change must copy them first.
    /// </summary>
    private static IEnumerable<string> Boxes(IReadOnlyList<RewardItemBox> boxes) => boxes.Select(box => box.ItemTitle);

    [Fact]
    public void A_weekly_offer_merges_equal_rewards_and_lists_them_in_the_order_of_their_kinds()
    {
        // Gems come first and twice, with cash between them, so the expected 5000 cash followed by
        // 100 + 50 = 150 gems proves both the merging and the sorting. The third box has no reward
        // left and stays empty.
        _rig.Package(IapId.WeeklyOffer_Collector_1, Reward(GameItemType.Gems, 100), Reward(GameItemType.Cash, 5000), Reward(GameItemType.Gems, 50));

        var card = _rig.Card<WeeklyIapLargeShopItemView>(Design(IapId.WeeklyOffer_Collector_1, LargeShopItemKind.Weekly, boxes: 3));

        Assert.Equal([LocalizationService.RewardItemValue(GameItemType.Cash, 5000), LocalizationService.RewardItemValue(GameItemType.Gems, 150), ""], Boxes(card.RewardItemBoxes));
        // Each box explains its own reward.
        Assert.Equal([card.RewardItemBoxes[0].ToolTipView, card.RewardItemBoxes[1].ToolTipView], _rig.ToolTips.Made.Select(m => m.View));
        // Assert.Single also proves that each tooltip holds one reward, already merged, and not
        // the list of the whole package.
        Assert.Equal([(GameItemType.Cash, 5000d), (GameItemType.Gems, 150d)],
            _rig.ToolTips.Made.Select(m => (Assert.Single(m.ToolTip.RewardItems).GameItemType, m.ToolTip.RewardItems[0].Amount)));
        Assert.Equal(LocalizationService.IapPackageTitle(IapId.WeeklyOffer_Collector_1), card.TitlesText[0].Text);
        Assert.Equal(LocalizationService.IapPackageBannerDescription(IapId.WeeklyOffer_Collector_1), card.BannerText);
    }

    [Fact]
    public void Chests_of_one_type_merge_and_chests_of_two_types_follow_the_chest_order()
    {
        // The two Mega rewards add up to 1 + 2 = 3 and follow the 2 Small ones. The personalized
        // card takes no box: counted as a third reward for two boxes, it would log an error, and
        // the log must be empty.
        _rig.Package(IapId.WeeklyOffer_Collector_2, Chest(ChestType.Mega, 1), Chest(ChestType.Small, 2), Chest(ChestType.Mega, 2), Personalized());

        var card = _rig.Card<WeeklyIapLargeShopItemView>(Design(IapId.WeeklyOffer_Collector_2, LargeShopItemKind.Weekly, boxes: 2));

        Assert.Equal([LocalizationService.RewardItemValue(GameItemType.CollectibleCardsChest, 2), LocalizationService.RewardItemValue(GameItemType.CollectibleCardsChest, 3)],
            Boxes(card.RewardItemBoxes));
        // The box texts are built from the reward kind and the amount alone, so the chest types
        // and their order can be read only from the tooltips' rewards.
        Assert.Equal([(int)ChestType.Small, (int)ChestType.Mega], _rig.ToolTips.Made.Select(m => m.ToolTip.RewardItems[0].SubType));
        Assert.Empty(_rig.Logger.Errors);
    }

    // A chest's box read "x2" with nothing to say what came twice.
    [Theory]
    [InlineData(GameItemType.Cash)]
    [InlineData(GameItemType.Gems)]
    [InlineData(GameItemType.NoAds)]
    [InlineData(GameItemType.IncomeBoost)]
    [InlineData(GameItemType.IdleTime)]
    [InlineData(GameItemType.CollectibleCardsChest)]
    [InlineData(GameItemType.CardGainBoost)]
    [InlineData(GameItemType.CollectibleCash)]
    [InlineData(GameItemType.CustomerPoint)]
    [InlineData(GameItemType.ChainCoins)]
    [InlineData(GameItemType.ManagerPoints)]
    [InlineData(GameItemType.AdTicket)]
    public void Every_kind_of_reward_a_box_lists_shows_a_picture_beside_or_in_its_value(GameItemType type)
    {
        // Only a chest needs a subtype here, to say which chest's picture to draw; the other kinds
        // use 0.
        _rig.Package(IapId.WeeklyOffer_Investor_1, Reward(type, 2, type == GameItemType.CollectibleCardsChest ? (int)ChestType.Mega : 0));

        var box = _rig.Card<WeeklyIapLargeShopItemView>(Design(IapId.WeeklyOffer_Investor_1, LargeShopItemKind.Weekly, boxes: 1)).RewardItemBoxes[0];

        // ShowsIcon has to hold whether the picture is the box's own Icon or sits inside the title
        // text; the next assertion rules out having both at once.
        Assert.True(box.ShowsIcon, $"The {type} box shows \"{box.ItemTitle}\" without a picture.");
        // One picture, not two.
        Assert.False(box.Icon is not null && RewardItemBoxIcons.HasInlineIcon(box.ItemTitle));
    }

    [Fact]
    public void A_chest_box_draws_its_chest_as_the_chest_shop_does_and_a_change_to_gems_takes_the_picture_away()
    {
        // The package is kept so that its rewards can be changed after the card exists; the same
        // box object is read before and after.
        var package = _rig.Package(IapId.WeeklyOffer_Collector_3, Chest(ChestType.Advanced, 2));
        var box = _rig.Card<WeeklyIapLargeShopItemView>(Design(IapId.WeeklyOffer_Collector_3, LargeShopItemKind.Weekly, boxes: 1)).RewardItemBoxes[0];

        Assert.Equal(ChestsConfig.Default().GetChestSprite(ChestType.Advanced), box.Icon);
        package.SetRewardItems([Reward(GameItemType.Gems, 300)]);
        Assert.Null(box.Icon);
    }

    // Three boxes in a row of a wide card squeezed "+2h away time" under the info button.
    [Theory]
    [InlineData(IapId.WeeklyOffer_Collector_1, 2, true)]
    [InlineData(IapId.ProgressionOffer_1, 3, false)]
    public void Boxes_too_narrow_for_a_row_stand_one_under_the_other_inside_the_card(IapId id, int boxes, bool inRow)
    {
        // The weekly card has two boxes for these three rewards and leaves one out, which does not
        // matter here because only rectangles are checked.
        _rig.Package(id, Reward(GameItemType.Gems, 300), Reward(GameItemType.IdleTime, 1), Chest(ChestType.Small, 1));

        // Uses the listed design of each package, since the real card width decides between row
        // and column. The cast gives both branches the base type that owns RewardItemBoxes.
        var card = LargeShopItemDesigns.Items.Single(d => d.IapId == id).Kind == LargeShopItemKind.Weekly
            ? (IapLargeShopItemRewardsView)_rig.Card<WeeklyIapLargeShopItemView>(id)
            : _rig.Card<ProgressionLargeShopItemView>(id);
        // Rectangles are valid only after a layout pass.
        _rig.Root.Layout();

        var rects = card.RewardItemBoxes.Select(box => box.Root.ScreenRect).ToArray();
        Assert.Equal(boxes, rects.Length);
        // A row shares its Y and differs in X, a column the other way round. Checking both also
        // fails boxes that lie on top of each other, which would share both.
        Assert.Equal(inRow, rects.Skip(1).All(r => r.Y == rects[0].Y));
        Assert.Equal(!inRow, rects.Skip(1).All(r => r.X == rects[0].X));
        var cardRect = card.IapPackageView.ScreenRect;
        // The lowest ButtonHeight of the card belongs to the price button, so a box has to end
        // above it and not merely inside the card.
        Assert.All(rects, r => Assert.True(r.X >= cardRect.X && r.Right <= cardRect.Right && r.Bottom <= cardRect.Bottom - IapPackageView.ButtonHeight,
            $"A box at {r} leaves its card at {cardRect} or covers the price."));
    }

    // Their amounts count items: the box shows the time and the factor the items bring, as the purchase's feedback does.
    [Fact]
    public void An_idle_time_box_shows_its_hours_and_a_boost_box_its_factor()
    {
        // One idle-time item is worth 7200 seconds, so an amount of 2 gives 14400 seconds, the 4 *
        // 3600 expected below. The boost's amount is 1 but its factor is 2, so a box that printed
        // the raw amount would fail.
        _rig.Items.Items.AddRange([new ToolTipFixture.FakeIdleTime(0, 7200), new ToolTipFixture.FakeIncomeBoost(0, 2)]);
        _rig.Package(IapId.WeeklyOffer_Banker_1, Reward(GameItemType.IdleTime, 2), Reward(GameItemType.IncomeBoost, 1));

        var card = _rig.Card<WeeklyIapLargeShopItemView>(Design(IapId.WeeklyOffer_Banker_1, LargeShopItemKind.Weekly, boxes: 2));

        Assert.Equal([LocalizationService.RewardItemValue(GameItemType.IncomeBoost, 2), LocalizationService.RewardItemValue(GameItemType.IdleTime, 4 * 3600)],
            Boxes(card.RewardItemBoxes));
        // The expected text above comes from the same formatter as the box, so this checks
        // separately that the hours appear in it.
        Assert.Contains("4", card.RewardItemBoxes[1].ItemTitle);
    }

    [Fact]
    public void A_reward_change_rewrites_the_boxes_and_gives_each_tooltip_its_new_reward()
    {
        // Cash sorts before gems, so the first box starts as cash and has to become gems after the
        // change: the update must replace a box's kind and not just its amount.
        var package = _rig.Package(IapId.WeeklyOffer_Banker_1, Reward(GameItemType.Gems, 250), Reward(GameItemType.Cash, 100));
        var card = _rig.Card<WeeklyIapLargeShopItemView>(Design(IapId.WeeklyOffer_Banker_1, LargeShopItemKind.Weekly, boxes: 2));

        package.SetRewardItems([Reward(GameItemType.Gems, 750), Reward(GameItemType.AdTicket, 5)]);

        Assert.Equal([LocalizationService.RewardItemValue(GameItemType.Gems, 750), LocalizationService.RewardItemValue(GameItemType.AdTicket, 5)], Boxes(card.RewardItemBoxes));
        // The same two tooltips, not a second one stacked on each box.
        Assert.Equal(2, _rig.ToolTips.Made.Count);
        // These are the tooltips made with the card, so finding the new rewards in them shows that
        // they were updated in place, in box order.
        Assert.Equal([GameItemType.Gems, GameItemType.AdTicket], _rig.ToolTips.Made.Select(m => m.ToolTip.RewardItems[0].GameItemType));
    }

    [Fact]
    public void More_rewards_than_boxes_fill_the_boxes_in_order_and_log_the_package()
    {
        // Three rewards of different kinds cannot merge, so with two boxes the last in order, the
        // ad tickets, gets no box.
        _rig.Package(IapId.WeeklyOffer_Investor_1, Reward(GameItemType.Cash, 100), Reward(GameItemType.Gems, 50), Reward(GameItemType.AdTicket, 3));

        var card = _rig.Card<WeeklyIapLargeShopItemView>(Design(IapId.WeeklyOffer_Investor_1, LargeShopItemKind.Weekly, boxes: 2));

        Assert.Equal([LocalizationService.RewardItemValue(GameItemType.Cash, 100), LocalizationService.RewardItemValue(GameItemType.Gems, 50)], Boxes(card.RewardItemBoxes));
        // Assert.Single demands one error for the whole package, and its text has to name the
        // package so that the faulty setup can be found.
        Assert.Contains("WeeklyOffer_Investor_1", Assert.Single(_rig.Logger.Errors));
    }

    [Fact]
    public void A_progression_offer_names_its_restaurant_and_writes_no_banner()
    {
        // The personalized card takes no box here either: gems and the chest fill the first two
        // and the third stays empty, with no gap between them.
        _rig.Package(IapId.ProgressionOffer_2, Reward(GameItemType.Gems, 600), Personalized(), Chest(ChestType.Advanced, 1));

        var card = _rig.Card<ProgressionLargeShopItemView>(IapId.ProgressionOffer_2);

        Assert.Equal(LocalizationService.IapProgressionOfferPackageTitle(_rig.Progression.GetRestaurantId(IapId.ProgressionOffer_2)), card.TitlesText[0].Text);
        // The title check above uses the same lookup for its expected value, so a wrong restaurant
        // could pass there; this pins the lookup itself.
        Assert.Equal(RestaurantId.Chinese + 1, _rig.Progression.GetRestaurantId(IapId.ProgressionOffer_2));
        Assert.Equal("", card.BannerText);
        Assert.Equal([LocalizationService.RewardItemValue(GameItemType.Gems, 600), LocalizationService.RewardItemValue(GameItemType.CollectibleCardsChest, 1), ""],
            Boxes(card.RewardItemBoxes));
    }

    [Fact]
    public void A_sweet_deal_shows_its_chest_as_an_icon_times_its_amount_and_a_card_as_its_rarity()
    {
        // The amount of 2.7 chests must show as 2, so the fraction is cut off and not rounded to
        // 3. The rewards are given out of order and must come out as gems, card, chest.
        _rig.Package(IapId.Sweet_Deal_1, Reward(GameItemType.CollectibleCard, 1, (int)CardId.Rare1), Chest(ChestType.Advanced, 2.7), Personalized(),
            Reward(GameItemType.Gems, 200));

        var card = _rig.Card<VerticalIapLargeShopItemView>(IapId.Sweet_Deal_1);

        Assert.Equal([LocalizationService.RewardItemValue(GameItemType.Gems, 200), LocalizationService.RarityCardLabel(CardRarity.Rare),
            LocalizationService.ClosedChestInlineAmountTimesX(2, ChestType.Advanced)], Boxes(card.RewardItemBoxes));
        // The boxes of this view make no tooltips of their own; the card has a single one, in
        // ToolTipView.
        Assert.Empty(_rig.ToolTips.Made);
    }

    [Fact]
    public void A_sweet_deal_card_with_title_fields_writes_no_title_and_opens()
    {
        _rig.Package(IapId.Sweet_Deal_2, Chest(ChestType.Advanced, 1));

        // The design asks for one title field so that there is a text to read; the view has to
        // leave it empty and still build without failing.
        var card = _rig.Card<VerticalIapLargeShopItemView>(Design(IapId.Sweet_Deal_2, LargeShopItemKind.Vertical, boxes: 3, titles: 1));

        Assert.Equal("", card.TitlesText[0].Text);
        Assert.Equal("", card.BannerText);
    }

    [Fact]
    public void A_sweet_deal_keeps_its_first_texts_when_its_rewards_change()
    {
        var package = _rig.Package(IapId.Sweet_Deal_1, Chest(ChestType.Small, 1));
        var card = _rig.Card<VerticalIapLargeShopItemView>(IapId.Sweet_Deal_1);
        // ToArray copies the texts now. Without it the deferred query would read the boxes again
        // in the final assertion and compare them with themselves.
        var first = Boxes(card.RewardItemBoxes).ToArray();

        package.SetRewardItems([Reward(GameItemType.Gems, 999), Chest(ChestType.Mega, 3)]);

        // Unlike the weekly cards, whose boxes follow SetRewardItems, this view writes its boxes
        // once.
        Assert.Equal(first, Boxes(card.RewardItemBoxes));
    }

    /// <summary>
    /// The last two numbers of each case are those the constructor gave the fake chest of that
    /// type.
    /// </summary>
    [Theory]
    [InlineData(IapId.Sweet_Deal_1, ChestType.Small, "SmallSweetDealsTooltipTitle", "SmallSweetDealsTooltipBody", 10, 2)]
    [InlineData(IapId.Sweet_Deal_2, ChestType.Advanced, "MediumSweetDealsTooltipTitle", "MediumSweetDealsTooltipBody", 20, 3)]
    [InlineData(IapId.Sweet_Deal_3, ChestType.Mega, "LargeSweetDealsTooltipTitle", "LargeSweetDealsTooltipBody", 40, 6)]
    public void A_sweet_deal_s_tooltip_tells_of_its_chest(IapId id, ChestType chest, string title, string body, int total, int rare)
    {
        _rig.Package(id, Reward(GameItemType.Gems, 200), Chest(chest, 1));

        var card = _rig.Card<VerticalIapLargeShopItemView>(id);

        Assert.Equal(LocalizationService.GetTerm(title), card.ToolTipView.Title);
        // The total and the rare count are passed to the term in this order, so for the small
        // chest 10 comes before 2.
        Assert.Equal(LocalizationService.GetTerm(body, total, rare), card.ToolTipView.Body);
        Assert.Empty(_rig.Logger.Errors);
    }

    [Fact]
    public void A_sweet_deal_s_tooltip_opens_on_its_button_and_a_tap_elsewhere_closes_it()
    {
        _rig.Package(IapId.Sweet_Deal_1, Chest(ChestType.Small, 1));
        var card = _rig.Card<VerticalIapLargeShopItemView>(IapId.Sweet_Deal_1);

        _rig.Tap((Brasserio.Engine.Ui.UiNode)card.ToolTipView.OpenButton);
        Assert.True(card.ToolTipView.IsVisible);
        // Opening has to be reported to the rig's interception once, not once per frame or per
        // handler.
        Assert.Equal(1, _rig.Interception.Opened);

        // The point must lie outside the open bubble and its button; it is close to the bottom
        // right corner of a 1280 by 720 screen.
        _rig.Tap(new System.Numerics.Vector2(1270, 710));
        Assert.False(card.ToolTipView.IsVisible);
    }

    // The shop's list clipped the bubble of a card in a section's first row, which opened upward out of sight.
    [Fact]
    public void A_tooltip_in_a_list_s_first_row_opens_down_inside_the_list_and_draws_over_its_clip()
    {
        _rig.Package(IapId.Sweet_Deal_1, Chest(ChestType.Small, 1));
        // The list covers Y 100 to 660, which is where the 660 in the bounds check below comes
        // from.
        var list = _rig.Root.Add(new UiScrollView { Anchor = Anchors.TopLeft, Position = new(0, 100), Size = new(1280, 560) });
        list.Content.SizeDelta = new Vector2(1280, 2000);
        var card = _rig.Card<VerticalIapLargeShopItemView>(LargeShopItemDesigns.Items.Single(d => d.IapId == IapId.Sweet_Deal_1), list.Content);
        // The card sits 8 units from the content's top and right edges, so a bubble opening upward
        // would leave the list, and one centred on a button near the right edge could run past
        // 1280.
        card.IapPackageView.Anchor = Anchors.TopRight;
        card.IapPackageView.Position = new(-8, 8);

        _rig.Tap((UiNode)card.ToolTipView.OpenButton);

        var button = ((UiNode)card.ToolTipView.OpenButton).ScreenRect;
        var bubble = card.ToolTipView.Bubble.ScreenRect;
        Assert.True(card.ToolTipView.Bubble.OpensDown);
        Assert.True(bubble.Y > button.Bottom, $"The bubble at {bubble} does not open under its button at {button}.");
        Assert.True(bubble.X >= 0 && bubble.Right <= 1280 && bubble.Bottom <= 660, $"The bubble at {bubble} leaves the list.");
        // Calls are recorded in drawing order, so a higher index means drawn later. FindLastIndex
        // gives -1 when nothing matches, so a bubble that is not drawn at all fails the comparison
        // too.
        var draw = new RecordingDrawContext(1280, 720);
        _rig.Root.Draw(draw);
        // Drawn last, after the list's clip is lifted.
        var bubbleShape = draw.Calls.FindLastIndex(c => c.Kind != "unclip" && c.Rect == bubble);
        Assert.True(bubbleShape > draw.Calls.FindLastIndex(c => c.Kind == "unclip"), "The bubble is drawn inside the list's clip.");
    }

    [Fact]
    public void A_sweet_deal_without_a_chest_logs_it_and_has_no_tooltip()
    {
        // With gems alone there is no chest whose counts the tooltip could tell.
        _rig.Package(IapId.Sweet_Deal_3, Reward(GameItemType.Gems, 600));
        var card = _rig.Card<VerticalIapLargeShopItemView>(IapId.Sweet_Deal_3);

        Assert.Equal("No CollectibleCardsChest setup in Sweet_Deal_3 iap. Tooltips will not be enabled", Assert.Single(_rig.Logger.Errors));
        // The button is still there to be tapped, but the tap must open nothing, and the title
        // stays an empty string rather than null.
        _rig.Tap((Brasserio.Engine.Ui.UiNode)card.ToolTipView.OpenButton);
        Assert.False(card.ToolTipView.IsVisible);
        Assert.Equal("", card.ToolTipView.Title);
    }
}
