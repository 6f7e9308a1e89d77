/*
 * Drives the unlock model through the inputs it is built on: the rate-us flag, the restaurants'
 * unlocked flags and their star counts. A test sets those inputs, builds the model with NewModel
 * and reads IsUnlocked.CurrentValue, or changes an input afterwards to prove that the model
 * follows it. xUnit creates a new instance of the class for each test case, so no stars or flags
 * carry over between them.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.RateUs.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Tests.Income.Stars;
using Brasserio.Tests.Support;
using Brasserio.Features.Restaurants.Persistence;
using R3;

namespace Brasserio.Tests.Events.EventRestaurants;

/// <summary>The event opens for a player who was asked to rate the game, with the required restaurant unlocked and its stars.</summary>
public sealed class EventRestaurantFeatureUnlockModelTests : IDisposable
{
    private readonly RestaurantCollectionPersistence _restaurants = new(new RestaurantCollectionSavegame
    {
        RestaurantSavegames = [new() { RestaurantId = RestaurantId.Diner }, new() { RestaurantId = RestaurantId.Chinese }],
    }, TestRestaurantPersistence.Factory);
    private readonly StarsByRestaurant _stars = new();
    private readonly RateUsPersistence _rateUs = new(new RateUsSavegame());
    private readonly Packages.Disposers.Disposer _disposer = new(null, Packages.Disposers.DisposerType.Game);

    public void Dispose()
    {
        // The disposer goes first, so what the model registered with it ends before the rate-us
        // persistence the model was built on.
        _disposer.Dispose();
        _rateUs.Dispose();
    }

    /// <summary>
    /// With the prompt seen and the Diner unlocked, 0 stars fail and 1 is enough, which puts the
    /// default minimum at one. The last two rows keep 3 stars and drop one other condition each, so
    /// a failure there can't come from the stars.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, false)]
    [InlineData(true, true, 1, true)]
    [InlineData(true, true, 3, true)]
    [InlineData(false, true, 3, false)]
    [InlineData(true, false, 3, false)]
    public void The_defaults_ask_for_the_prompt_seen_and_one_star_in_the_unlocked_diner(bool seen, bool dinerUnlocked, int stars, bool unlocked)
    {
        _rateUs.HasSeenRateUsPanel.Value = seen;
        _restaurants[RestaurantId.Diner].IsUnlocked.Value = dinerUnlocked;
        _stars[RestaurantId.Diner].Value.Value = stars;

        Assert.Equal(unlocked, NewModel().IsUnlocked.CurrentValue);
    }

    [Fact]
    public void A_savegame_that_unlocked_the_event_before_keeps_it_unlocked_whatever_the_conditions()
    {
        // Nothing else is set up here: the prompt is unseen, and the Diner is locked and without
        // stars. Only the stored flag can hold the event open once the minimum rises to 5.
        var model = NewModel(storedUnlocked: true);

        model.SetMinimumStarCount(5);

        Assert.True(model.IsUnlocked.CurrentValue);
    }

    [Fact]
    public void Seeing_the_prompt_and_gaining_the_star_unlock_it_and_a_raised_requirement_locks_it_again()
    {
        _restaurants[RestaurantId.Diner].IsUnlocked.Value = true;
        // The model is built while its conditions still fail, so the later changes have to reach
        // it through the reactive properties. Without a stored unlock the result isn't latched: 1
        // star against a new minimum of 2 locks it again.
        var model = NewModel();

        _rateUs.HasSeenRateUsPanel.Value = true;
        Assert.False(model.IsUnlocked.CurrentValue);
        _stars[RestaurantId.Diner].Value.Value = 1;
        Assert.True(model.IsUnlocked.CurrentValue);

        model.SetMinimumStarCount(2);
        Assert.False(model.IsUnlocked.CurrentValue);
    }

    [Fact]
    public void After_the_requirement_moves_the_new_restaurants_stars_are_followed_and_the_old_ones_no_longer()
    {
        _rateUs.HasSeenRateUsPanel.Value = true;
        _restaurants[RestaurantId.Diner].IsUnlocked.Value = true;
        _restaurants[RestaurantId.Chinese].IsUnlocked.Value = true;
        _stars[RestaurantId.Diner].Value.Value = 5;
        var model = NewModel();
        Assert.True(model.IsUnlocked.CurrentValue);

        // The Diner's 5 stars no longer count: the Chinese restaurant has 0, below the minimum of
        // 1, so the event locks until its own first star arrives.
        model.SetMinimumRestaurant(RestaurantId.Chinese);
        Assert.False(model.IsUnlocked.CurrentValue);

        _stars[RestaurantId.Chinese].Value.Value = 1;
        Assert.True(model.IsUnlocked.CurrentValue);

        // The minimum of 2 is above the Chinese restaurant's 1 star. The Diner's change to 4 would
        // satisfy it, so a subscription left over from the old restaurant would show up as an
        // unlock.
        model.SetMinimumStarCount(2);
        _stars[RestaurantId.Diner].Value.Value = 4;
        Assert.False(model.IsUnlocked.CurrentValue);
    }

    private EventRestaurantFeatureUnlockModel NewModel(bool storedUnlocked = false)
    {
        var model = new EventRestaurantFeatureUnlockModel(new StoredCollection(storedUnlocked), _restaurants, _rateUs, _stars);
        model.Inject(_disposer);
        return model;
    }

    private sealed class StarsByRestaurant : IStarsCollectionProvider
    {
        private readonly Dictionary<RestaurantId, FakeStars> _stars = RestaurantIdExtensions.RegularIterator.ToDictionary(id => id, _ => new FakeStars());

        /// <summary>
        /// Tests write stars through this indexer, as it returns the fake itself; the model gets
        /// the same object through the interface's indexer below, so a written value reaches it.
        /// </summary>
        public FakeStars this[RestaurantId id] => _stars[id];
        IStarsProvider IStarsCollectionProvider.this[RestaurantId id] => _stars[id];
        public IEnumerable<IStarsProvider> All => _stars.Values;
        public IStarsProvider Current => _stars[RestaurantId.Diner];
    }

    /// <summary>
    /// Offers just the savegame and the stored flag. The other members throw, so a model that began
    /// to depend on the events themselves would fail these tests at once.
    /// </summary>
    private sealed class StoredCollection(bool unlocked) : IEventRestaurantCollectionPersistence
    {
        public EventRestaurantCollectionSavegame Savegame { get; } = new() { IsUnlocked = unlocked };
        public ReactiveProperty<bool> IsUnlocked { get; } = new(unlocked);
        public ReadOnlyReactiveProperty<IEventRestaurantPersistence> Current => throw new NotSupportedException();
        public IReadOnlyList<IEventRestaurantPersistence> Persistences => throw new NotSupportedException();
        public bool TryAdd(EventRestaurantDto eventRestaurant) => throw new NotSupportedException();
    }
}
