/*
 * Runs IapCatalogueRules over the shipped tables with one thing broken at a time and matches the
 * problem text that comes back. The theories all go through ProblemsWith, which edits copies of
 * the package and reward rows or swaps in a whole offer table before it calls the rules. The cases
 * sit in TheoryData members next to the theory that reads them. Expected texts quote row numbers
 * and ids from the shipped data, so reordering or renumbering those tables means updating the
 * cases. The last two tests check the shipped data itself and the reward weights.
 */
using System.Text.Json;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Shop.IapPackages;

/// <summary>The shipped packages with one row broken at a time: the loader names the file, the row and the rule.</summary>
public sealed class IapCatalogueRulesTests
{
    /// <summary>
    /// System.Text.Json leaves public fields out by default, so without this option rows made of
    /// fields would be copied with default values and the rules would judge empty rows.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>
    /// Returns the problems found in the shipped tables after the given changes. With no arguments
    /// it checks the shipped data as it stands.
    /// </summary>
    private static IEnumerable<string> ProblemsWith(Action<List<IapPackagesEntity.Param>>? packages = null, Action<List<IapItemsEntity.Param>>? items = null,
        IEntity? offers = null)
    {
        // A new dictionary, so replacing a table here does not reach the shared ShippedPack.Value.
        // It still points to the same table objects, which is why the rows below are copied before
        // a case edits them.
        var globals = ShippedPack.Value.Globals.ToDictionary();
        var packageRows = Copy(((IapPackagesEntity)globals[typeof(IapPackagesEntity)]).Params);
        var itemRows = Copy(((IapItemsEntity)globals[typeof(IapItemsEntity)]).Params);
        packages?.Invoke(packageRows);
        items?.Invoke(itemRows);
        globals[typeof(IapPackagesEntity)] = new IapPackagesEntity { Params = packageRows };
        globals[typeof(IapItemsEntity)] = new IapItemsEntity { Params = itemRows };
        // The key is the runtime type, such as TimedOffersEntity, so the entry replaces the
        // shipped table. The declared type IEntity would only add an entry beside it.
        if (offers != null) globals[offers.GetType()] = offers;
        return IapCatalogueRules.Problems(globals);
    }

