/*
 * Extends the Diner's record with components, milestones, a room, its staff and tables, then adds
 * star missions to normal and event restaurants alike. The read-only tables at the top hold the
 * data, mostly keyed by area, staff or table type, and the Create methods turn them into savegame
 * records. Migrate leads to MigrateRestaurant1Savegame, where the order matters: existing rooms
 * and tables are extended before new ones are added. The mission step appends to the collections
 * that version 46 sets, so that migration has to run earlier.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using static Brasserio.Features.Migrations.ComponentLevels;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 48: the Diner grows: three more milestones on every room and table, more components in its rooms, a third
/// entertainment room with its entertainer, two big and four outside tables, all locked or at level 0; and every
/// restaurant's star missions gain five more.
/// </summary>
public sealed class MigrationV48 : IMigration
{
    /// <summary>
    /// CreateRoomSavegame looks up a new room here and in _areaComponents by its type; a room
    /// missing from either throws KeyNotFoundException.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationAreaType, bool> _areaUnlockStates = new Dictionary<MigrationAreaType, bool>
    {
        [MigrationAreaType.Entertainment3] = false,
    };

    /// <summary>
    /// Thirteen components for the new room: the first and the tenth start at level 1, the others
    /// at 0.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationAreaType, IReadOnlyDictionary<int, int>> _areaComponents =
        new Dictionary<MigrationAreaType, IReadOnlyDictionary<int, int>>
        {
            [MigrationAreaType.Entertainment3] = FromOne([1, .. Zeros(8), 1, 0, 0, 0]),
        };

    /// <summary>
    /// These are for rooms the Diner already has. The arguments read as first new id and count:
    /// Bathroom's (18, 5) covers ids 18 to 22 at level 0, while a count of 0, as for Parking, adds
    /// nothing.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationAreaType, IReadOnlyDictionary<int, int>> _additionalAreaComponents =
        new Dictionary<MigrationAreaType, IReadOnlyDictionary<int, int>>
        {
            [MigrationAreaType.Parking] = ZerosFrom(1, 0),
            [MigrationAreaType.Lobby] = ZerosFrom(11, 1),
            [MigrationAreaType.Kitchen] = ZerosFrom(14, 1),
            [MigrationAreaType.Bathroom] = ZerosFrom(18, 5),
            [MigrationAreaType.Cleaning] = ZerosFrom(7, 1),
            [MigrationAreaType.Power] = ZerosFrom(8, 2),
            [MigrationAreaType.Entertainment1] = ZerosFrom(10, 2),
            [MigrationAreaType.Entertainment2] = ZerosFrom(10, 2),
            [MigrationAreaType.Dining] = ZerosFrom(1, 0),
            [MigrationAreaType.Office] = ZerosFrom(1, 0),
        };

    private readonly IReadOnlyDictionary<MigrationStaffType, int> _staffCounts = new Dictionary<MigrationStaffType, int>
    {
        [MigrationStaffType.Entertainer3] = 0,
    };

    /// <summary>
    /// Small has a count of 0, so its list comes out empty; the entry must still be there because
    /// InsertTables is given a list for each of the three types.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationTableType, int> _additionalTableCounts = new Dictionary<MigrationTableType, int>
    {
        [MigrationTableType.Small] = 0, [MigrationTableType.Big] = 2, [MigrationTableType.Outside] = 4,
    };

    /// <summary>
    /// The first four components of a new table start at level 1; small tables have seven
    /// components, big and outside ones eight.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationTableType, IReadOnlyDictionary<int, int>> _tableComponents =
        new Dictionary<MigrationTableType, IReadOnlyDictionary<int, int>>
        {
            [MigrationTableType.Small] = FromOne([1, 1, 1, 1, .. Zeros(3)]),
            [MigrationTableType.Big] = FromOne([1, 1, 1, 1, .. Zeros(4)]),
            [MigrationTableType.Outside] = FromOne([1, 1, 1, 1, .. Zeros(4)]),
        };

    /// <summary>
    /// New rooms and tables get the full set 0 to 8, whereas existing ones are given just 6, 7 and
    /// 8 from _additionalMilestoneIds.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationRestaurantId, IReadOnlyList<int>> _milestoneIds =
        new Dictionary<MigrationRestaurantId, IReadOnlyList<int>> { [MigrationRestaurantId.Diner] = [0, 1, 2, 3, 4, 5, 6, 7, 8] };

    private readonly IReadOnlyList<int> _additionalMilestoneIds = [6, 7, 8];

    /// <summary>
    /// Follows on from ids 0 to 9 of version 46, which makes fifteen missions per restaurant.
    /// </summary>
    private readonly IReadOnlyList<int> _additionalStarMissionIds = [10, 11, 12, 13, 14];

    private enum MigrationRestaurantId { Diner = 0, Chinese = 1, Alpine = 2, GreekTaverna = 3, SakuraSprings = 4, AzureOasis = 5, Event = 1000 }

    private enum MigrationAreaType
    {
        Dining = 1, Cleaning = 2, Kitchen = 3, Parking = 4, Lobby = 5, Power = 6, Office = 7, Bathroom = 8,
        Entertainment1 = 9, Entertainment2 = 10, Entertainment3 = 11, Entertainment4 = 12,
    }

    private enum MigrationStaffType
    {
        Waiter = 1, Cleaner = 2, Chef = 3, Host = 4, Entertainer1 = 5, Entertainer2 = 6, Entertainer3 = 7, Entertainer4 = 8,
    }

    private enum MigrationTableType { Small = 0, Big = 1, Outside = 2 }

    public int Number => 48;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateRestaurant1Savegame(savegameData);
        return savegameData;
    }

    // The Diner is restaurant 1 in these names. Old rooms and tables get the extra milestones and components first,
    // so the new ones get only their own.
    private void MigrateRestaurant1Savegame(JsonMigrationObject data)
    {
        var diner = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].FirstWith("RestaurantId", (int)MigrationRestaurantId.Diner);
        RestaurantExtension.AddMilestones(diner, _additionalMilestoneIds);
        RestaurantExtension.AddComponents(diner, _additionalAreaComponents);
        diner["AllRoomsSavegame"]["AllRooms"].PushBackUnlessHeld("AreaType", CreateRoomSavegame(MigrationAreaType.Entertainment3));
        diner["AllAreaStaffSavegame"]["AllAreaStaffSavegames"].PushBackUnlessHeld("StaffType",
            CreateAreaStaffSavegame(MigrationStaffType.Entertainer3, _staffCounts[MigrationStaffType.Entertainer3]));
        // The types go in as numbers because the helper cannot see this class's private enum.
        RestaurantExtension.InsertTables(diner, (int)MigrationTableType.Small, (int)MigrationTableType.Big,
            CreateTableSavegames(MigrationTableType.Small), CreateTableSavegames(MigrationTableType.Big),
            CreateTableSavegames(MigrationTableType.Outside));
        // From here on the whole savegame is passed, not the Diner, since missions go to the other
        // restaurants too.
        MigrateAddStarMissionSavegamesToRestaurantSavegames(data);
        MigrateAddStarMissionSavegamesToEventRestaurantSavegames(data);
    }

    private void MigrateAddStarMissionSavegamesToRestaurantSavegames(JsonMigrationObject data)
    {
        foreach (var restaurant in data["RestaurantCollectionSavegame"]["RestaurantSavegames"]) AddNewObjectivesToCollectionSavegame(restaurant);
    }

    private void MigrateAddStarMissionSavegamesToEventRestaurantSavegames(JsonMigrationObject data)
    {
        foreach (var eventRestaurant in data["EventRestaurantCollectionSavegame"]["EventRestaurantSavegames"])
            AddNewObjectivesToCollectionSavegame(eventRestaurant["RestaurantSavegame"]);
    }

    private void AddNewObjectivesToCollectionSavegame(JsonMigrationObject restaurant)
    {
        var missions = restaurant["StarMissionCollectionSavegame"]["Objectives"];
        // Missions are pushed one by one, with ObjectiveId as the key of the held check, into the
        // list that already has the earlier ones.
        foreach (var mission in FreshRestaurantParts.Objectives(_additionalStarMissionIds)) missions.PushBackUnlessHeld("ObjectiveId", mission);
    }

    private JsonMigrationObject CreateRoomSavegame(MigrationAreaType areaType) =>
        MigrationRecord.Of(("AreaType", (int)areaType), ("IsUnlocked", _areaUnlockStates[areaType]),
            ("AllUpgradeableComponentSavegames", FreshRestaurantParts.Components(_areaComponents[areaType])),
            ("MilestoneCollectionSavegame", FreshRestaurantParts.MilestoneCollection(_milestoneIds[MigrationRestaurantId.Diner])));

    private static JsonMigrationObject CreateAreaStaffSavegame(MigrationStaffType staffType, int count) =>
        MigrationRecord.Of(("StaffType", (int)staffType), ("CurrentStaffCount", count));

    /// <summary>
    /// ToList builds the records once; a lazy sequence would create new ones each time it was
    /// enumerated. Big gives two separate records with equal content, Outside four.
    /// </summary>
    private List<JsonMigrationObject> CreateTableSavegames(MigrationTableType tableType) =>
        Enumerable.Range(0, _additionalTableCounts[tableType]).Select(_ => MigrationRecord.Of(("TableType", (int)tableType),
            ("IsUnlocked", false), ("AllUpgradeableComponentSavegames", FreshRestaurantParts.Components(_tableComponents[tableType])),
            ("MilestoneCollectionSavegame", FreshRestaurantParts.MilestoneCollection(_milestoneIds[MigrationRestaurantId.Diner])))).ToList();
}
