/*
 * Plays the chest shop inside a fully booted game, tapping real buttons and pumping frames by
 * hand. A test normally calls Start, which boots the game, fixes the gem balance relative to a
 * chest's price and shows that chest, then taps the purchase button and waits for the card panel.
 * TapThroughTheFeedback then closes the reveals until the queue is empty, while _shown collects
 * the feedback events for later checks. xUnit creates a new instance for a test case, so the
 * booted game, balance and recorded events are not shared between cases.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Analytics;
using Brasserio.Features.CardsFeedback;
using Brasserio.Features.Chests;
using Brasserio.Features.ChestShop;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Shop.Chests;

/// <summary>The whole game's chest shop: a chest picked in the shop opens in its panel, is bought as its lid lets the cards out, and each card is revealed.</summary>
public sealed class ChestShopInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();
    /// <summary>
    /// This field and the other resolved ones stay null until Start fills them, so a test must call
    /// Start before using them or any helper that reads them.
    /// </summary>
    private Scope _game = null!;
    private ICurrencyModifier _gems = null!;
    private ChestShopSelectionPanelController _chestPanel = null!;
    private FullscreenCardsFeedbackView _cardPanel = null!;
    private IPanelManagementService _panels = null!;
    /// <summary>
    /// Feedback events in the order they were raised, across card and other rewards alike; it is
    /// never cleared within a test.
    /// </summary>
    private readonly List<FeedbackItemEvent> _shown = [];

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// Calls the button's click handler directly, without hit testing or a check of Interactable,
    /// so a tap on an inactive button still reaches the button's own logic.
    /// </summary>
    private static void Tap(UiNode button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    /// <summary>
    /// Leaves the player with exactly the chest's cost plus gemsOverCost: 0 is just enough, 5
    /// leaves five after the purchase, and -1 is one gem short. Returns the package so a test can
    /// read its cost.
    /// </summary>
    private IIgpPackageModifier Start(IgpId chest, double gemsOverCost)
    {
        // The game scope is read only after the boot has reached the game, and everything below is
        // resolved from it.
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
        _gems = _game.Resolve<ICurrencyCollectionProvider>().Modifiers[CurrencyType.Gems];
        _chestPanel = _game.Resolve<ChestShopSelectionPanelController>();
        _cardPanel = _game.Resolve<FullscreenCardsFeedbackView>();
        _panels = _game.Resolve<IPanelManagementService>();
        // Subscribed before the chest is shown, so the events of the first reveal are recorded
        // too.
        _game.Resolve<IFullscreenFeedbackStrategy>().OnFeedbackItemEvent.Subscribe(_shown.Add);
        var package = _game.Resolve<IIgpPackageCollectionProvider>()[chest];
        // Empties whatever balance the booted game starts with; without this the amount added
        // below would not decide whether the chest is affordable.
        _gems.TryDeduct(_gems.Amount.CurrentValue, Features.Transactions.EconomyTransactionSource.Untracked, null);
        _gems.Add(package.Cost + gemsOverCost);
        // The balance is set before the panel is shown because the purchase button takes its state
        // when the chest is shown, not when gems change afterwards.
        _game.Resolve<IShopModifier>().OpenAt(ShopSection.ChestOffers, ShopEnteredFrom.DefaultShopButton);
        _game.Resolve<IChestShopSelectionModifier>().ShowFor(chest);
        _boot.Pump.Step(2);
        return package;
    }

    /// <summary>
    /// Total copies over all card types, so the difference between two calls is the number of cards
    /// granted, whichever cards were drawn.
    /// </summary>
    private double Cards() => _game.Resolve<IGameItemCollectionProvider>().OfType(GameItemType.CollectibleCard).Sum(c => c.Amount.CurrentValue);

    private void StepUntil(Func<bool> condition, int frames = 300) => _boot.Pump.RunUntil(condition, frames, () => "the game never got there");

    // As a player would: tap the reveal to its end, then close the panel; rewards that are not cards are tapped away.
    private void TapThroughTheFeedback(Action? afterFirstCard = null)
    {
        var reward = _game.Resolve<FullscreenFeedbackView>();
        // Between two reveals no panel may be open while entries still wait, so the queue is
        // checked as well as the panels. The guard bounds the loop to 40 passes, and the asserts
        // that follow in the tests judge the state it ends in.
        for (var guard = 0; guard < 40 && (_panels.IsPanelOpen(typeof(FullscreenCardsFeedbackView), typeof(FullscreenFeedbackView)) || !_game.Resolve<IFullscreenFeedbackStrategy>().IsQueueEmpty); guard++)
        {
            if (_cardPanel.Visible)
            {
                Tap(_cardPanel.InterceptButton);
                _boot.Pump.Step();
                // Runs while the first card's panel is still open, and is then cleared so that
                // later cards do not repeat it.
                afterFirstCard?.Invoke();
                afterFirstCard = null;
                // The chest stays open behind the cards until the last of them is closed.
                Assert.True(_chestPanel.IsOpening);
                _panels.ClosePanel(_cardPanel);
            }
            else if (reward.Visible) _panels.ClosePanel(reward);
            // Gives the next reveal, or the returning chest panel, time to appear before the loop
            // condition is read again.
            _boot.Pump.Step(20);
        }
    }

    [Fact]
    public void A_small_chest_bought_with_enough_gems_costs_its_price_once_and_each_card_is_revealed_and_granted_once()
    {
        var package = Start(IgpId.CollectibleCardChest0, gemsOverCost: 5);
        var chest = _game.Resolve<IChestCollectionProvider>()[ChestType.Small].Provider;
        var cardsBefore = Cards();
        Assert.False(_chestPanel.IsOpening);
        Assert.True(_chestPanel.View.PurchaseButton.Interactable);

        Tap(_chestPanel.View.PurchaseButton);
        Assert.True(_chestPanel.IsOpening);
        // The lid has to open before cards show, so frames are pumped until the first card panel
        // is visible; by then the price has been paid.
        StepUntil(() => _cardPanel.Visible);
        Assert.Equal(5, _gems.Amount.CurrentValue);
        TapThroughTheFeedback();

        // Checked a second time after the reveals, so a charge made while the cards are being
        // closed would be caught.
        Assert.Equal(5, _gems.Amount.CurrentValue);
        Assert.Equal(chest.GetTotalCards(), Cards() - cardsBefore);
        // Each event's first original reward item carries the card and its amount. Distinct
        // subtypes show that no card is revealed twice, and the amounts must add up to the chest's
        // total.
        var cards = _shown.Select(e => e.FeedbackItem.OriginalRewardItems[0]).ToList();
        Assert.All(_shown, e => Assert.Equal(GameItemType.CollectibleCard, e.FeedbackItem.GameItemType));
        Assert.Equal(cards.Count, cards.Select(c => c.SubType).Distinct().Count());
        Assert.Equal(chest.GetTotalCards(), cards.Sum(c => c.Amount));
        // Slots count up from one without gaps: three events must carry 1, 2 and 3 in that order.
        Assert.Equal(Enumerable.Range(1, cards.Count), _shown.Select(e => e.FeedbackSlot));
        Assert.False(_chestPanel.IsOpening);
        // Shown afresh: five gems no longer buy the chest.
        Assert.False(_chestPanel.View.PurchaseButton.Interactable);
        // The chest item is used up by the opening and does not remain among the player's items.
        Assert.Equal(0, chest.Amount.CurrentValue);
        // Keeps the button check above meaningful: at a cost of five or less, the five gems left
        // would buy another chest.
        Assert.True(package.Cost > 5);
    }

    /// <summary>
    /// Pulls the icon names out of rich text by reading the quoted name attribute of sprite tags.
    /// The pattern cannot run past a tag's closing bracket, so a name is taken only from the tag it
    /// belongs to.
    /// </summary>
    private static string[] SpritesIn(string text) =>
        System.Text.RegularExpressions.Regex.Matches(text, "<sprite=[^>]*name=\"([^\"]+)\"").Select(m => m.Groups[1].Value).ToArray();

    [Theory]
    [InlineData(IgpId.CollectibleCardChest0)]
    [InlineData(IgpId.CollectibleCardChest1)]
    [InlineData(IgpId.CollectibleCardChest2)]
    public void A_chest_s_panel_and_its_card_reveal_show_their_card_icons_drawn_not_as_a_letter(IgpId id)
    {
        Start(id, gemsOverCost: 0);
        // Read before the purchase, while the panel still describes the chest on offer.
        var panel = SpritesIn(_chestPanel.View.TotalCardsText).Concat(SpritesIn(_chestPanel.View.GuaranteedCardsText)).ToList();

        Tap(_chestPanel.View.PurchaseButton);
        StepUntil(() => _cardPanel.Visible);
        var reveal = SpritesIn(_cardPanel.PlusCardsText);

        Assert.Contains("NeutralCards", panel);
        // Without this, a reveal text holding no icons would add nothing to the check below and go
        // unnoticed.
        Assert.NotEmpty(reveal);
        Assert.All(panel.Concat(reveal), name => Assert.True(Brasserio.Engine.Text.InlineIcons.Has(name), $"{name} is drawn as a letter"));
    }

    [Fact]
    public void A_reward_that_re_sorts_the_queue_during_a_reveal_still_brings_the_chest_panel_back()
    {
        Start(IgpId.CollectibleCardChest1, gemsOverCost: 0);
        Tap(_chestPanel.View.PurchaseButton);
        StepUntil(() => _cardPanel.Visible);

        // A reward of another source comes during the first card and is shown before the chest's other cards.
        TapThroughTheFeedback(() => _game.Resolve<IRewardItemFeedbackStrategy>()
            .OnRewardItems([new RewardItem(GameItemType.Gems, 0, 5), new RewardItem(GameItemType.Cash, 0, 10)]));

        // The last card event must sit in the last slot, for example 4 of 4, which shows that the
        // chest's reveal reached its end although other rewards were put in between.
        var last = _shown.Last(e => e.FeedbackItem.GameItemType == GameItemType.CollectibleCard);
        Assert.Equal(last.TotalFeedbackSlots, last.FeedbackSlot);
        Assert.Contains(_shown, e => e.FeedbackItem.GameItemType == GameItemType.Gems);
        Assert.False(_chestPanel.IsOpening);
        Assert.True(_game.Resolve<IFullscreenFeedbackStrategy>().IsQueueEmpty);
    }

    [Fact]
    public void Gems_gone_by_the_time_the_lid_opens_buy_nothing_say_so_and_show_the_chest_again()
    {
        Start(IgpId.CollectibleCardChest0, gemsOverCost: 0);
        var cardsBefore = Cards();
        var chest = _game.Resolve<IGameItemCollectionProvider>().Item(GameItemType.CollectibleCardsChest, (int)ChestType.Small);
        Tap(_chestPanel.View.PurchaseButton);
        // No frame is pumped between the tap and this deduction, so the purchase starts with
        // exactly the price in hand and finds nothing when it comes to pay.
        _gems.TryDeduct(_gems.Amount.CurrentValue, Features.Transactions.EconomyTransactionSource.Untracked, null);

        // The opening must end by itself here, since no card panel appears that could be closed.
        StepUntil(() => !_chestPanel.IsOpening, frames: 200);
        _boot.Pump.Step(5);

        Assert.Equal(LocalizationService.NotEnoughGems(), _game.Resolve<IFeedbackBannerProvider>().Text.CurrentValue);
        Assert.Empty(_shown);
        Assert.False(_cardPanel.Visible);
        Assert.Equal(cardsBefore, Cards());
        Assert.Equal(0, chest.Amount.CurrentValue);
        Assert.False(_chestPanel.View.PurchaseButton.Interactable);
    }

    [Fact]
    public void An_inactive_purchase_button_says_there_are_not_enough_gems_and_opens_nothing()
    {
        // One gem short, the nearest balance that must leave the button inactive.
        Start(IgpId.CollectibleCardChest2, gemsOverCost: -1);

        Assert.False(_chestPanel.View.PurchaseButton.Interactable);
        // Gems earned while the panel shows do not wake the button; only showing the chest again does.
        _gems.Add(1);
        Assert.False(_chestPanel.View.PurchaseButton.Interactable);
        // Returns to one gem short, so the tap below is made with a balance that really cannot
        // pay.
        _gems.TryDeduct(1, Features.Transactions.EconomyTransactionSource.Untracked, null);
        Tap(_chestPanel.View.PurchaseButton);
        _boot.Pump.Step(60);

        Assert.Equal(LocalizationService.NotEnoughGems(), _game.Resolve<IFeedbackBannerProvider>().Text.CurrentValue);
        Assert.False(_chestPanel.IsOpening);
        Assert.Empty(_shown);
        _gems.Add(1);
        _game.Resolve<IChestShopSelectionModifier>().ShowFor(IgpId.CollectibleCardChest2);
        Assert.True(_chestPanel.View.PurchaseButton.Interactable);
    }

    [Fact]
    public void Closing_the_reward_panel_after_an_event_chest_entry_shows_the_chest_again_and_other_entries_do_not()
    {
        Start(IgpId.EventChest, gemsOverCost: 0);
        var selections = 0;
        // Skip(1) drops the current value delivered on subscribing. Start has already selected the
        // event chest, so the single selection expected at the end is the same id published again.
        _game.Resolve<IChestShopSelectionProvider>().SelectedChestPackageId.Skip(1).Subscribe(_ => selections++);
        var reward = _game.Resolve<FullscreenFeedbackView>();
        var feedback = _game.Resolve<IFullscreenFeedbackStrategy>();

        // A plain reward is the counter-case: closing its panel must not select a chest, so the
        // count stays at zero.
        feedback.OnRewardItem(new RewardItem(GameItemType.Gems, 0, 5));
        _panels.ClosePanel(reward);
        _boot.Pump.Step(30);
        Assert.Equal(0, selections);

        // Built by hand with a reward that is not a card, so it shows in the general reward panel;
        // the event chest's id is what ties it to the chest.
        feedback.OnPurchaseComplete(new IgpPackage(IgpId.EventChest, ProductType.Consumable, [new RewardItem(GameItemType.IdleTime, 100, 1)], 40, CurrencyType.Gems));
        Assert.True(reward.Visible);
        _panels.ClosePanel(reward);
        _boot.Pump.Step(30);
        Assert.Equal(1, selections);
        Assert.Equal(IgpId.EventChest, _game.Resolve<IChestShopSelectionProvider>().SelectedChestPackageId.CurrentValue);
    }

    [Fact]
    public void The_chest_section_sells_the_three_chests_while_the_event_chest_waits_for_its_event_showing_the_cards_its_panel_shows()
    {
        Start(IgpId.CollectibleCardChest0, gemsOverCost: 0);
        var shop = _game.Resolve<ShopPanelView>();
        // Keyed by package id, so two views selling the same chest would throw here instead of
        // hiding one another.
        var chests = All<ChestShopItemView>(shop.GetShopSectionView(ShopSection.ChestOffers)).ToDictionary(v => v.IgpId);
        var large = All<LargeEventChestShopItemView>(shop.GetShopSectionView(ShopSection.EventOffers)).Single();

        Assert.Equal(ChestShopItems.Packages, chests.Keys);
        Assert.All(ChestShopItems.Packages[..3], id => Assert.True(chests[id].Active));
        // No event runs here: the event chest is not for sale, and its large item waits.
        Assert.False(chests[IgpId.EventChest].Active);
        Assert.False(large.Active);
        Assert.Equal(LocalizationService.GemAmountWithIcon(_game.Resolve<IIgpPackageCollectionProvider>()[IgpId.CollectibleCardChest1].Cost), chests[IgpId.CollectibleCardChest1].CostText);
        // Selecting the event chest fills the panel with its texts even though it is not on sale,
        // which gives the inactive large item something to be compared with.
        _game.Resolve<IChestShopSelectionModifier>().ShowFor(IgpId.EventChest);
        Assert.Equal(_chestPanel.View.TotalCardsText, large.TotalCardsText);
        Assert.Equal(_chestPanel.View.GuaranteedCardsText, large.GuaranteedCardsText);
        Assert.NotEmpty(large.GuaranteedCardsText);
    }

    /// <summary>
    /// Walks the tree depth first, parents before children. The starting node itself is not
    /// returned, and the search goes on below a match.
    /// </summary>
    private static IEnumerable<T> All<T>(UiNode node)
    {
        foreach (var child in node.Children)
        {
            if (child is T found) yield return found;
            foreach (var deeper in All<T>(child)) yield return deeper;
        }
    }
}
