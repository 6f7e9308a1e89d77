/*
 * Cuts short the component boost upgrades whose end lies in the future, by moving that end to the
 * current time. Migrate goes through the stored list and changes the records in place.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Services.Time;

namespace Brasserio.Features.Migrations;

/// <summary>Version 59: every component boost still running ends now.</summary>
public sealed class MigrationV59(ITimeService time) : IMigration
{
    public int Number => 59;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateFinishAllRunningComponentBoostUpgradeSavegame(savegameData);
        return savegameData;
    }

    private void MigrateFinishAllRunningComponentBoostUpgradeSavegame(JsonMigrationObject data)
    {
        // Read once, so that each boost is compared with, and set to, the same instant.
        var now = time.UtcNow;
        foreach (var boost in data["ComponentBoostUpgradeCollectionSavegame"]["ComponentBoostUpgradeSavegames"].AsList())
            MigrateFinishRunningComponentBoostUpgradeSavegame(boost, now);
    }

    // Compared as stored, whatever kind the stored date has.
    private static void MigrateFinishRunningComponentBoostUpgradeSavegame(JsonMigrationObject boost, DateTime now)
    {
        var duration = boost["DurationSavegame"];
        // With now at 12:00, an end of 14:00 becomes 12:00 while one of 11:00 stays as it is.
        if (duration.Get<DateTime>("EndsAt") > now) duration.Set("EndsAt", now);
    }
}
