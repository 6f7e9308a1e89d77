/*
 * Checks that migration 51 derives VisitedCount from IsUnlocked alone: the unlocked restaurant
 * without a count gets 1, and the locked one has its 4 overwritten with 0.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV51Tests
{
    [Fact]
    public void An_unlocked_restaurant_was_visited_once_and_a_locked_one_never() =>
        MigrationAssert.Migrates(new MigrationV51(),
            """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"IsUnlocked":true},{"IsUnlocked":false,"VisitedCount":4}]}}""",
            """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"IsUnlocked":true,"VisitedCount":1},{"IsUnlocked":false,"VisitedCount":0}]}}""");
}
