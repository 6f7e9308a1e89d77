using Brasserio.Features.CardGainBoosts;
using Brasserio.Features.CardGainBoosts.Data;
using Brasserio.Features.Currencies;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Statistics;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Features.Transactions;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Income.Milestones;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Events.EventRestaurants;

/// <summary>Milestones 0 to 2 at 50, 100 and 200 cash: gems 5, a card of 3, gems 10 (variant 1: a chest).</summary>
public sealed class EventMilestoneModelTests : IDisposable
{
    private readonly EconomyFixture _economy = new();
    private readonly RestaurantStatisticsPersistence _cash = new(new RestaurantStatisticsSavegame());
    private readonly MilestoneFixture.Processor _granted = new();
    private readonly MilestoneFixture.Feedback _feedback = new();
    private readonly RecordingCurrencyParticles _particles = new();
    private readonly List<CardGainBoostGameItemModel> _boosts = [];
    private readonly Packages.Disposers.Disposer _disposer = new(null, Packages.Disposers.DisposerType.Game);

    /// <summary>
    /// The cash persistence is injected before a test builds models on top of it.
    /// </summary>
    public EventMilestoneModelTests() => _cash.Inject(_disposer);
    private StoredSeason _season = new();

    /// <summary>
    /// The disposer goes first, since the boosts injected with it were built on the economy's
    /// logger and constraints.
    /// </summary>
    public void Dispose()
    {
        _disposer.Dispose();
        _economy.Dispose();
    }

    /// <summary>
    /// Each milestone measures only its own stretch: at 75 cash the second one has (75 - 50) / (100
    /// - 50) = 0.5. Below its stretch it stays at 0, and beyond it at 1, as the row with 500 shows.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0d, 0, 0 })]
    [InlineData(25, new[] { 0.5, 0, 0 })]
    [InlineData(50, new[] { 1d, 0, 0 })]
    [InlineData(75, new[] { 1d, 0.5, 0 })]
    [InlineData(500, new[] { 1d, 1, 1 })]
    public void Progress_runs_from_the_previous_milestone_and_the_exact_amount_completes(double cash, double[] progress)
    {
        var milestones = Milestones();

        // The cash changes after the models exist, so they must follow the value and not only read
        // it once.
        _cash.CumulativeCashGainedAmount.Value = cash;

        Assert.Equal(progress, milestones.Select(m => m.RelativeProgress.CurrentValue));
        Assert.Equal(progress.Select(p => p >= 1), milestones.Select(m => m.IsCompleted.CurrentValue));
    }

    /// <summary>
    /// Only the parts above 1 are added: 3 cards x (1 + 0.5 + 1) = 7.5, rounded down to 7, where
    /// multiplying the factors would give 9. With the second boost gone, 3 x 1.5 = 4.5 gives 4. The
    /// gems of milestone 0 stay at 5.
    /// </summary>
    [Fact]
    public void Card_gain_boosts_add_up_and_the_enlarged_card_reward_is_rounded_down()
    {
        var milestones = Milestones(boosts: [1.5, 2]);
        // The boosts exist but none is held yet, so the card reward has its plain amount.
        Assert.Equal(3, milestones[1].RewardItem.Amount);

        foreach (var boost in _boosts) boost.AddAmount(1);

        Assert.Equal(7, milestones[1].RewardItem.Amount);
        Assert.Equal(5, milestones[0].RewardItem.Amount);
        _boosts[1].DeductAmount(1);
        Assert.Equal(4, milestones[1].RewardItem.Amount);
    }

    [Fact]
    public void A_claim_grants_once_with_the_feedback_of_its_kind_and_the_season_s_points()
    {
        _season = new StoredSeason(7, running: true);
        var milestones = Milestones();
        _cash.CumulativeCashGainedAmount.Value = 100;

        milestones[0].Claim();
        // The second claim must leave no trace: one gem reward, one particle burst and one entry
        // of 10 season points are expected below.
        milestones[0].Claim();
        milestones[1].Claim();

        Assert.Equal([(GameItemType.Gems, 5d), (GameItemType.CollectibleCard, 3d)], _granted.Items.Select(r => (r.GameItemType, r.Amount)));
        Assert.Equal([CurrencyType.Gems], _particles.Played);
        Assert.Single(_feedback.Showing);
        Assert.Equal([(10, EconomyTransactionSource.ReachEventMilestone), (20, EconomyTransactionSource.ReachEventMilestone)], _season.Added);
        Assert.True(milestones[0].IsClaimed.CurrentValue);
    }

