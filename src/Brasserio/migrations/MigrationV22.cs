/*
 * Appends the Alpine restaurant to the restaurant collection. The start values sit in _tables,
 * filled once when the migration is constructed; Migrate hands them with the restaurant's id and
 * the current time to FreshRestaurantRecord.Build and passes the result to AppendToCollection. The
 * document is changed in place and returned.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Services.Time;
using static Brasserio.Features.Migrations.ComponentLevels;

namespace Brasserio.Features.Migrations;

/// <summary>Version 22: the third restaurant, the Alpine restaurant, joins the collection fresh and locked.</summary>
public sealed class MigrationV22(ITimeService time) : IMigration
{
    private const double StartCashAmount = 224.0;
    /// <summary>
    /// Minutes after midnight: 570 / 60 = 9.5, so 09:30, the same time that version 14 stores in
    /// ticks.
    /// </summary>
    private const double StartAtMinute = 570.0;

    /// <summary>
    /// The comparisons rest on the enum numbers: Host is 4 and gets 1, Entertainer1 is 5 and gets
    /// 0; Bathroom is 8 and open, Entertainment1 is 9 and locked. Each Zeros call fills in a run of
    /// components still at level 0, so a table has 4 + 6 = 10 components and the bathroom 1 + 6 + 1
    /// + 9 = 17.
    /// </summary>
    private readonly FreshRestaurantTables<MigrationStaffType, MigrationTableType, MigrationAreaType> _tables = new(
        StartCashAmount, StartAtMinute,
        // One each of the first four; no entertainers.
        StaffCounts: EnumIterator.Ascending<MigrationStaffType>().ToDictionary(type => type, type => type <= MigrationStaffType.Host ? 1 : 0),
        TableCounts: new Dictionary<MigrationTableType, int>
        {
            [MigrationTableType.Small] = 2, [MigrationTableType.Big] = 8, [MigrationTableType.Outside] = 6,
        },
        TableComponents: new Dictionary<MigrationTableType, IReadOnlyDictionary<int, int>>
        {
            [MigrationTableType.Small] = FromOne([1, 1, 1, 1, .. Zeros(6)]),
            [MigrationTableType.Big] = FromOne([1, 1, 1, 1, .. Zeros(6)]),
            [MigrationTableType.Outside] = FromOne([1, 1, 1, 1, .. Zeros(6)]),
        },
        // Every room up to the bathroom is open; the entertainment rooms are locked.
        AreaUnlockStates: EnumIterator.Ascending<MigrationAreaType>().ToDictionary(type => type, type => type <= MigrationAreaType.Bathroom),
        AreaComponents: new Dictionary<MigrationAreaType, IReadOnlyDictionary<int, int>>
        {
            [MigrationAreaType.Dining] = FromOne(),
            [MigrationAreaType.Cleaning] = FromOne(Zeros(6)),
            [MigrationAreaType.Kitchen] = FromOne([1, .. Zeros(10)]),
            [MigrationAreaType.Parking] = FromOne(1, 1, 0),
            [MigrationAreaType.Lobby] = FromOne([1, .. Zeros(8)]),
            [MigrationAreaType.Power] = FromOne([1, .. Zeros(4)]),
            [MigrationAreaType.Office] = FromOne(),
            [MigrationAreaType.Bathroom] = FromOne([1, .. Zeros(6), 1, .. Zeros(9)]),
            [MigrationAreaType.Entertainment1] = FromOne([1, 1, .. Zeros(9)]),
            [MigrationAreaType.Entertainment2] = FromOne([1, 1, .. Zeros(9)]),
            [MigrationAreaType.Entertainment3] = FromOne([1, .. Zeros(7), 1, 1, 0, 0]),
        },
        MissionIds: Enumerable.Range(0, 22).ToArray());

    /// <summary>
    /// Alpine is the one value passed on, as the number 2. Version 16 knows only 0 and 1 and throws
    /// on others, so it has to run before this version.
    /// </summary>
    private enum MigrationRestaurantId { Diner = 0, Chinese = 1, Alpine = 2, Event = 100 }

    private enum MigrationAreaType
    {
        Dining = 1, Cleaning = 2, Kitchen = 3, Parking = 4, Lobby = 5, Power = 6, Office = 7, Bathroom = 8,
        Entertainment1 = 9, Entertainment2 = 10, Entertainment3 = 11,
    }

    private enum MigrationTableType { Small = 0, Big = 1, Outside = 2 }

    private enum MigrationStaffType { Waiter = 1, Cleaner = 2, Chef = 3, Host = 4, Entertainer1 = 5, Entertainer2 = 6, Entertainer3 = 7 }

    public int Number => 22;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateSetDataOnChineseRestaurantSavegame(savegameData);
        return savegameData;
    }

    // Named as the Chinese restaurant's step of version 18 was; it adds the Alpine restaurant.
    private void MigrateSetDataOnChineseRestaurantSavegame(JsonMigrationObject data) =>
        FreshRestaurantRecord.AppendToCollection(data, CreateRestaurantSavegame(MigrationRestaurantId.Alpine));

    /// <summary>
    /// Build receives no unlock flag, only the id, the tables and the clock's time for both of its
    /// time arguments.
    /// </summary>
    private JsonMigrationObject CreateRestaurantSavegame(MigrationRestaurantId restaurantId) =>
        FreshRestaurantRecord.Build((int)restaurantId, _tables, time.UtcNow, time.UtcNow);
}
