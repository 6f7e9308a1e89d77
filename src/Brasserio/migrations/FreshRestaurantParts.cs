using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// The lists of a newly started restaurant's record, built from one migration's own frozen tables. The records
/// inside (staff, table, room, component, mission) kept one shape from version 14 on; what differs between
/// versions is the tables and the record around these lists, which each migration writes itself.
/// </summary>
public static class FreshRestaurantParts
{
    /// <summary>One staff record per member of the staff enum, in ascending order, with its count.</summary>
    public static List<JsonMigrationObject> Staff<TStaff>(IReadOnlyDictionary<TStaff, int> counts) where TStaff : struct, Enum =>
        EnumIterator.Ascending<TStaff>()
            .Select(type => MigrationRecord.Of(("StaffType", Convert.ToInt32(type)), ("CurrentStaffCount", counts[type])))
            .ToList();

    /// <summary>The tables of every table type in ascending order, as many as counted; only the very first one is unlocked.</summary>
    public static List<JsonMigrationObject> Tables<TTable>(IReadOnlyDictionary<TTable, int> counts,
        IReadOnlyDictionary<TTable, IReadOnlyDictionary<int, int>> components) where TTable : struct, Enum =>
        EnumIterator.Ascending<TTable>()
            .SelectMany(type => Enumerable.Range(0, counts[type]).Select(_ => type))
            .Select((type, index) => MigrationRecord.Of(("TableType", Convert.ToInt32(type)), ("IsUnlocked", index == 0),
                ("AllUpgradeableComponentSavegames", Components(components[type]))))
            .ToList();

    /// <summary>One room per member of the area enum, in ascending order.</summary>
    public static List<JsonMigrationObject> Rooms<TArea>(IReadOnlyDictionary<TArea, bool> unlocked,
        IReadOnlyDictionary<TArea, IReadOnlyDictionary<int, int>> components) where TArea : struct, Enum =>
        EnumIterator.Ascending<TArea>()
            .Select(type => MigrationRecord.Of(("AreaType", Convert.ToInt32(type)), ("IsUnlocked", unlocked[type]),
                ("AllUpgradeableComponentSavegames", Components(components[type]))))
            .ToList();

    /// <summary>A component record per table entry, a new list on every call so no two tables share one.</summary>
    public static List<JsonMigrationObject> Components(IReadOnlyDictionary<int, int> startLevels) =>
        startLevels.Select(c => MigrationRecord.Of(("ComponentId", c.Key), ("Level", c.Value))).ToList();

    /// <summary>Open missions, one per id, in the given order; their id is "MissionId" until objectives were renamed.</summary>
    public static List<JsonMigrationObject> Missions(IEnumerable<int> missionIds, string idName = "MissionId") =>
        missionIds.Select(id => MigrationRecord.Of((idName, id), ("IsCompleted", false), ("IsClaimed", false))).ToList();

    /// <summary>Open objectives, one per id, in the given order.</summary>
    public static List<JsonMigrationObject> Objectives(IEnumerable<int> objectiveIds) => Missions(objectiveIds, "ObjectiveId");

    /// <summary>A milestone collection of open objectives, a new one on every call.</summary>
    public static JsonMigrationObject MilestoneCollection(IEnumerable<int> objectiveIds) =>
        MigrationRecord.Of(("Objectives", Objectives(objectiveIds)));
}
