/*
 * Checks that MigrationV24 adds packages 22 to 26 and writes a tiered offer whose starting step
 * depends on the unlocked restaurants. A second test chains MigrationV26 behind it, because both
 * migrations must arrive at the same step. Steps and Packages build the expected JSON for five
 * consecutive ids.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV24Tests
{
    private static string Steps(int firstIapId) => string.Join(",", Enumerable.Range(firstIapId, 5)
        .Select(id => $$"""{"IapId":{{id}},"LastShownAt":"0001-01-01T00:00:00","HasSeenOnce":false}"""));

    private static string Packages(int firstIapId) =>
        string.Join(",", Enumerable.Range(firstIapId, 5).Select(id => $$"""{"IapId":{{id}},"IsOwned":false}"""));

    /// <summary>
    /// The old offer entry disappears, whereas the owned package stays in front of the new ones.
    /// Restaurants 0 and 1 are unlocked, hence CurrentStep 1.
    /// </summary>
    [Fact]
    public void The_extreme_conversion_packages_are_added_and_its_offer_replaces_the_offer_list() =>
        MigrationAssert.Migrates(new MigrationV24(),
            """
            {"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0,"IsUnlocked":true},{"RestaurantId":1,"IsUnlocked":true}]},
             "IapPackageCollectionSavegame":{"IapPackageSavegames":[{"IapId":1,"IsOwned":true}],"TieredOfferSavegames":[{"Old":1}]}}
            """,
            $$$"""
            {"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0,"IsUnlocked":true},{"RestaurantId":1,"IsUnlocked":true}]},
             "IapPackageCollectionSavegame":{"IapPackageSavegames":[{"IapId":1,"IsOwned":true},{{{Packages(22)}}}],
               "TieredOfferSavegames":[{"TieredOfferType":0,"CurrentStep":1,"OfferSteps":[{{{Steps(22)}}}]}]}}
            """);

    /// <summary>
    /// Gaps and order do not matter: "0,2" and "2,1,0" both give 2. With nothing unlocked the step
    /// is 0, and with 1000 as the highest unlocked id it is also 0, not 1.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("0,1", 1)]
    [InlineData("0,2", 2)]
    [InlineData("2,1,0", 2)]
    [InlineData("", 0)]
    [InlineData("1,1000", 0)]
    public void Both_tiered_offers_start_at_the_step_of_the_highest_unlocked_restaurant(string unlocked, int step)
    {
        // Splitting an empty string yields one empty entry, which int.Parse would reject, so empty
        // entries are removed.
        var unlockedIds = unlocked.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToHashSet();
        var restaurants = string.Join(",", new[] { 0, 1, 2, 1000 }.Select(id =>
            $$"""{"RestaurantId":{{id}},"IsUnlocked":{{(unlockedIds.Contains(id) ? "true" : "false")}}}"""));
        var data = new JsonMigrationObject("{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[" + restaurants +
            "]},\"IapPackageCollectionSavegame\":{\"IapPackageSavegames\":[]}}");

        // V24 has to run first: the input has no TieredOfferSavegames, and V24 creates the list to
        // which V26 adds offer 1.
        data = new MigrationV26().Migrate(new MigrationV24().Migrate(data));

        var offers = data["IapPackageCollectionSavegame"]["TieredOfferSavegames"].AsList();
        Assert.Equal([0, 1], offers.Select(o => o.Get<int>("TieredOfferType")));
        Assert.All(offers, o => Assert.Equal(step, o.Get<int>("CurrentStep")));
        Assert.Equal(Enumerable.Range(22, 10), data["IapPackageCollectionSavegame"]["IapPackageSavegames"].Select(p => p.Get<int>("IapId")));
    }
}
