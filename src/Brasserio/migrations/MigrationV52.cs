/*
 * Works out from the highest unlocked restaurant which progression packages count as owned, then
 * writes a package record and a timed offer per new package id. OwnedRestaurants yields a set of
 * restaurants, and _packageRestaurants translates a package into the restaurant to look up in that
 * set. NewIapIds drives both loops, so the package and offer lists are given the same ids. Offers
 * are added for owned packages too.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 52: the five progression offer packages, owned for the restaurants three or more behind the player's
/// highest unlocked one, and their timed offers, none running.
/// </summary>
public sealed class MigrationV52 : IMigration
{
    /// <summary>
    /// Counts the highest unlocked restaurant itself and the two before it.
    /// </summary>
    private const int PackagesLeftEnabled = 3;

    private static readonly MigrationIapId[] NewIapIds =
    [
        MigrationIapId.ProgressionOffer_1, MigrationIapId.ProgressionOffer_2, MigrationIapId.ProgressionOffer_3,
        MigrationIapId.ProgressionOffer_4, MigrationIapId.ProgressionOffer_5,
    ];

    /// <summary>
    /// Order matters, as positions in this list decide what is behind; the Diner has no package and
    /// is absent.
    /// </summary>
    private readonly IReadOnlyList<MigrationRestaurantId> _progressionOrder =
    [
        MigrationRestaurantId.Chinese, MigrationRestaurantId.Alpine, MigrationRestaurantId.GreekTaverna, MigrationRestaurantId.SakuraSprings,
        MigrationRestaurantId.AzureOasis,
    ];

    /// <summary>
    /// An id in NewIapIds without an entry here makes MigrateAddNewIaps throw KeyNotFoundException.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationIapId, MigrationRestaurantId> _packageRestaurants = new Dictionary<MigrationIapId, MigrationRestaurantId>
    {
        [MigrationIapId.ProgressionOffer_1] = MigrationRestaurantId.Chinese,
        [MigrationIapId.ProgressionOffer_2] = MigrationRestaurantId.Alpine,
        [MigrationIapId.ProgressionOffer_3] = MigrationRestaurantId.GreekTaverna,
        [MigrationIapId.ProgressionOffer_4] = MigrationRestaurantId.SakuraSprings,
        [MigrationIapId.ProgressionOffer_5] = MigrationRestaurantId.AzureOasis,
    };

    private enum MigrationIapId
    {
        NoAds = 1, ScheduledDelivery_7_Days = 48, ProgressionOffer_1 = 51, ProgressionOffer_2 = 52, ProgressionOffer_3 = 53,
        ProgressionOffer_4 = 54, ProgressionOffer_5 = 55,
    }

    private enum MigrationRestaurantId
    {
        Diner = 0, Chinese = 1, Alpine = 2, GreekTaverna = 3, SakuraSprings = 4, AzureOasis = 5, Event = 1000,
        RC_City_0 = 2000, RC_City_1 = 2001, RC_City_2 = 2002, RC_Continent_0 = 2100, RC_Continent_1 = 2101, RC_Continent_2 = 2102,
        RC_Continent_3 = 2103, RC_World_0 = 2200, RC_World_1 = 2201, RC_World_2 = 2202, RC_World_3 = 2203, RC_World_4 = 2204,
    }

    public int Number => 52;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddNewIaps(savegameData);
        MigrateAddNewTimedOffers(savegameData);
        return savegameData;
    }

    private void MigrateAddNewIaps(JsonMigrationObject data)
    {
        // Comes before the first write, so a savegame with no unlocked restaurant throws before
        // this migration has changed it.
        var owned = OwnedRestaurants(data);
        var packages = data["IapPackageCollectionSavegame"]["IapPackageSavegames"];
        foreach (var iapId in NewIapIds)
            packages.PushBackUnlessHeld("IapId", CreateIapPackageSavegame(iapId, owned.Contains(_packageRestaurants[iapId])));
    }

    private static void MigrateAddNewTimedOffers(JsonMigrationObject data)
    {
        var offers = data["IapPackageCollectionSavegame"]["TimedOfferSavegames"];
        foreach (var iapId in NewIapIds) offers.PushBackUnlessHeld("IapId", CreateTimedOfferSavegame(iapId));
    }

    // The progression packages of restaurants far behind the highest unlocked one count as bought already.
    private HashSet<MigrationRestaurantId> OwnedRestaurants(JsonMigrationObject data)
    {
        var restaurants = data["RestaurantCollectionSavegame"];
        var unlocked = restaurants["RestaurantSavegames"].AsList().Where(r => r.Get<bool>("IsUnlocked")).Select(r => r.Get<int>("RestaurantId")).ToList();
        if (unlocked.Count == 0) throw new MigrationException(restaurants, "No unlocked restaurant");
        // Max works on the numeric ids, which rise in the same order as _progressionOrder for 1 to
        // 5. With just the Diner unlocked the id is 0, IndexOf gives -1 and no package is owned.
        var position = _progressionOrder.ToList().IndexOf((MigrationRestaurantId)unlocked.Max());
        // AzureOasis is at position 4, so 4 - 3 + 1 = 2 and Chinese and Alpine are owned;
        // SakuraSprings at 3 gives Chinese alone. Positions 0 to 2 give 0 or less, clamped to 0,
        // and so an empty set.
        return position < 0 ? [] : _progressionOrder.Take(Math.Max(0, position - PackagesLeftEnabled + 1)).ToHashSet();
    }

    private static JsonMigrationObject CreateIapPackageSavegame(MigrationIapId iapId, bool owned) =>
        MigrationRecord.Of(("IapId", (int)iapId), ("IsOwned", owned));

    private static JsonMigrationObject CreateTimedOfferSavegame(MigrationIapId iapId) =>
        MigrationRecord.Of(("IapId", (int)iapId),
            ("DurationSavegame", MigrationRecord.Of(("StartsAt", DateTime.MinValue), ("EndsAt", DateTime.MinValue))));
}
