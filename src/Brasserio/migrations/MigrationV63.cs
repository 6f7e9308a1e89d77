/*
 * Extends a single restaurant in the save, the one whose id is TargetRestaurantId, using the
 * numbers kept in the fields. Migrate hands the save to one step, which finds the restaurant and
 * then adds milestones, area components and new tables through RestaurantExtension. Milestones
 * have to come before tables, since new tables are built with the complete set. The save is
 * changed in place.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using static Brasserio.Features.Migrations.ComponentLevels;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 63: the Chinese restaurant grows: milestones 6 to 8 on every room and table, more components in its rooms
/// and two more big and two more outside tables, locked.
/// </summary>
public sealed class MigrationV63 : IMigration
{
    /// <summary>
    /// Also the key into _milestoneIds, which has an entry for this restaurant alone; another
    /// target needs its own entry there, or building a table throws a KeyNotFoundException.
    /// </summary>
    private const MigrationRestaurantId TargetRestaurantId = MigrationRestaurantId.Chinese;

    /// <summary>
    /// Each of the twelve area types is listed; Parking, Lobby, Cleaning, Dining and Office carry
    /// the pair (1, 0).
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationAreaType, IReadOnlyDictionary<int, int>> _additionalAreaComponents =
        new Dictionary<MigrationAreaType, IReadOnlyDictionary<int, int>>
        {
            [MigrationAreaType.Bathroom] = ZerosFrom(19, 4),
            [MigrationAreaType.Power] = ZerosFrom(8, 2),
            [MigrationAreaType.Parking] = ZerosFrom(1, 0),
            [MigrationAreaType.Lobby] = ZerosFrom(1, 0),
            [MigrationAreaType.Kitchen] = ZerosFrom(14, 1),
            [MigrationAreaType.Cleaning] = ZerosFrom(1, 0),
            [MigrationAreaType.Dining] = ZerosFrom(1, 0),
            [MigrationAreaType.Office] = ZerosFrom(1, 0),
            [MigrationAreaType.Entertainment1] = ZerosFrom(14, 2),
            [MigrationAreaType.Entertainment2] = ZerosFrom(15, 2),
            [MigrationAreaType.Entertainment3] = ZerosFrom(13, 2),
            [MigrationAreaType.Entertainment4] = ZerosFrom(14, 2),
        };

    /// <summary>
    /// Small is listed with 0 and not left out, because CreateTableSavegames indexes this map for
    /// all three types; with 0 it returns an empty list.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationTableType, int> _additionalTableCounts = new Dictionary<MigrationTableType, int>
    {
        [MigrationTableType.Small] = 0, [MigrationTableType.Big] = 2, [MigrationTableType.Outside] = 2,
    };

    /// <summary>
    /// Starting components for newly built tables: four ones, then Zeros(6). Tables already in the
    /// save do not get their components from here.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationTableType, IReadOnlyDictionary<int, int>> _tableComponents =
        new Dictionary<MigrationTableType, IReadOnlyDictionary<int, int>>
        {
            [MigrationTableType.Small] = FromOne([1, 1, 1, 1, .. Zeros(6)]),
            [MigrationTableType.Big] = FromOne([1, 1, 1, 1, .. Zeros(6)]),
            [MigrationTableType.Outside] = FromOne([1, 1, 1, 1, .. Zeros(6)]),
        };

    /// <summary>
    /// The complete list, 0 to 8, is for new tables, while _additionalMilestoneIds holds just the
    /// 6, 7 and 8 that are added to what the restaurant already has. Keep the two in step, or old
    /// and new tables end up with different milestones.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationRestaurantId, IReadOnlyList<int>> _milestoneIds =
        new Dictionary<MigrationRestaurantId, IReadOnlyList<int>> { [MigrationRestaurantId.Chinese] = [0, 1, 2, 3, 4, 5, 6, 7, 8] };

    private readonly IReadOnlyList<int> _additionalMilestoneIds = [6, 7, 8];

    private enum MigrationRestaurantId
    {
        Diner = 0, Chinese = 1, Alpine = 2, GreekTaverna = 3, SakuraSprings = 4, AzureOasis = 5, Event = 1000,
        RC_City_0 = 2000, RC_City_1 = 2001, RC_City_2 = 2002, RC_Continent_0 = 2100, RC_Continent_1 = 2101, RC_Continent_2 = 2102,
        RC_Continent_3 = 2103, RC_World_0 = 2200, RC_World_1 = 2201, RC_World_2 = 2202, RC_World_3 = 2203, RC_World_4 = 2204,
    }

    private enum MigrationAreaType
    {
        Dining = 1, Cleaning = 2, Kitchen = 3, Parking = 4, Lobby = 5, Power = 6, Office = 7, Bathroom = 8,
        Entertainment1 = 9, Entertainment2 = 10, Entertainment3 = 11, Entertainment4 = 12,
    }

    private enum MigrationTableType { Small = 0, Big = 1, Outside = 2 }

    public int Number => 63;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateRestaurant4Savegame(savegameData);
        return savegameData;
    }

    /// <summary>
    /// The 4 in the name is not the id used: the restaurant looked up has RestaurantId 1.
    /// </summary>
    private void MigrateRestaurant4Savegame(JsonMigrationObject data)
    {
        var restaurant = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].FirstWith("RestaurantId", (int)TargetRestaurantId);
        // Milestones first: the new tables get all of theirs from their builder.
        RestaurantExtension.AddMilestones(restaurant, _additionalMilestoneIds);
        RestaurantExtension.AddComponents(restaurant, _additionalAreaComponents);
        // The three lists have the same type, so the compiler will not notice a swap; they go in
        // as small, big, outside and hold 0, 2 and 2 tables.
        RestaurantExtension.InsertTables(restaurant, (int)MigrationTableType.Small, (int)MigrationTableType.Big,
            CreateTableSavegames(MigrationTableType.Small), CreateTableSavegames(MigrationTableType.Big),
            CreateTableSavegames(MigrationTableType.Outside));
    }

    /// <summary>
    /// The range serves only as a count. The builder runs once per table, so the two big tables are
    /// two separate records.
    /// </summary>
    private List<JsonMigrationObject> CreateTableSavegames(MigrationTableType tableType) =>
        Enumerable.Range(0, _additionalTableCounts[tableType]).Select(_ => CreateTableSavegame(tableType)).ToList();

    private JsonMigrationObject CreateTableSavegame(MigrationTableType tableType) =>
        MigrationRecord.Of(("TableType", (int)tableType), ("IsUnlocked", false),
            ("AllUpgradeableComponentSavegames", FreshRestaurantParts.Components(_tableComponents[tableType])),
            ("MilestoneCollectionSavegame", FreshRestaurantParts.MilestoneCollection(_milestoneIds[TargetRestaurantId])));
}
