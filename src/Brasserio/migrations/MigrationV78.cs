using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 78: the lifetime purchase value starts at 0; the backend reports the real one.</summary>
public sealed class MigrationV78 : IMigration
{
    public int Number => 78;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddTotalValueToDateToIapStatistics(savegameData);
        return savegameData;
    }

    private static void MigrateAddTotalValueToDateToIapStatistics(JsonMigrationObject data) =>
        data["PlayerStatisticsSavegame"]["IapStatisticsSavegame"].SetOrAdd("TotalValueUsdCents", 0);
}
