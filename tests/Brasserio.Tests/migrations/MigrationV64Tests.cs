/*
 * Checks the feature unlock records that migration 64 derives from each restaurant's stars and
 * unlock state. Restaurant writes one input record, and Unlocks runs the migration on a list of
 * them and returns the added records as tuples in their stored order. The tests rely on that order
 * to pick a record by its index.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV64Tests
{
    /// <summary>
    /// The invariant culture keeps the decimal point; under a culture with a decimal comma, 1.9
    /// would become 1,9 and break the JSON.
    /// </summary>
    private static string Restaurant(int id, double stars, bool unlocked = true) =>
        "{\"RestaurantId\":" + id + ",\"IsUnlocked\":" + (unlocked ? "true" : "false") + ",\"StarsSavegame\":{\"Stars\":"
        + stars.ToString(System.Globalization.CultureInfo.InvariantCulture) + "}}";

    /// <summary>
    /// Skip(1) drops the feature 7 record from the input, so index 0 is the first added record.
    /// </summary>
    private static List<(int Feature, int SubType, bool IsUnlocked)> Unlocks(params string[] restaurants)
    {
        var data = new MigrationV64().Migrate(new JsonMigrationObject(
            "{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[" + string.Join(",", restaurants) + "]}," +
            "\"FeatureUnlockCollectionSavegame\":{\"FeatureUnlockSavegames\":[{\"Feature\":7,\"SubType\":0,\"IsUnlocked\":true}]}}"));
        return data["FeatureUnlockCollectionSavegame"]["FeatureUnlockSavegames"].Skip(1)
            .Select(u => (u.Get<int>("Feature"), u.Get<int>("SubType"), u.Get<bool>("IsUnlocked"))).ToList();
    }

    /// <summary>
    /// Stars are cut to whole numbers before the comparison: restaurant 0 needs 2, so 1.9 fails,
    /// and restaurant 1 needs 1, so 0.99 fails.
    /// </summary>
    [Theory]
    [InlineData(0, 1.9, false)]
    [InlineData(0, 2.0, true)]
    [InlineData(1, 1.0, true)]
    [InlineData(1, 0.99, false)]
    public void A_chain_unlocks_by_the_whole_stars_of_its_restaurant(int restaurant, double stars, bool unlocked) =>
        Assert.Equal((9, restaurant, unlocked), Unlocks(Restaurant(restaurant, stars))[0]);

    /// <summary>
    /// Restaurant 0 needs one whole star and restaurant 1 needs none, but three stars do not help
    /// while the restaurant is locked. The subtype is the restaurant id plus 1, because subtype 0
    /// belongs to the general record.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false, false)]
    [InlineData(1, 0, true, true)]
    [InlineData(0, 0.9, true, false)]
    [InlineData(0, 1, true, true)]
    public void A_component_boost_category_needs_its_stars_and_its_restaurant_unlocked(int restaurant, double stars, bool restaurantUnlocked, bool unlocked) =>
        Assert.Equal((10, restaurant + 1, unlocked), Unlocks(Restaurant(restaurant, stars, restaurantUnlocked))[^1]);

    /// <summary>
    /// Six restaurants give nine records: chains for 0 to 2, the general record, and categories 1
    /// to 5 for restaurants 0 to 4. Restaurant 5 adds none.
    /// </summary>
    [Fact]
    public void Chains_come_first_then_the_general_boost_record_then_the_categories_in_restaurant_order()
    {
        var unlocks = Unlocks(Restaurant(0, 0), Restaurant(1, 0), Restaurant(2, 0), Restaurant(3, 0), Restaurant(4, 0), Restaurant(5, 0));

        Assert.Equal([(9, 0), (9, 1), (9, 2), (10, 0), (10, 1), (10, 2), (10, 3), (10, 4), (10, 5)], unlocks.Select(u => (u.Feature, u.SubType)));
        Assert.False(unlocks[3].IsUnlocked);
    }

    /// <summary>
    /// Restaurant 0 has no StarsSavegame here, and the migration must fail instead of counting that
    /// as zero stars.
    /// </summary>
    [Fact]
    public void A_restaurant_of_a_table_without_stars_fails() =>
        Assert.ThrowsAny<MigrationException>(() => Unlocks("""{"RestaurantId":0,"IsUnlocked":true}"""));
}
