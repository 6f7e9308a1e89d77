/*
 * Exercises how a card looks in the inventory and in its detail panel, and the small parts beneath
 * them. Most tests open the inventory on a rig, tap a card, add copies to its item and compare the
 * texts, colours and materials of the view. The copies text and bar are checked with a FakeCard,
 * and the detail model and the config are tested without the rig. Live values such as lock,
 * material and copies follow the item, while the detail's level and description are set only when
 * a card is chosen.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Extensions;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.Localization;
using R3;

namespace Brasserio.Tests.Managers.Cards;

public sealed class CardViewTests : IDisposable
{
    /// <summary>
    /// Gives the three states the tests compare: Common0 not owned, Common1 at level 1 with 2
    /// copies, and Common2 at its top level with 3.
    /// </summary>
    private readonly CardsUiRig _rig = new(null, (CardId.Common1, 2), (CardId.Common2, 3));

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(false, 3, 10, "3/10", 0.3f)]
    [InlineData(false, 0, 1, "0/1", 0f)]
    [InlineData(true, 0, 0, "Max", 0f)]
    // The last copies of a level: the bar is full just before the next level takes it back to empty.
    [InlineData(false, 9, 10, "9/10", 0.9f)]
    public void The_copies_text_and_bar_count_towards_the_next_level_or_say_max(bool isMax, int relative, int nextCost, string text, float fill)
    {
        var card = new FakeCard(isMax, relative, nextCost);

        Assert.Equal(text, CardCopies.Text(card));
        // Compared to 5 decimals, since the fill is a float quotient such as 3/10.
        Assert.Equal(fill, CardCopies.Fill(card), 5);
    }

    /// <summary>
    /// Dividing 2 by a cost of 0 would give infinity as a float, which is no usable bar width, so
    /// the fill must be 0.
    /// </summary>
    [Fact]
    public void A_level_that_costs_nothing_draws_an_empty_bar_not_a_broken_one() =>
        Assert.Equal(0f, CardCopies.Fill(new FakeCard(false, 2, 0)));

    [Fact]
    public void The_inventory_shows_a_card_not_owned_locked_and_grey_and_an_owned_one_with_its_level_and_rarity_look()
    {
        _rig.OpenInventory();
        var locked = _rig.CardView(CardId.Common0);
        var owned = _rig.CardView(CardId.Common1);
        var max = _rig.CardView(CardId.Common2);
        var common = _rig.Config.GetRaritySetting(CardRarity.Common);

        Assert.Equal((true, false, _rig.Config.GrayScaleMaterial, "0/1"), (locked.ShowsLock, locked.ShowsLevel, locked.Material, locked.AmountText));
        // Common1 has 2 copies and level 1 took the first, so 1 of the 2 needed for level 2 is
        // there and the bar is half full.
        Assert.Equal((false, true, (UiMaterial?)null, "1", "1/2", 0.5f), (owned.ShowsLock, owned.ShowsLevel, owned.Material, owned.LevelText, owned.AmountText, owned.AmountFill));
        // At the top level the bar is empty and the text says Max, since there is no next cost to
        // count towards.
        Assert.Equal(("2", "Max", 0f), (max.LevelText, max.AmountText, max.AmountFill));
        Assert.Equal(("Fresh Herbs", _rig.Config.GetSprite(CardId.Common0)), (locked.NameText, locked.Icon));
        // Vertex2 carries the top colour of the gradient and Vertex1 the bottom one; swapping them
        // would turn the gradient upside down.
        Assert.Equal((common.CardFrameGradientTop, common.CardFrameGradientBottom), (owned.FrameGradient.Vertex2, owned.FrameGradient.Vertex1));
        Assert.Equal((common.CardBGGradientTop, common.CardBGGradientBottom, common.CardFill),
            (owned.BackgroundGradient.Vertex2, owned.BackgroundGradient.Vertex1, owned.CopiesFillColour));
    }

    [Fact]
    public void A_card_won_while_the_inventory_is_open_updates_at_once()
    {
        _rig.OpenInventory();
        var view = _rig.CardView(CardId.Common0);

        // Lock, grey look, level and copies must all change from this one grant, without the
        // inventory being opened again.
        _rig.Item(CardId.Common0).AddAmount(2);

        Assert.Equal((false, (UiMaterial?)null, "1", "1/2"), (view.ShowsLock, view.Material, view.LevelText, view.AmountText));
        // The third copy reaches the last threshold, so the count gives way to Max.
        _rig.Item(CardId.Common0).AddAmount(1);
        Assert.Equal(("2", "Max"), (view.LevelText, view.AmountText));
    }

    [Fact]
    public void The_detail_of_a_card_not_owned_shows_what_its_first_copies_give_in_white_on_the_grey_look()
    {
        _rig.OpenInventory();
        _rig.TapCard(CardId.Common0);
        var detail = _rig.DetailCard;

        // The detail opens on top of the inventory, which stays open beneath it.
        Assert.True(_rig.Stack.IsPanelOpen(typeof(CardsInventoryPanelView)));
        Assert.True(_rig.Stack.IsPanelOpen(typeof(DetailCardPanelView)));
        Assert.Equal(("Common", "Level: 0", "Click to close"), (detail.Rarity, detail.DetailLevel, _rig.Detail.TapToCloseLabel));
        // Level 1 of the sample cards adds 0.1: 10 %, highlighted white while the card is at level 0.
        Assert.Equal($"Waiters walk {"10%".Colorize(Palette.White)} faster.", detail.Description);
        // While the card is not owned, white replaces the rarity's own text colours, and the grey
        // material and lock match the inventory.
        Assert.Equal((Palette.White, Palette.White, _rig.Config.GrayScaleMaterial, true), (detail.TextRarityColor, detail.DescriptionColor, detail.Material, detail.ShowsLock));
    }

    [Fact]
    public void A_card_won_under_an_open_detail_changes_its_look_at_once_but_its_description_only_when_chosen_again()
    {
        _rig.OpenInventory();
        _rig.TapCard(CardId.Common0);
        var detail = _rig.DetailCard;
        var common = _rig.Config.GetRaritySetting(CardRarity.Common);

        // Three copies take the card from level 0 straight to its top level 2.
        _rig.Item(CardId.Common0).AddAmount(3);

        Assert.Equal((common.TextRarity, common.TextDescription, (UiMaterial?)null, "Max"), (detail.TextRarityColor, detail.DescriptionColor, detail.Material, detail.AmountText));
        // These texts were made when the card was tapped, so they still give level 0 and the 10 %
        // of the first level.
        Assert.Equal(("Level: 0", $"Waiters walk {"10%".Colorize(Palette.White)} faster."), (detail.DetailLevel, detail.Description));

        // The same card again, chosen while its detail is open: it redraws with the value it has now.
        _rig.Game.Resolve<IDetailCardPanelModifier>().SetCardId(CardId.Common0);
        Assert.Equal("Level: 2", detail.DetailLevel);
        // Two levels of 0.1 make 20 %, now highlighted in the rarity's text colour because the
        // card is owned.
        Assert.Equal($"Waiters walk {"20%".Colorize(common.TextRarity)} faster.", detail.Description);
    }

    [Fact]
    public void Tapping_two_cards_in_turn_shows_the_second_and_its_rarity_on_the_same_detail_card()
    {
        _rig.OpenInventory();
        _rig.TapCard(CardId.Common1);
        var first = _rig.DetailCard;
        // Closing instantly leaves no closing animation to wait for before the next card is
        // tapped.
        _rig.Game.Resolve<DetailCardPanelController>().Close(instantly: true);

        _rig.TapCard(CardId.Common0);

        // The panel keeps one detail card for all cards, so every value of the first must be
        // overwritten when the second is chosen.
        Assert.Same(first, _rig.DetailCard);
        Assert.Equal(CardId.Common0, _rig.Game.Resolve<IDetailCardPanelProvider>().CardId.CurrentValue);
        Assert.Equal(("Fresh Herbs", "Level: 0", true), (_rig.DetailCard.NameText, _rig.DetailCard.DetailLevel, _rig.DetailCard.ShowsLock));
        // Both cards are common, so this checks that the background carries the rarity's colours
        // after the reuse.
        Assert.Equal(_rig.Config.GetRaritySetting(CardRarity.Common).PanelBGGradientTop, _rig.DetailCard.DetailBackgroundGradient.Vertex2);
    }

    [Fact]
    public void Choosing_the_card_already_chosen_tells_the_followers_again()
    {
        var model = new DetailCardPanelModel();
        var heard = new List<CardId>();
        // Subscribing delivers the current value at once, which is why Common0, the initial card,
        // leads the expected list.
        using var _ = model.CardId.Subscribe(heard.Add);

        model.SetCardId(CardId.Rare1);
        // A plain R3 ReactiveProperty drops a value equal to its current one. The model has to
        // pass the repeat on, because choosing the same card again is what refreshes an open
        // detail.
        model.SetCardId(CardId.Rare1);

        Assert.Equal([CardId.Common0, CardId.Rare1, CardId.Rare1], heard);
    }

    [Fact]
    public void A_card_or_rarity_without_its_setting_and_a_setting_given_twice_fail_at_first_use()
    {
        // Creating the config with a doubled rarity must not throw; the mistakes come to light
        // only at the lookups below.
        var config = new CollectibleCardsConfig(UiMaterial.Grayscale, [new CardSetting(CardId.Rare0, UiSprite.Circle(Palette.Cash))],
            [new CardRaritySetting(CardRarity.Rare), new CardRaritySetting(CardRarity.Rare)]);

        Assert.Throws<KeyNotFoundException>(() => config.GetSprite(CardId.Rare1));
        // The doubled key gives an ArgumentException, where a missing one gives a
        // KeyNotFoundException.
        Assert.Throws<ArgumentException>(() => config.GetRaritySetting(CardRarity.Rare));
    }

    /// <summary>A card at a given point of its level's copies.</summary>
    private sealed class FakeCard(bool isMax, int relative, int nextCost) : ICardGameItemProvider
    {
        public int Id => 1;
        public GameItemType GameItemType => GameItemType.CollectibleCard;
        public int SubType => 0;
        public double MinAmount => 0;
        public double MaxAmount => 100;
        public bool HasMaxAmount => true;
        public ReadOnlyReactiveProperty<bool> IsEnabled { get; } = new ReactiveProperty<bool>(true);
        /// <summary>
        /// The total equals the relative copies, as if the current level began at 0 copies.
        /// </summary>
        public ReadOnlyReactiveProperty<double> Amount { get; } = new ReactiveProperty<double>(relative);
        public ReadOnlyReactiveProperty<bool> EffectiveHasAny { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<bool> HasAny { get; } = new ReactiveProperty<bool>(true);
        public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
        public ReadOnlyReactiveProperty<double> Factor { get; } = new ReactiveProperty<double>(1);
        public CardId CardId => CardId.Common0;
        public CardRarity Rarity => CardRarity.Common;
        public CardEffectType Effect => CardEffectType.WalkSpeedWaiter;
        public int MaxLevel => 5;
        public ReadOnlyReactiveProperty<int> Level { get; } = new ReactiveProperty<int>(1);
        /// <summary>
        /// This flag, the relative copies and the next cost come from the constructor and decide
        /// the text and the bar; the level and effect values are constants.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> IsMaxLevel { get; } = new ReactiveProperty<bool>(isMax);
        public ReadOnlyReactiveProperty<int> RelativeAmount { get; } = new ReactiveProperty<int>(relative);
        public ReadOnlyReactiveProperty<int> NextLevelCost { get; } = new ReactiveProperty<int>(nextCost);
        public ReadOnlyReactiveProperty<double> EffectValue { get; } = new ReactiveProperty<double>(1);
        public ReadOnlyReactiveProperty<double> NextLevelEffectValue { get; } = new ReactiveProperty<double>(1);
        /// <summary>
        /// These three answers ignore their argument and do not agree with a real level table, so
        /// tests that need thresholds must use cards from the rig.
        /// </summary>
        public int GetLevelAtAmount(int amount) => 1;
        public int GetCostAtLevel(int level) => 0;
        public double GetEffectValueAtLevel(int level) => 1;
    }
}
