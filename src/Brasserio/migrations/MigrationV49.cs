/*
 * Adds the starting data for chains and managers in four steps that write to separate parts of the
 * savegame: chain records, manager records, game items and per-restaurant data. The first three
 * work from the root object; the last walks normal and event restaurants in one sequence.
 * MigrationManagerId ties the parts together, as its numbers serve as ManagerId in the manager
 * records, cooldowns and assignments and match the SubType of the manager items.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 49: restaurant chains and managers. Empty chain records, every manager at level 0, the chain coin, manager
/// point, manager and manager chest items with amount 0, and per restaurant the managers' cooldowns (none running)
/// and an empty manager assignment in every room.
/// </summary>
public sealed class MigrationV49 : IMigration
{
    /// <summary>
    /// Ids run from 81 to 99 without a gap. Manager n has id 83 + n and SubType n, so manager 0 is
    /// item 83 and manager 15 is item 98. The range of 16 must match the number of members in
    /// MigrationManagerId, and a seventeenth would collide with the chest at 99.
    /// </summary>
    private readonly IReadOnlyList<MigrationGameItem> _gameItems =
    [
        new(81, MigrationGameItemType.ChainCoins, 0),
        new(82, MigrationGameItemType.ManagerPoints, 0),
        .. Enumerable.Range(0, 16).Select(n => new MigrationGameItem(83 + n, MigrationGameItemType.Manager, n)),
        new(99, MigrationGameItemType.ManagerChest, 0),
    ];

    private enum MigrationGameItemType
    {
        Cash = 0, Gems = 1, NoAds = 2, IncomeBoost = 3, IdleTime = 4, CollectibleCard = 5, CollectibleCardsChest = 6, CardGainBoost = 7,
        MysteryBox = 8, CollectibleCash = 9, PersonalizedCollectibleCard = 10, CustomerPoint = 11, ComponentBoost = 12, ChainCoins = 13,
        ManagerPoints = 14, ScheduledDelivery = 15, Manager = 16, ManagerChest = 17,
    }

    private enum MigrationManagerId
    {
        PreparedPeter = 0, HenryJr = 1, JokingJenny = 2, AndrewSteward = 3, LucyONeil = 4, MarthaCunning = 5, TonySmart = 6, MaxWealth = 7,
        RoseGreenTea = 8, CoolKathy = 9, AbbyWright = 10, StylishSteve = 11, MrTapsey = 12, ProfTrinket = 13, HaleyHouse = 14, BillyCash = 15,
    }

    private enum MigrationManagerAssignmentState { None = 0, Assigned = 1 }

    public int Number => 49;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddRestaurantChainsSavegame(savegameData);
        MigrateAddManagerCollectionSavegame(savegameData);
        MigrateAddGameItemSavegames(savegameData);
        MigrateRestaurantSavegames(savegameData);
        return savegameData;
    }

    /// <summary>
    /// Both lists are written empty instead of being left out, so a reader finds a list with no
    /// entries.
    /// </summary>
    private static void MigrateAddRestaurantChainsSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("RestaurantChainsSavegame", MigrationRecord.Of(
            ("ChainSeasonCollectionSavegame", MigrationRecord.Of(("ChainSeasonSavegames", new List<JsonMigrationObject>()))),
            ("ChainRestaurantCollectionSavegame", MigrationRecord.Of(("ChainRestaurantSavegames", new List<JsonMigrationObject>())))));

    private static void MigrateAddManagerCollectionSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("ManagerCollectionSavegame", MigrationRecord.Of(("ManagerSavegames",
            EnumIterator.Ascending<MigrationManagerId>().Select(id => MigrationRecord.Of(("ManagerId", (int)id), ("Promotion", 0), ("Level", 0))).ToList())));

    private void MigrateAddGameItemSavegames(JsonMigrationObject data)
    {
        var items = data["GameItemCollectionSavegame"]["GameItemSavegames"];
        foreach (var item in _gameItems) items.PushBackUnlessHeld("Id", CreateGameItemSavegame(item.Id, item.Type, item.SubType));
    }

    private static void MigrateRestaurantSavegames(JsonMigrationObject data)
    {
        // Event restaurants are unwrapped through RestaurantSavegame so that both kinds have the
        // same shape in the loop. The sequence is lazy, which works here because the loop adds to
        // the restaurants and not to the lists being walked.
        var restaurants = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList()
            .Concat(data["EventRestaurantCollectionSavegame"]["EventRestaurantSavegames"].AsList().Select(e => e["RestaurantSavegame"]));
        foreach (var restaurant in restaurants)
        {
            MigrateAddManagerActiveEffectCollectionSavegameForRestaurant(restaurant);
            MigrateAddManagerAssignmentSavegamesForRestaurant(restaurant);
        }
    }

    private static void MigrateAddManagerActiveEffectCollectionSavegameForRestaurant(JsonMigrationObject restaurant) =>
        restaurant.SetOrAdd("ManagerActiveEffectCollectionSavegame", MigrationRecord.Of(("ManagerActiveEffectSavegames",
            EnumIterator.Ascending<MigrationManagerId>().Select(CreateManagerActiveEffectSavegame).ToList())));

    private static void MigrateAddManagerAssignmentSavegamesForRestaurant(JsonMigrationObject restaurant)
    {
        // ManagerId 0 is a real manager, so it is AssignmentState None that marks the room as
        // unassigned; the id alone does not show it.
        foreach (var room in restaurant["AllRoomsSavegame"]["AllRooms"])
            room.SetOrAdd("ManagerAssignmentSavegame", MigrationRecord.Of(("ManagerId", (int)MigrationManagerId.PreparedPeter),
                ("AssignmentState", (int)MigrationManagerAssignmentState.None)));
    }

    /// <summary>
    /// Start and end are the same earliest date, a period of zero length that is long past, so no
    /// cooldown is running.
    /// </summary>
    private static JsonMigrationObject CreateManagerActiveEffectSavegame(MigrationManagerId managerId) =>
        MigrationRecord.Of(("ManagerId", (int)managerId),
            ("CooldownDurationSavegame", MigrationRecord.Of(("StartsAt", DateTime.MinValue), ("EndsAt", DateTime.MinValue))));

    private static JsonMigrationObject CreateGameItemSavegame(int id, MigrationGameItemType gameItemType, int subType) =>
        MigrationRecord.Of(("Id", id), ("GameItemType", (int)gameItemType), ("SubType", subType), ("Amount", 0));

    private sealed record MigrationGameItem(int Id, MigrationGameItemType Type, int SubType);
}
