/*
 * Creates the package collection with a single record, whose IsOwned flag tells whether the
 * purchase history in the player statistics has at least one entry; the history is read and not
 * changed.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 54: the in-game-currency packages with the first purchase pack, owned by a player who bought anything before.</summary>
public sealed class MigrationV54 : IMigration
{
    /// <summary>
    /// Just FirstTimePurchasePack, number 8, is written; the other members get no record.
    /// </summary>
    private enum MigrationIgpId
    {
        CollectibleCardChest0 = 1, CollectibleCardChest1 = 2, CollectibleCardChest2 = 3, FacebookReward = 4, EventChest = 5,
        ManagerChest0 = 6, ManagerChest1 = 7, FirstTimePurchasePack = 8,
    }

    public int Number => 54;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddIgpPackageCollectionSavegame(savegameData);
        return savegameData;
    }

    /// <summary>
    /// An empty history gives false; one entry of whatever kind is enough for true.
    /// </summary>
    private static bool HasAnyPurchase(JsonMigrationObject data) =>
        data["PlayerStatisticsSavegame"]["IapStatisticsSavegame"]["PurchaseHistory"].AsList().Count > 0;

    private static void MigrateAddIgpPackageCollectionSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("IgpPackageCollectionSavegame", CreateIgpPackageCollectionSavegame(HasAnyPurchase(data)));

    private static JsonMigrationObject CreateIgpPackageCollectionSavegame(bool hasAnyPurchase) =>
        MigrationRecord.Of(("IgpPackageSavegames", new List<JsonMigrationObject>
        {
            CreateIgpPackageSavegame(MigrationIgpId.FirstTimePurchasePack, hasAnyPurchase),
        }));

    private static JsonMigrationObject CreateIgpPackageSavegame(MigrationIgpId igpId, bool isOwned) =>
        MigrationRecord.Of(("IgpId", (int)igpId), ("IsOwned", isOwned));
}
