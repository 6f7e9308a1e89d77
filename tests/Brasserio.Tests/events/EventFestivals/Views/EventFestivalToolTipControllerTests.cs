/*
 * Tests the two tooltip controllers, one for a slot in the prize row and one for a grand prize,
 * with taps sent through a real input router. Each controller ties a view's button to its tooltip
 * and to the shared interception model, whose full-screen catcher takes the tap that closes it.
 * Slot texts come from the counting Texts double, grand prize texts from the static
 * LocalizationService. That service must therefore be initialised before each test and reset after
 * it.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.GameItems;
using Brasserio.Features.InputInterception;
using Brasserio.Features.RewardTooltips;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;
using Brasserio.Tests.Texts;

namespace Brasserio.Tests.Events.EventFestivals.Views;

public sealed class EventFestivalToolTipControllerTests : IDisposable
{
    private readonly FestivalViewStage _stage = new();
    private readonly InputRouter _router;
    private readonly UiBlocker _catcher;
    private readonly InputInterceptionModel _interception;
    private readonly Texts _texts = new();

    public EventFestivalToolTipControllerTests()
    {
        // The service is static, so anything another test left in it is cleared before English is
        // set up.
        LocalizationService.ResetForTests();
        LocalizationService.Initialize(new EnglishOnlyLanguage(), new MemoryTerms());
        _router = new InputRouter(_stage.Root);
        _catcher = _stage.Root.Add(new UiBlocker("Catcher"));
        // Stretched over the whole root, the catcher can take a tap at any point of the screen.
        _catcher.Stretch();
        _interception = new InputInterceptionModel(_catcher);
    }

    public void Dispose() => LocalizationService.ResetForTests();

    private void Tap(UiNode node)
    {
        // A zero-length update brings the layout up to date without moving time on, so the centre
        // read next is where the node now stands.
        _stage.Root.Update(0f);
        var at = node.ScreenRect.Center;
        _router.PointerDown(at);
        _router.PointerUp(at);
    }

    private void TapAway()
    {
        _stage.Root.Update(0f);
        // A point near the corner lies far from the slot, which is anchored at the centre of the
        // 1280 by 720 root.
        _router.PointerDown(new(5, 5));
        _router.PointerUp(new(5, 5));
    }

    private EventFestivalRewardPrizeItemView Slot()
    {
        var row = new EventFestivalRewardPrizesView(_stage.Root, EventFestivalBoxAnimationConfig.Default, _stage.Tweens, new RecordingLogger(), 2);
        row.Root.Anchor = Anchors.Centre;
        // Sub type 3 and amount 2 differ on purpose from each other, so the expected texts show
        // which of them reaches the tooltip.
        row.TryAddRewardPrize(new RewardItem(GameItemType.CollectibleCardsChest, 3, 2), EventFestivalPrizeGlyph.OfIcon("Gem"), false);
        return row.RewardPrizeItems[0];
    }

    [Fact]
    public void A_tap_opens_the_slot_s_tooltip_with_its_kind_s_texts_a_second_tap_does_nothing_and_a_tap_anywhere_closes_it()
    {
        var slot = Slot();
        var controller = new EventFestivalRewardPrizeToolTipController(slot, _interception, _texts);

        Tap(slot.Root);
        Assert.True(slot.ToolTipView.IsVisible);
        // The body is asked for with value 0, not the prize's amount of 2; only the type and sub
        // type 3 come from the slot.
        Assert.Equal(("title CollectibleCardsChest 3", "body CollectibleCardsChest 0 3"), (slot.ToolTipView.Title, slot.ToolTipView.Body));
        Assert.True(_catcher.Active);
        Assert.Equal(1, _texts.Asked);

        // Opening is called directly because the catcher is up by now; a count still at 1 shows
        // that an open tooltip does not fetch its texts again.
        controller.Open();
        Assert.Equal(1, _texts.Asked);

        TapAway();
        Assert.False(slot.ToolTipView.IsVisible);
        Assert.False(_catcher.Active);

        // A second full opening proves that closing left the slot's button and the catcher ready
        // for use.
        Tap(slot.Root);
        Assert.True(slot.ToolTipView.IsVisible);
    }

    [Theory]
    [InlineData(EventFestivalRewardVariant.VariantFallback)]
    [InlineData(EventFestivalRewardVariant.Variant0)]
    [InlineData(EventFestivalRewardVariant.Variant1)]
    [InlineData(EventFestivalRewardVariant.Variant2)]
    [InlineData(EventFestivalRewardVariant.Variant3)]
    public void A_grand_prize_s_tooltip_explains_its_variant(EventFestivalRewardVariant variant)
    {
        var top = new EventFestivalTopPrizesView(_stage.Root, _stage.Tweens, EventFestivalBoxAnimationConfig.Default);
        var item = top.GetTopPrizeItem(variant);
        // The controller hooks itself to the item when it is built, so the test needs no reference
        // to it.
        _ = new EventFestivalRewardVariantToolTipController(item, _interception);

        // The item has to be shown before it can be tapped.
        top.ShowTopPrize(variant, true);
        Tap(item.Root);

        Assert.True(item.ToolTipView.IsVisible);
        Assert.Equal((LocalizationService.EventFestivalRewardVariantToolTipTitle(variant), LocalizationService.EventFestivalRewardVariantToolTipBody(variant)),
            (item.ToolTipView.Title, item.ToolTipView.Body));
    }

    private sealed class Texts : IRewardItemToolTipTexts
    {
        /// <summary>
        /// Counts title requests only; the body is asked for without raising it.
        /// </summary>
        public int Asked { get; private set; }

        public string RewardItemToolTipTitle(GameItemType type, int subType)
        {
            Asked++;
            return $"title {type} {subType}";
        }

        /// <summary>
        /// Spells out its arguments so that a test can read from the text what the controller
        /// passed in. The members below return empty strings because these tests compare none of
        /// them.
        /// </summary>
        public string RewardItemToolTipBody(GameItemType type, double value, int subType) => $"body {type} {value} {subType}";
        public string CardName(Features.Cards.CardId id) => "";
        public string CardDescription(Features.Cards.CardId id, double effectValue, Brasserio.Engine.Rgba colour) => "";
        public string ChestToolTipTitle(Features.Chests.ChestType chestType) => "";
        public string AdaptiveChestToolTipBody(int totalCards, int rareCards, int epicCards) => "";
        public string PersonalizedCardToolTipTitle() => "";
        public string PersonalizedCardToolTipBody(int amount, bool isDeterministic) => "";
    }
}
