/*
 * Checks that MigrationV33 adds an ads panel record whose shown count depends on the first
 * restaurant in the list.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV33Tests
{
    /// <summary>
    /// Restaurant 3 comes first and restaurant 0 has an unlocked table of type 1 in both cases, so
    /// the false case fails if any restaurant but the first is consulted.
    /// </summary>
    private static string Savegame(bool firstHasUnlockedBig) => $$$"""
        {"RestaurantCollectionSavegame":{"RestaurantSavegames":[
          {"RestaurantId":3,"TableCollectionSavegame":{"Tables":[{"TableType":0,"IsUnlocked":true},{"TableType":1,"IsUnlocked":false},
            {"TableType":1,"IsUnlocked":{{{(firstHasUnlockedBig ? "true" : "false")}}}}]}},
          {"RestaurantId":0,"TableCollectionSavegame":{"Tables":[{"TableType":1,"IsUnlocked":true}]}}]}}
        """;

    /// <summary>
    /// The expected JSON is the input without its last brace, with the new section added and the
    /// object closed again.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_panel_counts_as_shown_once_only_when_the_first_restaurant_has_an_unlocked_big_table(bool unlockedBig, int shown) =>
        MigrationAssert.Migrates(new MigrationV33(), Savegame(unlockedBig),
            Savegame(unlockedBig).TrimEnd()[..^1] +
            $$$""","PersonalizedAdsPanelSavegame":{"LastShownAtTimestamp":"0001-01-01T00:00:00","PanelShownAmount":{{{shown}}},"HasSeenNativePanel":false}}""");
}
