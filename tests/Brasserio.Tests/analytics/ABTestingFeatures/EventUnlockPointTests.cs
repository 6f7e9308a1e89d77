/*
 * Tests the feature that moves the point at which event restaurants unlock, given as a restaurant
 * and a star count. The model parses the JSON payload, checks it against the star provider and
 * passes the two values to the unlock modifier, which is a recording fake here. Valid payloads
 * must arrive there unchanged and deactivation must set the standard point, while refused ones
 * must leave the previous point in place and log one entry.
 */
using Brasserio.Features.ABTestingFeatures.EventUnlockPoint;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Income.Stars;
using Brasserio.Tests.Support;
using R3;
using Xunit;

namespace Brasserio.Tests.Analytics.ABTestingFeatures;

public sealed class EventUnlockPointTests
{
    private readonly RecordingLogger _logger = new();
    private readonly FakeUnlock _unlock = new();
    private readonly ABTestEventUnlockPointModel _model;

    // Every restaurant of the fake has at most 5 stars.
    public EventUnlockPointTests() => _model = new ABTestEventUnlockPointModel(_logger, _unlock, new FakeStars());

    /// <summary>
    /// The star count is valid from 0 up to and including the restaurant's maximum, here 5, and
    /// both ends are covered. The second case also shows that property names match in any letter
    /// case.
    /// </summary>
    [Theory]
    [InlineData("""{"RestaurantId":2,"StarAmount":3}""", RestaurantId.Alpine, 3)]
    [InlineData("""{"restaurantid":5,"staramount":5}""", RestaurantId.AzureOasis, 5)]
    [InlineData("""{"RestaurantId":1,"StarAmount":0}""", RestaurantId.Chinese, 0)]
    public void A_valid_point_moves_the_unlock_and_deactivation_brings_back_the_diner_and_one_star(string payload, RestaurantId restaurant, int stars)
    {
        _model.ActivateFeature(payload);
        Assert.Equal((restaurant, stars), (_unlock.Restaurant, _unlock.Stars));

        _model.UpdateFeature(payload, """{"RestaurantId":3,"StarAmount":2}""");
        Assert.Equal((RestaurantId.GreekTaverna, 2), (_unlock.Restaurant, _unlock.Stars));

        // Deactivation writes the fixed point Diner with 1 star. It does not bring back what the
        // fake held before activation, which was -1 for both.
        _model.DeactivateFeature();
        Assert.Equal((RestaurantId.Diner, 1), (_unlock.Restaurant, _unlock.Stars));
        Assert.Empty(_logger.Entries);
    }

    /// <summary>
    /// Six stars exceed the maximum of 5 and -1 lies below the range; like the unusable restaurant
    /// ids, they log an Error. Missing text, a wrong JSON shape or a restaurant given by name logs
    /// a Critical.
    /// </summary>
    [Theory]
    [InlineData("""{"RestaurantId":2,"StarAmount":6}""", LogLevel.Error)]
    [InlineData("""{"RestaurantId":2,"StarAmount":-1}""", LogLevel.Error)]
    [InlineData("""{"RestaurantId":1000,"StarAmount":1}""", LogLevel.Error)]
    [InlineData("""{"RestaurantId":42,"StarAmount":1}""", LogLevel.Error)]
    [InlineData(null, LogLevel.Critical)]
    [InlineData("", LogLevel.Critical)]
    [InlineData("[1]", LogLevel.Critical)]
    [InlineData("""{"RestaurantId":"Alpine"}""", LogLevel.Critical)]
    public void A_point_it_cannot_use_is_refused_and_the_unlock_stays_as_it_was(string? payload, LogLevel level)
    {
        // Sets a point that differs from both the fake's start and the deactivation point, so a
        // refusal that reset the unlock would be noticed.
        _model.ActivateFeature("""{"RestaurantId":2,"StarAmount":3}""");

        // The old payload is null as well, yet one log entry is expected, so a refusal is reported
        // for the new payload alone.
        _model.UpdateFeature(null, payload);

        Assert.Equal((RestaurantId.Alpine, 3), (_unlock.Restaurant, _unlock.Stars));
        Assert.Equal(level, Assert.Single(_logger.Entries).Level);
    }

    private sealed class FakeUnlock : IEventRestaurantFeatureUnlockModifier
    {
        /// <summary>
        /// Starts at -1, as Stars does, values no test expects, so an assertion can pass only after
        /// the model has called the setters.
        /// </summary>
        public RestaurantId Restaurant { get; private set; } = (RestaurantId)(-1);
        public int Stars { get; private set; } = -1;
        public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(false);
        public void SetMinimumRestaurant(RestaurantId id) => Restaurant = id;
        public void SetMinimumStarCount(int stars) => Stars = stars;
    }
}
