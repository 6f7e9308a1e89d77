/*
 * Adds an empty advert history inside the player statistics and a creation time at the root of the
 * savegame, changing the passed document and returning it. PlayerStatisticsSavegame is only looked
 * up, so it has to exist already.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Services.Time;

namespace Brasserio.Features.Migrations;

/// <summary>Version 12: the advert statistics, and the savegame's meta record dated a day before the migration.</summary>
public sealed class MigrationV12(ITimeService time) : IMigration
{
    public int Number => 12;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddAdStatisticsSavegame(savegameData);
        MigrateAddMetaSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddAdStatisticsSavegame(JsonMigrationObject data) =>
        data["PlayerStatisticsSavegame"].SetOrAdd("AdStatisticsSavegame", CreateAdStatisticsSavegame());

    private void MigrateAddMetaSavegame(JsonMigrationObject data) => data.SetOrAdd("MetaSavegame", CreateMetaSavegame());

    private static JsonMigrationObject CreateAdStatisticsSavegame() =>
        MigrationRecord.Of(("AdsWatchedHistory", new List<JsonMigrationObject>()));

    /// <summary>
    /// Stored as a tick count, a long, which version 23 reads back to build a DateTime; a migration
    /// at noon UTC stores noon of the previous day.
    /// </summary>
    private JsonMigrationObject CreateMetaSavegame() =>
        MigrationRecord.Of(("SavegameCreatedAtUtc", time.UtcNow.AddDays(-1).Ticks));
}
