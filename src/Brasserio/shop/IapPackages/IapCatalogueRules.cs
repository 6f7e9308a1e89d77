/*
 * Checks the package, reward and offer tables against each other and collects a message per broken
 * rule, so one run can show many mistakes. Problems is the way in: it checks the package rows,
 * then the reward rows, whose accepted rewards are grouped by package for the content rules, and
 * last the offer tables. The id lists at the top tie the steps together, since they decide both
 * which packages an offer table may name and which rules those packages must meet. The checks only
 * append to the shared problem list and leave the tables as they are.
 */
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Features.Offers;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.IapPackages.Data;

/// <summary>
/// The rules the real-money packages' tables keep across their rows and with the game items and the offers: the
/// offers and the savegame rely on them, so a broken row stops the start instead of a purchase that grants the wrong thing.
/// </summary>
public static class IapCatalogueRules
{
    private const string Packages = "global/" + nameof(IapPackagesEntity) + ".json";
    private const string Items = "global/" + nameof(IapItemsEntity) + ".json";
    /// <summary>
    /// Compared with the Rarity column of the card table; it decides which cards satisfy the
    /// conversion steps' epic card rule.
    /// </summary>
    private const int EpicRarity = 2;

    /// <summary>
    /// RecordedOffers spreads this list and three others. Static fields initialize from top to
    /// bottom, so moving one of them below it would spread a null and make the type's initializer
    /// throw.
    /// </summary>
    public static readonly IapId[] ConversionSteps =
    [
        IapId.TieredOffer_ExtremeConversion_1, IapId.TieredOffer_ExtremeConversion_2, IapId.TieredOffer_ExtremeConversion_3,
        IapId.TieredOffer_ExtremeConversion_4, IapId.TieredOffer_ExtremeConversion_5, IapId.TieredOffer_ExtremeConversion_6,
    ];

    /// <summary>
    /// Allowed for each tiered row whose type is not 0; type 0 takes ConversionSteps.
    /// </summary>
    public static readonly IapId[] UpsellSteps =
    [
        IapId.TieredOffer_Upsell_1, IapId.TieredOffer_Upsell_2, IapId.TieredOffer_Upsell_3,
        IapId.TieredOffer_Upsell_4, IapId.TieredOffer_Upsell_5, IapId.TieredOffer_Upsell_6,
    ];

    public static readonly IapId[] SweetDeals = [IapId.Sweet_Deal_1, IapId.Sweet_Deal_2, IapId.Sweet_Deal_3];

    public static readonly IapId[] ProgressionOffers =
        [IapId.ProgressionOffer_1, IapId.ProgressionOffer_2, IapId.ProgressionOffer_3, IapId.ProgressionOffer_4, IapId.ProgressionOffer_5];

    /// <summary>
    /// These ids are in EventGemPacks too, so both rules apply: at least two rewards, and gems
    /// only.
    /// </summary>
    public static readonly IapId[] FestivalOffers = [IapId.EventFestival_GemPack_1, IapId.EventFestival_GemPack_2, IapId.EventFestival_GemPack_3];

    /// <summary>
    /// Left out of RecordedOffers, so a weekly package may be silent or consumable without a
    /// problem being reported.
    /// </summary>
    public static readonly IapId[] WeeklyOffers =
    [
        IapId.WeeklyOffer_Collector_1, IapId.WeeklyOffer_Collector_2, IapId.WeeklyOffer_Collector_3,
        IapId.WeeklyOffer_Investor_1, IapId.WeeklyOffer_Investor_2, IapId.WeeklyOffer_Investor_3,
        IapId.WeeklyOffer_Banker_1, IapId.WeeklyOffer_Banker_2, IapId.WeeklyOffer_Banker_3,
    ];

    private static readonly IapId[] PlainGemPacks =
        [IapId.GemPack_1, IapId.GemPack_2, IapId.GemPack_3, IapId.GemPack_4, IapId.GemPack_5, IapId.GemPack_6];

    private static readonly IapId[] EventGemPacks =
    [
        IapId.Event_GemPack_1, IapId.Event_GemPack_2, IapId.Event_GemPack_3,
        IapId.EventFestival_GemPack_1, IapId.EventFestival_GemPack_2, IapId.EventFestival_GemPack_3,
    ];

    // Offers keep a timer or a step in the savegame's ownership records, which hold only shown non-consumables.
    private static readonly IapId[] RecordedOffers =
        [.. SweetDeals, .. ProgressionOffers, .. ConversionSteps, .. UpsellSteps, IapId.RecurringOffer_NoAd_Upsell, IapId.ScheduledDelivery_7_Days];

