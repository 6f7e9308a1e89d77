/*
 * Extends the in-app purchase section of a savegame with unowned packages and one offer made of
 * steps. One id list feeds both halves: each id becomes a package record and also a step of the
 * offer, so the two cannot list different packages. The offer's current step is worked out from
 * the highest unlocked restaurant before the offer is built. The object passed in is edited in
 * place and handed back as the result.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 26: the five purchase packages of the upsell tiered offer, and that offer after the extreme-conversion one,
/// its current step following the highest unlocked restaurant.
/// </summary>
public sealed class MigrationV26 : IMigration
{
    /// <summary>
    /// The order here is the order of the offer's steps, because CreateTieredOfferStepSavegames
    /// projects the list from front to back. Swapping two entries moves packages to other steps.
    /// </summary>
    private readonly IReadOnlyList<MigrationIapId> _newIapIds =
    [
        MigrationIapId.TieredOffer_Upsell_1, MigrationIapId.TieredOffer_Upsell_2, MigrationIapId.TieredOffer_Upsell_3,
        MigrationIapId.TieredOffer_Upsell_4, MigrationIapId.TieredOffer_Upsell_5,
    ];

    private readonly IReadOnlyDictionary<MigrationRestaurantId, int> _tierStepMapping = new Dictionary<MigrationRestaurantId, int>
    {
        [MigrationRestaurantId.Diner] = 0, [MigrationRestaurantId.Chinese] = 1, [MigrationRestaurantId.Alpine] = 2,
    };

    /// <summary>
    /// Only the numbers reach the savegame, through casts to int in the record builders. Names can
    /// change freely, but a changed value would write a different IapId.
    /// </summary>
    private enum MigrationIapId
    {
        NoAds = 1, GemPack_1 = 2, GemPack_2 = 3, GemPack_3 = 4, GemPack_4 = 5, GemPack_5 = 6, GemPack_6 = 7,
        IncomeBoost_1 = 8, IncomeBoost_2 = 9, IdleTime_1 = 10, IdleTime_2 = 11, IdleTime_3 = 12, IdleTime_4 = 13,
        ComboPack_1 = 14, ComboPack_2 = 15, ComboPack_3 = 16, ComboPack_4 = 17, Event_GemPack_1 = 18, Event_GemPack_2 = 19,
        Event_GemPack_3 = 20, Pre_Registration_Reward = 21, TieredOffer_ExtremeConversion_1 = 22, TieredOffer_ExtremeConversion_2 = 23,
        TieredOffer_ExtremeConversion_3 = 24, TieredOffer_ExtremeConversion_4 = 25, TieredOffer_ExtremeConversion_5 = 26,
        TieredOffer_Upsell_1 = 27, TieredOffer_Upsell_2 = 28, TieredOffer_Upsell_3 = 29, TieredOffer_Upsell_4 = 30, TieredOffer_Upsell_5 = 31,
    }

    private enum MigrationTieredOfferType { ExtremeConversionOffer = 0, UpsellOffer = 1 }

    private enum MigrationRestaurantId { Diner = 0, Chinese = 1, Alpine = 2, Event = 1000 }

    public int Number => 26;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddIapSavegames(savegameData);
        MigrateAddTieredOfferSavegames(savegameData);
        return savegameData;
    }

    private void MigrateAddIapSavegames(JsonMigrationObject data)
    {
        var packages = data["IapPackageCollectionSavegame"]["IapPackageSavegames"];
        foreach (var iapId in _newIapIds) packages.PushBackUnlessHeld("IapId", CreateIapPackageSavegame(iapId));
    }

    private void MigrateAddTieredOfferSavegames(JsonMigrationObject data)
    {
        var currentStep = GetCurrentStep(data);
        var collection = data["IapPackageCollectionSavegame"];
        // The list is written back under the same key after the addition, so the result holds
        // whether AsList returns a view or a copy.
        var offers = collection["TieredOfferSavegames"].AsList();
        offers.AddUnlessHeld("TieredOfferType",
            CreateTieredOfferSavegames(MigrationTieredOfferType.UpsellOffer, currentStep, CreateTieredOfferStepSavegames()));
        collection.SetOrAdd("TieredOfferSavegames", offers);
    }

    /// <summary>
    /// A restaurant number without an entry falls back to step 0. Chinese (1) gives step 1, while
    /// Event (1000) is not in the mapping and gives 0; the cast itself accepts undefined numbers.
    /// </summary>
    private int GetCurrentStep(JsonMigrationObject data) =>
        _tierStepMapping.GetValueOrDefault((MigrationRestaurantId)data.HighestUnlockedRestaurantId(), 0);

    private List<JsonMigrationObject> CreateTieredOfferStepSavegames() =>
        _newIapIds.Select(iapId => CreateTieredOfferStepSavegame(iapId, DateTime.MinValue, false)).ToList();

    private static JsonMigrationObject CreateTieredOfferStepSavegame(MigrationIapId iapId, DateTime lastShownAt, bool hasSeenOnce) =>
        MigrationRecord.Of(("IapId", (int)iapId), ("LastShownAt", lastShownAt), ("HasSeenOnce", hasSeenOnce));

    private static JsonMigrationObject CreateTieredOfferSavegames(MigrationTieredOfferType tieredOfferType, int currentStep,
        List<JsonMigrationObject> offerSteps) =>
        MigrationRecord.Of(("TieredOfferType", (int)tieredOfferType), ("CurrentStep", currentStep), ("OfferSteps", offerSteps));

    private static JsonMigrationObject CreateIapPackageSavegame(MigrationIapId iapId) =>
        MigrationRecord.Of(("IapId", (int)iapId), ("IsOwned", false));
}
