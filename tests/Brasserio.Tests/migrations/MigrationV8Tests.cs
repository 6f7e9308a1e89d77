/*
 * Checks the three additions of MigrationV8 for the bar: staff type 5, seven components for the
 * room of type 9, and missions 19 to 21. One test starts without the staff and missions, the other
 * with some of them already held, and both compare the whole savegame, so the order of the lists
 * counts too.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV8Tests
{
    /// <summary>
    /// Staff type 5 is added with a count of 0. Components 1 and 2 start at level 1 and the rest at
    /// 0, while the room itself stays locked and mission 18 keeps its state.
    /// </summary>
    [Fact]
    public void The_bar_gets_its_bartender_record_its_components_and_missions_19_to_21() =>
        MigrationAssert.Migrates(new MigrationV8(),
            """
            {"AllAreaStaffSavegame":{"AllAreaStaffSavegames":[{"StaffType":1,"CurrentStaffCount":2}]},
             "AllRoomsSavegame":{"AllRooms":[{"AreaType":9,"IsUnlocked":false,"AllUpgradeableComponentSavegames":[]}]},
             "MissionCollectionSavegame":{"MissionSavegames":[{"MissionId":18,"IsCompleted":true,"IsClaimed":false}]}}
            """,
            """
            {"AllAreaStaffSavegame":{"AllAreaStaffSavegames":[{"StaffType":1,"CurrentStaffCount":2},{"StaffType":5,"CurrentStaffCount":0}]},
             "AllRoomsSavegame":{"AllRooms":[{"AreaType":9,"IsUnlocked":false,"AllUpgradeableComponentSavegames":[
               {"ComponentId":1,"Level":1},{"ComponentId":2,"Level":1},{"ComponentId":3,"Level":0},{"ComponentId":4,"Level":0},
               {"ComponentId":5,"Level":0},{"ComponentId":6,"Level":0},{"ComponentId":7,"Level":0}]}]},
             "MissionCollectionSavegame":{"MissionSavegames":[
               {"MissionId":18,"IsCompleted":true,"IsClaimed":false},
               {"MissionId":19,"IsCompleted":false,"IsClaimed":false},
               {"MissionId":20,"IsCompleted":false,"IsClaimed":false},
               {"MissionId":21,"IsCompleted":false,"IsClaimed":false}]}}
            """);

    /// <summary>
    /// Staff type 5 keeps its count of 1 instead of being reset to 0. Mission 20 keeps its
    /// completed state and its place in front, and only 19 and 21 are appended behind it, so the
    /// result is ordered 20, 19, 21 and not by id. The room still receives its seven components,
    /// because its list was empty.
    /// </summary>
    [Fact]
    public void A_bartender_or_mission_the_savegame_already_holds_is_not_added_twice() =>
        MigrationAssert.Migrates(new MigrationV8(),
            """
            {"AllAreaStaffSavegame":{"AllAreaStaffSavegames":[{"StaffType":5,"CurrentStaffCount":1}]},
             "AllRoomsSavegame":{"AllRooms":[{"AreaType":9,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[]}]},
             "MissionCollectionSavegame":{"MissionSavegames":[{"MissionId":20,"IsCompleted":true,"IsClaimed":true}]}}
            """,
            """
            {"AllAreaStaffSavegame":{"AllAreaStaffSavegames":[{"StaffType":5,"CurrentStaffCount":1}]},
             "AllRoomsSavegame":{"AllRooms":[{"AreaType":9,"IsUnlocked":true,"AllUpgradeableComponentSavegames":[
               {"ComponentId":1,"Level":1},{"ComponentId":2,"Level":1},{"ComponentId":3,"Level":0},{"ComponentId":4,"Level":0},
               {"ComponentId":5,"Level":0},{"ComponentId":6,"Level":0},{"ComponentId":7,"Level":0}]}]},
             "MissionCollectionSavegame":{"MissionSavegames":[
               {"MissionId":20,"IsCompleted":true,"IsClaimed":true},
               {"MissionId":19,"IsCompleted":false,"IsClaimed":false},
               {"MissionId":21,"IsCompleted":false,"IsClaimed":false}]}}
            """);
}
