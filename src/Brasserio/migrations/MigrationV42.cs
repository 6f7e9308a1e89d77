/*
 * Adds a complete new restaurant to the savegame and extends the shop data with a sixth step for
 * each tiered offer. The restaurant's starting values are in _tables; FreshRestaurantRecord turns
 * them into a record, adds milestones and tiers, and appends it to the collection. The shop part
 * appends two package records and then two offer steps that refer to them by IapId. The injected
 * time service supplies the timestamps of the new restaurant, so its record depends on when the
 * migration runs.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Services.Time;
using static Brasserio.Features.Migrations.ComponentLevels;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 42: AzureOasis joins the collection fresh and locked, and both tiered offers get their sixth step with
/// its purchase package.
/// </summary>
public sealed class MigrationV42(ITimeService time) : IMigration
{
    private const double StartCashAmount = 224.0;
    private const double StartAtMinute = 570.0;

    /// <summary>
    /// Starting state of the new restaurant. The &lt;= comparisons rely on the enum numbers: Host =
    /// 4 is the last staff type that gets one member, and Bathroom = 8 is the last open area, so
    /// renumbering or inserting members changes who is hired and what is open. Component lists are
    /// read by position from id 1: Bathroom has 1 + 7 + 1 + 9 = 18 components, with level 1 at ids
    /// 1 and 9. The 20 tables have ten components each, the first four at level 1, and the mission
    /// ids run from 0 to 21.
    /// </summary>
    private readonly FreshRestaurantTables<MigrationStaffType, MigrationTableType, MigrationAreaType> _tables = new(
        StartCashAmount, StartAtMinute,
        // One each of the first four; no entertainers.
        StaffCounts: EnumIterator.Ascending<MigrationStaffType>().ToDictionary(type => type, type => type <= MigrationStaffType.Host ? 1 : 0),
        TableCounts: new Dictionary<MigrationTableType, int>
        {
            [MigrationTableType.Small] = 2, [MigrationTableType.Big] = 8, [MigrationTableType.Outside] = 10,
        },
        TableComponents: EnumIterator.Ascending<MigrationTableType>().ToDictionary(type => type, _ => FromOne([1, 1, 1, 1, .. Zeros(6)])),
        // Every room up to the bathroom is open; the entertainment rooms are locked.
        AreaUnlockStates: EnumIterator.Ascending<MigrationAreaType>().ToDictionary(type => type, type => type <= MigrationAreaType.Bathroom),
        AreaComponents: new Dictionary<MigrationAreaType, IReadOnlyDictionary<int, int>>
        {
            [MigrationAreaType.Dining] = FromOne(),
            [MigrationAreaType.Cleaning] = FromOne(Zeros(6)),
            [MigrationAreaType.Kitchen] = FromOne([1, .. Zeros(11)]),
            [MigrationAreaType.Parking] = FromOne(1, 1, 0),
            [MigrationAreaType.Lobby] = FromOne([1, .. Zeros(11)]),
            [MigrationAreaType.Power] = FromOne([1, .. Zeros(4)]),
            [MigrationAreaType.Office] = FromOne(),
            [MigrationAreaType.Bathroom] = FromOne([1, .. Zeros(7), 1, .. Zeros(9)]),
            [MigrationAreaType.Entertainment1] = FromOne([1, 1, .. Zeros(11)]),
            [MigrationAreaType.Entertainment2] = FromOne([1, 1, 1, .. Zeros(7), 1, 1, 0, 0]),
            [MigrationAreaType.Entertainment3] = FromOne([1, .. Zeros(9), 1, 0]),
            [MigrationAreaType.Entertainment4] = FromOne([1, 1, .. Zeros(11)]),
        },
        MissionIds: Enumerable.Range(0, 22).ToArray());

    /// <summary>
    /// Looked up by restaurant id when the record is built; an id without an entry would make that
    /// lookup throw.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationRestaurantId, IReadOnlyList<int>> _milestoneIds =
        new Dictionary<MigrationRestaurantId, IReadOnlyList<int>> { [MigrationRestaurantId.AzureOasis] = [0, 1, 2] };

    /// <summary>
    /// Packages that get an ownership record. Both ids also appear in _newStepOffers, so a step
    /// added there has a package to go with it.
    /// </summary>
    private readonly IReadOnlyList<MigrationIapId> _newPackageIds =
        [MigrationIapId.TieredOffer_ExtremeConversion_6, MigrationIapId.TieredOffer_Upsell_6];

    /// <summary>
    /// Steps to append, grouped by the offer they belong to. The value is a list, so an offer can
    /// gain several steps, which are added in list order.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationTieredOfferType, IReadOnlyList<MigrationIapId>> _newStepOffers =
        new Dictionary<MigrationTieredOfferType, IReadOnlyList<MigrationIapId>>
        {
            [MigrationTieredOfferType.ExtremeConversionOffer] = [MigrationIapId.TieredOffer_ExtremeConversion_6],
            [MigrationTieredOfferType.UpsellOffer] = [MigrationIapId.TieredOffer_Upsell_6],
        };

    private enum MigrationRestaurantId { Diner = 0, Chinese = 1, Alpine = 2, GreekTaverna = 3, SakuraSprings = 4, AzureOasis = 5, Event = 1000 }

    private enum MigrationAreaType
    {
        Dining = 1, Cleaning = 2, Kitchen = 3, Parking = 4, Lobby = 5, Power = 6, Office = 7, Bathroom = 8,
        Entertainment1 = 9, Entertainment2 = 10, Entertainment3 = 11, Entertainment4 = 12,
    }

    /// <summary>
    /// InsertTables is not needed here, because the restaurant is new and its tables are created
    /// from TableCounts.
    /// </summary>
    private enum MigrationTableType { Small = 0, Big = 1, Outside = 2 }

    private enum MigrationStaffType
    {
        Waiter = 1, Cleaner = 2, Chef = 3, Host = 4, Entertainer1 = 5, Entertainer2 = 6, Entertainer3 = 7, Entertainer4 = 8,
    }

    private enum MigrationTieredOfferType { ExtremeConversionOffer = 0, UpsellOffer = 1 }

    /// <summary>
    /// Stored as IapId in packages and offer steps. The two sixth steps are 43 and 44, after the
    /// other packages, and not next to their own series at 22 to 26 and 27 to 31; no existing id
    /// moves that way.
    /// </summary>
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
    }

    public int Number => 42;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddRestaurantSavegame(savegameData);
        MigrateAddIapSavegames(savegameData);
        // Works on TieredOfferSavegames, a different list from the packages written just before,
        // so these two steps do not depend on each other's result.
        MigrateAddSteppOfferSavegames(savegameData);
        return savegameData;
    }

    private void MigrateAddRestaurantSavegame(JsonMigrationObject data) =>
        FreshRestaurantRecord.AppendToCollection(data, CreateRestaurantSavegame(MigrationRestaurantId.AzureOasis));

    private void MigrateAddIapSavegames(JsonMigrationObject data)
    {
        var packages = data["IapPackageCollectionSavegame"]["IapPackageSavegames"];
        // The key check on IapId guards against a second record for the same package, which would
        // leave two IsOwned flags for one purchase.
        foreach (var iapId in _newPackageIds) packages.PushBackUnlessHeld("IapId", CreateIapPackageSavegame(iapId));
    }

    // Only the first offer of each type gets the step, appended to the document's own step array.
    private void MigrateAddSteppOfferSavegames(JsonMigrationObject data)
    {
        var offers = data["IapPackageCollectionSavegame"]["TieredOfferSavegames"];
        foreach (var (offerType, iapIds) in _newStepOffers)
        {
            // Offers are matched by the stored OfferType number, 0 or 1, and not by their place in
            // the list.
            var steps = offers.FirstWith("OfferType", (int)offerType)["OfferSteps"];
            foreach (var iapId in iapIds) steps.PushBackUnlessHeld("IapId", CreateOfferStepSavegame(iapId));
        }
    }

    private JsonMigrationObject CreateRestaurantSavegame(MigrationRestaurantId restaurantId)
    {
        // The clock is read once for each timestamp argument, so the two values can differ
        // slightly. The mission id field is named ObjectiveId here, a name the record has to use
        // to match the savegame format at this version.
        var restaurant = FreshRestaurantRecord.Build((int)restaurantId, _tables, time.UtcNow, time.UtcNow, missionIdName: "ObjectiveId");
        // Milestones and tiers are added to the record that Build returned, so both calls must
        // come after it and before the record is appended to the collection.
        FreshRestaurantRecord.AddMilestoneCollections(restaurant, _milestoneIds[restaurantId]);
        FreshRestaurantRecord.AddTierRecords(restaurant);
        return restaurant;
    }

    private static JsonMigrationObject CreateIapPackageSavegame(MigrationIapId iapId) => MigrationRecord.Of(("IapId", (int)iapId), ("IsOwned", false));

    /// <summary>
    /// HasSeenOnce false and the earliest possible date together describe a step that has not been
    /// shown yet.
    /// </summary>
    private static JsonMigrationObject CreateOfferStepSavegame(MigrationIapId iapId) =>
        MigrationRecord.Of(("IapId", (int)iapId), ("LastShownAt", DateTime.MinValue), ("HasSeenOnce", false));
}
