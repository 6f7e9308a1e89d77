/*
 * Repairs A/B test records whose feature does not read as an integer, blank ones included. As in
 * version 79, AbTestFeatureRepair walks the data while this class supplies the check and the
 * lookup by test name. Here an unknown name yields Dummy, stored as 0, rather than null, so the
 * lookup has a number for each name.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 80: A/B tests whose feature is no number get the feature of their test name, or none.</summary>
public sealed class MigrationV80 : IMigration
{
    /// <summary>
    /// Lookup is exact and case-sensitive. Both big bundle prices, 3999 and 3499, lead to the same
    /// feature, 11.
    /// </summary>
    private readonly IReadOnlyDictionary<string, MigrationAbTestFeatureType> _abTestNameToFeatureType =
        new Dictionary<string, MigrationAbTestFeatureType>(StringComparer.Ordinal)
        {
            ["QVXBigBundlePrice3999"] = MigrationAbTestFeatureType.BigBundleOfferOverride,
            ["QVXBigBundlePrice3499"] = MigrationAbTestFeatureType.BigBundleOfferOverride,
            ["QVXSupriseGiftAfterPurchase"] = MigrationAbTestFeatureType.SurpriseGift,
            ["QVXFreeSkipNightAd"] = MigrationAbTestFeatureType.SkipNightFree,
            ["QVXEventUnlockConditionR2S1"] = MigrationAbTestFeatureType.EventUnlockPoint,
            ["QVXAdBoostStartsOnTap"] = MigrationAbTestFeatureType.InstantAdCampaign,
            ["QVXNoAdsOfferPrice1299New"] = MigrationAbTestFeatureType.NoAdsOfferPrice,
            ["QVXNoAdsOfferPrice1299"] = MigrationAbTestFeatureType.NoAdsOfferPrice,
        };

    private enum MigrationAbTestFeatureType
    {
        Dummy = 0, FreeAdWatch = 1, SpeedUpEarlyGame = 2, SkipAdPlacements = 3, NoAdsOfferPrice = 4, IntroTutorial = 5,
        InstantAdCampaign = 7, EventUnlockPoint = 8, SkipNightFree = 9, SurpriseGift = 10, BigBundleOfferOverride = 11,
    }

    public int Number => 80;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        // A feature of " 9 " parses and is left alone, while "SkipNightFree" does not and is
        // looked up by name. Digits too large for an int also fail to parse and are replaced.
        MigrateFixEmptyStringAbTests(savegameData);
        return savegameData;
    }

    // A feature stored as a number, as text or not, is sound; anything else takes its name's feature or none.
    private void MigrateFixEmptyStringAbTests(JsonMigrationObject data) =>
        AbTestFeatureRepair.Repair(data, feature => string.IsNullOrWhiteSpace(feature) || !int.TryParse(feature.Trim(), out _),
            name => (int)(_abTestNameToFeatureType.TryGetValue(name, out var type) ? type : MigrationAbTestFeatureType.Dummy));
}