    /// <summary>
    /// The tables are keyed by their entity type. If one of the four core tables is missing, the
    /// result is empty and the offer checks do not run either; a missing offer table skips just its
    /// own checks.
    /// </summary>
    public static IEnumerable<string> Problems(IReadOnlyDictionary<Type, IEntity> globals)
    {
        if (!globals.TryGetValue(typeof(IapPackagesEntity), out var packageTable) || !globals.TryGetValue(typeof(IapItemsEntity), out var itemTable)
            || !globals.TryGetValue(typeof(GameItemsEntity), out var gameItemTable) || !globals.TryGetValue(typeof(CollectibleCardsEntity), out var cardTable))
            return [];
        var problems = new List<string>();
        var packages = ((IapPackagesEntity)packageTable).Params;
        // Grouping first keeps the first row of a repeated item id, where ToDictionary alone would
        // throw and hide the other problems.
        var gameItems = ((GameItemsEntity)gameItemTable).Params.GroupBy(r => r.Id).ToDictionary(g => g.Key, g => g.First());
        // Holds card ids, because a card reward names its card in SubType.
        var epicCards = ((CollectibleCardsEntity)cardTable).Params.Where(c => c.Rarity == EpicRarity).Select(c => c.CardId).ToHashSet();
        CheckPackages(packages, problems);
        // Must come before CheckRewards, which reads the map returned here.
        var rewards = CheckItems(((IapItemsEntity)itemTable).Params, packages, gameItems, problems);
        CheckRewards(packages, rewards, epicCards, problems);
        CheckOffers(globals, problems);
        return problems;
    }

