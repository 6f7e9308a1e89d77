/*
 * Checks the step before aggregation, in which FeedbackPackagePreProcessor hands a reward to the
 * consumption modifier registered for its type and passes other rewards through. Chests and
 * EmptyBoxes are small hand-made openers, while the ad-ticket tests run the real
 * AdTicketConsumptionModel with a fixed factor. The recording logger tells an opener that failed
 * to give something from one that may give nothing. One theory goes on into the aggregation model
 * to check the number that is finally shown.
 */
using Brasserio.Features.AdTickets;
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardFeedback;
using Brasserio.Tests.Support;
using R3;
using static Brasserio.Tests.Economy.RewardTooltips.ToolTipFixture;

namespace Brasserio.Tests.Shop.RewardFeedback;

public sealed class FeedbackPackagePreProcessorTests
{
    private readonly RecordingLogger _logger = new();

    /// <summary>A chest that gives one card per opening while any are held.</summary>
    private sealed class Chests(double held) : IGameItemConsumptionModifier
    {
        /// <summary>
        /// Counts attempts, including those that find no chest left, whereas Held falls only when a
        /// card is given.
        /// </summary>
        public int Calls { get; private set; }
        public double Held { get; private set; } = held;
        public GameItemType GameItemType => GameItemType.CollectibleCardsChest;

        /// <summary>
        /// Ignores the amount of the reward, so one call opens one chest and the caller must repeat
        /// it. The card takes the call number as its sub-type, which makes the order of openings
        /// visible in the result.
        /// </summary>
        public IRewardItem[] Consume(IRewardItem rewardItem)
        {
            Calls++;
            if (Held < 1) return [];
            Held--;
            return [new RewardItem(GameItemType.CollectibleCard, Calls, 1)];
        }
    }

    private sealed class Factor(double value) : IAdTicketsFactorProvider
    {
        /// <summary>
        /// Holds its value from construction and is not changed afterwards, so CurrentFactor can be
        /// read at once.
        /// </summary>
        public ReadOnlyReactiveProperty<double> CurrentFactor { get; } = new ReactiveProperty<double>(value);
    }

    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    [InlineData(0.5, 0)]
    public void A_container_is_opened_once_per_whole_unit(double amount, int calls)
    {
        // Five held chests are more than the two openings the largest row needs, so only the
        // amount limits the calls.
        var chests = new Chests(held: 5);
        var processor = new FeedbackPackagePreProcessor([chests], _logger);

        var result = processor.PreProcessRewardItems([new RewardItem(GameItemType.Gems, 0, 5), new RewardItem(GameItemType.CollectibleCardsChest, 0, amount)]);

        Assert.Equal(calls, chests.Calls);
        // Gems have no opener and keep their place in front. Amount 2.5 gives cards 1 and 2, and
        // amount 0.5 gives an empty range, leaving the gems alone.
        Assert.Equal([(GameItemType.Gems, 0), .. Enumerable.Range(1, calls).Select(c => (GameItemType.CollectibleCard, c))],
            result.Select(r => (r.GameItemType, r.SubType)));
    }

    // The feedback shows what the grant added: the whole amount times the factor, rounded down once.
    [Theory]
    [InlineData(5, 2.0, 10)]
    [InlineData(3, 1.5, 4)]
    [InlineData(2, 3.0, 6)]
    [InlineData(0.5, 2.0, 1)]
    public void An_ad_ticket_reward_shows_one_entry_of_the_tickets_it_granted(double amount, double factor, double shown)
    {
        // With 3 tickets and factor 1.5, 4.5 becomes 4. With 0.5 and factor 2 the result is 1,
        // where rounding the amount first would have given 0.
        var processor = new FeedbackPackagePreProcessor([new AdTicketConsumptionModel(new Factor(factor))], _logger);
        var aggregation = new FeedbackItemAggregationModel(new FakeItems());

        var entry = Assert.Single(aggregation.AggregateToFeedbackList(processor.PreProcessRewardItems([new RewardItem(GameItemType.AdTicket, 0, amount)])));

        Assert.Equal((GameItemType.AdTicket, shown), (entry.GameItemType, entry.DisplayValue));
    }

    [Fact]
    public void An_ad_ticket_reward_that_grants_nothing_shows_nothing()
    {
        var processor = new FeedbackPackagePreProcessor([new AdTicketConsumptionModel(new Factor(1.5))], _logger);

        // 0.5 times 1.5 is 0.75, which rounds down to no ticket. That is a valid outcome, so no
        // error may be logged.
        Assert.Empty(processor.PreProcessRewardItems([new RewardItem(GameItemType.AdTicket, 0, 0.5)]));
        Assert.Empty(_logger.Errors);
    }

    [Fact]
    public void A_container_the_player_does_not_hold_shows_nothing_and_is_logged()
    {
        var chests = new Chests(held: 1);
        var processor = new FeedbackPackagePreProcessor([chests], _logger);

        // Two openings are asked for but one chest is held. The first gives a card, the second
        // comes back empty and causes the single error.
        var result = processor.PreProcessRewardItems([new RewardItem(GameItemType.CollectibleCardsChest, 0, 2)]);

        Assert.Single(result);
        Assert.Single(_logger.Errors);
    }

    [Fact]
    public void A_box_that_rightly_gave_nothing_shows_nothing_and_is_not_logged()
    {
        var processor = new FeedbackPackagePreProcessor([new EmptyBoxes()], _logger);

        Assert.Empty(processor.PreProcessRewardItems([new RewardItem(GameItemType.MysteryBox, 100, 1)]));
        Assert.Empty(_logger.Errors);
    }

    private sealed class EmptyBoxes : IGameItemConsumptionModifier
    {
        public GameItemType GameItemType => GameItemType.MysteryBox;
        /// <summary>
        /// This flag keeps the empty result out of the error log. Chests does not declare it, and
        /// its empty result is logged.
        /// </summary>
        public bool MayYieldNothing => true;
        public IRewardItem[] Consume(IRewardItem rewardItem) => [];
    }

    [Fact]
    public void Two_openers_of_one_type_are_refused()
    {
        // Both openers report the same GameItemType, and the constructor already throws, before a
        // reward is processed.
        Assert.Throws<ArgumentException>(() => new FeedbackPackagePreProcessor([new Chests(1), new Chests(1)], _logger));
    }
}
