using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Services.Time;
using static Brasserio.Features.Migrations.ComponentLevels;

namespace Brasserio.Features.Migrations;

/// <summary>Version 22: the third restaurant, the Alpine restaurant, joins the collection fresh and locked.</summary>
public sealed class MigrationV22(ITimeService time) : IMigration
{
    private const long StartGameTimeTicks = 342000000000; // 09:30
    private const double StartCash = 224.0;

    // One each of the first four; no entertainers.
    private readonly IReadOnlyDictionary<MigrationStaffType, int> _staffCounts =
        EnumIterator.Ascending<MigrationStaffType>().ToDictionary(type => type, type => type <= MigrationStaffType.Host ? 1 : 0);

    private readonly IReadOnlyDictionary<MigrationTableType, int> _tableCounts = new Dictionary<MigrationTableType, int>
    {
        [MigrationTableType.Small] = 2, [MigrationTableType.Big] = 8, [MigrationTableType.Outside] = 6,
    };

    private readonly IReadOnlyDictionary<MigrationTableType, IReadOnlyDictionary<int, int>> _tableComponents =
        new Dictionary<MigrationTableType, IReadOnlyDictionary<int, int>>
        {
            [MigrationTableType.Small] = FromOne([1, 1, 1, 1, .. Zeros(6)]),
            [MigrationTableType.Big] = FromOne([1, 1, 1, 1, .. Zeros(6)]),
            [MigrationTableType.Outside] = FromOne([1, 1, 1, 1, .. Zeros(6)]),
        };

    // Every room up to the bathroom is open; the entertainment rooms are locked.
    private readonly IReadOnlyDictionary<MigrationAreaType, bool> _areaUnlockStates =
        EnumIterator.Ascending<MigrationAreaType>().ToDictionary(type => type, type => type <= MigrationAreaType.Bathroom);

    private readonly IReadOnlyDictionary<MigrationAreaType, IReadOnlyDictionary<int, int>> _areaComponents =
        new Dictionary<MigrationAreaType, IReadOnlyDictionary<int, int>>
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
        };

    private readonly IReadOnlyList<int> _missionIds = Enumerable.Range(0, 22).ToArray();

    private enum MigrationRestaurantId { Diner = 0, Chinese = 1, Alpine = 2, Event = 100 }

    private enum MigrationAreaType
    {
        Dining = 1, Cleaning = 2, Kitchen = 3, Parking = 4, Lobby = 5, Power = 6, Office = 7, Bathroom = 8,
        Entertainment1 = 9, Entertainment2 = 10, Entertainment3 = 11,
    }

    private enum MigrationTableType { Small = 0, Big = 1, Outside = 2 }

    private enum MigrationStaffType { Waiter = 1, Cleaner = 2, Chef = 3, Host = 4, Entertainer1 = 5, Entertainer2 = 6, Entertainer3 = 7 }

    private enum MigrationMarketingCampaignType { None = -1, Prints = 1, Radio = 2, Cinema = 3, Internet = 4 }

    public int Number => 22;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateSetDataOnChineseRestaurantSavegame(savegameData);
        return savegameData;
    }

    // Named as the Chinese restaurant's step of version 18 was; it adds the Alpine restaurant.
    private void MigrateSetDataOnChineseRestaurantSavegame(JsonMigrationObject data)
    {
        var collection = data["RestaurantCollectionSavegame"];
        var restaurants = collection["RestaurantSavegames"].AsList();
        restaurants.AddUnlessHeld("RestaurantId", CreateRestaurantSavegame(MigrationRestaurantId.Alpine));
        collection.SetOrAdd("RestaurantSavegames", restaurants);
    }

    private JsonMigrationObject CreateRestaurantSavegame(MigrationRestaurantId restaurantId) =>
        MigrationRecord.Of(
            ("RestaurantId", (int)restaurantId),
            ("IsUnlocked", false),
            ("GameTimeSavegame", MigrationRecord.Of(("GameTimeTicks", StartGameTimeTicks), ("TotalDays", 0))),
            ("CashSavegame", MigrationRecord.Of(("Amount", StartCash))),
            ("IdleSavegame", MigrationRecord.Of(("OfflineSeconds", 0))),
            ("StarsSavegame", MigrationRecord.Of(("Stars", 0))),
            ("AllAreaStaffSavegame", MigrationRecord.Of(("AllAreaStaffSavegames", FreshRestaurantParts.Staff(_staffCounts)))),
            ("TableCollectionSavegame", MigrationRecord.Of(("Tables", FreshRestaurantParts.Tables(_tableCounts, _tableComponents)))),
            ("AllRoomsSavegame", MigrationRecord.Of(("AllRooms", FreshRestaurantParts.Rooms(_areaUnlockStates, _areaComponents)))),
            ("MissionCollectionSavegame", MigrationRecord.Of(("Objectives", FreshRestaurantParts.Missions(_missionIds)))),
            ("MarketingCampaignSavegame", MigrationRecord.Of(("ActiveMarketingCampaignId", (int)MigrationMarketingCampaignType.None))),
            ("AdCampaignSavegame", MigrationRecord.Of(("StartsAt", DateTime.MinValue), ("EndsAt", DateTime.MinValue))),
            ("SessionSavegame", MigrationRecord.Of(("StartedAtUtc", time.UtcNow), ("EndedAtUtc", time.UtcNow))),
            ("StatisticsSavegame", MigrationRecord.Of(("CumulativeCashGainedAmount", 0), ("CumulativeCashSpentAmount", 0))));
}