    private static void CheckPackages(IReadOnlyList<IapPackagesEntity.Param> packages, List<string> problems)
    {
        foreach (var problem in LevelRowRules.OnePerMember<IapId>(packages.Select(p => p.IapId), nameof(IapPackagesEntity.Param.IapId)))
            problems.Add($"{Packages} {problem}");
        // Each store has its own map, so one id may appear in both columns of a row but only once
        // within a column. Ordinal comparison makes ids that differ only in case distinct.
        var playIds = new Dictionary<string, int>(StringComparer.Ordinal);
        var appleIds = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < packages.Count; i++)
        {
            var row = packages[i];
            var at = $"{Packages} row {i + 1} (IapId {row.IapId})";
            foreach (var (column, value) in new[]
                     {
                         (nameof(row.IngameProductType), row.IngameProductType), (nameof(row.PlayStoreProductType), row.PlayStoreProductType),
                         (nameof(row.AppleStoreProductType), row.AppleStoreProductType),
                     })
            {
                // Each of the three columns is tested on its own, so a row with the value 2 in all
                // of them gives three problems.
                if (value != (int)ProductType.Consumable && value != (int)ProductType.NonConsumable)
                    problems.Add($"{at}: {column} {value} is not Consumable (0) or NonConsumable (1); no package is a subscription.");
            }
            CheckStoreId(at, nameof(row.PlayStoreId), row.PlayStoreId, i, playIds, problems);
            CheckStoreId(at, nameof(row.AppleStoreId), row.AppleStoreId, i, appleIds, problems);
            var id = (IapId)row.IapId;
            if (id == IapId.NoAds_Alt_3 && !row.IsSilent)
                problems.Add($"{at}: NoAds_Alt_3 must be silent; NoAds is sold through it.");
            // Only the in-game type counts here; the two store types may differ from it.
            if (RecordedOffers.Contains(id) && (row.IsSilent || row.IngameProductType != (int)ProductType.NonConsumable))
                problems.Add($"{at}: the offer {id} must be a non-silent NonConsumable (1), so the savegame records it.");
        }
    }

    private static void CheckStoreId(string at, string column, string storeId, int row, Dictionary<string, int> seen, List<string> problems)
    {
        // The exact marker is accepted before the duplicate check and is not remembered, so any
        // number of rows may carry it.
        if (storeId == IapProductCatalogue.Unavailable) return;
        // The null test comes first, so the calls after it have a string to work on. The marker in
        // other letter case is rejected, as it would otherwise pass for a real store id.
        if (string.IsNullOrWhiteSpace(storeId) || storeId.Any(char.IsWhiteSpace) || storeId.Equals(IapProductCatalogue.Unavailable, StringComparison.OrdinalIgnoreCase))
        {
            problems.Add($"{at}: {column} \"{storeId}\" is no store id; a package the store does not sell says \"{IapProductCatalogue.Unavailable}\".");
            return;
        }
        // The map keeps the first row's number, counted from 1: the same id at indexes 2 and 5 is
        // reported on row 6 as already belonging to row 3.
        if (!seen.TryAdd(storeId, row + 1))
            problems.Add($"{at}: {column} \"{storeId}\" is already the store id of row {seen[storeId]}.");
    }

    /// <summary>
    /// Groups the accepted rewards by package id in table order. CheckRewards depends on that
    /// order, because some of its rules look at the first or second reward.
    /// </summary>
    private static Dictionary<int, List<(GameItemType Type, int SubType)>> CheckItems(IReadOnlyList<IapItemsEntity.Param> items,
        IReadOnlyList<IapPackagesEntity.Param> packages, Dictionary<int, GameItemsEntity.Param> gameItems, List<string> problems)
    {
        var known = packages.Select(p => p.IapId).ToHashSet();
        var rewards = new Dictionary<int, List<(GameItemType, int)>>();
        for (var i = 0; i < items.Count; i++)
        {
            var row = items[i];
            var at = $"{Items} row {i + 1}";
            // The reward is still grouped under the unknown id; the content rules later skip ids
            // without a package row.
            if (!known.Contains(row.IapId)) problems.Add($"{at}: IapId {row.IapId} has no row in {nameof(IapPackagesEntity)}.");
            // One chain, so a row gets at most one of these two problems, and only a row with a
            // known item and a positive amount reaches the map.
            if (!gameItems.TryGetValue(row.GameItemId, out var item)) problems.Add($"{at}: GameItemId {row.GameItemId} is no game item.");
            else if (row.Amount <= 0) problems.Add($"{at}: Amount {row.Amount} must be above 0.");
            else
            {
                if (!rewards.TryGetValue(row.IapId, out var list)) rewards[row.IapId] = list = new();
                list.Add(((GameItemType)item.GameItemType, item.SubType));
            }
        }
        // Only accepted rows count: a package whose single row has Amount 0 gets the amount
        // problem and this one. Ids that are no IapId member are left out.
        foreach (var id in known.Where(id => !rewards.ContainsKey(id) && Enum.IsDefined((IapId)id)))
            problems.Add($"{Items}: package {(IapId)id} ({id}) has no reward row.");
        return rewards;
    }

    private static void CheckRewards(IReadOnlyList<IapPackagesEntity.Param> packages, Dictionary<int, List<(GameItemType Type, int SubType)>> rewards,
        HashSet<int> epicCards, List<string> problems)
    {
        // Applies a content rule to one package, and skips it if the package has no row or no
        // accepted reward. A list is created only together with its first entry, so the rules may
        // read l[0] without a length check, but l[1] needs one.
        void Rule(IapId id, Func<List<(GameItemType Type, int SubType)>, bool> holds, string what)
        {
            if (!rewards.TryGetValue((int)id, out var list) || !packages.Any(p => p.IapId == (int)id)) return;
            if (!holds(list)) problems.Add($"{Items}: package {id} ({(int)id}) must hold {what}.");
        }

        static int Count(List<(GameItemType Type, int SubType)> list, GameItemType type) => list.Count(r => r.Type == type);

        // Both counts are needed: the first refuses gems plus a card, the second refuses a single
        // reward of another type.
        foreach (var id in PlainGemPacks) Rule(id, l => l.Count == 1 && Count(l, GameItemType.Gems) == 1, "exactly one reward, of gems");
        // The second reward is the free share the card's banner shows.
        foreach (var id in EventGemPacks) Rule(id, l => l.Count >= 2 && l[0].Type == GameItemType.Gems && l[1].Type == GameItemType.Gems, "gems as its first two rewards");
        // A festival pack's card shows a gem amount and nothing else.
        foreach (var id in FestivalOffers) Rule(id, l => l.All(r => r.Type == GameItemType.Gems), "gems only");
        // Only the delivery's place is fixed; the gems may stand anywhere after it.
        Rule(IapId.ScheduledDelivery_7_Days, l => l[0].Type == GameItemType.ScheduledDelivery && Count(l, GameItemType.Gems) > 0,
            "a scheduled delivery as its first reward, and gems");
        // Any one epic card is enough, and further rewards of other kinds are allowed.
        foreach (var id in ConversionSteps)
            Rule(id, l => Count(l, GameItemType.Gems) > 0 && l.Any(r => r.Type == GameItemType.CollectibleCard && epicCards.Contains(r.SubType)), "gems and an epic card");
        foreach (var id in UpsellSteps) Rule(id, l => Count(l, GameItemType.IncomeBoost) > 0 && Count(l, GameItemType.IdleTime) > 0, "an income boost and idle time");
        // Its popup names the chest the advanced one.
        Rule(IapId.RecurringOffer_NoAd_Upsell, l => Count(l, GameItemType.NoAds) > 0 && l.Any(r => r is { Type: GameItemType.CollectibleCardsChest, SubType: (int)ChestType.Advanced }),
            "NoAds and the advanced chest");
    }

    // A timer of no length never runs, a limit below 1 never sells, and a day or time outside the week is no window.
    private static void CheckOfferValues(IReadOnlyDictionary<Type, IEntity> globals, List<string> problems)
    {
        // Runs the range check for one table, with both bounds included, and does nothing if the
        // table is absent. Each row may yield several values, and each one outside its range is
        // its own problem.
        void Rows<T>(Func<T, IEnumerable<(int IapId, string Column, int Value, int Min, int Max)>> values) where T : IEntity
        {
            if (!globals.TryGetValue(typeof(T), out var table)) return;
            foreach (var (id, column, value, min, max) in values((T)table))
            {
                if (value < min || value > max)
                    problems.Add($"global/{typeof(T).Name}.json (IapId {id}): {column} {value} is outside {min}..{max}.");
            }
        }

        // The last second of a day: 24 * 3600 - 1.
        const int lastSecond = 86399;
        Rows<TimedOffersEntity>(t => t.Params.Select(r => (r.IapId, nameof(r.DurationSeconds), r.DurationSeconds, 1, int.MaxValue)));
        // AzureOasis is the upper bound for restaurants here and for the tiered offers, so a
        // restaurant with a higher value needs both raised.
        Rows<ProgressionOffersEntity>(t => t.Params.SelectMany(r => new[]
        {
            (r.IapId, nameof(r.DurationSeconds), r.DurationSeconds, 1, int.MaxValue), (r.IapId, nameof(r.RequiredStars), r.RequiredStars, 0, int.MaxValue),
            (r.IapId, nameof(r.RestaurantId), r.RestaurantId, 0, (int)Features.Restaurants.RestaurantId.AzureOasis),
        }));
        Rows<EventFestivalOffersEntity>(t => t.Params.Select(r => (r.IapId, nameof(r.MaxAmount), r.MaxAmount, 1, int.MaxValue)));
        // The highest type is the member count less one, which relies on the enum running from 0
        // without gaps: two members allow 0..1.
        Rows<TieredOffersEntity>(t => t.Params.SelectMany(r => new[]
        {
            (r.IapId, nameof(r.TieredOfferType), r.TieredOfferType, 0, Enum.GetValues<TieredOfferType>().Length - 1),
            (r.IapId, nameof(r.TimeoutSeconds), r.TimeoutSeconds, 1, int.MaxValue),
            (r.IapId, nameof(r.RestaurantId), r.RestaurantId, 0, (int)Features.Restaurants.RestaurantId.AzureOasis),
        }));
        Rows<RecurringOffersEntity>(t => t.Params.SelectMany(r => new[]
        {
            (r.IapId, nameof(r.RecurringOfferType), r.RecurringOfferType, 0, Enum.GetValues<RecurringOfferType>().Length - 1),
            (r.IapId, nameof(r.TimeoutSeconds), r.TimeoutSeconds, 1, int.MaxValue),
        }));
        // Each field is checked alone, so a window from day 6 to day 1 passes.
        Rows<WeeklyOffersScheduleEntity>(t => t.Params.SelectMany(r => new[]
        {
            (r.IapId, nameof(r.StartAtDayOfWeek), r.StartAtDayOfWeek, 0, 6), (r.IapId, nameof(r.StartAtSeconds), r.StartAtSeconds, 0, lastSecond),
            (r.IapId, nameof(r.EndAtDayOfWeek), r.EndAtDayOfWeek, 0, 6), (r.IapId, nameof(r.EndAtSeconds), r.EndAtSeconds, 0, lastSecond),
        }));
    }

    private static void CheckOffers(IReadOnlyDictionary<Type, IEntity> globals, List<string> problems)
    {
        // Reports rows whose package is not reserved for the offer. The reserved list comes with
        // each row, because for tiered offers it depends on the row's type.
        void Offers<T>(Func<T, IEnumerable<(int IapId, IapId[] Reserved)>> rows) where T : IEntity
        {
            if (!globals.TryGetValue(typeof(T), out var table)) return;
            var i = 0;
            foreach (var (id, reserved) in rows((T)table))
            {
                // Raised before the check, so messages count rows from 1.
                i++;
                if (!reserved.Contains((IapId)id))
                    problems.Add($"global/{typeof(T).Name}.json row {i}: IapId {id} is not one of the packages kept for this offer ({string.Join(", ", reserved.Select(r => (int)r))}).");
            }
        }

        Offers<TimedOffersEntity>(t => t.Params.Select(r => (r.IapId, SweetDeals)));
        Offers<ProgressionOffersEntity>(t => t.Params.Select(r => (r.IapId, ProgressionOffers)));
        Offers<EventFestivalOffersEntity>(t => t.Params.Select(r => (r.IapId, FestivalOffers)));
        Offers<WeeklyOffersScheduleEntity>(t => t.Params.Select(r => (r.IapId, WeeklyOffers)));
        Offers<RecurringOffersEntity>(t => t.Params.Select(r => (r.IapId, new[] { IapId.RecurringOffer_NoAd_Upsell })));
        // A type of -1 is compared with UpsellSteps here, and CheckOfferValues reports the type
        // itself.
        Offers<TieredOffersEntity>(t => t.Params.Select(r => (r.IapId, r.TieredOfferType == 0 ? ConversionSteps : UpsellSteps)));
        CheckOfferValues(globals, problems);
        CheckSteppedOffers(globals, problems);
    }

    // Every stepped offer needs a step to offer, and the tiered popups show every step's value.
    private static void CheckSteppedOffers(IReadOnlyDictionary<Type, IEntity> globals, List<string> problems)
    {
        if (globals.TryGetValue(typeof(RecurringOffersEntity), out var recurring))
        {
            // All is true for an empty table, so such a table reports every offer type as having
            // no step.
            foreach (var type in Enum.GetValues<RecurringOfferType>().Where(type => ((RecurringOffersEntity)recurring).Params.All(r => r.RecurringOfferType != (int)type)))
                problems.Add($"global/{nameof(RecurringOffersEntity)}.json: the offer {type} ({(int)type}) has no step.");
        }
        // The remaining checks all need the tiered steps, so without that table they are skipped.
        if (!globals.TryGetValue(typeof(TieredOffersEntity), out var tieredTable)) return;
        // The type and package form the key together, and the set merges repeated rows, so a
        // missing value is reported once per step.
        var steps = ((TieredOffersEntity)tieredTable).Params.Select(r => (r.TieredOfferType, r.IapId)).ToHashSet();
        foreach (var type in Enum.GetValues<TieredOfferType>().Where(type => steps.All(s => s.TieredOfferType != (int)type)))
            problems.Add($"global/{nameof(TieredOffersEntity)}.json: the offer {type} ({(int)type}) has no step.");
        if (!globals.TryGetValue(typeof(TieredOffersConfigEntity), out var configTable)) return;
        const string config = "global/" + nameof(TieredOffersConfigEntity) + ".json";
        var values = ((TieredOffersConfigEntity)configTable).Params;
        for (var i = 0; i < values.Count; i++)
        {
            var row = values[i];
            // Looks from value to step; the last loop looks from step to value, so together they
            // find strays on either side.
            if (!steps.Contains((row.TieredOfferType, row.IapId)))
                problems.Add($"{config} row {i + 1}: IapId {row.IapId} is no step of the tiered offer {row.TieredOfferType} in {nameof(TieredOffersEntity)}.");
            // Written as a negated comparison because NaN fails every comparison: Value < 0 would
            // let it through. Positive infinity passes the first test and needs the second.
            if (!(row.Value >= 0) || double.IsInfinity(row.Value))
                problems.Add($"{config} row {i + 1}: Value {row.Value} must be a percentage of 0 or more.");
        }
        // Matches on the pair, so a value stored for the same package under another type does not
        // count.
        foreach (var (type, iapId) in steps.Where(s => !values.Any(v => v.TieredOfferType == s.TieredOfferType && v.IapId == s.IapId)))
            problems.Add($"{config}: the step {(IapId)iapId} ({iapId}) of the tiered offer {type} has no value.");
    }
}
