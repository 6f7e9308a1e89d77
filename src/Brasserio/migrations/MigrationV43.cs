using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 43: the three sweet-deal packages and their timed offers, none running.</summary>
public sealed class MigrationV43 : IMigration
{
    private readonly IReadOnlyList<MigrationIapId> _newPackageIds = [MigrationIapId.Sweet_Deals_1, MigrationIapId.Sweet_Deals_2, MigrationIapId.Sweet_Deals_3];

    private enum MigrationIapId
    {
        NoAds = 1, GemPack_1 = 2, GemPack_2 = 3, GemPack_3 = 4, GemPack_4 = 5, GemPack_5 = 6, GemPack_6 = 7,
        IncomeBoost_1 = 8, IncomeBoost_2 = 9, IdleTime_1 = 10, IdleTime_2 = 11, IdleTime_3 = 12, IdleTime_4 = 13,
        ComboPack_1 = 14, ComboPack_2 = 15, ComboPack_3 = 16, ComboPack_4 = 17, Event_GemPack_1 = 18, Event_GemPack_2 = 19,
        Event_GemPack_3 = 20, Pre_Registration_Reward = 21, TieredOffer_ExtremeConversion_1 = 22, TieredOffer_ExtremeConversion_2 = 23,
        TieredOffer_ExtremeConversion_3 = 24, TieredOffer_ExtremeConversion_4 = 25, TieredOffer_ExtremeConversion_5 = 26,
        TieredOffer_Upsell_1 = 27, TieredOffer_Upsell_2 = 28, TieredOffer_Upsell_3 = 29, TieredOffer_Upsell_4 = 30, TieredOffer_Upsell_5 = 31,
        RecurringOffer_NoAd_Upsell = 32, WeeklyOffer_Collector_1 = 33, WeeklyOffer_Collector_2 = 34, WeeklyOffer_Collector_3 = 35,
        WeeklyOffer_Investor_1 = 36, WeeklyOffer_Investor_2 = 37, WeeklyOffer_Investor_3 = 38, WeeklyOffer_Banker_1 = 39,
        WeeklyOffer_Banker_2 = 40, WeeklyOffer_Banker_3 = 41, NoAds_Alt_1 = 42, TieredOffer_ExtremeConversion_6 = 43, TieredOffer_Upsell_6 = 44,
        Sweet_Deals_1 = 45, Sweet_Deals_2 = 46, Sweet_Deals_3 = 47,
    }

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
        foreach (var iapId in _newPackageIds) packages.PushBackUnlessHeld("IapId", CreateIapPackageSavegame(iapId));
    }

    private void MigrateAddTimedOfferSavegames(JsonMigrationObject data) =>
        data["IapPackageCollectionSavegame"].SetOrAdd("TimedOfferSavegames", _newPackageIds.Select(CreateTimedOfferSavegame).ToList());

    private static JsonMigrationObject CreateIapPackageSavegame(MigrationIapId iapId) => MigrationRecord.Of(("IapId", (int)iapId), ("IsOwned", false));

    private static JsonMigrationObject CreateTimedOfferSavegame(MigrationIapId iapId) =>
        MigrationRecord.Of(("IapId", (int)iapId), ("DurationSavegame", CreateDurationSavegame()));

    private static JsonMigrationObject CreateDurationSavegame() =>
        MigrationRecord.Of(("StartsAt", DateTime.MinValue), ("EndsAt", DateTime.MinValue));
}
