/*
 * Repairs A/B test records whose stored feature is blank by deriving the feature from the test's
 * name. AbTestFeatureRepair does the rewriting; this class supplies the test for a bad feature and
 * the lookup from name to number. A name outside the table yields null instead of a number.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 79: A/B tests stored with an empty feature get the feature of their test name.</summary>
public sealed class MigrationV79 : IMigration
{
    /// <summary>
    /// Names are compared by exact characters, case included. "QVXFreeSkipNightAd" gives
    /// SkipNightFree, stored as 9, and both NoAdsOfferPrice names give 4.
    /// </summary>
    private readonly IReadOnlyDictionary<string, MigrationAbTestFeatureType> _abTestNameToFeatureType =
        new Dictionary<string, MigrationAbTestFeatureType>(StringComparer.Ordinal)
        {
            ["QVXBigBundlePrice3499"] = MigrationAbTestFeatureType.BigBundleOfferOverride,
            ["QVXSupriseGiftAfterPurchase"] = MigrationAbTestFeatureType.SurpriseGift,
            ["QVXFreeSkipNightAd"] = MigrationAbTestFeatureType.SkipNightFree,
            ["QVXEventUnlockConditionR2S1"] = MigrationAbTestFeatureType.EventUnlockPoint,
            ["QVXAdBoostStartsOnTap"] = MigrationAbTestFeatureType.InstantAdCampaign,
            ["QVXNoAdsOfferPrice1299New"] = MigrationAbTestFeatureType.NoAdsOfferPrice,
            ["QVXNoAdsOfferPrice1299"] = MigrationAbTestFeatureType.NoAdsOfferPrice,
        };

    /// <summary>
    /// The numbers end up in the savegame. They skip 6, so keep them explicit: counting on from 5
    /// would shift each later feature by one.
    /// </summary>
    private enum MigrationAbTestFeatureType
    {
        Dummy = 0, FreeAdWatch = 1, SpeedUpEarlyGame = 2, SkipAdPlacements = 3, NoAdsOfferPrice = 4, IntroTutorial = 5,
        InstantAdCampaign = 7, EventUnlockPoint = 8, SkipNightFree = 9, SurpriseGift = 10, BigBundleOfferOverride = 11,
    }

    public int Number => 79;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateFixEmptyStringAbTests(savegameData);
        return savegameData;
    }

    // Only blank features are repaired here, and only for names in the table.
    private void MigrateFixEmptyStringAbTests(JsonMigrationObject data) =>
        AbTestFeatureRepair.Repair(data, string.IsNullOrWhiteSpace,
            name => _abTestNameToFeatureType.TryGetValue(name, out var type) ? (int)type : null);
}
