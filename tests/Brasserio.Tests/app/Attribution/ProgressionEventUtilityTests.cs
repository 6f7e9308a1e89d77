/*
 * Checks the lookup that turns a progression milestone into the name of an attribution event. It
 * answers true with a key for a small set of stars and false for the rest, judging by the
 * milestone's type first and then by restaurant, tier and star number from its context.
 */
using Brasserio.Features.Analytics;
using Brasserio.Services.Attribution;

namespace Brasserio.Tests.App.Attribution;

public sealed class ProgressionEventUtilityTests
{
    /// <summary>
    /// The name joins an ordinal for the star with the restaurant's index: Chinese, tier 0, star 2
    /// gives second_bronze_star_restaurant_1. Null marks a miss: stars 0 and 4 lie just outside 1
    /// to 3, tiers 1 and 2 are not bronze, Alpine is no longer among the first two, and "diner"
    /// shows that case counts.
    /// </summary>
    [Theory]
    [InlineData("Diner", 0, 1, "first_bronze_star_restaurant_0")]
    [InlineData("Diner", 0, 3, "third_bronze_star_restaurant_0")]
    [InlineData("Chinese", 0, 1, "first_bronze_star_restaurant_1")]
    [InlineData("Chinese", 0, 2, "second_bronze_star_restaurant_1")]
    [InlineData("Chinese", 0, 4, null)]
    [InlineData("Chinese", 0, 0, null)]
    [InlineData("Diner", 1, 1, null)]
    [InlineData("Diner", 2, 1, null)]
    [InlineData("Alpine", 0, 1, null)]
    [InlineData("diner", 0, 1, null)]
    public void A_star_names_its_event_only_for_the_first_three_bronze_stars_of_the_first_two_restaurants(string restaurant, int tier, int star, string? expected)
    {
        var found = ProgressionEventUtility.TryGetProgressionEventKey(Star(restaurant, tier, star), out var key);
        Assert.Equal(expected is not null, found);
        // The key is compared only on a hit; its content after a miss is left open.
        if (expected is not null) Assert.Equal(expected, key);
    }

    [Fact]
    public void Other_milestones_have_no_event_even_with_a_star_context()
    {
        // Borrows a context that would give a name under StarUnlocked, so the type alone must
        // cause the miss.
        var payload = new ProgressionMilestoneEventPayload("MissionCompleted", Star("Diner", 0, 1).Context);
        Assert.False(ProgressionEventUtility.TryGetProgressionEventKey(payload, out _));
    }

    [Fact]
    public void A_star_number_that_is_not_an_integer_is_a_type_error()
    {
        // The text "1" is not parsed. A wrong value type throws instead of passing as an ordinary
        // miss.
        var payload = new ProgressionMilestoneEventPayload("StarUnlocked",
            new Dictionary<string, object?> { ["RestaurantId"] = "Diner", ["Tier"] = 0, ["StarNumber"] = "1" });
        Assert.Throws<InvalidCastException>(() => ProgressionEventUtility.TryGetProgressionEventKey(payload, out _));
    }

    private static ProgressionMilestoneEventPayload Star(string restaurant, int tier, int star) =>
        new("StarUnlocked", new Dictionary<string, object?> { ["RestaurantId"] = restaurant, ["Tier"] = tier, ["StarNumber"] = star });
}