    [Fact]
    public void Without_a_running_season_a_claim_pays_no_season_points()
    {
        var milestones = Milestones();

        milestones[0].Claim();

        Assert.Equal(0, milestones[0].SeasonPoints.CurrentValue);
        // Allows either no call or a call with 0 points; only a positive amount would fail.
        Assert.DoesNotContain(_season.Added, a => a.Value > 0);
    }

    [Fact]
    public void A_new_record_and_variant_move_the_same_milestone_onto_the_new_event()
    {
        var milestones = Milestones();
        // Cash is still 0 here: Claim marks the milestone without asking whether it is complete.
        milestones[2].Claim();
        Assert.True(milestones[2].IsClaimed.CurrentValue);
        var updates = 0;
        using var _ = R3.ObservableSubscribeExtensions.Subscribe(milestones[2].OnMilestoneUpdated, _ => updates++);

        // Record and variant change in one call, so listeners hear a single update. The new record
        // is unclaimed, and Variant1 turns the gems of milestone 2 into a chest.
        milestones[2].SetPersistence(new ObjectivePersistence(new ObjectiveSavegame { ObjectiveId = 2 }), EventRestaurantRewardVariant.Variant1);

        Assert.False(milestones[2].IsClaimed.CurrentValue);
        Assert.Equal(GameItemType.CollectibleCardsChest, milestones[2].RewardItem.GameItemType);
        Assert.Equal(1, updates);
    }

    private List<EventMilestoneModel> Milestones(double[]? boosts = null)
    {
        foreach (var factor in boosts ?? [])
        {
            // The id grows with the list, 30 and then 31, while the subtype stays 100, so several
            // boosts of one kind can exist side by side.
            var boost = new CardGainBoostGameItemModel(_economy.Logger, new GameItemPersistence(new GameItemSavegame
                { Id = 30 + _boosts.Count, GameItemType = GameItemType.CardGainBoost, SubType = 100 }), _economy.Constraints, new Factor(factor));
            boost.Inject(_disposer);
            _boosts.Add(boost);
        }
        var statistics = new Statistics(new RestaurantStatisticsBundle(new RestaurantStatisticsModel(_cash)));
        var items = new Items(_boosts);
        var data = EventMilestoneTablesTests.Importer();
        // Select is lazy; the closing ToList makes each model once, so a test claims and reads the
        // same objects.
        return data.MilestoneIds.Select(id =>
        {
            var model = new EventMilestoneModel(new ObjectivePersistence(new ObjectiveSavegame { ObjectiveId = id }), EventRestaurantRewardVariant.Variant0, data,
                statistics, items, new(() => _granted), new(() => _particles), new(() => _feedback), _season, _season);
            model.Inject(_disposer);
            return model;
        }).ToList();
    }

    private sealed class Factor(double factor) : ICardGainBoostData
    {
        public double GetFactor(CardGainBoostType type) => factor;
    }

    /// <summary>
    /// Knows only the event restaurant. A model that asked for another restaurant's cash would fail
    /// with an exception instead of passing on wrong numbers.
    /// </summary>
    private sealed class Statistics(RestaurantStatisticsBundle eventRestaurant) : IRestaurantStatisticsCollectionProvider
    {
        public RestaurantStatisticsBundle this[RestaurantId id] => id == RestaurantId.Event ? eventRestaurant : throw new KeyNotFoundException(id.ToString());
        public RestaurantStatisticsBundle Current => eventRestaurant;
    }

    /// <summary>
    /// Serves the boosts through the typed lookup; the lookups by item type throw, so a model that
    /// came to depend on them would show at once.
    /// </summary>
    private sealed class Items(List<CardGainBoostGameItemModel> boosts) : IGameItemCollectionProvider
    {
        public IEnumerable<M> OfType<M>() => boosts.OfType<M>();
        public IGameItemModifier Item(GameItemType type, int subType) => throw new NotSupportedException();
        public IEnumerable<IGameItemModifier> All => boosts;
        public IEnumerable<IGameItemProvider> Providers => boosts;
        public IEnumerable<IGameItemModifier> OfType(GameItemType type) => throw new NotSupportedException();
        public IEnumerable<IGameItemModifier> OfTypes(IEnumerable<GameItemType> types) => throw new NotSupportedException();
        public bool Contains(GameItemType type, int subType) => false;
    }
}
