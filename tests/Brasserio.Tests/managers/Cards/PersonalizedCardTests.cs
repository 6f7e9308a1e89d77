/*
 * Checks which card a personalized card turns into and how many copies it gives. Economy records
 * the player's holdings, and Model builds the consumption model over them with a recording
 * processor and a random source whose pick a test can set. SimulateConsume tells the outcome
 * without spending anything, and Consume then spends the item and sends the reward to the
 * processor, whose list the tests read.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.GameItems;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Economy.InstantBonuses;

namespace Brasserio.Tests.Managers.Cards;

public sealed class PersonalizedCardTests
{
    [Fact]
    public void The_first_unowned_legendary_in_collection_order_is_chosen_with_ten_copies()
    {
        // Legendary1 and Legendary3 are both at 0 copies, so the order decides for Legendary1.
        // Legendary2 has no record here.
        using var economy = Economy(personalized: 1, (CardId.Legendary0, 1), (CardId.Legendary1, 0), (CardId.Legendary3, 0));
        var (model, granted) = Model(economy, new RecordingRandom());

        // The simulation runs first and must announce the same card and amount that Consume grants
        // next.
        Assert.Equal(new PersonalizedCardConsumptionResult(10, true, CardId.Legendary1), model.SimulateConsume(0));
        var card = Assert.Single(model.Consume(new RewardItem(GameItemType.PersonalizedCollectibleCard, 0, 1)));

        Assert.Equal(((int)CardId.Legendary1, 10.0), (card.SubType, card.Amount));
        Assert.Equal([card], granted);
        // The one personalized card held is used up: 1 becomes 0.
        Assert.Equal(0, economy.Items.Item(GameItemType.PersonalizedCollectibleCard, 0).Amount.CurrentValue);
    }

    [Theory]
    [InlineData(0.0, CardId.Legendary0)]
    [InlineData(1.0, CardId.Legendary3)]
    public void With_every_legendary_owned_one_is_drawn_with_25_copies_and_never_the_instant_card(double pick, CardId chosen)
    {
        // Legendary2 is at 0 copies but is the excluded card, so the rest still count as every
        // legendary owned. A pick of 0.0 gives the first candidate, Legendary0, and 1.0 the last,
        // Legendary3.
        using var economy = Economy(personalized: 1, (CardId.Legendary0, 1), (CardId.Legendary2, 0), (CardId.Legendary3, 1));
        var (model, _) = Model(economy, new RecordingRandom { Pick = pick });

        Assert.Equal(new PersonalizedCardConsumptionResult(25, false, chosen), model.SimulateConsume(0));
        Assert.Equal([CardId.Legendary2], model.GetExcludedCards());
    }

    [Fact]
    public void Opening_a_personalized_card_the_player_does_not_hold_grants_nothing()
    {
        // Legendary0 is unowned and could be chosen, so the empty result comes from holding 0
        // personalized cards.
        using var economy = Economy(personalized: 0, (CardId.Legendary0, 0));
        var (model, granted) = Model(economy, new RecordingRandom());

        Assert.Empty(model.Consume(new RewardItem(GameItemType.PersonalizedCollectibleCard, 0, 1)));
        Assert.Empty(granted);
    }

    /// <summary>
    /// Card records are numbered from 10 upwards and the personalized card is 1, which keeps the
    /// record ids distinct.
    /// </summary>
    private static EconomyFixture Economy(double personalized, params (CardId Id, double Copies)[] cards) =>
        new(items: cards.Select((c, i) => EconomyFixture.Record(10 + i, GameItemType.CollectibleCard, (int)c.Id, c.Copies))
            .Append(EconomyFixture.Record(1, GameItemType.PersonalizedCollectibleCard, 0, personalized)));

    /// <summary>
    /// The returned list is the processor's own, so it fills as the model consumes.
    /// </summary>
    private static (PersonalizedCardConsumptionModel, List<IRewardItem>) Model(EconomyFixture economy, RecordingRandom random)
    {
        var processor = new RecordingProcessor();
        var cards = new CardsCollectionModel(economy.Items, new NoMapping());
        return (new PersonalizedCardConsumptionModel(new PersonalizedCardsImporter(), economy.Items, processor, cards, random), processor.Granted);
    }

    private sealed class NoMapping : ICardEffectData
    {
        public IReadOnlyDictionary<CardEffectType, CardId> CardDataMapping { get; } = new Dictionary<CardEffectType, CardId>();
    }
}
