using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// The record of a newly started, locked restaurant as every migration from version 22 on writes it, from that
/// migration's own tables. A migration whose version keeps more per restaurant appends those records after it.
/// </summary>
public static class FreshRestaurantRecord
{
    private const int NoMarketingCampaign = -1;

    /// <param name="missionIdName">"MissionId" until objectives were renamed, "ObjectiveId" after.</param>
    public static JsonMigrationObject Build<TStaff, TTable, TArea>(int restaurantId, FreshRestaurantTables<TStaff, TTable, TArea> tables,
        DateTime sessionStartedAt, DateTime sessionEndedAt, string missionIdName = "MissionId")
        where TStaff : struct, Enum where TTable : struct, Enum where TArea : struct, Enum =>
        MigrationRecord.Of(
            ("RestaurantId", restaurantId),
            ("IsUnlocked", false),
            ("GameTimeSavegame", MigrationRecord.Of(("GameTimeTicks", TimeSpan.FromMinutes(tables.StartAtMinute).Ticks), ("TotalDays", 0))),
            ("CashSavegame", MigrationRecord.Of(("Amount", tables.StartCash))),
            ("IdleSavegame", MigrationRecord.Of(("OfflineSeconds", 0))),
            ("StarsSavegame", MigrationRecord.Of(("Stars", 0))),
            ("AllAreaStaffSavegame", MigrationRecord.Of(("AllAreaStaffSavegames", FreshRestaurantParts.Staff(tables.StaffCounts)))),
            ("TableCollectionSavegame", MigrationRecord.Of(("Tables", FreshRestaurantParts.Tables(tables.TableCounts, tables.TableComponents)))),
            ("AllRoomsSavegame", MigrationRecord.Of(("AllRooms", FreshRestaurantParts.Rooms(tables.AreaUnlockStates, tables.AreaComponents)))),
            ("MissionCollectionSavegame", MigrationRecord.Of(("Objectives", FreshRestaurantParts.Missions(tables.MissionIds, missionIdName)))),
            ("MarketingCampaignSavegame", MigrationRecord.Of(("ActiveMarketingCampaignId", NoMarketingCampaign))),
            ("AdCampaignSavegame", MigrationRecord.Of(("StartsAt", DateTime.MinValue), ("EndsAt", DateTime.MinValue))),
            ("SessionSavegame", MigrationRecord.Of(("StartedAtUtc", sessionStartedAt), ("EndedAtUtc", sessionEndedAt))),
            ("StatisticsSavegame", MigrationRecord.Of(("CumulativeCashGainedAmount", 0), ("CumulativeCashSpentAmount", 0))));

    /// <summary>Gives every room and table of the record its own milestone collection of open objectives.</summary>
    public static void AddMilestoneCollections(JsonMigrationObject restaurant, IReadOnlyList<int> objectiveIds)
    {
        foreach (var room in restaurant["AllRoomsSavegame"]["AllRooms"])
            room.SetOrAdd("MilestoneCollectionSavegame", FreshRestaurantParts.MilestoneCollection(objectiveIds));
        foreach (var table in restaurant["TableCollectionSavegame"]["Tables"])
            table.SetOrAdd("MilestoneCollectionSavegame", FreshRestaurantParts.MilestoneCollection(objectiveIds));
    }

    /// <summary>
    /// The records restaurants gained with tiers and the start cash bonus, for a record built after those came in:
    /// tier 0, not renovating, no start cash received.
    /// </summary>
    public static void AddTierRecords(JsonMigrationObject restaurant)
    {
        restaurant.Add("TierSavegame", MigrationRecord.Of(("Tier", 0)));
        restaurant.Add("RestaurantTierUpgradeSavegame", MigrationRecord.Of(
            ("UpgradeDuration", MigrationRecord.Of(("StartsAt", DateTime.MinValue), ("EndsAt", DateTime.MinValue))), ("IsRenovating", false)));
        restaurant.Add("AdditionalStartCashSavegame", MigrationRecord.Of(("ReceivedAmount", 0)));
    }

    /// <summary>Appends the record to the restaurant collection, unless a record of its restaurant id is there already.</summary>
    public static void AppendToCollection(JsonMigrationObject data, JsonMigrationObject restaurant)
    {
        var collection = data["RestaurantCollectionSavegame"];
        var restaurants = collection["RestaurantSavegames"].AsList();
        restaurants.AddUnlessHeld("RestaurantId", restaurant);
        collection.SetOrAdd("RestaurantSavegames", restaurants);
    }
}
