/*
 * Exercises opening a card chest, from the rarity split up to the granting of the cards.
 * ChestDistributionModel draws the cards from a one-row table and a random source, and
 * ChestConsumptionModel takes the chest from the player's items and hands the drawn cards to a
 * processor. Row builds the table, Economy the player's chests, and Consumption wires the models
 * to a processor that records what it is given. The draw tests skip the economy and call DrawCards
 * directly.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.Chests;
using Brasserio.Features.Chests.Data;
using Brasserio.Features.GameItems;
using Brasserio.Services.Device;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Economy.InstantBonuses;

namespace Brasserio.Tests.Managers.Cards;

/// <summary>
/// Epics and rares take their copies from the chest total first and the commons fill up what is
/// left, so the expected common count in these tests is the total minus the other two.
/// </summary>
public sealed class CardChestTests
{
    // The sample cards: 12 commons, 8 rares, 6 epics, 4 legendaries, rarity by name.
    private static readonly CardsImporter Cards = EconomyFixture.SampleCards();

    /// <summary>
    /// The split between rarities must not depend on the random source, so it is tried with Pick at
    /// 0, in the middle and at 1.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(1.0)]
    public void A_ten_card_chest_holds_six_of_one_common_three_of_one_rare_and_one_epic(double pick)
    {
        using var economy = Economy(1);
        // Each rarity has equal minimum and maximum and no overdraw chance, which fixes the
        // result: 10 cards minus 1 epic minus 3 rares leaves 6 copies for the single common.
        var (model, granted) = Consumption(economy, Row(total: 10, epic: (1, 1, 1, 1, 0), rare: (1, 1, 3, 3, 0), common: (1, 1)), new RecordingRandom { Pick = pick });

        var cards = model.Consume(new RewardItem(GameItemType.CollectibleCardsChest, (int)ChestType.Small, 1));

        // The sequences are compared in order, so this also pins that commons come first, then
        // rares, then epics.
        Assert.Equal([(CardRarity.Common, 6.0), (CardRarity.Rare, 3.0), (CardRarity.Epic, 1.0)],
            cards.Select(c => (Cards.GetRarity((CardId)c.SubType), c.Amount)));
        // The answer is exactly what was granted, sorted for the reward screen.
        Assert.Equal(cards.OrderBy(c => c.SubType), granted.OrderBy(c => c.SubType));
        // The economy started with one chest, so a count of 0 shows that opening it used it up.
        Assert.Equal(0, economy.Items.All.OfType<ChestGameItemModel>().Single().Amount.CurrentValue);
    }

    [Fact]
    public void Overdraw_adds_up_to_the_spread_and_the_shares_never_exceed_the_budget()
    {
        // The fixed seed makes the 200 draws repeatable. At most 4 epic and 9 rare copies can be
        // drawn, so at least 7 of the 20 are left for the commons, enough for up to 5 different
        // ones.
        var draw = new ChestDistributionModel(Row(total: 20, epic: (1, 3, 1, 4, 1.0), rare: (2, 4, 2, 9, 0.5), common: (1, 5)), Cards,
            new RandomNumberService(new Random(7)));

        for (var i = 0; i < 200; i++)
        {
            var cards = draw.DrawCards(ChestType.Small);
            int Copies(CardRarity rarity) => cards.Where(c => Cards.GetRarity((CardId)c.SubType) == rarity).Sum(c => (int)c.Amount);

            Assert.InRange(Copies(CardRarity.Epic), 2, 4);          // chance 1: always at least one above the guaranteed one
            Assert.InRange(Copies(CardRarity.Rare), 2, 9);
            Assert.Equal(20, Copies(CardRarity.Common) + Copies(CardRarity.Rare) + Copies(CardRarity.Epic));
            Assert.All(cards, c => Assert.True(c.Amount > 0));
            // Copies of one card must be merged into one entry; two entries with the same SubType
            // would fail here.
            Assert.Equal(cards.Length, cards.Select(c => c.SubType).Distinct().Count());
            Assert.DoesNotContain(cards, c => Cards.GetRarity((CardId)c.SubType) == CardRarity.Legendary);
        }
    }

    [Fact]
    public void A_rarity_whose_unique_count_is_0_leaves_its_copies_to_the_commons()
    {
        // Copies are asked for (2 epic, 1 rare) but no unique card may carry them, so all 5 go to
        // the one common.
        var draw = new ChestDistributionModel(Row(total: 5, epic: (0, 0, 2, 2, 0), rare: (0, 0, 1, 1, 0), common: (1, 1)), Cards, new RecordingRandom());

        var card = Assert.Single(draw.DrawCards(ChestType.Small));

        Assert.Equal((CardRarity.Common, 5.0), (Cards.GetRarity((CardId)card.SubType), card.Amount));
    }

    [Fact]
    public void A_spread_of_0_takes_no_random_number_for_the_overdraw()
    {
        var random = new RecordingRandom();
        var draw = new ChestDistributionModel(Row(total: 3, epic: (0, 0, 0, 0, 1.0), rare: (0, 0, 0, 0, 1.0), common: (1, 1)), Cards, random);

        var cards = draw.DrawCards(ChestType.Small);

        Assert.Equal(3.0, Assert.Single(cards).Amount);
        // The first range fits a unique count between 1 and 1 with an exclusive upper end, the
        // second a choice among the 12 sample commons. The whole list is compared, so one more
        // range drawn for epics or rares fails the test, even though both have an overdraw chance
        // of 1.
        Assert.Equal([(1.0, 2.0), (0.0, 12.0)], random.Ranges);
    }

    [Fact]
    public void Opening_a_chest_the_player_has_not_got_grants_nothing()
    {
        using var economy = Economy(0);
        var (model, granted) = Consumption(economy, Row(total: 10, epic: (1, 1, 1, 1, 0), rare: (1, 1, 3, 3, 0), common: (1, 1)), new RecordingRandom());

        // The item record exists with an amount of 0, so the refusal comes from the count and not
        // from a missing item.
        Assert.Empty(model.Consume(new RewardItem(GameItemType.CollectibleCardsChest, (int)ChestType.Small, 1)));
        Assert.Empty(granted);
    }

    private static EconomyFixture Economy(double chests) =>
        new(items: [EconomyFixture.Record(1, GameItemType.CollectibleCardsChest, (int)ChestType.Small, chests)]);

    private static (ChestConsumptionModel, List<IRewardItem>) Consumption(EconomyFixture economy, ICardsDistributionData data, IRandomNumberService random)
    {
        // The list is handed out before anything is consumed and fills up later, so tests must
        // read it after calling Consume.
        var processor = new RecordingProcessor();
        var model = new ChestConsumptionModel(new ChestCollectionModel(economy.Items), new ChestDistributionModel(data, Cards, random), processor, Cards);
        return (model, processor.Granted);
    }

    /// <summary>
    /// The tuples are positional: unique minimum and maximum, copies minimum and maximum, then
    /// overdraw chance. Only the small chest gets a row, so tests built on this must open
    /// ChestType.Small.
    /// </summary>
    private static CardsDistributionImporter Row(int total, (int UniqueMin, int UniqueMax, int CopiesMin, int CopiesMax, double Chance) epic,
        (int UniqueMin, int UniqueMax, int CopiesMin, int CopiesMax, double Chance) rare, (int UniqueMin, int UniqueMax) common) =>
        new(new CardsDistributionEntity
        {
            Params =
            [
                new()
                {
                    // Commons have a unique range but no copies or chance, because their copies
                    // are the remainder of TotalCards.
                    ChestType = (int)ChestType.Small, TotalCards = total, CommonUniqueMin = common.UniqueMin, CommonUniqueMax = common.UniqueMax,
                    RareUniqueMin = rare.UniqueMin, RareUniqueMax = rare.UniqueMax, RareCopiesMin = rare.CopiesMin, RareCopiesMax = rare.CopiesMax,
                    RareOverdrawChance = rare.Chance, EpicUniqueMin = epic.UniqueMin, EpicUniqueMax = epic.UniqueMax, EpicCopiesMin = epic.CopiesMin,
                    EpicCopiesMax = epic.CopiesMax, EpicOverdrawChance = epic.Chance,
                },
            ],
        });
}
