/*
 * Buys the event chest repeatedly in a game whose event is running and compares the texts with the
 * grants. RunningEvent must come first, since the chest is sold only during its event. The main
 * test opens the panel from the shop's large card, checks both sets of texts, then for each
 * opening takes a snapshot of item amounts, taps purchase, closes the card reveals and examines
 * what increased. A second test checks that the event overview does not point to the chest for
 * boosts.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Analytics;
using Brasserio.Features.CardGainBoosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.CardsFeedback;
using Brasserio.Features.Chests;
using Brasserio.Features.ChestShop;
using Brasserio.Features.Currencies;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.GameItems;
using Brasserio.Features.IdleTime;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Panels;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Tests.Events.EventRestaurants;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Shop.Chests;

/// <summary>
/// The event chest while its event runs, bought again and again through its panel: what each opening grants against
/// what the shop's card and the panel say it holds.
/// </summary>
public sealed class EventChestInTheGameTests : IDisposable
{
    /// <summary>
    /// More than one opening is needed to see the draws vary; the gems added and the price expected
    /// at the end both scale with this number.
    /// </summary>
    private const int Openings = 12;
    /// <summary>
    /// The subtype under which the event's own boost items are looked up, taken from the overview
    /// panel so both mean the same items.
    /// </summary>
    private const int EventItems = EventOverviewPanelController.EventBoostSubType;
    private readonly EventRestaurantGame _event = new();

    public void Dispose() => _event.Dispose();

    private Scope Game => _event.Game;

    /// <summary>
    /// Goes straight to the button's click handler, so no pointer position or hit test is involved.
    /// </summary>
    private static void Click(UiNode button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    private void StepUntil(Func<bool> condition, int frames = 400) => _event.Boot.Pump.RunUntil(condition, frames, () => "the game never got there");

    private void RunningEvent() => _event.Start(_event.Event(41, -7200, -3600, 86400));

    [Fact]
    public void Each_event_chest_bought_gives_the_cards_its_card_and_panel_show_and_nothing_else()
    {
        RunningEvent();
        var package = Game.Resolve<IIgpPackageCollectionProvider>()[IgpId.EventChest];
        var gems = Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Gems);
        // Enough for all openings on top of what the player already has. The balance is read after
        // this addition, so the final check expects it to fall by exactly twelve prices.
        gems.Add(package.Cost * Openings);
        var gemsAtStart = gems.Amount.CurrentValue;
        Game.Resolve<IShopModifier>().OpenAt(ShopSection.EventOffers, ShopEnteredFrom.DefaultShopButton);
        _event.Boot.Pump.Step(2);
        var large = All<LargeEventChestShopItemView>(Game.Resolve<ShopPanelView>().GetShopSectionView(ShopSection.EventOffers)).Single();
        Assert.True(large.Active);
        // The large card's own button opens the panel; the selected package is checked below to
        // show that it led to the event chest.
        Click(large.OpenButton);
        _event.Boot.Pump.Step(2);
        var panel = Game.Resolve<ChestShopSelectionPanelController>();
        var cardPanel = Game.Resolve<FullscreenCardsFeedbackView>();
        var chest = Game.Resolve<IChestCollectionProvider>()[ChestType.Event].Provider;
        var cards = Game.Resolve<ICardsData>();
        var items = Game.Resolve<IGameItemCollectionProvider>();
        // One fixed list, so that an item keeps the same index in every snapshot of amounts taken
        // in the loop.
        var all = items.All.ToList();
        var boosts = new[] { GameItemType.CardGainBoost, GameItemType.IdleTime, GameItemType.IncomeBoost }.Select(t => items.Item(t, EventItems)).ToList();
        // The expected guarantee text is a single line for rare cards, including its trailing line
        // break; a further guaranteed rarity would make the comparison fail.
        var rareLine = LocalizationService.PlusCardsOfRarityColoredWithLabel(CardRarity.Rare, chest.GetGuaranteedCardAmount(CardRarity.Rare),
            Game.Resolve<CollectibleCardsConfig>().GetRaritySetting(CardRarity.Rare).TextRarity) + "\n";

        // What the card and the panel say: the chest's cards, and no event boost.
        Assert.Equal(IgpId.EventChest, Game.Resolve<IChestShopSelectionProvider>().SelectedChestPackageId.CurrentValue);
        // The shop card and the panel are held to the same pair of texts, so they cannot drift
        // apart from each other or from the chest.
        foreach (var texts in new[] { (large.TotalCardsText, large.GuaranteedCardsText), (panel.View.TotalCardsText, panel.View.GuaranteedCardsText) })
            Assert.Equal((LocalizationService.PlusTotalCards(chest.GetTotalCards()), rareLine), texts);
        // Every text in both views is gathered, not only the two card lines, so a boost mentioned
        // in any other label is found too.
        var said = Texts(large).Concat(Texts(panel.View.BasicPanelView.Object)).ToList();
        var promises = BoostPromises();
        // Matches on part of a text, so a promise embedded in a longer sentence also counts.
        Assert.DoesNotContain(said, t => promises.Any(t.Contains));

        var draws = new HashSet<string>();
        for (var opening = 0; opening < Openings; opening++)
        {
            // Taken anew for each opening, so the gains below belong to this chest alone and not
            // to the earlier ones.
            var before = all.Select(i => i.Amount.CurrentValue).ToList();
            HudTests.Tap(_event.Boot, panel.View.PurchaseButton);
            StepUntil(() => cardPanel.Visible);
            TapThroughTheCards(panel, cardPanel);

            // Only increases are kept: an amount that fell, as gems do when the price is paid, is
            // not a grant.
            var gained = all.Select((item, i) => (item, amount: item.Amount.CurrentValue - before[i])).Where(g => g.amount > 0).ToList();
            Assert.All(gained, g => Assert.Equal(GameItemType.CollectibleCard, g.item.GameItemType));
            Assert.Equal(chest.GetTotalCards(), gained.Sum(g => g.amount));
            // At least the guaranteed number, not exactly it, because the chest's other cards may
            // be rare as well.
            Assert.True(gained.Where(g => cards.GetRarity((CardId)g.item.SubType) == CardRarity.Rare).Sum(g => g.amount) >= chest.GetGuaranteedCardAmount(CardRarity.Rare));
            Assert.Equal(0, chest.Amount.CurrentValue);
            // Writes the hand as card and amount, such as 3x2,7x1. The item list has a fixed
            // order, so equal hands give equal strings and the set keeps just one of them.
            draws.Add(string.Join(",", gained.Select(g => $"{g.item.SubType}x{g.amount}")));
        }

        // Checked after all the openings, so a boost granted by any one of them and still held
        // would show.
        Assert.All(boosts, b => Assert.False(b.HasAny.CurrentValue));
        Assert.Equal(gemsAtStart - package.Cost * Openings, gems.Amount.CurrentValue);
        // The openings draw from the seeded service, not one fixed hand.
        Assert.True(draws.Count > 1);
    }

    [Fact]
    public void The_event_overview_does_not_send_the_player_to_event_chests_for_its_boosts()
    {
        RunningEvent();
        Game.Resolve<IOpenPanelService>().OpenPanel<EventOverviewPanelView>();
        _event.Boot.Pump.Step(2);

        var hint = Game.Resolve<EventOverviewPanelView>().BoostHintText;
        Assert.Equal(LocalizationService.BoostThisEvent(), hint);
        // Fails if the general hint's own wording comes to include the event chest phrase, a
        // change the equality above would let through.
        Assert.DoesNotContain(LocalizationService.FindInEventChest(), hint);
    }

    // The event boosts as the shop told of them, labels and values both.
    private string[] BoostPromises()
    {
        // Factors and seconds are read from the items themselves, so the forbidden texts follow
        // the configured values.
        var items = Game.Resolve<IGameItemCollectionProvider>();
        var cardGain = ((ICardGainBoostGameItemProvider)items.Item(GameItemType.CardGainBoost, EventItems)).Factor;
        var idle = ((IIdleTimeGameItemProvider)items.Item(GameItemType.IdleTime, EventItems)).Seconds;
        var income = ((IIncomeBoostGameItemProvider)items.Item(GameItemType.IncomeBoost, EventItems)).Factor;
        return
        [
            LocalizationService.ChanceToGet(), LocalizationService.LegendaryRewardsLabel(), LocalizationService.OfflineTimeLabel(),
            LocalizationService.InlineLegendaryCardsPlusPercentage(cardGain), LocalizationService.InlineClockPlusHoursWithSuffix(idle), LocalizationService.InlineCashFactorX(income),
            LocalizationService.ColoredInlineLegendaryCardsPlusPercentageLegendaryRewards(cardGain), LocalizationService.ColoredInlineClockPlusHoursOfflineTime(idle),
            LocalizationService.ColoredInlineCashAmountTimesProfits(Math.Truncate(income)),
        ];
    }

    // As a player would: each card's reveal tapped to its end, then closed; the chest comes back after the last.
    private void TapThroughTheCards(ChestShopSelectionPanelController panel, FullscreenCardsFeedbackView cardPanel)
    {
        var panels = Game.Resolve<IPanelManagementService>();
        // IsOpening stays true from the purchase until the last card is closed, so it ends the
        // loop. Passes without a visible card only pump frames; the guard stops after 20 passes
        // and the assert below then reports a chest that did not come back.
        for (var guard = 0; guard < 20 && panel.IsOpening; guard++)
        {
            if (cardPanel.Visible)
            {
                Click(cardPanel.InterceptButton);
                _event.Boot.Pump.Step();
                panels.ClosePanel(cardPanel);
            }
            _event.Boot.Pump.Step(20);
        }
        Assert.False(panel.IsOpening);
    }

    /// <summary>
    /// Yields the node's own text first and then those of its descendants, depth first, so it also
    /// works when called on a single text node.
    /// </summary>
    private static IEnumerable<string> Texts(UiNode node)
    {
        if (node is UiText text) yield return text.Text;
        foreach (var child in node.Children)
        foreach (var deeper in Texts(child))
            yield return deeper;
    }

    /// <summary>
    /// Searches below the given node only, and continues beneath a match, so nested views of the
    /// same type are found as well.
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
