/*
 * Puts game item 49 into the savegame's list of game items with an amount of 0. Migrate edits the
 * object it is given and returns that same object, so the caller's reference sees the change too.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 38: the personalized collectible card enters the player's game items, none owned.</summary>
public sealed class MigrationV38 : IMigration
{
    private const int MigrationGameItemId = 49;

    /// <summary>
    /// The cast to int writes these numbers into the savegame, so renumbering a member changes
    /// stored data; the new item is saved with GameItemType 10.
    /// </summary>
    private enum MigrationGameItemType
    {
        Cash = 0, Gems = 1, NoAds = 2, IncomeBoost = 3, IdleTime = 4, CollectibleCard = 5, CollectibleCardsChest = 6, CardGainBoost = 7,
        MysteryBox = 8, CollectibleCash = 9, PersonalizedCollectibleCard = 10,
    }

    public int Number => 38;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddPersonalizedCollectibleCardGameItemSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddPersonalizedCollectibleCardGameItemSavegame(JsonMigrationObject data) =>
        data["GameItemCollectionSavegame"]["GameItemSavegames"].PushBackUnlessHeld("Id",
            CreateGameItemSavegame(MigrationGameItemId, MigrationGameItemType.PersonalizedCollectibleCard));

    private static JsonMigrationObject CreateGameItemSavegame(int id, MigrationGameItemType gameItemType) =>
        MigrationRecord.Of(("Id", id), ("GameItemType", (int)gameItemType), ("SubType", 0), ("Amount", 0));
}
