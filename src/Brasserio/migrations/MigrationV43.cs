/*
 * Adds three packages to the shop data, each with an ownership record and a timed offer. Both
 * parts are generated from _newIapIds, so a package and its offer share the same IapId, 45 to 47.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 43: the three sweet-deal packages, and their timed offers, none running.</summary>
public sealed class MigrationV43 : IMigration
{
    /// <summary>
    /// Extending this list adds a package record and a timed offer together.
    /// </summary>
    private readonly IReadOnlyList<MigrationIapId> _newIapIds = [MigrationIapId.Sweet_Deals_1, MigrationIapId.Sweet_Deals_2, MigrationIapId.Sweet_Deals_3];

    // The packages this version adds; the earlier members are the previous version's and are not written here.
    private enum MigrationIapId { NoAds = 1, Sweet_Deals_1 = 45, Sweet_Deals_2 = 46, Sweet_Deals_3 = 47 }

    public int Number => 43;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddIapPackageSavegames(savegameData);
        MigrateAddTimedOfferSavegames(savegameData);
        return savegameData;
    }

    private void MigrateAddIapPackageSavegames(JsonMigrationObject data)
    {
        var packages = data["IapPackageCollectionSavegame"]["IapPackageSavegames"];
        // Packages join a list that already holds earlier purchases, so they are appended one at a
        // time under a key check.
        foreach (var iapId in _newIapIds) packages.PushBackUnlessHeld("IapId", CreateIapPackageSavegame(iapId));
    }

    /// <summary>
    /// The offers are set as one complete list instead, with the timers in the order of _newIapIds.
    /// </summary>
    private void MigrateAddTimedOfferSavegames(JsonMigrationObject data) =>
        data["IapPackageCollectionSavegame"].SetOrAdd("TimedOfferSavegames", _newIapIds.Select(CreateTimedOfferSavegame).ToList());

    private static JsonMigrationObject CreateIapPackageSavegame(MigrationIapId iapId) => MigrationRecord.Of(("IapId", (int)iapId), ("IsOwned", false));

    private static JsonMigrationObject CreateTimedOfferSavegame(MigrationIapId iapId) =>
        MigrationRecord.Of(("IapId", (int)iapId), ("DurationSavegame", CreateDurationSavegame()));

    /// <summary>
    /// Equal start and end dates give a span of zero length, so the offer is not running.
    /// </summary>
    private static JsonMigrationObject CreateDurationSavegame() => MigrationRecord.Of(("StartsAt", DateTime.MinValue), ("EndsAt", DateTime.MinValue));
}
