/*
 * Checks that version 13 appends six game items and ten packages to the collections a savegame
 * already has. One test starts with none of them present, the other with one of each, to show that
 * held entries are neither duplicated nor reset.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV13Tests
{
    /// <summary>
    /// Builds the expected entries of packages not owned, joined by commas without brackets, so
    /// they fit behind an existing array element: Packages(8, 9) gives two objects with IapId 8 and
    /// 9.
    /// </summary>
    private static string Packages(params int[] ids) => string.Join(",", ids.Select(id => $$"""{"IapId":{{id}},"IsOwned":false}"""));

    /// <summary>
    /// Ids 3 and 4 are type 3 with sub types 0 and 1; ids 5 to 8 are type 4 with sub types 0 to 3.
    /// The existing item and the owned package keep their place and values.
    /// </summary>
    [Fact]
    public void Income_boost_and_idle_time_items_and_their_packages_follow_the_existing_entries() =>
        MigrationAssert.Migrates(new MigrationV13(),
            """
            {"GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":2,"GameItemType":2,"SubType":0,"Amount":1}]},
             "IapPackageCollectionSavegame":{"IapPackageSavegames":[{"IapId":1,"IsOwned":true}]}}
            """,
            $$$"""
            {"GameItemCollectionSavegame":{"GameItemSavegames":[
               {"Id":2,"GameItemType":2,"SubType":0,"Amount":1},
               {"Id":3,"GameItemType":3,"SubType":0,"Amount":0},{"Id":4,"GameItemType":3,"SubType":1,"Amount":0},
               {"Id":5,"GameItemType":4,"SubType":0,"Amount":0},{"Id":6,"GameItemType":4,"SubType":1,"Amount":0},
               {"Id":7,"GameItemType":4,"SubType":2,"Amount":0},{"Id":8,"GameItemType":4,"SubType":3,"Amount":0}]},
             "IapPackageCollectionSavegame":{"IapPackageSavegames":[{"IapId":1,"IsOwned":true},{{{Packages(8, 9, 10, 11, 12, 13, 14, 15, 16, 17)}}}]}}
            """);

    /// <summary>
    /// Item 5 keeps its amount of 3 and package 12 stays owned, both still first in their arrays.
    /// Only the missing entries follow, in ascending order: items 3, 4, 6, 7, 8 and nine packages,
    /// with 12 skipped.
    /// </summary>
    [Fact]
    public void Items_and_packages_the_savegame_already_holds_are_not_added_again() =>
        MigrationAssert.Migrates(new MigrationV13(),
            """
            {"GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":5,"GameItemType":4,"SubType":0,"Amount":3}]},
             "IapPackageCollectionSavegame":{"IapPackageSavegames":[{"IapId":12,"IsOwned":true}]}}
            """,
            $$$"""
            {"GameItemCollectionSavegame":{"GameItemSavegames":[
               {"Id":5,"GameItemType":4,"SubType":0,"Amount":3},
               {"Id":3,"GameItemType":3,"SubType":0,"Amount":0},{"Id":4,"GameItemType":3,"SubType":1,"Amount":0},
               {"Id":6,"GameItemType":4,"SubType":1,"Amount":0},
               {"Id":7,"GameItemType":4,"SubType":2,"Amount":0},{"Id":8,"GameItemType":4,"SubType":3,"Amount":0}]},
             "IapPackageCollectionSavegame":{"IapPackageSavegames":[{"IapId":12,"IsOwned":true},{{{Packages(8, 9, 10, 11, 13, 14, 15, 16, 17)}}}]}}
            """);
}
