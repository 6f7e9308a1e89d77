/*
 * Checks that MigrationV17 replaces what each restaurant's StarsSavegame held with a Stars count
 * of zero, whatever experience had been gained.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV17Tests
{
    /// <summary>
    /// The 40 experience points are dropped, not converted, and IsUnlocked has to pass through
    /// untouched.
    /// </summary>
    [Fact]
    public void Every_restaurant_starts_again_at_zero_stars() =>
        MigrationAssert.Migrates(new MigrationV17(),
            """
            {"RestaurantCollectionSavegame":{"RestaurantSavegames":[
              {"RestaurantId":0,"StarsSavegame":{"GainedExperience":40},"IsUnlocked":true},
              {"RestaurantId":1,"StarsSavegame":{"GainedExperience":0}}]}}
            """,
            """
            {"RestaurantCollectionSavegame":{"RestaurantSavegames":[
              {"RestaurantId":0,"StarsSavegame":{"Stars":0},"IsUnlocked":true},
              {"RestaurantId":1,"StarsSavegame":{"Stars":0}}]}}
            """);
}
