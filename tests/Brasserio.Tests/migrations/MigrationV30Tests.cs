/*
 * Checks that MigrationV30 gives regular and event restaurants the same tier and renovation
 * records.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV30Tests
{
    /// <summary>
    /// The last brace closes RestaurantTierUpgradeSavegame; the restaurant's own closing brace is
    /// left to the caller.
    /// </summary>
    private const string Tier0 = "\"TierSavegame\":{\"Tier\":0},\"RestaurantTierUpgradeSavegame\":{\"UpgradeDuration\":" +
        "{\"StartsAt\":\"0001-01-01T00:00:00\",\"EndsAt\":\"0001-01-01T00:00:00\"},\"IsRenovating\":false}";

    /// <summary>
    /// The stored Tier 2 must fall back to 0. Event restaurants sit one level deeper, under
    /// RestaurantSavegame, and keep their EventId.
    /// </summary>
    [Fact]
    public void Every_regular_and_event_restaurant_is_at_tier_0_and_not_renovating() =>
        MigrationAssert.Migrates(new MigrationV30(),
            """
            {"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0,"TierSavegame":{"Tier":2}},{"RestaurantId":1}]},
             "EventRestaurantCollectionSavegame":{"EventRestaurantSavegames":[{"EventId":"e","RestaurantSavegame":{"RestaurantId":100}}]}}
            """,
            "{\"RestaurantCollectionSavegame\":{\"RestaurantSavegames\":[{\"RestaurantId\":0," + Tier0 + "},{\"RestaurantId\":1," + Tier0 + "}]}," +
            "\"EventRestaurantCollectionSavegame\":{\"EventRestaurantSavegames\":[{\"EventId\":\"e\",\"RestaurantSavegame\":{\"RestaurantId\":100," + Tier0 + "}}]}}");
}
