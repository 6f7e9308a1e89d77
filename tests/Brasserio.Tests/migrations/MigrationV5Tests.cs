/*
 * Checks that migration 5 rebuilds the component list of the room with AreaType 4 and leaves the
 * other room alone.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV5Tests
{
    /// <summary>
    /// Component 7 at level 9 must disappear and components 1 and 2 start at level 1, while area 6
    /// keeps its component 1 at level 2.
    /// </summary>
    [Fact]
    public void The_parking_gets_its_two_components_at_level_1_in_place_of_any_earlier_ones() =>
        MigrationAssert.Migrates(new MigrationV5(),
            """
            {"AllRoomsSavegame":{"AllRooms":[
              {"AreaType":6,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[{"ComponentId":1,"Level":2}]},
              {"AreaType":4,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[{"ComponentId":7,"Level":9}]}]}}
            """,
            """
            {"AllRoomsSavegame":{"AllRooms":[
              {"AreaType":6,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[{"ComponentId":1,"Level":2}]},
              {"AreaType":4,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[{"ComponentId":1,"Level":1},{"ComponentId":2,"Level":1}]}]}}
            """);
}
