/*
 * Adds a reward record with nothing claimed and a chest item with amount 0 to the savegame it is
 * given, changing that object in place and returning it. The two steps touch separate parts of the
 * savegame, so neither depends on the other.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 47: the daily-reward calendar, and the random rare card chest as a game item.</summary>
public sealed class MigrationV47 : IMigration
{
    /// <summary>
    /// Stored as the item's Id, the key of the held check; version 49 continues from 81.
    /// </summary>
    private const int ChestId = 80;

    private enum MigrationGameItemType
    {
        Cash = 0, Gems = 1, NoAds = 2, IncomeBoost = 3, IdleTime = 4, CollectibleCard = 5, CollectibleCardsChest = 6, CardGainBoost = 7,
        MysteryBox = 8, CollectibleCash = 9, PersonalizedCollectibleCard = 10, CustomerPoint = 11, ComponentBoost = 12,
    }

    private enum MigrationChestType { Small = 0, Advanced = 1, Mega = 2, Epic = 3, RandomRare = 4, Event = 100 }

    public int Number => 47;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddRecurringRewardsSavegame(savegameData);
        MigrateAddNewChestItemSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddRecurringRewardsSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("RecurringRewardsSavegame", CreateRecurringRewardsSavegame());

    /// <summary>
    /// The record is told apart from other chests by its SubType: GameItemType 6 with SubType 4.
    /// </summary>
    private static void MigrateAddNewChestItemSavegame(JsonMigrationObject data) =>
        data["GameItemCollectionSavegame"]["GameItemSavegames"].PushBackUnlessHeld("Id",
            CreateGameItemSavegame(ChestId, MigrationGameItemType.CollectibleCardsChest, (int)MigrationChestType.RandomRare));

    /// <summary>
    /// Day 0 and DateTime.MinValue, the earliest date the type can hold, stand for no claim yet.
    /// </summary>
    private static JsonMigrationObject CreateRecurringRewardsSavegame() =>
        MigrationRecord.Of(("LastDayClaimed", 0), ("LastClaimedDate", DateTime.MinValue));

    private static JsonMigrationObject CreateGameItemSavegame(int id, MigrationGameItemType gameItemType, int subType) =>
        MigrationRecord.Of(("Id", id), ("GameItemType", (int)gameItemType), ("SubType", subType), ("Amount", 0));
}
