using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 65: the surprise gift, and a card chest game item.</summary>
public sealed class MigrationV65 : IMigration
{
    /// <summary>
    /// Comes right after 266, the highest id that MigrationV57 gives out. Id is the key passed to
    /// PushBackUnlessHeld, so it must differ from that of the other items.
    /// </summary>
    private const int NewGameItemId = 267;
    /// <summary>
    /// Tells this chest apart from other items of type CollectibleCardsChest; MigrationV67 goes on
    /// with 6 and 7.
    /// </summary>
    private const int NewGameItemSubType = 5;

    private enum MigrationGameItemType
    {
        Cash = 0, Gems = 1, NoAds = 2, IncomeBoost = 3, IdleTime = 4, CollectibleCard = 5, CollectibleCardsChest = 6, CardGainBoost = 7,
        MysteryBox = 8, CollectibleCash = 9, PersonalizedCollectibleCard = 10, CustomerPoint = 11, ComponentBoost = 12, ChainCoins = 13,
        ManagerPoints = 14, ScheduledDelivery = 15, Manager = 16, ManagerChest = 17, AvatarCustomization = 18,
    }

    public int Number => 65;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddSurpriseGiftSavegame(savegameData);
        MigrateAddNewGameItemSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddSurpriseGiftSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("SurpriseGiftSavegame", CreateSurpriseGiftSavegame());

    private static void MigrateAddNewGameItemSavegame(JsonMigrationObject data) =>
        data["GameItemCollectionSavegame"]["GameItemSavegames"].PushBackUnlessHeld("Id",
            CreateGameItemSavegame(NewGameItemId, MigrationGameItemType.CollectibleCardsChest, NewGameItemSubType));

    private static JsonMigrationObject CreateSurpriseGiftSavegame() => MigrationRecord.Of(("CurrentStep", 0), ("IsClaimable", false));

    private static JsonMigrationObject CreateGameItemSavegame(int id, MigrationGameItemType gameItemType, int subType) =>
        MigrationRecord.Of(("Id", id), ("GameItemType", (int)gameItemType), ("SubType", subType), ("Amount", 0));
}
