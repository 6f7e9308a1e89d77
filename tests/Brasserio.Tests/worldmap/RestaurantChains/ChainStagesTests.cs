/*
 * Tests the chain stages, the chains over them, their unlocking and the stored weekly seasons on
 * real models and shipped data, but without a booted game. Stages() builds persistence and models
 * over the one Records savegame, so a test can act on a model and read the effect in the record,
 * or the other way round. Seasons() does the same for season records, with a time service on the
 * fixture's clock. Models are tied to _disposer.
 */
using Brasserio.Engine;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.RestaurantChains.Data;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData.Installation;
using Brasserio.Services.Time;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.App.StaticData;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.WorldMap.RestaurantChains;

/// <summary>The twelve stages of the shipped chain tables over fresh season records, the chains over them, and the stored weekly seasons.</summary>
public sealed class ChainStagesTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();
    private readonly Scope _data = Scope.CreateRoot(DisposerType.GameRoot, new DataInstaller(ShippedPack.Value));
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly ChainSeasonStartEventBus _seasonStarts = new();
    private readonly Support.RecordingLogger _logger = new();
    /// <summary>
    /// Not readonly, because a test may replace it. That has to happen before Stages() is called,
    /// since the model factory is given the instance held at that time.
    /// </summary>
    private StoredSeason _eventSeason = new(4, running: true);

    public void Dispose()
    {
        // The models' subscriptions end first, then the data scope they read from, then the
        // savegame fixture.
        _disposer.Dispose();
        _data.Dispose();
        _fixture.Dispose();
    }

    /// <summary>
    /// Starts empty and is filled when Stages() creates the persistence, so reading an entry by
    /// index before that call would fail.
    /// </summary>
    private ChainRestaurantCollectionSavegame Records { get; } = new();

    private (ChainRestaurantCollectionPersistence Persistence, ChainRestaurantCollectionModel Stages) Stages()
    {
        // Creating the persistence completes the savegame with the missing stage records, so it
        // has to exist before the models are built from it.
        var persistence = new ChainRestaurantCollectionPersistence(Records, _fixture.Factory, FuncFactories.Of<ChainRestaurantSavegame, ChainRestaurantPersistence>(
            r => new ChainRestaurantPersistence(r, TestRestaurantPersistence.Factory)), _logger);
        var stages = new ChainRestaurantCollectionModel(persistence, new ChainRestaurantModel.Factory(_data.Resolve<IRestaurantChainsData>(),
            _data.Resolve<IChainStageRewardsData>(), _eventSeason, _disposer));
        return (persistence, stages);
    }

    [Fact]
    public void A_savegame_without_stages_gets_the_twelve_of_a_new_season_in_id_order()
    {
        var (persistence, stages) = Stages();

        // Nothing but Stages() has run, so the records come from building the persistence. Both
        // the savegame and the persistence have to follow the iterator's order, because other
        // tests pick records by index.
        Assert.Equal(RestaurantIdExtensions.ChainIterator, Records.ChainRestaurantSavegames.Select(r => r.RestaurantSavegame.RestaurantId));
        Assert.Equal(RestaurantIdExtensions.ChainIterator, persistence.All.Select(s => s.RestaurantPersistence.RestaurantId));
        // The first and the last of the twelve: City has 3 stages, Continent 4 and World 5, so the
        // World chain ends at stage 4.
        Assert.Equal([(RestaurantChain.City, 0, ChainStageState.Active), (RestaurantChain.World, 4, ChainStageState.Locked)],
            new[] { stages[RestaurantId.RC_City_0], stages[RestaurantId.RC_World_4] }.Select(s => (s.Chain, s.Stage, s.State.CurrentValue)));
        // An ordinary restaurant is no chain stage, and asking for it throws instead of returning
        // null.
        Assert.Throws<KeyNotFoundException>(() => stages[RestaurantId.Diner]);
    }

    // The stored state; what unlocking (with the value), completing and claiming leave in the record.
    [Theory]
    [InlineData(ChainStageState.Locked, "unlock false", ChainStageState.Active)]
    [InlineData(ChainStageState.Locked, "unlock true", ChainStageState.Active)]
    [InlineData(ChainStageState.Completed, "unlock true", ChainStageState.Completed)]
    [InlineData(ChainStageState.Active, "complete", ChainStageState.Completed)]
    [InlineData(ChainStageState.Locked, "complete", ChainStageState.Locked)]
    [InlineData(ChainStageState.Completed, "complete", ChainStageState.Completed)]
    public void A_stage_moves_from_locked_to_active_by_any_unlock_and_only_an_active_one_completes(ChainStageState stored, string step, ChainStageState after)
    {
        var (_, stages) = Stages();
        // Index 1 is the second City stage. The state is written first and a new model is then
        // built over the record, so that the model starts from the stored state.
        Records.ChainRestaurantSavegames[1].State = stored;
        var stage = new ChainRestaurantModel.Factory(_data.Resolve<IRestaurantChainsData>(), _data.Resolve<IChainStageRewardsData>(), _eventSeason, _disposer)
            .Create(new ChainRestaurantPersistence(Records.ChainRestaurantSavegames[1], TestRestaurantPersistence.Factory));

        if (step == "complete") stage.Complete();
        else stage.SetIsUnlocked(step == "unlock true");

        // The observable state and the saved one must agree, also where the step changed nothing.
        Assert.Equal((after, after), (stage.State.CurrentValue, Records.ChainRestaurantSavegames[1].State));
        // The unlocked flag takes the passed value whatever happens to the state: "unlock false"
        // makes a locked stage active and still leaves the flag false.
        if (step.StartsWith("unlock")) Assert.Equal(step == "unlock true", Records.ChainRestaurantSavegames[1].RestaurantSavegame.IsUnlocked);
        Assert.Equal(stage.IsCompleted, after == ChainStageState.Completed);
    }

    // Whether the event season runs, whether every milestone is reached; the points a stage pays (the City chain's second: 20).
    [Theory]
    [InlineData(true, false, 20)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void A_stage_pays_its_season_points_only_while_the_season_runs_with_milestones_left(bool running, bool completedAll, int points)
    {
        // The season and its milestone flag are set before the stages exist, so the points are
        // right from the start and not only after a change.
        _eventSeason = new StoredSeason(4, running);
        _eventSeason.MetaModel.SetCompletedAll(completedAll);
        var (_, stages) = Stages();

        Assert.Equal(points, stages[RestaurantId.RC_City_1].SeasonPoints.CurrentValue);
    }

    [Fact]
    public void Every_call_hands_out_new_reward_items_and_a_stage_without_rows_gets_none()
    {
        var rewards = _data.Resolve<IChainStageRewardsData>();
        var first = rewards.GetRewardItems(RestaurantId.RC_City_0);
        var second = rewards.GetRewardItems(RestaurantId.RC_City_0);

        // Compared by reference: callers get separate items, so a change to one list's items
        // cannot show up in another's.
        Assert.NotSame(first[0], second[0]);
        Assert.Empty(rewards.GetRewardItems(RestaurantId.Diner));
        Assert.Equal(RestaurantId.RC_World_0, RestaurantChain.World.ToFirstStageRestaurantId());
        // The value 3 lies past City, Continent and World, so the lookup has to reject it, naming
        // its parameter, rather than return some id.
        Assert.Equal("chain", Assert.Throws<ArgumentOutOfRangeException>(() => ((RestaurantChain)3).ToFirstStageRestaurantId()).ParamName);
    }

    [Fact]
    public void The_weekly_reset_gives_every_stage_a_new_record_and_its_observers_the_new_values()
    {
        var (_, stages) = Stages();
        // The model is fetched once and kept over the reset. Observers hold on to it, so the reset
        // has to swap the record beneath it, not the model.
        var stage = stages[RestaurantId.RC_City_1];
        stage.SetIsUnlocked(true);
        stage.Complete();
        stage.SetHasClaimedRewards(true);
        var states = new List<ChainStageState>();
        // Subscribing delivers the current value at once, which is why the list starts with
        // Completed. Exactly one further entry shows that the reset publishes no state in between.
        using var _ = stage.State.Subscribe(states.Add);

        stages.OnSeasonStart();

        Assert.Equal([ChainStageState.Completed, ChainStageState.Locked], states);
        Assert.Equal((false, false, 0), (stage.IsUnlocked.CurrentValue, stage.HasClaimedRewards.CurrentValue, stage.VisitedCount.CurrentValue));
        // The reset covers all records, not only the one whose model was used here.
        Assert.All(Records.ChainRestaurantSavegames, r => Assert.False(r.HasClaimedRewards));
    }

    [Fact]
    public void A_chain_unlocks_by_its_restaurants_first_tier_stars_and_opens_its_first_stage_again_after_every_reset()
    {
        var (_, stages) = Stages();
        var unlock = new Unlock();
        var city = new RestaurantChainModel(RestaurantChain.City, stages.All.Where(s => s.Chain == RestaurantChain.City).ToArray(), unlock, _seasonStarts);
        city.Inject(_disposer);
        // In a new season the first stage is active from its record alone, while its unlocked flag
        // waits for the chain.
        Assert.Equal((false, ChainStageState.Active), (stages[RestaurantId.RC_City_0].IsUnlocked.CurrentValue, stages[RestaurantId.RC_City_0].State.CurrentValue));

        unlock.Unlocked.Value = true;
        // One visit in each of two stages gives the chain a count of 2, as the chain adds up its
        // stages.
        stages[RestaurantId.RC_City_0].IncreaseVisitCount();
        stages[RestaurantId.RC_City_1].IncreaseVisitCount();
        Assert.Equal((true, 2), (stages[RestaurantId.RC_City_0].IsUnlocked.CurrentValue, city.VisitedCount.CurrentValue));
        // The order matters: the reset first gives the stages locked records, then the event makes
        // the chain open its first stage again. Published the other way round, the reset would
        // wipe out that unlock.
        stages.OnSeasonStart();
        _seasonStarts.Publish(Unit.Default);

        Assert.Equal((true, ChainStageState.Active, 0), (stages[RestaurantId.RC_City_0].IsUnlocked.CurrentValue, stages[RestaurantId.RC_City_0].State.CurrentValue,
            city.VisitedCount.CurrentValue));
        Assert.Equal(ChainStageState.Locked, stages[RestaurantId.RC_City_1].State.CurrentValue);
        // A visit after the reset shows that the chain's sum follows the new records: 0 + 1 = 1.
        stages[RestaurantId.RC_City_2].IncreaseVisitCount();
        Assert.Equal(1, city.VisitedCount.CurrentValue);
    }

    // The required restaurant's first-tier stars at the start, then after a gain; whether the City chain (5 stars of the Chinese restaurant) is open.
    [Theory]
    [InlineData(5, 5, true, true)]
    [InlineData(4, 5, false, true)]
    [InlineData(3, 4, false, false)]
    public void A_chain_unlocks_once_its_restaurant_has_the_first_tier_stars_at_the_start_or_later(int atStart, int later, bool openAtStart, bool openLater)
    {
        var stars = new Income.Stars.FakeStars(new ReactiveProperty<int>(atStart));
        // Kept in a variable so that the test can read the flag the model writes into the
        // savegame, beside the one it publishes.
        var record = new FeatureUnlockSavegameRecord(FeatureId.RestaurantChain, (int)RestaurantChain.City);
        var unlock = new RestaurantChainUnlockModel(record.Persistence, RestaurantChain.City, _data.Resolve<IRestaurantChainsUnlockData>(), stars,
            new Ui.Statistics.FakeRepository(RestaurantId.Diner, RestaurantId.Diner, RestaurantId.Chinese));
        // Inject compares the stars already present, so 5 of 5 opens the chain at once, before any
        // change arrives.
        unlock.Inject(_disposer);
        Assert.Equal((openAtStart, RestaurantId.Chinese, 5), (unlock.IsUnlocked.CurrentValue, unlock.RequiredRestaurantId, unlock.RequiredStars));

        // From 4 to 5 reaches the requirement and opens the chain, from 3 to 4 does not. From 5 to
        // 5 is no change, and the chain stays open.
        stars.Value.Value = later;

        Assert.Equal((openLater, openLater), (unlock.IsUnlocked.CurrentValue, record.Savegame.IsUnlocked));
    }

    // Each stored season as "id:start/end" in days from now; the current one's id (-1 the default).
    [Theory]
    [InlineData("", -1)]
    [InlineData("0:-9/-2 1:-2/5", 1)]
    [InlineData("0:-16/-9 1:-9/-2", 1)]
    [InlineData("0:-16/-2 1:-9/-2", 1)]
    public void The_current_season_is_the_running_one_else_the_one_that_ended_last_else_the_default(string stored, int current)
    {
        var records = new ChainSeasonCollectionSavegame();
        // Dropping empty entries lets the empty string mean no stored seasons; otherwise parsing
        // an id from it would throw.
        foreach (var part in stored.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // "1:-2/5" becomes id 1, started two days ago and ending in five.
            var (id, days) = (int.Parse(part.Split(':')[0]), part.Split(':')[1].Split('/').Select(double.Parse).ToArray());
            records.ChainSeasonSavegames.Add(new ChainSeasonSavegame { Id = id, StartAtUtc = Now.AddDays(days[0]), EndAtUtc = Now.AddDays(days[1]) });
        }

        var seasons = Seasons(records);

        // In the last case both seasons ended two days ago, and the later one, id 1, wins the tie.
        // The id -1 is reported only for the default, when nothing is stored.
        Assert.Equal((current, current == -1), (seasons.Current.CurrentValue.Id, seasons.IsOnDefaultPersistence));
    }

    // The new season's id and start (days from the last end), whether it is stored, and what is logged.
    [Theory]
    [InlineData(1, 0, true, null)]
    [InlineData(1, -0.00001, false, "Cannot add Season 1: Overlapping with Season 0")]
    [InlineData(0, 1, false, "Cannot add Season 0: Id already exists")]
    public void A_season_is_stored_only_after_every_stored_end_and_under_an_id_of_its_own(int id, double startDays, bool added, string? error)
    {
        // Season 0 ended a day ago, so a season starting right at its end is already running and
        // becomes the current one.
        var end = Now.AddDays(-1);
        var seasons = Seasons(new ChainSeasonCollectionSavegame { ChainSeasonSavegames = [new() { Id = 0, StartAtUtc = end.AddDays(-7), EndAtUtc = end }] });

        // A start exactly on the last end is accepted, while 0.00001 days earlier, just under a
        // second, already overlaps. The third case starts a day later and fails on its id alone.
        Assert.Equal(added, seasons.TryAdd(new ChainSeasonDto(id, end.AddDays(startDays), end.AddDays(startDays + 7))));

        // A refused season leaves the collection as it was: one entry, with the ended season 0
        // still current.
        Assert.Equal(added ? 2 : 1, seasons.All.Count);
        Assert.Equal(added ? id : 0, seasons.Current.CurrentValue.Id);
        // Success logs nothing; a refusal logs exactly one entry, at error level.
        if (error is null) Assert.Empty(_logger.Entries);
        else Assert.Equal((Packages.Logging.LogLevel.Error, error), Assert.Single(_logger.Entries));
    }

    /// <summary>
    /// Taken from the clock the time service also uses, so days counted from here mean the same to
    /// the test and to the persistence.
    /// </summary>
    private DateTime Now => _fixture.Clock.GetUtcNow().UtcDateTime;

    private ChainSeasonCollectionPersistence Seasons(ChainSeasonCollectionSavegame records) =>
        new(_logger, _fixture.Factory, records, FuncFactories.Of<ChainSeasonSavegame, ChainSeasonPersistence>(r => new ChainSeasonPersistence(r)),
            new TimeService(_logger, _fixture.Clock));

    /// <summary>
    /// Pairs an unlock record with the persistence over it, so a test can hand out the one and
    /// inspect the other.
    /// </summary>
    private sealed class FeatureUnlockSavegameRecord(FeatureId feature, int subType)
    {
        public Features.FeatureUnlocks.Persistence.FeatureUnlockSavegame Savegame { get; } = new() { Feature = feature, SubType = subType };
        /// <summary>
        /// Created on first use and then kept, so repeated reads return the same persistence.
        /// </summary>
        public Features.FeatureUnlocks.Persistence.IFeatureUnlockPersistence Persistence => _persistence ??= new Features.FeatureUnlocks.Persistence.FeatureUnlockPersistence(Savegame);
        private Features.FeatureUnlocks.Persistence.IFeatureUnlockPersistence? _persistence;
    }

    /// <summary>
    /// Lets the test open the chain by hand. The chain model sees a read-only view of the same
    /// property, so setting Unlocked reaches its subscribers directly.
    /// </summary>
    private sealed class Unlock : IRestaurantChainUnlockProvider
    {
        public ReactiveProperty<bool> Unlocked { get; } = new(false);
        public ReadOnlyReactiveProperty<bool> IsUnlocked => Unlocked;
        public RestaurantId RequiredRestaurantId => RestaurantId.Chinese;
        public int RequiredStars => 10;
        public RestaurantChain Chain => RestaurantChain.City;
    }
}
