/*
 * Checks that the component boosts feature derives its unlocked state from its parts: opening a
 * restaurant turns it on, while a direct unlock is refused.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Restaurants;

namespace Brasserio.Tests.Upgrades.ComponentBoosts;

public sealed class FeatureUnlockCollectionTests
{
    [Fact]
    public void The_boosts_feature_is_unlocked_as_soon_as_one_category_is_and_cannot_be_unlocked_as_a_whole()
    {
        using var f = new DeliveryFixture(0, 0, [(ComponentBoostId.Seats, 0)], unlockedRestaurants: []);
        var boosts = f.FeatureUnlocks[FeatureId.ComponentBoosts];
        Assert.False(boosts.IsUnlocked.CurrentValue);

        // The direct unlock neither throws nor changes the state; it only logs an error naming the
        // aggregating model.
        boosts.Unlock();
        Assert.False(boosts.IsUnlocked.CurrentValue);
        Assert.Contains(f.Logger.Errors, e => e.Contains("FeatureUnlockAggregationModel"));

        f.Restaurants[RestaurantId.Alpine].Unlocked.Value = true;
        Assert.True(boosts.IsUnlocked.CurrentValue);
        // The plain indexer returns the entry at index 0; index 1 has none.
        Assert.Same(f.FeatureUnlocks[FeatureId.Missions], f.FeatureUnlocks[FeatureId.Missions, 0]);
        Assert.Throws<KeyNotFoundException>(() => f.FeatureUnlocks[FeatureId.Missions, 1]);
    }
}
