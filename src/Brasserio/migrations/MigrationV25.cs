/*
 * Adds three records at the root of the savegame and a session count to the SessionSavegame
 * already there. The four steps touch different records, so none relies on another, and the
 * document is changed in place and returned. The A/B test list starts empty, while the rewarded
 * videos get one entry per advert placement.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 25: the A/B test records, the rewarded videos with every placement's free claim already used, and a
/// session count of 2.
/// </summary>
public sealed class MigrationV25 : IMigration
{
    // Every player of that time had played before, so none counts as new.
    private const int SessionCount = 2;

    private enum MigrationAdLocation { UnTracked = -1, IdleCash = 1, AdCampaign = 2, VIP = 3, InstantSunrise = 4, InstantCustomers = 5, InstantClean = 6 }

    public int Number => 25;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddAbTestDataSavegames(savegameData);
        MigrateAddRewardedVideoCollectionSavegame(savegameData);
        MigrateAddLumeoSavegame(savegameData);
        MigrateAddSessionCountToSessionSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateAddAbTestDataSavegames(JsonMigrationObject data) =>
        data.SetOrAdd("AbTestDataCollectionSavegame", CreateAbTestDataCollectionSavegame());

    private static void MigrateAddRewardedVideoCollectionSavegame(JsonMigrationObject data)
    {
        var collection = new JsonMigrationObject();
        // UnTracked, -1, is filtered out, which leaves six entries for the numbers 1 to 6. A
        // placement added to the enum gets an entry here without further change.
        collection.SetOrAdd("RewardedVideoSavegames", EnumIterator.Ascending<MigrationAdLocation>()
            .Where(location => location != MigrationAdLocation.UnTracked)
            .Select(CreateRewardedVideoSavegame)
            .ToList());
        data.SetOrAdd("RewardedVideoCollectionSavegame", collection);
    }

    private static void MigrateAddLumeoSavegame(JsonMigrationObject data) => data.SetOrAdd("LumeoSavegame", CreateLumeoSavegame());

    /// <summary>
    /// This is the root's SessionSavegame, not the one version 16 gives each restaurant.
    /// </summary>
    private static void MigrateAddSessionCountToSessionSavegame(JsonMigrationObject data) =>
        data["SessionSavegame"].SetOrAdd("SessionCount", SessionCount);

    private static JsonMigrationObject CreateAbTestDataCollectionSavegame() =>
        MigrationRecord.Of(("AbTestDataSavegames", new List<JsonMigrationObject>()));

    /// <summary>
    /// VIP gives AdLocation 3 with HasClaimedForFreeOnce true, so the free claim counts as spent.
    /// </summary>
    private static JsonMigrationObject CreateRewardedVideoSavegame(MigrationAdLocation adLocation) =>
        MigrationRecord.Of(("AdLocation", (int)adLocation), ("HasClaimedForFreeOnce", true));

    private static JsonMigrationObject CreateLumeoSavegame() => MigrationRecord.Of(("HasReceivedResponse", false));
}
