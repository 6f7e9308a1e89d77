/*
 * Brings manager 16 into an existing save by appending fresh records to lists the save already
 * holds. Migrate runs three steps on the object it is given and returns that same object, so the
 * save is changed in place. The steps write to separate lists and none reads what another wrote.
 * Every record goes in through PushBackUnlessHeld, keyed on its own id field. The private enums
 * and the path strings spell out the stored format, and the enums reach the save as plain numbers.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 84: the newest manager, Mrs Claus: her record, her game item and her cooldown in every restaurant.</summary>
public sealed class MigrationV84 : IMigration
{
    /// <summary>
    /// Cast to int when written, so the save holds 16. The game item below carries the same 16 as
    /// its SubType, and the two have to be changed together.
    /// </summary>
    private const MigrationManagerId ManagerId = MigrationManagerId.MrsClaus;

    /// <summary>
    /// This row becomes Id 279, GameItemType 16, SubType 16. The two 16s come from different
    /// numberings: the first is the Manager item type, the second equals the manager's id.
    /// </summary>
    private readonly IReadOnlyList<MigrationGameItem> _migrationGameItems = [new(279, MigrationGameItemType.Manager, 16)];

    /// <summary>
    /// Only the number is stored, through the cast in CreateGameItemSavegame, so renumbering a
    /// member changes what is written while renaming one does not.
    /// </summary>
    private enum MigrationGameItemType
    {
        Cash = 0, Gems = 1, NoAds = 2, IncomeBoost = 3, IdleTime = 4, CollectibleCard = 5, CollectibleCardsChest = 6, CardGainBoost = 7,
        MysteryBox = 8, CollectibleCash = 9, PersonalizedCollectibleCard = 10, CustomerPoint = 11, ComponentBoost = 12, ChainCoins = 13,
        ManagerPoints = 14, ScheduledDelivery = 15, Manager = 16, ManagerChest = 17, AvatarCustomization = 18, EventSeasonPass = 19,
        AdTicket = 20,
    }

    // Only the manager written here; the others of this version are never named by the migration.
    private enum MigrationManagerId { PreparedPeter = 0, MrsClaus = 16 }

    public int Number => 84;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddManagerSavegames(savegameData);
        MigrateAddGameItemSavegames(savegameData);
        MigrateAddManagerActiveEffectSavegames(savegameData);
        return savegameData;
    }

    private static void MigrateAddManagerSavegames(JsonMigrationObject data) =>
        data["ManagerCollectionSavegame"]["ManagerSavegames"].PushBackUnlessHeld("ManagerId", CreateManagerSavegame(ManagerId));

    private void MigrateAddGameItemSavegames(JsonMigrationObject data)
    {
        var items = data["GameItemCollectionSavegame"]["GameItemSavegames"];
        foreach (var item in _migrationGameItems) items.PushBackUnlessHeld("Id", CreateGameItemSavegame(item));
    }

    /// <summary>
    /// Regular restaurants hold the effect collection directly, while event and chain entries wrap
    /// theirs in a RestaurantSavegame, which is unwrapped before the shared step runs.
    /// </summary>
    private static void MigrateAddManagerActiveEffectSavegames(JsonMigrationObject data)
    {
        foreach (var restaurant in data["RestaurantCollectionSavegame"]["RestaurantSavegames"]) MigrateAddActiveEffectSavegame(restaurant);
        foreach (var eventRestaurant in data["EventRestaurantCollectionSavegame"]["EventRestaurantSavegames"])
            MigrateAddActiveEffectSavegame(eventRestaurant["RestaurantSavegame"]);
        foreach (var chainRestaurant in data["RestaurantChainsSavegame"]["ChainRestaurantCollectionSavegame"]["ChainRestaurantSavegames"])
            MigrateAddActiveEffectSavegame(chainRestaurant["RestaurantSavegame"]);
    }

    private static void MigrateAddActiveEffectSavegame(JsonMigrationObject restaurant) =>
        restaurant["ManagerActiveEffectCollectionSavegame"]["ManagerActiveEffectSavegames"]
            .PushBackUnlessHeld("ManagerId", CreateManagerActiveEffectSavegame(ManagerId));

    /// <summary>
    /// Promotion and level start at 0, and the matching game item is written with amount 0, so the
    /// migration adds entries without granting any quantity.
    /// </summary>
    private static JsonMigrationObject CreateManagerSavegame(MigrationManagerId managerId) =>
        MigrationRecord.Of(("ManagerId", (int)managerId), ("Promotion", 0), ("Level", 0));

    private static JsonMigrationObject CreateGameItemSavegame(MigrationGameItem item) =>
        MigrationRecord.Of(("Id", item.Id), ("GameItemType", (int)item.Type), ("SubType", item.SubType), ("Amount", 0));

    private static JsonMigrationObject CreateManagerActiveEffectSavegame(MigrationManagerId managerId) =>
        MigrationRecord.Of(("ManagerId", (int)managerId), ("CooldownDurationSavegame", CreateDurationSavegame()));

    /// <summary>
    /// Start and end are the same minimum date, a span of no length that lies in the past, so the
    /// new entry begins with no cooldown running.
    /// </summary>
    private static JsonMigrationObject CreateDurationSavegame() => MigrationRecord.Of(("StartsAt", DateTime.MinValue), ("EndsAt", DateTime.MinValue));

    private sealed record MigrationGameItem(int Id, MigrationGameItemType Type, int SubType);
}
