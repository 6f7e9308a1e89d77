/*
 * Puts two new collections at the root of the savegame, each a record holding a list with one
 * entry. Migrate changes the document in place through two steps that do not depend on each other,
 * and returns the same object.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 11: the purchase package and game item collections, each with its no-ads entry.</summary>
public sealed class MigrationV11 : IMigration
{
    private const int MigrationSavedGameId = 2;

    /// <summary>
    /// The cast to int writes these numbers into the savegame, so they must stay as stored; version
    /// 13 adds to the same list from IapId 8 on.
    /// </summary>
    private enum MigrationIapId { NoAds = 1 }

    private enum MigrationGameItemType { Cash = 0, Gems = 1, NoAds = 2 }

    public int Number => 11;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddIapPackageCollectionSavegame(savegameData);
        MigrateAddGameItemCollectionSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddIapPackageCollectionSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("IapPackageCollectionSavegame", CreateIapPackageCollectionSavegame());

    private static void MigrateAddGameItemCollectionSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("GameItemCollectionSavegame", CreateGameItemCollectionSavegame());

    private static JsonMigrationObject CreateIapPackageCollectionSavegame() =>
        MigrationRecord.Of(("IapPackageSavegames", new List<JsonMigrationObject> { CreateIapPackageSavegame() }));

    private static JsonMigrationObject CreateIapPackageSavegame() =>
        MigrationRecord.Of(("IapId", (int)MigrationIapId.NoAds), ("IsOwned", false));

    private static JsonMigrationObject CreateGameItemCollectionSavegame() =>
        MigrationRecord.Of(("GameItemSavegames", new List<JsonMigrationObject> { CreateGameItemSavegame() }));

    /// <summary>
    /// Yields Id 2, GameItemType 2, SubType 0, Amount 0. Id and type merely happen to be equal:
    /// version 13 gives Id 4 to type 3.
    /// </summary>
    private static JsonMigrationObject CreateGameItemSavegame() =>
        MigrationRecord.Of(("Id", MigrationSavedGameId), ("GameItemType", (int)MigrationGameItemType.NoAds), ("SubType", 0), ("Amount", 0));
}
