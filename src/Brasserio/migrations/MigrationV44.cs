/*
 * Enlarges the Alpine restaurant's record inside the savegame. Migrate finds the restaurant by its
 * id, and one method then carries out the steps in a fixed order: extend the older rooms and
 * tables, then add a room, a staff entry and tables. The fields hold the amounts and starting
 * levels, and the Create methods turn them into savegame records. The record is edited in place,
 * and the object passed in is returned.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using static Brasserio.Features.Migrations.ComponentLevels;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 44: the Alpine restaurant grows: three more milestones on every room and table, more components in its
/// rooms, a fourth entertainment room with its entertainer and six outside tables, all locked or at level 0.
/// </summary>
public sealed class MigrationV44 : IMigration
{
    /// <summary>
    /// Lock state for rooms built here; CreateRoomSavegame needs an entry for the area in this
    /// dictionary and in _areaComponents.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationAreaType, bool> _areaUnlockStates = new Dictionary<MigrationAreaType, bool>
    {
        [MigrationAreaType.Entertainment4] = false,
    };

    /// <summary>
    /// Levels by component id, counted from 1: 3 + 7 + 2 + 2 gives 14 components, with level 1 at
    /// ids 1 to 3 and at 11 and 12.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationAreaType, IReadOnlyDictionary<int, int>> _areaComponents =
        new Dictionary<MigrationAreaType, IReadOnlyDictionary<int, int>>
        {
            [MigrationAreaType.Entertainment4] = FromOne([1, 1, 1, .. Zeros(7), 1, 1, 0, 0]),
        };

    /// <summary>
    /// First new id and count for rooms already in the savegame: Power's (6, 2) adds ids 6 and 7,
    /// Bathroom's (18, 1) adds id 18, and a count of 0, as for Parking, adds nothing. The start has
    /// to follow the last id the room holds.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationAreaType, IReadOnlyDictionary<int, int>> _additionalAreaComponents =
        new Dictionary<MigrationAreaType, IReadOnlyDictionary<int, int>>
        {
            [MigrationAreaType.Parking] = ZerosFrom(1, 0),
            [MigrationAreaType.Lobby] = ZerosFrom(10, 3),
            [MigrationAreaType.Kitchen] = ZerosFrom(12, 1),
            [MigrationAreaType.Bathroom] = ZerosFrom(18, 1),
            [MigrationAreaType.Cleaning] = ZerosFrom(1, 0),
            [MigrationAreaType.Power] = ZerosFrom(6, 2),
            [MigrationAreaType.Entertainment1] = ZerosFrom(12, 2),
            [MigrationAreaType.Entertainment2] = ZerosFrom(12, 2),
            [MigrationAreaType.Entertainment3] = ZerosFrom(13, 2),
            [MigrationAreaType.Dining] = ZerosFrom(1, 0),
            [MigrationAreaType.Office] = ZerosFrom(1, 0),
        };

    /// <summary>
    /// The entry for the new entertainer is created with nobody hired.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationStaffType, int> _staffCounts = new Dictionary<MigrationStaffType, int>
    {
        [MigrationStaffType.Entertainer4] = 0,
    };

    /// <summary>
    /// Six outside tables are added; a 0 makes CreateTableSavegames return an empty list for that
    /// type.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationTableType, int> _additionalTableCounts = new Dictionary<MigrationTableType, int>
    {
        [MigrationTableType.Small] = 0, [MigrationTableType.Big] = 0, [MigrationTableType.Outside] = 6,
    };

    /// <summary>
    /// Levels for a new table, the first four components at 1. An outside table has 4 + 6 = 10
    /// components.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationTableType, IReadOnlyDictionary<int, int>> _tableComponents =
        new Dictionary<MigrationTableType, IReadOnlyDictionary<int, int>>
        {
            [MigrationTableType.Small] = FromOne([1, 1, 1, 1, .. Zeros(5)]),
            [MigrationTableType.Big] = FromOne([1, 1, 1, 1, .. Zeros(6)]),
            [MigrationTableType.Outside] = FromOne([1, 1, 1, 1, .. Zeros(6)]),
        };

    /// <summary>
    /// Complete set for a newly built room or table.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationRestaurantId, IReadOnlyList<int>> _milestoneIds =
        new Dictionary<MigrationRestaurantId, IReadOnlyList<int>> { [MigrationRestaurantId.Alpine] = [0, 1, 2, 3, 4, 5] };

    /// <summary>
    /// The part of the set that older rooms and tables gain; it must stay in line with the end of
    /// _milestoneIds, or old and new records would differ.
    /// </summary>
    private readonly IReadOnlyList<int> _additionalMilestoneIds = [3, 4, 5];

    private enum MigrationRestaurantId { Diner = 0, Chinese = 1, Alpine = 2, GreekTaverna = 3, SakuraSprings = 4, AzureOasis = 5, Event = 1000 }

    private enum MigrationAreaType
    {
        Dining = 1, Cleaning = 2, Kitchen = 3, Parking = 4, Lobby = 5, Power = 6, Office = 7, Bathroom = 8,
        Entertainment1 = 9, Entertainment2 = 10, Entertainment3 = 11, Entertainment4 = 12,
    }

    /// <summary>
    /// Saved as StaffType, so the numbers have to match those in existing savegames; the new entry
    /// is stored as 8.
    /// </summary>
    private enum MigrationStaffType
    {
        Waiter = 1, Cleaner = 2, Chef = 3, Host = 4, Entertainer1 = 5, Entertainer2 = 6, Entertainer3 = 7, Entertainer4 = 8,
    }

    private enum MigrationTableType { Small = 0, Big = 1, Outside = 2 }

    public int Number => 44;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateRestaurant3Savegame(savegameData);
        return savegameData;
    }

    // The Alpine restaurant is restaurant 3 in these names. Old rooms and tables get the extra milestones and
    // components first, so the new ones get only their own.
    private void MigrateRestaurant3Savegame(JsonMigrationObject data)
    {
        var alpine = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].FirstWith("RestaurantId", (int)MigrationRestaurantId.Alpine);
        // Must stay ahead of the additions below: the new room and tables are created with ids 0
        // to 5, and running this later would hand them 3 to 5 again.
        RestaurantExtension.AddMilestones(alpine, _additionalMilestoneIds);
        RestaurantExtension.AddComponents(alpine, _additionalAreaComponents);
        // Matched by AreaType 12, the number that identifies the room within this restaurant.
        alpine["AllRoomsSavegame"]["AllRooms"].PushBackUnlessHeld("AreaType", CreateRoomSavegame(MigrationAreaType.Entertainment4));
        alpine["AllAreaStaffSavegame"]["AllAreaStaffSavegames"].PushBackUnlessHeld("StaffType",
            CreateAreaStaffSavegame(MigrationStaffType.Entertainer4, _staffCounts[MigrationStaffType.Entertainer4]));
        // The lists for Small and Big are empty here, so just the six outside tables go in. The
        // argument order matters, since the three lists share one type and a swap would compile.
        RestaurantExtension.InsertTables(alpine, (int)MigrationTableType.Small, (int)MigrationTableType.Big,
            CreateTableSavegames(MigrationTableType.Small), CreateTableSavegames(MigrationTableType.Big),
            CreateTableSavegames(MigrationTableType.Outside));
    }

    /// <summary>
    /// Turns the plan for one area into a room record; an area without an entry in the dictionaries
    /// makes the lookup throw before anything is added to the list.
    /// </summary>
    private JsonMigrationObject CreateRoomSavegame(MigrationAreaType areaType) =>
        MigrationRecord.Of(("AreaType", (int)areaType), ("IsUnlocked", _areaUnlockStates[areaType]),
            ("AllUpgradeableComponentSavegames", FreshRestaurantParts.Components(_areaComponents[areaType])),
            ("MilestoneCollectionSavegame", FreshRestaurantParts.MilestoneCollection(_milestoneIds[MigrationRestaurantId.Alpine])));

    private static JsonMigrationObject CreateAreaStaffSavegame(MigrationStaffType staffType, int count) =>
        MigrationRecord.Of(("StaffType", (int)staffType), ("CurrentStaffCount", count));

    /// <summary>
    /// The running number from Range is ignored because tables are stored without an id. Each pass
    /// requests its own component and milestone records, so the six tables are built separately,
    /// and ToList does this at once.
    /// </summary>
    private List<JsonMigrationObject> CreateTableSavegames(MigrationTableType tableType) =>
        Enumerable.Range(0, _additionalTableCounts[tableType]).Select(_ => MigrationRecord.Of(("TableType", (int)tableType),
            ("IsUnlocked", false), ("AllUpgradeableComponentSavegames", FreshRestaurantParts.Components(_tableComponents[tableType])),
            ("MilestoneCollectionSavegame", FreshRestaurantParts.MilestoneCollection(_milestoneIds[MigrationRestaurantId.Alpine])))).ToList();
}
