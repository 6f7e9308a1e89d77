/*
 * Exercises the rules by which copies become levels and factors, and the collection that finds the
 * card behind an effect. The first tests change a CardGameItemModel inside a small economy through
 * AddAmount, SetMaxLevel or SetIsEnabled and read its reactive values. The later ones build a
 * CardsCollectionModel from the economy's items and a mapping from effects to cards. An effect
 * without a held card yields the neutral factor 1.0.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.GameItems;
using Brasserio.Tests.Economy;

namespace Brasserio.Tests.Managers.Cards;

public sealed class CardsCollectionModelTests
{
    // The sample cards level at 0, 1 and 3 copies (Legendary2 at 0 and 1), each level adding 0.1 to the factor.
    [Theory]
    [InlineData(0, 0, 0, 1, 1.0)]
    [InlineData(1, 1, 0, 2, 1.1)]
    [InlineData(2, 1, 1, 2, 1.1)]
    [InlineData(2.9, 1, 1, 2, 1.1)]
    [InlineData(3, 2, 0, 0, 1.2)]
    public void A_cards_level_comes_from_its_cumulative_copies(double copies, int level, int relative, int nextCost, double factor)
    {
        // Copies are cumulative: with 2 copies, level 1 began at 1, so the relative amount is 1
        // and the next cost is 3 - 1 = 2. At 3 copies the top is reached and both fall to 0.
        using var economy = Economy((CardId.Common3, copies));
        var card = Card(economy, CardId.Common3);

        Assert.Equal((level, relative, nextCost), (card.Level.CurrentValue, card.RelativeAmount.CurrentValue, card.NextLevelCost.CurrentValue));
        Assert.Equal(factor, card.Factor.CurrentValue, 9);
        Assert.Equal(level == 2, card.IsMaxLevel.CurrentValue);
    }

    [Fact]
    public void Copies_beyond_the_maximum_are_cut_off_and_the_instant_card_has_its_own_table()
    {
        using var economy = Economy((CardId.Common3, 0), (CardId.Legendary2, 0));
        var common = Card(economy, CardId.Common3);
        var instant = Card(economy, CardId.Legendary2);

        // Adding 10 stops at the last threshold of each table: 3 copies for the common card and 1
        // for Legendary2.
        common.AddAmount(10);
        instant.AddAmount(10);

        Assert.Equal((3.0, 2), (common.Amount.CurrentValue, common.Level.CurrentValue));
        Assert.Equal((1.0, 1, 1), (instant.Amount.CurrentValue, instant.Level.CurrentValue, instant.MaxLevel));
    }

    [Fact]
    public void Set_max_level_leaves_exactly_the_maximum_levels_copies()
    {
        using var economy = Economy((CardId.Rare0, 1));
        var card = Card(economy, CardId.Rare0);

        // Starting from 1 copy the amount must end at 3, not 4, so the call fills up to the
        // maximum and does not add a full set on top.
        card.SetMaxLevel();

        Assert.Equal(3, card.Amount.CurrentValue);
        Assert.True(card.IsMaxLevel.CurrentValue);
    }

    [Fact]
    public void A_disabled_card_counts_no_copies()
    {
        using var economy = Economy((CardId.Rare0, 3));
        var card = Card(economy, CardId.Rare0);

        // The level reads 0 and the factor is neutral although 3 copies were recorded.
        card.SetIsEnabled(false);

        Assert.Equal((0, 1.0), (card.Level.CurrentValue, card.Factor.CurrentValue));
    }

    [Fact]
    public void The_restaurants_mapping_decides_which_card_provides_an_effect()
    {
        // In the sample data every card's own effect is WalkSpeedWaiter; the last card listed keeps it.
        using var economy = Economy((CardId.Common0, 3), (CardId.Rare0, 1));
        // One card may serve several effects. WalkSpeedWaiter is mapped to Common0, although Rare0
        // names it as its own effect too.
        var mapping = new Dictionary<CardEffectType, CardId>
        {
            [CardEffectType.DurationEntertainment2] = CardId.Common0,
            [CardEffectType.WalkSpeedWaiter] = CardId.Common0,
            [CardEffectType.MaxWaitTimeEntertainment2] = CardId.Epic5,
        };
        var cards = new CardsCollectionModel(economy.Items, new Mapping(mapping));

        Assert.Equal(1.2, cards[CardEffectType.DurationEntertainment2].Factor.CurrentValue, 9);
        // Common0 has level 2 and gives 1.2; Rare0 with its single copy would give 1.1, so the
        // value shows which card was used.
        Assert.Equal(1.2, cards[CardEffectType.WalkSpeedWaiter].Factor.CurrentValue, 9);
        // No item holds Epic5, and nothing maps the marketing cost: both are neutral.
        Assert.Equal(1.0, cards[CardEffectType.MaxWaitTimeEntertainment2].Factor.CurrentValue);
        Assert.Equal(1.0, cards[CardEffectType.MarketingCost].Factor.CurrentValue);
        // Lookup by card id bypasses the mapping and still reports the card's own effect.
        Assert.Equal(CardEffectType.WalkSpeedWaiter, cards[CardId.Rare0].Provider.Effect);
        Assert.Equal([CardId.Rare0], cards.OfRarity(CardRarity.Rare).Select(b => b.Provider.CardId));
        // Epic5 is in the mapping but not among the items, and only held cards are listed by
        // rarity.
        Assert.Empty(cards.OfRarity(CardRarity.Epic));
    }

    [Fact]
    public void A_savegame_without_cards_boosts_nothing()
    {
        // The economy holds one item that is no card, so the collection has to cope with an empty
        // set of cards while the mapping still points at Rare0.
        using var economy = new EconomyFixture(items: [EconomyFixture.Record(1, GameItemType.CustomerPoint, 0)]);
        var cards = new CardsCollectionModel(economy.Items, new Mapping(new Dictionary<CardEffectType, CardId> { [CardEffectType.EarningsTable] = CardId.Rare0 }));

        Assert.Equal(1.0, cards[CardEffectType.EarningsTable].Factor.CurrentValue);
    }

    /// <summary>
    /// Record ids count up from 10, so each card in the list gets its own id.
    /// </summary>
    private static EconomyFixture Economy(params (CardId Id, double Copies)[] cards) =>
        new(items: cards.Select((c, i) => EconomyFixture.Record(10 + i, GameItemType.CollectibleCard, (int)c.Id, c.Copies)));

    /// <summary>
    /// Returns the concrete model, which offers AddAmount and SetMaxLevel; Single fails if the card
    /// is missing or recorded twice.
    /// </summary>
    private static CardGameItemModel Card(EconomyFixture economy, CardId id) =>
        economy.Items.All.OfType<CardGameItemModel>().Single(c => c.CardId == id);

    /// <summary>
    /// Supplies the effect mapping directly, so a test can point an effect at a card that is not
    /// held.
    /// </summary>
    private sealed class Mapping(IReadOnlyDictionary<CardEffectType, CardId> mapping) : ICardEffectData
    {
        public IReadOnlyDictionary<CardEffectType, CardId> CardDataMapping => mapping;
    }
}
