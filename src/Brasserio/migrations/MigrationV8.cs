/*
 * Adds what the bar needs to a savegame: a bartender staff record, component levels for the bar
 * room and three missions. The steps touch separate parts of the savegame and do not depend on
 * each other's results. The room itself is looked up, not created, so its record is expected to be
 * there already.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 8: the bar: its bartender record, its components and the missions 19 to 21.</summary>
public sealed class MigrationV8 : IMigration
{
    private const MigrationAreaType MigrationAreaTypeBar = MigrationAreaType.Bar;

    /// <summary>
    /// Keys become ComponentId and values become Level: the first two of the seven components start
    /// at level 1, the others at 0.
    /// </summary>
    private readonly IReadOnlyDictionary<int, int> _barComponents = ComponentLevels.FromOne(1, 1, 0, 0, 0, 0, 0);

    private readonly IReadOnlyList<int> _newMissionIds = [19, 20, 21];

    /// <summary>
    /// Staff and area types are numbered separately: the bartender is staff type 5, while the bar
    /// is area type 9.
    /// </summary>
    private enum MigrationStaffType { Waiter = 1, Cleaner = 2, Chef = 3, Host = 4, Bartender = 5 }

    private enum MigrationAreaType { Dining = 1, Cleaning = 2, Kitchen = 3, Parking = 4, Lobby = 5, Power = 6, Office = 7, Bathroom = 8, Bar = 9 }

    public int Number => 8;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddAreaStaffSavegame(savegameData);
        MigrateAddBarComponentSavegames(savegameData);
        MigrateAddNewMissionSavegames(savegameData);
        return savegameData;
    }

    private static void MigrateAddAreaStaffSavegame(JsonMigrationObject data)
    {
        var allStaff = data["AllAreaStaffSavegame"];
        var staff = allStaff["AllAreaStaffSavegames"].AsList();
        // Matched by StaffType, so a bartender record that is already there is not joined by a
        // second one.
        staff.AddUnlessHeld("StaffType", CreateAreaStaffSavegame(MigrationStaffType.Bartender));
        allStaff.SetOrAdd("AllAreaStaffSavegames", staff);
    }

    /// <summary>
    /// Sets the room's component list as a whole; levels are not merged into a list held before.
    /// </summary>
    private void MigrateAddBarComponentSavegames(JsonMigrationObject data) =>
        data["AllRoomsSavegame"]["AllRooms"].FirstWith("AreaType", (int)MigrationAreaTypeBar)
            .SetOrAdd("AllUpgradeableComponentSavegames", _barComponents.Select(c => CreateComponentSavegame(c.Key, c.Value)).ToList());

    private void MigrateAddNewMissionSavegames(JsonMigrationObject data)
    {
        var missions = data["MissionCollectionSavegame"]["MissionSavegames"];
        // The check is made for each mission id, so a savegame holding only 19 still gets 20 and
        // 21.
        foreach (var missionId in _newMissionIds) missions.PushBackUnlessHeld("MissionId", CreateMissionSavegame(missionId));
    }

    private static JsonMigrationObject CreateAreaStaffSavegame(MigrationStaffType staffType) =>
        MigrationRecord.Of(("StaffType", (int)staffType), ("CurrentStaffCount", 0));

    private static JsonMigrationObject CreateComponentSavegame(int componentId, int startingLevel) =>
        MigrationRecord.Of(("ComponentId", componentId), ("Level", startingLevel));

    private static JsonMigrationObject CreateMissionSavegame(int missionId) =>
        MigrationRecord.Of(("MissionId", missionId), ("IsCompleted", false), ("IsClaimed", false));
}
