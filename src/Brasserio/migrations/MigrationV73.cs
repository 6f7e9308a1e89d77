/*
 * Prepares a savegame for one new ad placement in three steps: a rewarded video record, a timed
 * video list and a locked feature record. The steps write to separate lists and do not read each
 * other's results. The enums supply the numbers that are stored, so their values are part of the
 * savegame format.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 73: the free gem video of the shop: its video records and its locked feature.</summary>
public sealed class MigrationV73 : IMigration
{
    /// <summary>
    /// The placement and the feature share a name but not a number: AdLocation is stored as 8,
    /// Feature as 12.
    /// </summary>
    private const MigrationAdLocation NewAdLocation = MigrationAdLocation.FreeGemShopAdPlacement;
    private const MigrationFeatureId NewFeatureId = MigrationFeatureId.FreeGemShopAdPlacement;

    private enum MigrationAdLocation
    {
        UnTracked = -1, IdleCash = 1, AdCampaign = 2, VIP = 3, InstantSunrise = 4, InstantCustomers = 5, InstantClean = 6,
        ContinueEventFestival = 7, FreeGemShopAdPlacement = 8,
    }

    private enum MigrationFeatureId
    {
        Profit = 0, BuildMenu = 1, Shop = 2, AdBoost = 3, Marketing = 4, CollectibleCards = 5, ComponentBoostsVisible = 6, Missions = 7,
        Statistics = 8, RestaurantChain = 9, ComponentBoosts = 10, EventFestival = 11, FreeGemShopAdPlacement = 12,
    }

    public int Number => 73;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddNewAdLocation(savegameData);
        MigrateAddTimedRewardedVideoSavegames(savegameData);
        MigrateAddFeatureUnlockSavegame(savegameData);
        return savegameData;
    }

    /// <summary>
    /// The new record is matched by its AdLocation, so a savegame already holding location 8 gets
    /// no second one.
    /// </summary>
    private static void MigrateAddNewAdLocation(JsonMigrationObject data) =>
        data["RewardedVideoCollectionSavegame"]["RewardedVideoSavegames"].PushBackUnlessHeld("AdLocation", CreateRewardedVideoSavegame(NewAdLocation));

    /// <summary>
    /// Unlike the other two steps, this one sets the list as a whole, with a single entry, instead
    /// of appending to it.
    /// </summary>
    private static void MigrateAddTimedRewardedVideoSavegames(JsonMigrationObject data) =>
        data["RewardedVideoCollectionSavegame"].SetOrAdd("TimedRewardedVideoSavegames",
            new List<JsonMigrationObject> { CreateTimedRewardedVideoSavegame(NewAdLocation) });

    private static void MigrateAddFeatureUnlockSavegame(JsonMigrationObject data) =>
        FeatureUnlocks.PushBackUnlessHeld(data["FeatureUnlockCollectionSavegame"]["FeatureUnlockSavegames"],
            CreateFeatureUnlockSavegame(NewFeatureId, 0, false));

    private static JsonMigrationObject CreateRewardedVideoSavegame(MigrationAdLocation adLocation) =>
        MigrationRecord.Of(("AdLocation", (int)adLocation), ("HasClaimedForFreeOnce", false));

    private static JsonMigrationObject CreateTimedRewardedVideoSavegame(MigrationAdLocation adLocation) =>
        MigrationRecord.Of(("AdLocation", (int)adLocation), ("DurationSavegame", CreateDurationSavegame()));

    /// <summary>
    /// Start and end are the same earliest possible time, so the stored span has no length.
    /// </summary>
    private static JsonMigrationObject CreateDurationSavegame() => MigrationRecord.Of(("StartsAt", DateTime.MinValue), ("EndsAt", DateTime.MinValue));

    /// <summary>
    /// The one call passes SubType 0 and false, which leaves the feature locked.
    /// </summary>
    private static JsonMigrationObject CreateFeatureUnlockSavegame(MigrationFeatureId feature, int subType, bool isUnlocked) =>
        MigrationRecord.Of(("Feature", (int)feature), ("SubType", subType), ("IsUnlocked", isUnlocked));
}
