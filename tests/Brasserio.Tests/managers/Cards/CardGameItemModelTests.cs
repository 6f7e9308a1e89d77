/*
 * Follows a single collectible card from its stored copies to its level and from there to its
 * effect value. Each test builds an economy with one card record, fetches the item through the
 * Card helper and reads its reactive values, before or after changing the item. The last test goes
 * to the card tables directly and leaves them empty.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.GameItems;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Economy;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Managers.Cards;

// The fixture's cards level at 0, 1 and 3 copies (the instant card at 0 and 1), each level adding 0.1 to the factor.
public sealed class CardGameItemModelTests
{
    /// <summary>
    /// Fetches the item by type and card id and also asserts that it offers the card interface, so
    /// a wrong item type fails here and not in a later comparison.
    /// </summary>
    private static ICardGameItemProvider Card(EconomyFixture economy, CardId id) =>
        Assert.IsAssignableFrom<ICardGameItemProvider>(economy.Items.Item(GameItemType.CollectibleCard, (int)id));

    [Theory]
    [InlineData(0, 0, 1.0, 1.1)]
    [InlineData(1, 1, 1.1, 1.2)]
    [InlineData(2, 1, 1.1, 1.2)]
    [InlineData(3, 2, 1.2, 1.2)] // at the top level the next level is the same
    [InlineData(2.9, 1, 1.1, 1.2)] // part of a copy is no copy
    public void Copies_set_the_level_and_the_level_sets_the_effect(double copies, int level, double effect, double next)
    {
        // With 2.9 copies the threshold of 3 is not reached, so the card stays at level 1 with
        // effect 1.1.
        using var economy = new EconomyFixture(items: [Record(40, GameItemType.CollectibleCard, (int)CardId.Rare1, copies)]);
        var card = Card(economy, CardId.Rare1);

        Assert.Equal((CardId.Rare1, CardRarity.Rare), (card.CardId, card.Rarity));
        Assert.Equal((level, effect, next), (card.Level.CurrentValue, card.EffectValue.CurrentValue, card.NextLevelEffectValue.CurrentValue));
    }

    [Fact]
    public void Granted_copies_level_the_card_up_and_a_disabled_card_counts_none()
    {
        using var economy = new EconomyFixture(items: [Record(40, GameItemType.CollectibleCard, (int)CardId.Epic0)]);
        var card = Card(economy, CardId.Epic0);

        // Three copies reach the last threshold, two levels of 0.1 each, which gives 1.2. The card
        // was fetched before the grant, so its values must update in place.
        economy.Items.Item(GameItemType.CollectibleCard, (int)CardId.Epic0).AddAmount(3);
        Assert.Equal((2, 1.2), (card.Level.CurrentValue, card.EffectValue.CurrentValue));

        // Disabling drops the level to 0 and the effect to the neutral 1.0, although the copies
        // were granted just before.
        economy.Items.Item(GameItemType.CollectibleCard, (int)CardId.Epic0).SetIsEnabled(false);
        Assert.Equal((0, 1.0), (card.Level.CurrentValue, card.EffectValue.CurrentValue));
    }

    [Fact]
    public void The_instant_card_levels_on_its_own_short_table()
    {
        // Three copies would be level 2 on the common table. Here level 1 is the top, so the next
        // level's effect stays at 1.1.
        using var economy = new EconomyFixture(items: [Record(40, GameItemType.CollectibleCard, (int)CardId.Legendary2, 3)]);

        var card = Card(economy, CardId.Legendary2);

        Assert.Equal((CardRarity.Legendary, 1, 1.1), (card.Rarity, card.Level.CurrentValue, card.NextLevelEffectValue.CurrentValue));
    }

    [Fact]
    public void A_card_the_table_lacks_fails_by_name()
    {
        // All four tables are empty, so both lookups miss. They throw different exception types,
        // but each message must name the card.
        var data = new CardsImporter(new CollectibleCardsEntity(), new CardLevelCostsEntity(), new CardLevelInstantCostsEntity(), new CardLevelsEntity());

        Assert.Contains("Rare1", Assert.Throws<KeyNotFoundException>(() => data.GetRarity(CardId.Rare1)).Message);
        Assert.Contains("Rare1", Assert.Throws<InvalidOperationException>(() => data.GetLevelAtAmount(CardId.Rare1, 5)).Message);
    }
}
