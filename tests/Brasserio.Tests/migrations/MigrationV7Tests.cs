/*
 * Checks that MigrationV7 moves the dining tables into a new TableCollectionSavegame, renaming
 * DiningTableType to TableType, and then appends two new tables of type 2.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV7Tests
{
    /// <summary>
    /// One expected new table: locked, with eight components of which the first four are at level
    /// 1. It is inserted twice into the expected text below.
    /// </summary>
    private const string Terrace =
        """
        {"TableType":2,"IsUnlocked":false,"AllUpgradeableComponentSavegames":[
          {"ComponentId":1,"Level":1},{"ComponentId":2,"Level":1},{"ComponentId":3,"Level":1},{"ComponentId":4,"Level":1},
          {"ComponentId":5,"Level":0},{"ComponentId":6,"Level":0},{"ComponentId":7,"Level":0},{"ComponentId":8,"Level":0}]}
        """;

    /// <summary>
    /// The stored types 1 and 0 keep that order instead of being sorted, an empty component list
    /// stays empty, and the old AllDiningTablesSavegame key is gone.
    /// </summary>
    [Fact]
    public void Dining_tables_become_tables_in_their_order_followed_by_two_locked_terrace_tables() =>
        MigrationAssert.Migrates(new MigrationV7(),
            """
            {"AllDiningTablesSavegame":{"AllDiningTables":[
               {"DiningTableType":1,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[{"ComponentId":1,"Level":4}]},
               {"DiningTableType":0,"IsUnlocked":false,"AllUpgradeableComponentSavegames":[]}]},
             "CashSavegame":{"Cash":1}}
            """,
            $$$"""
            {"CashSavegame":{"Cash":1},
             "TableCollectionSavegame":{"Tables":[
               {"IsUnlocked":true,"AllUpgradeableComponentSavegames":[{"ComponentId":1,"Level":4}],"TableType":1},
               {"IsUnlocked":false,"AllUpgradeableComponentSavegames":[],"TableType":0},
               {{{Terrace}}},
               {{{Terrace}}}]}}
            """);
}
