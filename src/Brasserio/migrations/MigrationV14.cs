/*
 * Turns a savegame with one restaurant at its root into one with a list of restaurants. Migrate
 * first builds the collection: the Diner takes over the ten records named in
 * RestaurantRecordNames, and the Chinese restaurant is built from the tables in this class without
 * reading the document. Only then are the ten root entries removed, since the Diner's records come
 * from there. Both restaurants end up with the same record names plus a RestaurantId, so later
 * versions can loop over them alike. The document is changed in place and returned.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 14: several restaurants. The single restaurant's records move into the Diner's record, and a fresh
/// Chinese restaurant joins it in the new restaurant collection.
/// </summary>
public sealed class MigrationV14 : IMigration
{
    /// <summary>
    /// 342000000000 ticks of 100 ns are 34200 seconds, or 9.5 hours after midnight.
    /// </summary>
    private const long StartGameTimeTicks = 342000000000; // 09:30
    private const double StartCash = 224.0;

    /// <summary>
    /// Used for copying into the Diner and for removing from the root, so a name added here is
    /// moved and a name left out stays at the root. CreateRestaurantSavegame spells out the same
    /// ten names and has to be kept in step.
    /// </summary>
    private static readonly string[] RestaurantRecordNames =
    [
        "GameTimeSavegame", "CashSavegame", "IdleSavegame", "StarsSavegame", "AllAreaStaffSavegame", "TableCollectionSavegame",
        "AllRoomsSavegame", "MissionCollectionSavegame", "MarketingCampaignSavegame", "AdCampaignSavegame",
    ];

    private readonly IReadOnlyDictionary<MigrationStaffType, int> _staffCounts = new Dictionary<MigrationStaffType, int>
    {
        [MigrationStaffType.Waiter] = 1, [MigrationStaffType.Cleaner] = 1, [MigrationStaffType.Chef] = 1,
        [MigrationStaffType.Host] = 1, [MigrationStaffType.Bartender] = 0,
    };

    private readonly IReadOnlyDictionary<MigrationTableType, int> _tableCounts = new Dictionary<MigrationTableType, int>
    {
        [MigrationTableType.Small] = 2, [MigrationTableType.Big] = 4, [MigrationTableType.Outside] = 2,
    };

    /// <summary>
    /// Levels are given by position, so their order matters. Small tables have seven components,
    /// the others eight, and the first four of each start at level 1.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationTableType, IReadOnlyDictionary<int, int>> _tableComponents =
        new Dictionary<MigrationTableType, IReadOnlyDictionary<int, int>>
        {
            [MigrationTableType.Small] = ComponentLevels.FromOne(1, 1, 1, 1, 0, 0, 0),
            [MigrationTableType.Big] = ComponentLevels.FromOne(1, 1, 1, 1, 0, 0, 0, 0),
            [MigrationTableType.Outside] = ComponentLevels.FromOne(1, 1, 1, 1, 0, 0, 0, 0),
        };

    /// <summary>
    /// The bathroom and the bar start locked, which fits the bartender count of 0. They still have
    /// component levels in _areaComponents.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationAreaType, bool> _areaUnlockStates = new Dictionary<MigrationAreaType, bool>
    {
        [MigrationAreaType.Dining] = true, [MigrationAreaType.Cleaning] = true, [MigrationAreaType.Kitchen] = true,
        [MigrationAreaType.Parking] = true, [MigrationAreaType.Lobby] = true, [MigrationAreaType.Power] = true,
        [MigrationAreaType.Office] = true, [MigrationAreaType.Bathroom] = false, [MigrationAreaType.Bar] = false,
    };

    /// <summary>
    /// Dining and Office are listed without levels, so every area in the enum has an entry here as
    /// well as in _areaUnlockStates.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationAreaType, IReadOnlyDictionary<int, int>> _areaComponents =
        new Dictionary<MigrationAreaType, IReadOnlyDictionary<int, int>>
        {
            [MigrationAreaType.Dining] = ComponentLevels.FromOne(),
            [MigrationAreaType.Cleaning] = ComponentLevels.FromOne(0, 0, 0, 0),
            [MigrationAreaType.Kitchen] = ComponentLevels.FromOne(1, 0, 0, 0, 0, 0, 0, 0),
            [MigrationAreaType.Parking] = ComponentLevels.FromOne(1, 1),
            [MigrationAreaType.Lobby] = ComponentLevels.FromOne(1, 0, 0, 0, 0, 0, 0, 0),
            [MigrationAreaType.Power] = ComponentLevels.FromOne(1, 0, 0, 0),
            [MigrationAreaType.Office] = ComponentLevels.FromOne(),
            [MigrationAreaType.Bathroom] = ComponentLevels.FromOne(1, 0, 1, 0, 0, 0, 0, 0, 0),
            [MigrationAreaType.Bar] = ComponentLevels.FromOne(1, 1, 0, 0, 0, 0, 0),
        };

    /// <summary>
    /// Range takes a start and a count, so the ids run from 0 to 21.
    /// </summary>
    private readonly IReadOnlyList<int> _missionIds = Enumerable.Range(0, 22).ToArray();

    /// <summary>
    /// These numbers are stored as RestaurantId, and version 16 looks up its unlock flags by them.
    /// </summary>
    private enum MigrationRestaurantId { Diner = 0, Chinese = 1 }

    private enum MigrationAreaType { Dining = 1, Cleaning = 2, Kitchen = 3, Parking = 4, Lobby = 5, Power = 6, Office = 7, Bathroom = 8, Bar = 9 }

    private enum MigrationTableType { Small = 0, Big = 1, Outside = 2 }

    private enum MigrationStaffType { Waiter = 1, Cleaner = 2, Chef = 3, Host = 4, Bartender = 5 }

    private enum MigrationMarketingCampaignType { None = -1, Prints = 1, Radio = 2, Cinema = 3, Internet = 4 }

    public int Number => 14;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddRestaurantCollectionSavegame(savegameData);
        MigrateRemoveOriginalSavegames(savegameData);
        return savegameData;
    }

    private void MigrateAddRestaurantCollectionSavegame(JsonMigrationObject data)
    {
        var collection = CreateRestaurantCollectionSavegame();
        // Must run while the ten records are still at the root. The Diner goes into the list
        // before the Chinese restaurant.
        var diner = CreateRestaurantSavegameFromOriginal(data);
        var chinese = CreateRestaurantSavegame(MigrationRestaurantId.Chinese);
        collection["RestaurantSavegames"].PushBack(diner);
        collection["RestaurantSavegames"].PushBack(chinese);
        data.SetOrAdd("RestaurantCollectionSavegame", collection);
    }

    private static void MigrateRemoveOriginalSavegames(JsonMigrationObject data)
    {
        foreach (var name in RestaurantRecordNames) data.Remove(name);
    }

    private static JsonMigrationObject CreateRestaurantCollectionSavegame() =>
        MigrationRecord.Of(("CurrentRestaurantId", (int)MigrationRestaurantId.Diner), ("RestaurantSavegames", new List<JsonMigrationObject>()));

    // The one builder that reads the document: every record is read before anything is removed.
    private static JsonMigrationObject CreateRestaurantSavegameFromOriginal(JsonMigrationObject data)
    {
        var restaurant = MigrationRecord.Of(("RestaurantId", (int)MigrationRestaurantId.Diner));
        // Each record is attached under its old name with its content untouched, so the player's
        // progress carries over.
        foreach (var name in RestaurantRecordNames) restaurant.Add(name, data[name]);
        return restaurant;
    }

    /// <summary>
    /// Only the Chinese restaurant is built here. It has no ongoing campaign: the marketing id is
    /// -1 and the advert campaign starts and ends at DateTime.MinValue.
    /// </summary>
    private JsonMigrationObject CreateRestaurantSavegame(MigrationRestaurantId restaurantId) =>
        MigrationRecord.Of(
            ("RestaurantId", (int)restaurantId),
            ("GameTimeSavegame", MigrationRecord.Of(("GameTimeTicks", StartGameTimeTicks), ("TotalDays", 0))),
            ("CashSavegame", MigrationRecord.Of(("Amount", StartCash))),
            ("IdleSavegame", MigrationRecord.Of(("OfflineSeconds", 0))),
            ("StarsSavegame", MigrationRecord.Of(("GainedExperience", 0))),
            ("AllAreaStaffSavegame", MigrationRecord.Of(("AllAreaStaffSavegames", FreshRestaurantParts.Staff(_staffCounts)))),
            ("TableCollectionSavegame", MigrationRecord.Of(("Tables", FreshRestaurantParts.Tables(_tableCounts, _tableComponents)))),
            ("AllRoomsSavegame", MigrationRecord.Of(("AllRooms", FreshRestaurantParts.Rooms(_areaUnlockStates, _areaComponents)))),
            ("MissionCollectionSavegame", MigrationRecord.Of(("MissionSavegames", FreshRestaurantParts.Missions(_missionIds)))),
            ("MarketingCampaignSavegame", MigrationRecord.Of(("ActiveMarketingCampaignId", (int)MigrationMarketingCampaignType.None))),
            ("AdCampaignSavegame", MigrationRecord.Of(("StartsAt", DateTime.MinValue), ("EndsAt", DateTime.MinValue))));
}
