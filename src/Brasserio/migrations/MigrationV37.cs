/*
 * Works within the in-app purchase section of the savegame. Existing tiered offers have their type
 * stored under a new key, and a new list of recurring offers is written with that same key, so
 * both lists can be read alike. The purchase behind the recurring offer is added as a package as
 * well, from the same id list that supplies the offer's steps.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 37: tiered and recurring offers share one record form, the no-ads upsell purchase is registered as not
/// owned, and the recurring no-ads offer gets its record.
/// </summary>
public sealed class MigrationV37 : IMigration
{
    /// <summary>
    /// With one id here, the recurring offer gets exactly one step. A further id would add both a
    /// package and a step.
    /// </summary>
    private readonly IReadOnlyList<MigrationIapId> _newIapIds = [MigrationIapId.RecurringOffer_NoAd_Upsell];

    private enum MigrationIapId
    {
        NoAds = 1, GemPack_1 = 2, GemPack_2 = 3, GemPack_3 = 4, GemPack_4 = 5, GemPack_5 = 6, GemPack_6 = 7,
        IncomeBoost_1 = 8, IncomeBoost_2 = 9, IdleTime_1 = 10, IdleTime_2 = 11, IdleTime_3 = 12, IdleTime_4 = 13,
        ComboPack_1 = 14, ComboPack_2 = 15, ComboPack_3 = 16, ComboPack_4 = 17, Event_GemPack_1 = 18, Event_GemPack_2 = 19,
        Event_GemPack_3 = 20, Pre_Registration_Reward = 21, TieredOffer_ExtremeConversion_1 = 22, TieredOffer_ExtremeConversion_2 = 23,
        TieredOffer_ExtremeConversion_3 = 24, TieredOffer_ExtremeConversion_4 = 25, TieredOffer_ExtremeConversion_5 = 26,
        TieredOffer_Upsell_1 = 27, TieredOffer_Upsell_2 = 28, TieredOffer_Upsell_3 = 29, TieredOffer_Upsell_4 = 30, TieredOffer_Upsell_5 = 31,
        RecurringOffer_NoAd_Upsell = 32,
    }

    /// <summary>
    /// Offer numbers are only unique within their list: 0 is the no-ads offer here and the
    /// extreme-conversion offer among the tiered ones of version 26.
    /// </summary>
    private enum MigrationRecurringOfferType { NoAdOffer = 0 }

    public int Number => 37;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        var packages = savegameData["IapPackageCollectionSavegame"];
        MigrateRenameRecurringTypeToOfferType(packages);
        MigrateAddIapSavegames(packages);
        MigrateAddRecurringOfferSavegames(packages);
        return savegameData;
    }

    // A record without "TieredOfferType" fails, so a document cannot be renamed twice.
    private static void MigrateRenameRecurringTypeToOfferType(JsonMigrationObject packages)
    {
        foreach (var offer in packages["TieredOfferSavegames"])
        {
            // Read first, since Remove drops the value. The number is kept, so the upsell offer
            // stays 1 under OfferType.
            var offerType = offer.Get<int>("TieredOfferType");
            offer.Remove("TieredOfferType");
            offer.SetOrAdd("OfferType", offerType);
        }
    }

    private void MigrateAddIapSavegames(JsonMigrationObject packages)
    {
        foreach (var iapId in _newIapIds)
            packages["IapPackageSavegames"].PushBackUnlessHeld("IapId", MigrationRecord.Of(("IapId", (int)iapId), ("IsOwned", false)));
    }

    /// <summary>
    /// The whole list is set with a single offer at step 0, unlike the packages, which are added
    /// one by one to a list already there.
    /// </summary>
    private void MigrateAddRecurringOfferSavegames(JsonMigrationObject packages) =>
        packages.SetOrAdd("RecurringOfferSavegames", new List<JsonMigrationObject>
        {
            CreateRecurringOfferSavegames(MigrationRecurringOfferType.NoAdOffer, 0, CreateRecurringOfferStepSavegames()),
        });

    private List<JsonMigrationObject> CreateRecurringOfferStepSavegames() =>
        _newIapIds.Select(iapId => CreateRecurringOfferStepSavegame(iapId, DateTime.MinValue, false)).ToList();

    private static JsonMigrationObject CreateRecurringOfferStepSavegame(MigrationIapId iapId, DateTime lastShownAt, bool hasSeenOnce) =>
        MigrationRecord.Of(("IapId", (int)iapId), ("LastShownAt", lastShownAt), ("HasSeenOnce", hasSeenOnce));

    /// <summary>
    /// The keys match a tiered offer after the rename: OfferType, CurrentStep and OfferSteps.
    /// </summary>
    private static JsonMigrationObject CreateRecurringOfferSavegames(MigrationRecurringOfferType recurringOfferType, int currentStep,
        List<JsonMigrationObject> offerSteps) =>
        MigrationRecord.Of(("OfferType", (int)recurringOfferType), ("CurrentStep", currentStep), ("OfferSteps", offerSteps));
}
