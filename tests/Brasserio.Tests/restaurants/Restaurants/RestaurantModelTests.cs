/*
 * Checks the rule that opens a restaurant: CanUnlock holds while the restaurant is locked and the
 * tier 0 star total has reached its requirement, and Unlock tests the same before it sets
 * IsUnlocked. The tests build the model through Model, over a savegame record for the Chinese
 * restaurant, static data that asks for 15 stars and a star total they own. They change that total
 * after the model exists, so the results also depend on the model following it.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Data;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Stars;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Restaurants.Restaurants;

public sealed class RestaurantModelTests
{
    /// <summary>
    /// The Stars fake hands this same property to the model, so a value set here reaches it without
    /// a further call.
    /// </summary>
    private readonly ReactiveProperty<int> _tier0Stars = new(0);

    [Theory]
    [InlineData(14, false, false)]
    [InlineData(15, false, true)] // exactly the stars asked for
    [InlineData(40, true, false)] // already unlocked
    public void A_restaurant_can_be_unlocked_once_all_restaurants_tier_0_stars_reach_its_requirement(int stars, bool unlocked, bool canUnlock)
    {
        var model = Model(unlocked);

        // Raised from 0 only now, so the case of 15 passes only if CanUnlock follows the total
        // instead of keeping its first answer.
        _tier0Stars.Value = stars;

        Assert.Equal(canUnlock, model.CanUnlock.CurrentValue);
    }

    [Fact]
    public void Unlock_checks_the_stars_itself_and_unlocks_for_free()
    {
        var model = Model(unlocked: false);

        Assert.False(model.Unlock());
        Assert.False(model.IsUnlocked.CurrentValue);

        _tier0Stars.Value = 15;
        Assert.True(model.Unlock());
        Assert.Equal((true, false), (model.IsUnlocked.CurrentValue, model.CanUnlock.CurrentValue));
        // The 15 stars are still there, but an unlocked restaurant cannot be unlocked again.
        Assert.False(model.Unlock());
    }

    private RestaurantModel Model(bool unlocked) =>
        new(TestRestaurantPersistence.Create(new RestaurantSavegame { RestaurantId = RestaurantId.Chinese, IsUnlocked = unlocked }), new Data(), new Stars(_tier0Stars));

    private sealed class Data : IRestaurantData
    {
        public double StartGemsAmount => 0;
        public int GetWarmupTimeSeconds(RestaurantId restaurantId) => 0;
        public int OpenAtMinute => 360;
        public int CloseAtMinute => 1320;
        public int EntranceOpensAtMinutes => 345;
        public int EntranceClosesAtMinutes => 1290;
        public bool GetIsUnlocked(RestaurantId restaurantId) => false;
        public int GetStartAtMinute(RestaurantId restaurantId) => 0;
        public double GetStartCashAmount(RestaurantId restaurantId) => 0;
        /// <summary>
        /// The requirement the cases of 14 and 15 sit on either side of.
        /// </summary>
        public int GetRequiredStars(RestaurantId restaurantId) => 15;
    }

    private sealed class Stars(ReactiveProperty<int> tier0) : IStarsAggregationProvider
    {
        public Observable<Unit> OnAggregationUpdated => Observable.Never<Unit>();
        public ReadOnlyReactiveProperty<int> TotalTier0 => tier0;
        public ReadOnlyReactiveProperty<int> Total => tier0;
        public IReadOnlyDictionary<StarsTier, int> ByTier { get; } = new Dictionary<StarsTier, int>();
    }
}
