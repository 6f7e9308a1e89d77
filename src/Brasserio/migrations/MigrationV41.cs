/*
 * Prepares a savegame for component boosts in three steps: a tutorial entry, the new game items,
 * and a collection of timers. Items and timers are both generated from MigrationComponentBoostId,
 * which keeps the two sets in step. The tutorial and items are appended to existing lists under a
 * key check, while the timer collection is set whole at the root.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 41: component boosts. Their tutorial is registered, the customer point and one game item per boost enter
/// the player's items, none owned, and every boost gets a timer, none running.
/// </summary>
public sealed class MigrationV41 : IMigration
{
    /// <summary>
    /// Maps a game item id to its sub type: item 50 gets sub type 0.
    /// </summary>
    private readonly IReadOnlyDictionary<int, int> _customerPointGameItems = new Dictionary<int, int> { [50] = 0 };

    // Game item ids follow the boosts in their numeric order, from 51.
    private readonly IReadOnlyDictionary<int, MigrationComponentBoostId> _componentBoostGameItems =
        EnumIterator.Ascending<MigrationComponentBoostId>().Select((boost, index) => (Id: 51 + index, boost)).ToDictionary(b => b.Id, b => b.boost);

    private enum MigrationTutorialType
    {
        StartGameTutorial = 0, BuyTableTutorial = 1, EnterEventTutorial = 2, StartEventTutorial = 3, RenovationTutorial = 4,
        RenovationCompleteTutorial = 5, ComponentBoostTutorial = 6,
    }

    private enum MigrationTutorialState { None = 0, Running = 1, Completed = 2 }

    private enum MigrationGameItemType
    {
        Cash = 0, Gems = 1, NoAds = 2, IncomeBoost = 3, IdleTime = 4, CollectibleCard = 5, CollectibleCardsChest = 6, CardGainBoost = 7,
        MysteryBox = 8, CollectibleCash = 9, PersonalizedCollectibleCard = 10, CustomerPoint = 11, ComponentBoost = 12,
    }

    /// <summary>
    /// The numbers are saved as the SubType of a game item and as ComponentBoostId. Item ids come
    /// from a member's position in the ascending order, so inserting a value shifts the item ids
    /// after it: a new 105 would take the id KitchenOvens has now and push that one up by one.
    /// </summary>
    private enum MigrationComponentBoostId
    {
        None = 0, Tables = 100, Seats = 101, LobbyDesks = 102, ChoppingStations = 103, KitchenCupboards = 104, KitchenOvens = 200,
        Vacuums = 201, Fridges = 202, Freezers = 203, ShowCookingTables = 204, KaraokeMachines = 205, BigGenerators = 206,
        LobbyPhones = 300, LobbyComputers = 301, SmallGenerators = 302, Sinks = 303, Ventilation = 304, BarDrinks = 400,
        DiningCondiments = 401, ShowCookingFood = 402, CafeDrinks = 403, DiningDrinks = 404, DiningPlates = 405,
        LobbyDecorations = 500, BathroomDecorations = 501, BarDecorations = 502, ShowCookingDecorations = 503, KaraokeDecorations = 504,
    }

    public int Number => 41;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddTutorialSavegame(savegameData);
        MigrateAddGameItemSavegames(savegameData);
        MigrateAddComponentBoostUpgradeCollectionSavegame(savegameData);
        return savegameData;
    }

    /// <summary>
    /// State None with step index 0 records a tutorial that has not begun.
    /// </summary>
    private static void MigrateAddTutorialSavegame(JsonMigrationObject data) =>
        data["TutorialCollectionSavegame"]["TutorialSavegames"].PushBackUnlessHeld("TutorialId",
            MigrationRecord.Of(("TutorialId", (int)MigrationTutorialType.ComponentBoostTutorial), ("State", (int)MigrationTutorialState.None),
                ("CurrentStepIndex", 0)));

    private void MigrateAddGameItemSavegames(JsonMigrationObject data)
    {
        var items = data["GameItemCollectionSavegame"]["GameItemSavegames"];
        // The customer point goes in first, so a list without these items grows in id order: 50,
        // then 51 and up.
        foreach (var (id, subType) in _customerPointGameItems)
            items.PushBackUnlessHeld("Id", CreateGameItemSavegame(id, MigrationGameItemType.CustomerPoint, subType));
        // SubType holds the boost's number, which links the item to the timer with the same
        // ComponentBoostId.
        foreach (var (id, boost) in _componentBoostGameItems)
            items.PushBackUnlessHeld("Id", CreateGameItemSavegame(id, MigrationGameItemType.ComponentBoost, (int)boost));
    }

    private static void MigrateAddComponentBoostUpgradeCollectionSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("ComponentBoostUpgradeCollectionSavegame", CreateComponentBoostCollectionUpgradeSavegame());

    private static JsonMigrationObject CreateGameItemSavegame(int id, MigrationGameItemType gameItemType, int subType) =>
        MigrationRecord.Of(("Id", id), ("GameItemType", (int)gameItemType), ("SubType", subType), ("Amount", 0));

    /// <summary>
    /// Walks the same enum in the same way as _componentBoostGameItems, so a boost that has an item
    /// has a timer as well.
    /// </summary>
    private static JsonMigrationObject CreateComponentBoostCollectionUpgradeSavegame() =>
        MigrationRecord.Of(("ComponentBoostUpgradeSavegames",
            EnumIterator.Ascending<MigrationComponentBoostId>().Select(CreateComponentBoostUpgradeSavegame).ToList()));

    /// <summary>
    /// Start and end are both DateTime.MinValue, a span of zero length in the distant past, so no
    /// boost counts as running.
    /// </summary>
    private static JsonMigrationObject CreateComponentBoostUpgradeSavegame(MigrationComponentBoostId id) =>
        MigrationRecord.Of(("ComponentBoostId", (int)id),
            ("DurationSavegame", MigrationRecord.Of(("StartsAt", DateTime.MinValue), ("EndsAt", DateTime.MinValue))));
}
