/*
 * Gives the save a PlayerStatisticsSavegame whose only content is IapStatisticsSavegame with an
 * empty PurchaseHistory, built from the inside out and set on the root object in place.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 9: the player statistics, with an empty purchase history.</summary>
public sealed class MigrationV9 : IMigration
{
    public int Number => 9;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddPlayerStatisticsSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddPlayerStatisticsSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("PlayerStatisticsSavegame", CreateAddPlayerStatisticsSavegame());

    private static JsonMigrationObject CreateAddPlayerStatisticsSavegame() =>
        MigrationRecord.Of(("IapStatisticsSavegame", CreateIapStatisticsSavegame()));

    /// <summary>
    /// The list is written even though it is empty, so PurchaseHistory exists in the save as a list
    /// from this version on.
    /// </summary>
    private static JsonMigrationObject CreateIapStatisticsSavegame() =>
        MigrationRecord.Of(("PurchaseHistory", new List<JsonMigrationObject>()));
}
