/*
 * Enlarges one restaurant record, the Diner's, and leaves the others untouched. The dictionaries
 * at the top hold what to add, and the Create methods turn them into savegame records by looking
 * up the area, staff or table type. Existing rooms receive components first, then the new room,
 * its staff entry and the new tables are added. Adding components to existing rooms and placing
 * the tables is delegated to RestaurantExtension.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using static Brasserio.Features.Migrations.ComponentLevels;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 31: the Diner grows: more components in its rooms, a second entertainment room with its entertainer and
/// ten more tables, all locked or at level 0.
/// </summary>
public sealed class MigrationV31 : IMigration
{
    private readonly IReadOnlyDictionary<MigrationAreaType, bool> _dinerAreaUnlockStates = new Dictionary<MigrationAreaType, bool>
    {
        [MigrationAreaType.Entertainment2] = false,
    };

    /// <summary>
    /// The leading three levels are 1 although the room itself is stored as locked; the rest come
    /// from Zeros.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationAreaType, IReadOnlyDictionary<int, int>> _dinerAreaComponents =
        new Dictionary<MigrationAreaType, IReadOnlyDictionary<int, int>>
        {
            [MigrationAreaType.Entertainment2] = FromOne([1, 1, 1, .. Zeros(6)]),
        };

    /// <summary>
    /// These go to rooms the Diner already has. Entertainment2 is left out because its room is
    /// created with its full component set from _dinerAreaComponents.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationAreaType, IReadOnlyDictionary<int, int>> _dinerAdditionalAreaComponents =
        new Dictionary<MigrationAreaType, IReadOnlyDictionary<int, int>>
        {
            [MigrationAreaType.Parking] = ZerosFrom(3, 1),
            [MigrationAreaType.Lobby] = ZerosFrom(9, 2),
            [MigrationAreaType.Kitchen] = ZerosFrom(9, 5),
            [MigrationAreaType.Bathroom] = ZerosFrom(10, 8),
            [MigrationAreaType.Cleaning] = ZerosFrom(5, 2),
            [MigrationAreaType.Power] = ZerosFrom(5, 3),
            [MigrationAreaType.Entertainment1] = ZerosFrom(8, 2),
            [MigrationAreaType.Dining] = ZerosFrom(1, 0),
            [MigrationAreaType.Office] = ZerosFrom(1, 0),
        };

    private readonly IReadOnlyDictionary<MigrationStaffType, int> _dinerStaffCounts = new Dictionary<MigrationStaffType, int>
    {
        [MigrationStaffType.Entertainer2] = 0,
    };

    /// <summary>
    /// Two small, four big and four outside tables make the ten new ones. Each type here also needs
    /// an entry in _dinerTableComponents, or CreateTableSavegames fails on the lookup.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationTableType, int> _additionalTableCounts = new Dictionary<MigrationTableType, int>
    {
        [MigrationTableType.Small] = 2, [MigrationTableType.Big] = 4, [MigrationTableType.Outside] = 4,
    };

    /// <summary>
    /// Each table type begins with four components at level 1, even though the tables are added
    /// locked.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationTableType, IReadOnlyDictionary<int, int>> _dinerTableComponents =
        new Dictionary<MigrationTableType, IReadOnlyDictionary<int, int>>
        {
            [MigrationTableType.Small] = FromOne([1, 1, 1, 1, .. Zeros(3)]),
            [MigrationTableType.Big] = FromOne([1, 1, 1, 1, .. Zeros(4)]),
            [MigrationTableType.Outside] = FromOne([1, 1, 1, 1, .. Zeros(4)]),
        };

    private enum MigrationRestaurantId { Diner = 0, Chinese = 1, Alpine = 2, GreekTaverna = 3, Event = 1000 }

    /// <summary>
    /// The number is what the savegame stores as AreaType. Number 9 is Entertainment1 here and
    /// MilkshakeBar in version 3, so names must not be matched across migrations.
    /// </summary>
    private enum MigrationAreaType
    {
        Dining = 1, Cleaning = 2, Kitchen = 3, Parking = 4, Lobby = 5, Power = 6, Office = 7, Bathroom = 8,
        Entertainment1 = 9, Entertainment2 = 10, Entertainment3 = 11, Entertainment4 = 12,
    }

    /// <summary>
    /// Staff numbers are separate from area numbers: the second entertainment room is area 10, its
    /// entertainer is staff type 6.
    /// </summary>
    private enum MigrationStaffType
    {
        Waiter = 1, Cleaner = 2, Chef = 3, Host = 4, Entertainer1 = 5, Entertainer2 = 6, Entertainer3 = 7, Entertainer4 = 8,
    }

    private enum MigrationTableType { Small = 0, Big = 1, Outside = 2 }

    public int Number => 31;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateRestaurant1Savegame(savegameData);
        return savegameData;
    }

    // The Diner is restaurant 1 in these names.
    private void MigrateRestaurant1Savegame(JsonMigrationObject data)
    {
        var diner = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].FirstWith("RestaurantId", (int)MigrationRestaurantId.Diner);
        RestaurantExtension.AddComponents(diner, _dinerAdditionalAreaComponents);
        MigrateAddEntertainment2RoomSavegame(diner);
        MigrateAddEntertainment2StaffSavegame(diner);
        MigrateAddTableSavegames(diner);
    }

    private void MigrateAddEntertainment2RoomSavegame(JsonMigrationObject diner) =>
        diner["AllRoomsSavegame"]["AllRooms"].PushBackUnlessHeld("AreaType", CreateRoomSavegame(MigrationAreaType.Entertainment2));

    private void MigrateAddEntertainment2StaffSavegame(JsonMigrationObject diner) =>
        diner["AllAreaStaffSavegame"]["AllAreaStaffSavegames"].PushBackUnlessHeld("StaffType",
            CreateAreaStaffSavegame(MigrationStaffType.Entertainer2, _dinerStaffCounts[MigrationStaffType.Entertainer2]));

    /// <summary>
    /// Each batch is a list of one type. The numbers for small and big are passed along with them,
    /// and the position of the new tables is decided in InsertTables.
    /// </summary>
    private void MigrateAddTableSavegames(JsonMigrationObject diner) =>
        RestaurantExtension.InsertTables(diner, (int)MigrationTableType.Small, (int)MigrationTableType.Big,
            CreateTableSavegames(MigrationTableType.Small), CreateTableSavegames(MigrationTableType.Big),
            CreateTableSavegames(MigrationTableType.Outside));

    /// <summary>
    /// An area type must be a key in both area dictionaries; a missing one throws
    /// KeyNotFoundException.
    /// </summary>
    private JsonMigrationObject CreateRoomSavegame(MigrationAreaType areaType) =>
        MigrationRecord.Of(("AreaType", (int)areaType), ("IsUnlocked", _dinerAreaUnlockStates[areaType]),
            ("AllUpgradeableComponentSavegames", FreshRestaurantParts.Components(_dinerAreaComponents[areaType])));

    private static JsonMigrationObject CreateAreaStaffSavegame(MigrationStaffType staffType, int count) =>
        MigrationRecord.Of(("StaffType", (int)staffType), ("CurrentStaffCount", count));

    /// <summary>
    /// Components is called once for each table, not once for each type, and ToList runs the query
    /// here, so the caller gets finished records.
    /// </summary>
    private List<JsonMigrationObject> CreateTableSavegames(MigrationTableType tableType) =>
        Enumerable.Range(0, _additionalTableCounts[tableType]).Select(_ => MigrationRecord.Of(("TableType", (int)tableType),
            ("IsUnlocked", false), ("AllUpgradeableComponentSavegames", FreshRestaurantParts.Components(_dinerTableComponents[tableType])))).ToList();
}
