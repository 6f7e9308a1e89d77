/*
 * Sets HasReceivedReward to false inside RateUsSavegame, which is only looked up and so has to
 * exist already; the passed document is changed in place and returned.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 15: the rate-us reward's flag, not received.</summary>
public sealed class MigrationV15 : IMigration
{
    public int Number => 15;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddHasGottenReward(savegameData);
        return savegameData;
    }

    private static void MigrateAddHasGottenReward(JsonMigrationObject data) => data["RateUsSavegame"].SetOrAdd("HasReceivedReward", false);
}
