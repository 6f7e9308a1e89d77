/*
 * Tests a restaurant's star figures from the experience that earns them to the totals over all
 * restaurants. Progress is stored as one number, whole stars plus the fraction of the next, and
 * tier, stars and next star are worked out from it. The live model writes that number from the
 * experience at a frame's end; background models only read it, for restaurants not on screen.
 * Tests of the live path therefore build the model, register experience and step a frame before
 * they assert, while those on saved progress assert without a step.
 */
using Brasserio.Engine;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Features.Stars.Data;
using Brasserio.Features.Stars.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Statistics;
using R3;

namespace Brasserio.Tests.Income.Stars;

public sealed class StarsModelTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly GameApplication _game;
    private readonly ManualFramePump _pump;
    /// <summary>
    /// Five stars, each worth a fifth of its tier's span.
    /// </summary>
    private readonly StarExperienceImporter _data = StarsFixture.Factors(0.2f, 0.4f, 0.6f, 0.8f, 1f);
    private readonly StarsProgressCalculationModel _calculation;
    private readonly StarsExperienceModel _experience;

    public StarsModelTests()
    {
        _game = TestGames.Create(_clock);
        _pump = new ManualFramePump(_game, _clock);
        _calculation = new StarsProgressCalculationModel(_data);
        // Tier 1 spans 1000 to 2000, its third star 1400 to 1600.
        _experience = new StarsExperienceModel(_data, _data, [new StarsFixture.Room(1000, 2000, 3000, 4000)], _game.Dispatcher);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_experience_sets_the_stored_progress_a_frame_later_and_the_figures_follow()
    {
        var record = new StarsSavegame();
        var model = Live(new StarsPersistence(record));
        _experience.Register(new FakeExperience(1450));
        // Registering alone writes nothing; the stored progress changes with the frame.
        Assert.Equal(0f, record.Stars);

        _pump.Step();

        // 1450 is past tier 0's five stars and two of tier 1's, which end at 1400, and 50 of the
        // 200 into the third: 5 + 2 + 0.25 = 7.25.
        Assert.Equal(7.25f, record.Stars);
        // The current stars count within the tier, 7 - 5 = 2, while the first tier's count stays
        // at its full five.
        Assert.Equal((StarsTier.Tier1, 7, 2, 5, 0.25f, 3, false), (model.StarsTier.CurrentValue, model.TotalStars.CurrentValue,
            model.Stars.CurrentValue, model.Tier0Stars.CurrentValue, model.NextStarProgress.CurrentValue, model.NextStar.CurrentValue,
            model.IsTierMaxed.CurrentValue));
        Assert.Equal([5, 2, 0, 0], model.StarsByTier.OrderBy(p => p.Key).Select(p => p.Value));
    }

    [Fact]
    public void The_top_of_a_tier_completes_its_stars_in_that_tier()
    {
        var model = Live(new StarsPersistence(new StarsSavegame()));
        _experience.Register(new FakeExperience(1000));

        _pump.Step();

        // Exactly 5 stars could also read as tier 1 with none. It must stay tier 0, full, and the
        // next star stays 5 because the tier has no sixth.
        Assert.Equal((5f, StarsTier.Tier0, 5, 5, true), (model.TotalStarsProgress.CurrentValue, model.StarsTier.CurrentValue,
            model.Stars.CurrentValue, model.NextStar.CurrentValue, model.IsTierMaxed.CurrentValue));
    }

    // The ladder ends at 4000: a restaurant whose components earn more used to show 22 stars of 20.
    [Theory]
    [InlineData(4000)]
    [InlineData(4001)]
    [InlineData(12100)]
    public void Experience_past_the_last_star_shows_every_star_and_no_more(int xp)
    {
        var model = Live(new StarsPersistence(new StarsSavegame()));
        _experience.Register(new FakeExperience(xp));

        _pump.Step();

        // Four tiers of five stars make 20, and the stored progress stops there too, not just the
        // count.
        Assert.Equal((20f, StarsTier.Tier3, 20, true), (model.TotalStarsProgress.CurrentValue, model.StarsTier.CurrentValue,
            model.TotalStars.CurrentValue, model.IsTierMaxed.CurrentValue));
    }

    [Fact]
    public void Until_the_first_update_the_figures_show_the_saved_progress()
    {
        var model = Live(new StarsPersistence(new StarsSavegame { Stars = 3.5f }));

        // No frame has run, so these come from the saved 3.5 alone: three whole stars, and half of
        // the fourth.
        Assert.Equal((3, 3, 0.5f, 4), (model.TotalStars.CurrentValue, model.Stars.CurrentValue, model.NextStarProgress.CurrentValue, model.NextStar.CurrentValue));
    }

    // Nothing has registered experience yet, as while a scope is built: the tier used to read the first one.
    [Theory]
    [InlineData(0f, StarsTier.Tier0, 0, false)]
    [InlineData(5f, StarsTier.Tier0, 5, true)]
    [InlineData(5.5f, StarsTier.Tier1, 0, false)]
    [InlineData(7.25f, StarsTier.Tier1, 2, false)]
    [InlineData(15.5f, StarsTier.Tier3, 0, false)]
    public void Until_the_first_update_the_tier_and_its_stars_are_those_of_the_saved_progress(float saved, StarsTier tier, int stars, bool maxed)
    {
        // A tier is left only once progress passes its fifth star: 5 is tier 0 with five stars,
        // 5.5 is tier 1 with none complete. Likewise 15.5 is past three full tiers, so it is tier
        // 3 with none.
        var model = Live(new StarsPersistence(new StarsSavegame { Stars = saved }));

        Assert.Equal((tier, stars, maxed), (model.StarsTier.CurrentValue, model.Stars.CurrentValue, model.IsTierMaxed.CurrentValue));
    }

    [Fact]
    public void The_collection_gives_the_current_restaurant_the_live_model_and_leaves_event_and_chain_out_of_all()
    {
        // The first id is the current restaurant, the rest are those the repository holds.
        var repository = new FakeRepository(RestaurantId.Chinese, RestaurantId.Diner, RestaurantId.Chinese, RestaurantId.Event, RestaurantId.RC_City_0);
        var collection = new StarsCollectionModel(repository, FuncFactories.Of<IStarsPersistence, StarsModel>(p => Live(p)), FuncFactories.Of<IStarsPersistence, BackgroundStarsModel>(p => new BackgroundStarsModel(p, _calculation, _data)));

        Assert.IsType<StarsModel>(collection.Current);
        Assert.IsType<BackgroundStarsModel>(collection[RestaurantId.Diner]);
        // The event restaurant is left out of All but can still be looked up by its id.
        Assert.IsType<BackgroundStarsModel>(collection[RestaurantId.Event]);
        Assert.Equal([collection[RestaurantId.Diner], collection[RestaurantId.Chinese]], collection.All);
        // A restaurant the repository does not hold throws rather than reading as one without
        // stars.
        Assert.Throws<KeyNotFoundException>(() => collection[RestaurantId.Alpine]);
    }

    [Fact]
    public void The_totals_add_each_tier_separately_a_frame_later_and_report_them()
    {
        var statistics = new Statistics();
        // 7.25 gives five stars to tier 0 and two to tier 1, and 3 gives three to tier 0: 8 and 2,
        // together 10. The fractions do not count.
        var all = new Collection(Snapshot(7.25f), Snapshot(3f));
        var totals = new StarsAggregationModel(all, statistics, _game.Dispatcher);
        var updates = 0;
        totals.OnAggregationUpdated.Subscribe(_ => updates++);

        // The first tier's total is there from construction, before a frame has run.
        Assert.Equal(8, totals.TotalTier0.CurrentValue);
        _pump.Step(2);

        Assert.Equal(10, totals.Total.CurrentValue);
        Assert.Equal([8, 2, 0, 0], totals.ByTier.OrderBy(p => p.Key).Select(p => p.Value));
        Assert.Equal(("Tier0Stars", 8), statistics.Sent[0]);
        // The statistics go out in tier order, tiers without stars included.
        Assert.Equal(["Tier0Stars", "Tier1Stars", "Tier2Stars", "Tier3Stars"], statistics.Sent.Take(4).Select(s => s.Key));
        Assert.Equal(2, updates);
    }

    // A restaurant not on screen has no components built: its stored progress must read back as the experience
    // that wrote it, or the world map's tooltip would show a figure the restaurant never had.
    [Theory]
    [InlineData(0, 200)]
    [InlineData(150, 200)]
    [InlineData(1000, 1000)]
    [InlineData(1450, 1600)]
    [InlineData(1600, 1600)]
    [InlineData(3999, 4000)]
    [InlineData(4000, 4000)]
    public void Another_restaurant_s_experience_is_the_one_its_stored_progress_was_written_from(int xp, int next)
    {
        var persistence = new StarsPersistence(new StarsSavegame());
        // The model is built only for its effect: it writes the experience into the persistence
        // that the snapshot reads below.
        Live(persistence);
        _experience.Register(new FakeExperience(xp));
        _pump.Step();

        var snapshot = new BackgroundStarsExperienceModel(RestaurantId.Diner, persistence, _data, _data, [new StarsFixture.Room(1000, 2000, 3000, 4000)]);

        // 1450 was stored as 7.25 and is read back as 1000 + 400 + 0.25 × 200. 3999 is stored as
        // 19.995, which a float holds only approximately, yet must come back whole. A total on a
        // rung's end, such as 1600, names that same end as the next goal.
        Assert.Equal((xp, next), (snapshot.TotalXp.CurrentValue, snapshot.NextRequiredXp.CurrentValue));
    }

    [Fact]
    public void Each_restaurant_s_experience_is_read_on_its_own_ladder_and_the_current_one_is_live()
    {
        var repository = new FakeRepository(RestaurantId.Diner, RestaurantId.Diner, RestaurantId.Chinese);
        // The same 7.25 that means 1450 on the default ladder means 2900 here: tier 1 starts at
        // 2000, two stars bring it to 2800, and a quarter of the next 400 adds 100.
        repository[RestaurantId.Chinese].StarsPersistence.Stars.Value = 7.25f;
        var room = new StarsFixture.Room(1000, 2000, 3000, 4000) { Elsewhere = { [RestaurantId.Chinese] = [2000, 4000, 6000, 8000] } };
        var experience = new StarsExperienceCollectionModel(repository, _experience, _data, _data, [room]);

        // The Chinese tier 1 spans 2000 to 4000, its third star 2800 to 3200.
        Assert.Equal((2900, 3200), (experience[RestaurantId.Chinese].TotalXp.CurrentValue, experience[RestaurantId.Chinese].NextRequiredXp.CurrentValue));
        Assert.Same(_experience, experience[RestaurantId.Diner]);
        // A second lookup must give the object made before, so whoever holds it keeps reading the
        // same figures.
        Assert.Same(experience[RestaurantId.Chinese], experience[RestaurantId.Chinese]);
        Assert.Throws<KeyNotFoundException>(() => experience[RestaurantId.Alpine]);
    }

    private StarsModel Live(IStarsPersistence persistence) => new(persistence, _experience, _calculation, _data, _game.Dispatcher);

    /// <summary>
    /// Built from fixed progress, with no experience model or dispatcher, so it needs no frame to
    /// show its figures.
    /// </summary>
    private BackgroundStarsModel Snapshot(float progress) => new(new StarsPersistence(new StarsSavegame { Stars = progress }), _calculation, _data);

    private sealed class Collection(params IStarsProvider[] all) : IStarsCollectionProvider
    {
        public IEnumerable<IStarsProvider> All => all;
        public IStarsProvider Current => all[0];
        /// <summary>
        /// The totals have to go through All; a lookup by id would fail the test.
        /// </summary>
        public IStarsProvider this[RestaurantId id] => throw new KeyNotFoundException();
    }

    private sealed class Statistics : IPlayerStatisticsBackendService
    {
        /// <summary>
        /// Kept in the order sent, since the test checks the order as well as the amounts.
        /// </summary>
        public List<(string Key, int Amount)> Sent { get; } = new();
        public void UpdateStatistics(string statisticKey, int amount) => Sent.Add((statisticKey, amount));
    }
}