    /// <summary>
    /// Copies row by row through JSON, so an edit to a copied row leaves the shipped row untouched.
    /// A copied list alone would still share its row objects.
    /// </summary>
    private static List<T> Copy<T>(IReadOnlyList<T> rows) => rows.Select(r => JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(r, Fields), Fields)!).ToList();

    /// <summary>
    /// Single throws when the id has no row or more than one, so a case whose package left the
    /// shipped data fails loudly and does not edit the wrong row.
    /// </summary>
    private static IapPackagesEntity.Param Package(List<IapPackagesEntity.Param> rows, IapId id) => rows.Single(r => r.IapId == (int)id);

    /// <summary>
    /// Replaces all rewards of one package and keeps their place in the table and their given
    /// order, since several rules look at the first reward or the first two.
    /// </summary>
    private static void Rewards(List<IapItemsEntity.Param> rows, IapId id, params (int GameItemId, double Amount)[] rewards)
    {
        // The index must be found before the removal. It stays valid afterwards because no row
        // before the first match is removed: with matches at 4 and 5, both go and the new rows
        // start at 4. A package without reward rows gives -1, and InsertRange then throws.
        var at = rows.FindIndex(r => r.IapId == (int)id);
        rows.RemoveAll(r => r.IapId == (int)id);
        rows.InsertRange(at, rewards.Select(r => new IapItemsEntity.Param { IapId = (int)id, GameItemId = r.GameItemId, Amount = r.Amount }));
    }

    /// <summary>
    /// Each case is a label for the test list, an edit to the copied rows and a fragment of the
    /// expected problem. Row numbers count from 1. For a shared store id the later row is blamed
    /// and the earlier one named: GemPack_2 in row 3 gets the id of GemPack_1 in row 2.
    /// </summary>
    public static TheoryData<string, Action<List<IapPackagesEntity.Param>>, string> BrokenPackages => new()
    {
        { "shared store id", rows => Package(rows, IapId.GemPack_2).PlayStoreId = Package(rows, IapId.GemPack_1).PlayStoreId,
            "IapPackagesEntity.json row 3 (IapId 3): PlayStoreId \"brasserio.gempack_1\" is already the store id of row 2." },
        { "misspelt marker", rows => Package(rows, IapId.GemPack_1).AppleStoreId = "Unavailable",
            "row 2 (IapId 2): AppleStoreId \"Unavailable\" is no store id; a package the store does not sell says \"UNAVAILABLE\"." },
        { "empty store id", rows => Package(rows, IapId.GemPack_1).PlayStoreId = "", "row 2 (IapId 2): PlayStoreId \"\" is no store id" },
        { "visible swap target", rows => Package(rows, IapId.NoAds_Alt_3).IsSilent = false, "row 50 (IapId 50): NoAds_Alt_3 must be silent" },
        { "consumable sweet deal", rows => Package(rows, IapId.Sweet_Deal_2).IngameProductType = 0,
            "row 46 (IapId 46): the offer Sweet_Deal_2 must be a non-silent NonConsumable (1)" },
        { "silent progression offer", rows => Package(rows, IapId.ProgressionOffer_3).IsSilent = true, "the offer ProgressionOffer_3 must be a non-silent" },
        { "silent tier step", rows => Package(rows, IapId.TieredOffer_Upsell_6).IsSilent = true, "the offer TieredOffer_Upsell_6 must be a non-silent" },
        { "consumable delivery", rows => Package(rows, IapId.ScheduledDelivery_7_Days).IngameProductType = 0, "the offer ScheduledDelivery_7_Days must be" },
        { "consumable NoAd deal", rows => Package(rows, IapId.RecurringOffer_NoAd_Upsell).IngameProductType = 0, "the offer RecurringOffer_NoAd_Upsell must be" },
        { "subscription", rows => Package(rows, IapId.GemPack_4).PlayStoreProductType = 2,
            "row 5 (IapId 5): PlayStoreProductType 2 is not Consumable (0) or NonConsumable (1); no package is a subscription." },
        { "missing package", rows => rows.RemoveAll(r => r.IapId == (int)IapId.ComboPack_5_Alt_1), "no row has IapId 69 (ComboPack_5_Alt_1)" },
    };

    [Theory]
    [MemberData(nameof(BrokenPackages))]
    public void A_broken_package_row_is_named_with_its_rule(string _, Action<List<IapPackagesEntity.Param>> breakIt, string problem)
    {
        // The start pins the table that is blamed and the fragment pins the rule. One matching
        // problem is enough, so an edit may break further rules as well.
        Assert.Contains(ProblemsWith(packages: breakIt), p => p.StartsWith("global/IapPackagesEntity.json") && p.Contains(problem));
    }

    /// <summary>
    /// The pairs are game item id and amount, in row order. Order matters as much as content: (1,
    /// 100), (31, 1), (1, 20) holds two gem rewards, yet fails because the second row is not gems.
    /// </summary>
    public static TheoryData<string, Action<List<IapItemsEntity.Param>>, string> BrokenRewards => new()
    {
        { "event pack of one gem reward", rows => Rewards(rows, IapId.Event_GemPack_2, (1, 500), (31, 1)), "Event_GemPack_2 (19) must hold gems as its first two rewards" },
        // Its banner would call the chest's one the free gems.
        { "event pack with its chest second", rows => Rewards(rows, IapId.Event_GemPack_1, (1, 100), (31, 1), (1, 20)), "Event_GemPack_1 (18) must hold gems as its first two rewards" },
        { "festival pack of one gem reward", rows => Rewards(rows, IapId.EventFestival_GemPack_1, (1, 200)), "EventFestival_GemPack_1 (56) must hold gems as its first two rewards" },
        { "festival pack with a chest", rows => Rewards(rows, IapId.EventFestival_GemPack_2, (1, 600), (1, 150), (31, 1)), "EventFestival_GemPack_2 (57) must hold gems only" },
        { "delivery not first", rows => Rewards(rows, IapId.ScheduledDelivery_7_Days, (1, 100), (100, 1)),
            "ScheduledDelivery_7_Days (48) must hold a scheduled delivery as its first reward, and gems" },
        { "conversion with a common card", rows => Rewards(rows, IapId.TieredOffer_ExtremeConversion_3, (1, 600), (9, 3)),
            "TieredOffer_ExtremeConversion_3 (24) must hold gems and an epic card" },
        { "upsell without idle time", rows => Rewards(rows, IapId.TieredOffer_Upsell_2, (3, 1)), "TieredOffer_Upsell_2 (28) must hold an income boost and idle time" },
        { "NoAd deal without a chest", rows => Rewards(rows, IapId.RecurringOffer_NoAd_Upsell, (2, 1), (1, 50)),
            "RecurringOffer_NoAd_Upsell (32) must hold NoAds and the advanced chest" },
        { "NoAd deal with the mega chest", rows => Rewards(rows, IapId.RecurringOffer_NoAd_Upsell, (2, 1), (26, 1)),
            "RecurringOffer_NoAd_Upsell (32) must hold NoAds and the advanced chest" },
        { "gem pack with a chest", rows => Rewards(rows, IapId.GemPack_1, (1, 80), (24, 1)), "GemPack_1 (2) must hold exactly one reward, of gems" },
        { "gem pack of cash", rows => Rewards(rows, IapId.GemPack_6, (0, 80)), "GemPack_6 (7) must hold exactly one reward, of gems" },
        { "package without rewards", rows => rows.RemoveAll(r => r.IapId == (int)IapId.NoAds_Alt_1), "package NoAds_Alt_1 (42) has no reward row" },
        { "unknown game item", rows => rows[0].GameItemId = 9999, "row 1: GameItemId 9999 is no game item" },
        { "reward of a package that does not exist", rows => rows.Add(new() { IapId = 70, GameItemId = 1, Amount = 1 }), "IapId 70 has no row in IapPackagesEntity" },
    };

    [Theory]
    [MemberData(nameof(BrokenRewards))]
    public void A_broken_reward_row_is_named_with_its_rule(string _, Action<List<IapItemsEntity.Param>> breakIt, string problem)
    {
        // The problem must be filed under the reward table, even for a reward whose package is
        // missing from IapPackagesEntity.
        Assert.Contains(ProblemsWith(items: breakIt), p => p.StartsWith("global/IapItemsEntity.json") && p.Contains(problem));
    }

    [Fact]
    public void An_offer_table_may_only_name_the_packages_kept_for_it()
    {
        // Row 1 names a package kept for this offer and row 2 does not. Comparing the whole list
        // shows that the good row raises nothing and the bad one is reported once.
        var timed = new TimedOffersEntity { Params = [new() { IapId = (int)IapId.Sweet_Deal_1, DurationSeconds = 60 }, new() { IapId = 14, DurationSeconds = 60 }] };

        Assert.Equal(["global/TimedOffersEntity.json row 2: IapId 14 is not one of the packages kept for this offer (45, 46, 47)."], ProblemsWith(offers: timed));
    }

    /// <summary>
    /// Each case replaces one offer table completely. Range cases sit just outside the limit: day 7
    /// against 0..6, and second 86400 against 0..86399, as a day has 24 times 3600 seconds. Fields
    /// that are not set keep their defaults.
    /// </summary>
    public static TheoryData<IEntity, string> BrokenOffers => new()
    {
        { new EventFestivalOffersEntity { Params = [new() { IapId = 59, MaxAmount = 1 }] }, "global/EventFestivalOffersEntity.json row 1: IapId 59 is not one of the packages kept for this offer (56, 57, 58)." },
        { new EventFestivalOffersEntity { Params = [new() { IapId = 56, MaxAmount = 0 }] }, "global/EventFestivalOffersEntity.json (IapId 56): MaxAmount 0 is outside 1.." },
        { new WeeklyOffersScheduleEntity { Params = [new() { IapId = 42, EndAtDayOfWeek = 3 }] }, "global/WeeklyOffersScheduleEntity.json row 1: IapId 42 is not one of the packages kept for this offer (33, 34, 35, 36, 37, 38, 39, 40, 41)." },
        { new WeeklyOffersScheduleEntity { Params = [new() { IapId = 33, StartAtDayOfWeek = 7 }] }, "global/WeeklyOffersScheduleEntity.json (IapId 33): StartAtDayOfWeek 7 is outside 0..6." },
        { new WeeklyOffersScheduleEntity { Params = [new() { IapId = 33, EndAtSeconds = 86400 }] }, "global/WeeklyOffersScheduleEntity.json (IapId 33): EndAtSeconds 86400 is outside 0..86399." },
        { new ProgressionOffersEntity { Params = [new() { IapId = 51, RestaurantId = 1000, DurationSeconds = 60 }] }, "global/ProgressionOffersEntity.json (IapId 51): RestaurantId 1000 is outside 0..5." },
        { new TimedOffersEntity { Params = [new() { IapId = 45, DurationSeconds = 0 }] }, "global/TimedOffersEntity.json (IapId 45): DurationSeconds 0 is outside 1.." },
        { Tiered(r => r.RestaurantId = (int)Features.Restaurants.RestaurantId.Event), "global/TieredOffersEntity.json (IapId 22): RestaurantId 1000 is outside 0..5." },
        { Tiered(r => r.TimeoutSeconds = 0), "global/TieredOffersEntity.json (IapId 22): TimeoutSeconds 0 is outside 1.." },
        { Tiered(r => r.TieredOfferType = 2), "global/TieredOffersEntity.json (IapId 22): TieredOfferType 2 is outside 0..1." },
        { new TieredOffersEntity { Params = [new() { TieredOfferType = 0, IapId = 22, TimeoutSeconds = 60 }] }, "global/TieredOffersEntity.json: the offer UpsellOffer (1) has no step." },
        { new RecurringOffersEntity { Params = [] }, "global/RecurringOffersEntity.json: the offer NoAdOffer (0) has no step." },
        { new RecurringOffersEntity { Params = [new() { IapId = 32, TimeoutSeconds = 0 }] }, "global/RecurringOffersEntity.json (IapId 32): TimeoutSeconds 0 is outside 1.." },
        { Values(rows => rows.RemoveAt(rows.Count - 1)), "global/TieredOffersConfigEntity.json: the step TieredOffer_Upsell_6 (44) of the tiered offer 1 has no value." },
        { Values(rows => rows[0].Value = -1), "global/TieredOffersConfigEntity.json row 1: Value -1 must be a percentage of 0 or more." },
        { Values(rows => rows[0].IapId = 27), "global/TieredOffersConfigEntity.json row 1: IapId 27 is no step of the tiered offer 0 in TieredOffersEntity." },
    };

    // The shipped tiered steps with the first one changed.
    private static TieredOffersEntity Tiered(Action<TieredOffersEntity.Param> breakIt)
    {
        // A copy again, because the rows come from the shared pack. The cases expect the first row
        // to be IapId 22, so they depend on the shipped order.
        var rows = Copy(((TieredOffersEntity)ShippedPack.Value.Globals[typeof(TieredOffersEntity)]).Params);
        breakIt(rows[0]);
        return new TieredOffersEntity { Params = rows };
    }

    /// <summary>
    /// Hands over the whole list, so a case can drop a row as well as change one. Removing the last
    /// row is expected to leave TieredOffer_Upsell_6 without a value, which relies on that step
    /// coming last. The steps themselves stay as shipped.
    /// </summary>
    private static TieredOffersConfigEntity Values(Action<List<TieredOffersConfigEntity.Param>> breakIt)
    {
        var rows = Copy(((TieredOffersConfigEntity)ShippedPack.Value.Globals[typeof(TieredOffersConfigEntity)]).Params);
        breakIt(rows);
        return new TieredOffersConfigEntity { Params = rows };
    }

    [Theory]
    [MemberData(nameof(BrokenOffers))]
    public void A_broken_offer_row_is_named_with_its_rule(IEntity offers, string problem)
    {
        // Matches the start only, so texts that end in "1.." leave the upper limit open, and other
        // problems from the same table do not disturb the case.
        Assert.Contains(ProblemsWith(offers: offers), p => p.StartsWith(problem));
    }

    [Fact]
    public void The_shipped_packages_keep_every_rule_and_all_69_are_sold_on_both_stores_but_the_pre_registration_reward()
    {
        // This is also the baseline for the theories: with no edit there are no problems, so what
        // they find comes from the row they broke.
        Assert.Empty(ProblemsWith());
        var rows = ((IapPackagesEntity)ShippedPack.Value.Globals[typeof(IapPackagesEntity)]).Params;
        Assert.Equal(69, rows.Count);
        // Compares the full list of ids, so a second package marked unavailable for Apple fails
        // here, as does the reward losing its marker.
        Assert.Equal([(int)IapId.Pre_Registration_Reward], rows.Where(r => r.AppleStoreId == IapProductCatalogue.Unavailable).Select(r => r.IapId));
    }

    [Fact]
    public void The_reward_feedback_has_a_weight_for_every_game_item_type_and_a_missing_one_is_named()
    {
        var shipped = (GameItemWeightsEntity)ShippedPack.Value.Globals[typeof(GameItemWeightsEntity)];
        // Builds a new table without the AdTicket weight and leaves the shared one as it is. This
        // rule belongs to the table itself, so Problems is called on it and not through
        // IapCatalogueRules.
        var withoutTickets = new GameItemWeightsEntity { Params = shipped.Params.Where(r => r.GameItemType != (int)GameItemType.AdTicket).ToArray() };

        // A GameItemType added without a weight row makes the two counts differ.
        Assert.Equal(Enum.GetValues<GameItemType>().Length, shipped.Params.Count);
        Assert.Equal(["row 21: no row has GameItemType 20 (AdTicket); every GameItemType needs one."], withoutTickets.Problems());
    }
}
