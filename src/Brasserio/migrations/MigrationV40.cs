/*
 * Enlarges the Chinese restaurant's record inside the savegame. The fields hold the plan as data:
 * what older rooms and tables gain, and what the new room, staff entry and tables start with.
 * Migrate finds the restaurant once, and the steps after that edit this one record in place. The
 * Create methods turn the field data into savegame records, while RestaurantExtension changes what
 * is already there.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using static Brasserio.Features.Migrations.ComponentLevels;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 40: the Chinese restaurant grows: three more milestones on every room and table, more components in its
/// rooms, a fourth entertainment room with its entertainer and eight more tables, all locked or at level 0.
/// </summary>
public sealed class MigrationV40 : IMigration
{
    private readonly IReadOnlyDictionary<MigrationAreaType, bool> _chineseAreaUnlockStates = new Dictionary<MigrationAreaType, bool>
    {
        [MigrationAreaType.Entertainment4] = false,
    };

    /// <summary>
    /// Full component set of the new room, with component ids as keys and levels as values. Three
    /// ones and ten zeros make 13 components, the first three at level 1.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationAreaType, IReadOnlyDictionary<int, int>> _chineseAreaComponents =
        new Dictionary<MigrationAreaType, IReadOnlyDictionary<int, int>>
        {
            [MigrationAreaType.Entertainment4] = FromOne([1, 1, 1, .. Zeros(10)]),
        };

    /// <summary>
    /// Components that rooms already in the savegame gain. The arguments are the first new id and a
    /// count: Bathroom's (13, 6) stands for ids 13 to 18, and (1, 0) adds nothing. The start has to
    /// continue the room's own numbering, or ids would overlap or leave a gap. Entertainment4 is
    /// not listed because it is built with its full set.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationAreaType, IReadOnlyDictionary<int, int>> _chineseAdditionalAreaComponents =
        new Dictionary<MigrationAreaType, IReadOnlyDictionary<int, int>>
        {
            [MigrationAreaType.Parking] = ZerosFrom(3, 1),
            [MigrationAreaType.Lobby] = ZerosFrom(10, 3),
            [MigrationAreaType.Kitchen] = ZerosFrom(12, 2),
            [MigrationAreaType.Bathroom] = ZerosFrom(13, 6),
            [MigrationAreaType.Cleaning] = ZerosFrom(5, 2),
            [MigrationAreaType.Power] = ZerosFrom(5, 3),
            [MigrationAreaType.Entertainment1] = ZerosFrom(10, 4),
            [MigrationAreaType.Entertainment2] = ZerosFrom(13, 2),
            [MigrationAreaType.Entertainment3] = ZerosFrom(11, 2),
            [MigrationAreaType.Dining] = ZerosFrom(1, 0),
            [MigrationAreaType.Office] = ZerosFrom(1, 0),
        };

    private readonly IReadOnlyDictionary<MigrationStaffType, int> _chineseStaffCounts = new Dictionary<MigrationStaffType, int>
    {
        [MigrationStaffType.Entertainer4] = 0,
    };

    /// <summary>
    /// Number of new tables by type: 0 + 2 + 6 gives eight.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationTableType, int> _additionalTableCounts = new Dictionary<MigrationTableType, int>
    {
        [MigrationTableType.Small] = 0, [MigrationTableType.Big] = 2, [MigrationTableType.Outside] = 6,
    };

    /// <summary>
    /// Starting levels of a new table: the first four components at 1 and the rest at 0, which
    /// makes 9 components for a small table and 10 for the other two types.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationTableType, IReadOnlyDictionary<int, int>> _chineseTableComponents =
        new Dictionary<MigrationTableType, IReadOnlyDictionary<int, int>>
        {
            [MigrationTableType.Small] = FromOne([1, 1, 1, 1, .. Zeros(5)]),
            [MigrationTableType.Big] = FromOne([1, 1, 1, 1, .. Zeros(6)]),
            [MigrationTableType.Outside] = FromOne([1, 1, 1, 1, .. Zeros(6)]),
        };

    /// <summary>
    /// Full milestone sets for newly built records, in contrast to _additionalMilestoneIds, which
    /// holds just the part that older records gain.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationRestaurantId, IReadOnlyList<int>> _milestoneIds =
        new Dictionary<MigrationRestaurantId, IReadOnlyList<int>>
        {
            [MigrationRestaurantId.Diner] = [0, 1, 2, 3, 4, 5],
            [MigrationRestaurantId.Chinese] = [0, 1, 2, 3, 4, 5],
            [MigrationRestaurantId.Alpine] = [0, 1, 2],
            [MigrationRestaurantId.GreekTaverna] = [0, 1, 2],
            [MigrationRestaurantId.SakuraSprings] = [0, 1, 2],
            [MigrationRestaurantId.Event] = [0, 1, 2],
        };

    /// <summary>
    /// Together with the ids 0 to 2 these complete the Chinese set of 0 to 5, so older and new
    /// rooms end up with the same milestones.
    /// </summary>
    private readonly IReadOnlyList<int> _additionalMilestoneIds = [3, 4, 5];

    /// <summary>
    /// These values are stored as AreaType and used to match rooms, so they must stay equal to the
    /// numbers in existing savegames.
    /// </summary>
    private enum MigrationAreaType
    {
        Dining = 1, Cleaning = 2, Kitchen = 3, Parking = 4, Lobby = 5, Power = 6, Office = 7, Bathroom = 8,
        Entertainment1 = 9, Entertainment2 = 10, Entertainment3 = 11, Entertainment4 = 12,
    }

    private enum MigrationRestaurantId { Diner = 0, Chinese = 1, Alpine = 2, GreekTaverna = 3, SakuraSprings = 4, Event = 1000 }

    private enum MigrationStaffType
    {
        Waiter = 1, Cleaner = 2, Chef = 3, Host = 4, Entertainer1 = 5, Entertainer2 = 6, Entertainer3 = 7, Entertainer4 = 8,
    }

    private enum MigrationTableType { Small = 0, Big = 1, Outside = 2 }

    public int Number => 40;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateRestaurant2Savegame(savegameData);
        return savegameData;
    }

    // The Chinese restaurant is restaurant 2 in these names. Old rooms and tables get the extra milestones and
    // components first, so the new ones get only their own.
    private void MigrateRestaurant2Savegame(JsonMigrationObject data)
    {
        var chinese = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].FirstWith("RestaurantId", (int)MigrationRestaurantId.Chinese);
        // Has to run before the room and tables are added: those are built with ids 0 to 5
        // already, and this step would otherwise reach them with 3 to 5 a second time.
        RestaurantExtension.AddMilestones(chinese, _additionalMilestoneIds);
        RestaurantExtension.AddComponents(chinese, _chineseAdditionalAreaComponents);
        MigrateAddEntertainment4RoomSavegame(chinese);
        MigrateAddEntertainment4StaffSavegame(chinese);
        MigrateAddTableSavegames(chinese);
    }

    /// <summary>
    /// AreaType is the key for the duplicate check, since a restaurant has one room record for an
    /// area.
    /// </summary>
    private void MigrateAddEntertainment4RoomSavegame(JsonMigrationObject chinese) =>
        chinese["AllRoomsSavegame"]["AllRooms"].PushBackUnlessHeld("AreaType", CreateRoomSavegame(MigrationAreaType.Entertainment4));

    private void MigrateAddEntertainment4StaffSavegame(JsonMigrationObject chinese) =>
        chinese["AllAreaStaffSavegame"]["AllAreaStaffSavegames"].PushBackUnlessHeld("StaffType",
            CreateAreaStaffSavegame(MigrationStaffType.Entertainer4, _chineseStaffCounts[MigrationStaffType.Entertainer4]));

    /// <summary>
    /// The three lists have the same type, so swapping them would still compile; keep the order
    /// Small, Big, Outside.
    /// </summary>
    private void MigrateAddTableSavegames(JsonMigrationObject chinese) =>
        RestaurantExtension.InsertTables(chinese, (int)MigrationTableType.Small, (int)MigrationTableType.Big,
            CreateTableSavegames(MigrationTableType.Small), CreateTableSavegames(MigrationTableType.Big),
            CreateTableSavegames(MigrationTableType.Outside));

    private JsonMigrationObject CreateObjectiveCollectionSavegame(MigrationRestaurantId restaurantId) =>
        FreshRestaurantParts.MilestoneCollection(_milestoneIds[restaurantId]);

    /// <summary>
    /// Both dictionary lookups throw for an area without an entry, so another new room needs one in
    /// _chineseAreaUnlockStates and in _chineseAreaComponents.
    /// </summary>
    private JsonMigrationObject CreateRoomSavegame(MigrationAreaType areaType) =>
        MigrationRecord.Of(("AreaType", (int)areaType), ("IsUnlocked", _chineseAreaUnlockStates[areaType]),
            ("AllUpgradeableComponentSavegames", FreshRestaurantParts.Components(_chineseAreaComponents[areaType])),
            ("MilestoneCollectionSavegame", CreateObjectiveCollectionSavegame(MigrationRestaurantId.Chinese)));

    private static JsonMigrationObject CreateAreaStaffSavegame(MigrationStaffType staffType, int count) =>
        MigrationRecord.Of(("StaffType", (int)staffType), ("CurrentStaffCount", count));

    /// <summary>
    /// A count of 0, as for Small, yields an empty list. The component and milestone records are
    /// requested anew for each table, and ToList builds them at once. The tables carry no id, so
    /// those of one type start with equal content.
    /// </summary>
    private List<JsonMigrationObject> CreateTableSavegames(MigrationTableType tableType) =>
        Enumerable.Range(0, _additionalTableCounts[tableType]).Select(_ => MigrationRecord.Of(("TableType", (int)tableType),
            ("IsUnlocked", false), ("AllUpgradeableComponentSavegames", FreshRestaurantParts.Components(_chineseTableComponents[tableType])),
            ("MilestoneCollectionSavegame", CreateObjectiveCollectionSavegame(MigrationRestaurantId.Chinese)))).ToList();
}
