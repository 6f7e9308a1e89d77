/*
 * Puts a new marketing campaign record at the top level of the save, in place, and hands the same
 * object back.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 6: the marketing campaign record, with no campaign running.</summary>
public sealed class MigrationV6 : IMigration
{
    /// <summary>
    /// None is -1 and not 0, so the idle state has to be written out: a stored 0 would match no
    /// member of this enum.
    /// </summary>
    private enum MigrationMarketingCampaignType { None = -1, Print = 1, Radio = 2, Movie = 3, Internet = 4 }

    public int Number => 6;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddMarketingCampaignSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddMarketingCampaignSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("MarketingCampaignSavegame", CreateMarketingCampaignSavegame());

    private static JsonMigrationObject CreateMarketingCampaignSavegame() =>
        MigrationRecord.Of(("ActiveMarketingCampaignId", (int)MigrationMarketingCampaignType.None));
}
