/*
 * Adds one unowned package, one game item with amount 0 and one delivery record with nothing
 * claimed, each to its own part of the savegame. The package and the item are pushed into lists
 * that must exist by now, while the delivery collection is set as a whole. The steps do not read
 * each other's results, so their order is free.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 50: the seven-day scheduled delivery: its package, its game item and its delivery record, none claimed.</summary>
public sealed class MigrationV50 : IMigration
{
    private const MigrationIapId NewIapId = MigrationIapId.ScheduledDelivery_7_Days;
    /// <summary>
    /// Next after 99, the last item id of version 49.
    /// </summary>
    private const int GameItemId = 100;
    private const MigrationGameItemType GameItemType = MigrationGameItemType.ScheduledDelivery;

    private enum MigrationIapId { NoAds = 1, Sweet_Deal_1 = 45, Sweet_Deal_2 = 46, Sweet_Deal_3 = 47, ScheduledDelivery_7_Days = 48 }

    private enum MigrationGameItemType
    {
        /// <summary>
        /// The numbers agree with version 49's copy and have to, since both versions write to the
        /// same item list.
        /// </summary>
        Cash = 0, Gems = 1, NoAds = 2, IncomeBoost = 3, IdleTime = 4, CollectibleCard = 5, CollectibleCardsChest = 6, CardGainBoost = 7,
        MysteryBox = 8, CollectibleCash = 9, PersonalizedCollectibleCard = 10, CustomerPoint = 11, ComponentBoost = 12, ChainCoins = 13,
        ManagerPoints = 14, ScheduledDelivery = 15, Manager = 16, ManagerChest = 17,
    }

    /// <summary>
    /// One record is created per member, so the collection gets a single entry with Type 0.
    /// </summary>
    private enum MigrationScheduledDeliveryType { SevenDayGemOffer = 0 }

    public int Number => 50;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddNewIap(savegameData);
        MigrateAddScheduledDeliveryGameItemSavegame(savegameData);
        MigrateAddScheduledDeliveryCollectionSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddNewIap(JsonMigrationObject data) =>
        data["IapPackageCollectionSavegame"]["IapPackageSavegames"].PushBackUnlessHeld("IapId",
            MigrationRecord.Of(("IapId", (int)NewIapId), ("IsOwned", false)));

    private static void MigrateAddScheduledDeliveryGameItemSavegame(JsonMigrationObject data) =>
        data["GameItemCollectionSavegame"]["GameItemSavegames"].PushBackUnlessHeld("Id",
            MigrationRecord.Of(("Id", GameItemId), ("GameItemType", (int)GameItemType), ("SubType", 0), ("Amount", 0)));

    private static void MigrateAddScheduledDeliveryCollectionSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("ScheduledDeliveryCollectionSavegame", MigrationRecord.Of(("ScheduledDeliverySavegames",
            EnumIterator.Ascending<MigrationScheduledDeliveryType>().Select(CreateScheduledDeliverySavegame).ToList())));

    /// <summary>
    /// LastDeliveryClaimed 0 together with DateTime.MinValue means that nothing has been claimed.
    /// </summary>
    private static JsonMigrationObject CreateScheduledDeliverySavegame(MigrationScheduledDeliveryType type) =>
        MigrationRecord.Of(("Type", (int)type), ("LastDeliveryClaimed", 0), ("LastClaimedAt", DateTime.MinValue));
}
