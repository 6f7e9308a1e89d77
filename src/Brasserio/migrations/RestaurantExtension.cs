using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// The steps that enlarge an existing restaurant's record, each from the calling migration's own tables: more
/// components in its rooms, more milestones on its rooms and tables, and new tables placed among their own kind.
/// </summary>
public static class RestaurantExtension
{
    /// <summary>
    /// Every room gets the components its area type has in the table, after its own. A room whose area type the
    /// table lacks fails the migration unless <paramref name="unlistedRoomsGetNone"/>.
    /// </summary>
    public static void AddComponents<TArea>(JsonMigrationObject restaurant, IReadOnlyDictionary<TArea, IReadOnlyDictionary<int, int>> additional,
        bool unlistedRoomsGetNone = false) where TArea : struct, Enum
    {
        foreach (var room in restaurant["AllRoomsSavegame"]["AllRooms"])
        {
            var areaType = room.Get<int>("AreaType");
            if (!additional.TryGetValue((TArea)Enum.ToObject(typeof(TArea), areaType), out var components))
            {
                if (unlistedRoomsGetNone) continue;
                throw new MigrationException(room, $"No additional components for area type {areaType}");
            }
            var list = room["AllUpgradeableComponentSavegames"].AsList();
            list.AddRange(FreshRestaurantParts.Components(components));
            room.SetOrAdd("AllUpgradeableComponentSavegames", list);
        }
    }

    /// <summary>Every room, then every table, gets open objectives with these ids after the milestones it holds.</summary>
    public static void AddMilestones(JsonMigrationObject restaurant, IReadOnlyList<int> objectiveIds)
    {
        foreach (var room in restaurant["AllRoomsSavegame"]["AllRooms"]) AddMilestoneObjectives(room, objectiveIds);
        foreach (var table in restaurant["TableCollectionSavegame"]["Tables"]) AddMilestoneObjectives(table, objectiveIds);
    }

    /// <summary>
    /// New big tables go directly after the last big table, new small tables directly after the position the last
    /// small table had before that, new outside tables at the end; tables stored small, big, outside stay grouped so.
    /// The restaurant must hold a small and a big table, even when none of that kind is added.
    /// </summary>
    public static void InsertTables(JsonMigrationObject restaurant, int smallType, int bigType, IReadOnlyList<JsonMigrationObject> newSmall,
        IReadOnlyList<JsonMigrationObject> newBig, IReadOnlyList<JsonMigrationObject> newOutside)
    {
        var collection = restaurant["TableCollectionSavegame"];
        var tables = collection["Tables"].AsList();
        var lastSmall = LastOfType(collection, tables, smallType);
        var lastBig = LastOfType(collection, tables, bigType);
        tables.InsertRange(lastBig + 1, newBig);
        tables.InsertRange(lastSmall + 1, newSmall);
        tables.AddRange(newOutside);
        collection.SetOrAdd("Tables", tables);
    }

    /// <summary>The restaurant's own objective list gets open objectives with these ids after the ones it holds.</summary>
    public static void AddObjectives(JsonMigrationObject restaurant, IReadOnlyList<int> objectiveIds) =>
        AppendObjectives(restaurant["MissionCollectionSavegame"]["Objectives"], objectiveIds);

    private static void AddMilestoneObjectives(JsonMigrationObject roomOrTable, IReadOnlyList<int> objectiveIds) =>
        AppendObjectives(roomOrTable["MilestoneCollectionSavegame"]["Objectives"], objectiveIds);

    private static void AppendObjectives(JsonMigrationObject objectives, IReadOnlyList<int> objectiveIds)
    {
        foreach (var objective in FreshRestaurantParts.Objectives(objectiveIds)) objectives.PushBackUnlessHeld("ObjectiveId", objective);
    }

    private static int LastOfType(JsonMigrationObject collection, List<JsonMigrationObject> tables, int tableType) =>
        tables.FindLastIndex(table => table.Get<int>("TableType") == tableType) is var index and >= 0
            ? index
            : throw new MigrationException(collection, $"No table of type {tableType}");
}
