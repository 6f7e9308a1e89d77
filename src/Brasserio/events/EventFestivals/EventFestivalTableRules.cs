/*
 * Checks the festival's loaded tables against each other and returns each fault as a line of text
 * naming the table's file and a row counted from 1. Problems is the way in: it casts the tables
 * and runs CheckLevels first, because the set of stages found there tells CheckPool and
 * CheckContinueCosts which stages need prizes and a price. The checks append to one shared list
 * and go on after a fault, so one call reports many. The entry cost and unlock tables are optional
 * and looked at only when present.
 */
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.GameItems;
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.EventFestivals.Data;

/// <summary>
/// What the festival's six tables must keep for every run to be played to its end: each level has a stage with boxes to
/// fill, a continue price and a box look; each prize is a kind the festival can grant and the prize row can show; every
/// top-prize variant the backend sends has items.
/// </summary>
public static class EventFestivalTableRules
{
    /// <summary>
    /// Both bounds are inclusive; only stages within them reach the set that CheckLevels returns.
    /// </summary>
    public const int MinStage = 1;
    public const int MaxStage = 6;

    /// <summary>Four boxes a level, each with a prize of its own.</summary>
    public const int MinPrizesPerStage = 4;

    /// <summary>
    /// CheckPool refuses an item of a kind not listed here and prints this list in its message.
    /// </summary>
    public static readonly GameItemType[] PrizeTypes =
    [
        GameItemType.Gems, GameItemType.CustomerPoint, GameItemType.ChainCoins, GameItemType.ManagerPoints,
        GameItemType.CollectibleCardsChest, GameItemType.AvatarCustomization,
    ];

    /// <summary>
    /// These paths only open the messages; the tables themselves arrive loaded. Using nameof keeps
    /// each file name in step with its entity class.
    /// </summary>
    private const string Levels = StaticDataLoader.GlobalFolder + "/" + nameof(EventFestivalLevelsEntity) + ".json";
    private const string Pool = StaticDataLoader.GlobalFolder + "/" + nameof(EventFestivalRewardPoolEntity) + ".json";
    private const string Variants = StaticDataLoader.GlobalFolder + "/" + nameof(EventFestivalRewardVariantsEntity) + ".json";
    private const string ContinueCosts = StaticDataLoader.GlobalFolder + "/" + nameof(EventFestivalContinueCostsEntity) + ".json";
    private const string EntryCost = StaticDataLoader.GlobalFolder + "/" + nameof(EventFestivalEntryCostEntity) + ".json";
    private const string Unlock = StaticDataLoader.GlobalFolder + "/" + nameof(EventFestivalUnlockConditionsEntity) + ".json";

    /// <summary>
    /// An empty result has two meanings: no fault was found, or one of the five tables the main
    /// checks need is absent and nothing was checked.
    /// </summary>
    public static IEnumerable<string> Problems(IReadOnlyDictionary<Type, IEntity> globals)
    {
        if (!globals.TryGetValue(typeof(EventFestivalLevelsEntity), out var levelTable) || !globals.TryGetValue(typeof(EventFestivalRewardPoolEntity), out var poolTable)
            || !globals.TryGetValue(typeof(EventFestivalRewardVariantsEntity), out var variantTable)
            || !globals.TryGetValue(typeof(EventFestivalContinueCostsEntity), out var costTable) || !globals.TryGetValue(typeof(GameItemsEntity), out var itemTable))
            return [];
        var problems = new List<string>();
        // Grouping first lets an id occur twice: the first row wins, where a plain ToDictionary
        // would throw on the duplicate key.
        var items = ((GameItemsEntity)itemTable).Params.GroupBy(r => r.Id).ToDictionary(g => g.Key, g => g.First());
        // Must come before the pool and cost checks, which take its stages.
        var stages = CheckLevels(((EventFestivalLevelsEntity)levelTable).Params, problems);
        CheckPool(((EventFestivalRewardPoolEntity)poolTable).Params, stages, items, problems);
        CheckVariants(((EventFestivalRewardVariantsEntity)variantTable).Params, items, problems);
        CheckContinueCosts(((EventFestivalContinueCostsEntity)costTable).Params, stages, problems);
        // The list pattern matches a table of exactly one row with a cost below 0; a cost of 0
        // passes.
        if (globals.TryGetValue(typeof(EventFestivalEntryCostEntity), out var entry) && ((EventFestivalEntryCostEntity)entry).Params is [{ Cost: < 0 } row])
            problems.Add($"{EntryCost} row 1: the cost {row.Cost} is negative.");
        // Needs both tables, since the number of star rows is the upper limit for the stars asked.
        if (globals.TryGetValue(typeof(EventFestivalUnlockConditionsEntity), out var unlock) && globals.TryGetValue(typeof(StarExperienceEntity), out var stars))
            CheckUnlock(((EventFestivalUnlockConditionsEntity)unlock).Params, ((StarExperienceEntity)stars).Params.Count, problems);
        return problems;
    }

    // Levels run 1, 2, 3 … in row order (the last row is the last level), each in a stage the boxes have a look for.
    private static HashSet<int> CheckLevels(IReadOnlyList<EventFestivalLevelsEntity.Param> levels, List<string> problems)
    {
        // No return is needed here: the loop is skipped and the empty set leaves the later checks
        // no stage to ask about.
        if (levels.Count == 0) problems.Add($"{Levels}: holds no level; a run needs at least one.");
        var stages = new HashSet<int>();
        for (var i = 0; i < levels.Count; i++)
        {
            // Compares with the row's place, not with the level before it: for levels 1, 2, 4, 5
            // row 3 is reported (4 where 3 belongs) and row 4 as well (5 where 4 belongs).
            if (levels[i].Level != i + 1)
                problems.Add($"{Levels} row {i + 1}: level {levels[i].Level} where level {i + 1} belongs; levels run from 1 without gaps.");
            // A stage out of range is reported here and kept out of the set, so it is not reported
            // again for lacking prizes or a price.
            if (levels[i].Stage is < MinStage or > MaxStage)
                problems.Add($"{Levels} row {i + 1}: stage {levels[i].Stage} of level {levels[i].Level} is not one of {MinStage} to {MaxStage}.");
            else stages.Add(levels[i].Stage);
        }
        return stages;
    }

    /// <summary>
    /// Checks each prize row by itself, then two totals: enough prizes for each stage that a level
    /// uses, and no more kinds of prize than the prize row has slots.
    /// </summary>
    private static void CheckPool(IReadOnlyList<EventFestivalRewardPoolEntity.Param> pool, HashSet<int> stages,
        IReadOnlyDictionary<int, GameItemsEntity.Param> items, List<string> problems)
    {
        // The first run's boxes hold gems: the prize row needs a slot for them too.
        var kinds = new HashSet<(int Type, int SubType)> { ((int)GameItemType.Gems, 0) };
        // Prizes per stage, with the last row (from 1) that holds one, so that a shortage can
        // point at the place where the stage ends.
        var counts = new Dictionary<int, (int Count, int LastRow)>();
        for (var i = 0; i < pool.Count; i++)
        {
            var row = pool[i];
            var where = $"{Pool} row {i + 1}";
            if (row.Stage is < MinStage or > MaxStage) problems.Add($"{where}: stage {row.Stage} is not one of {MinStage} to {MaxStage}.");
            if (row.Amount <= 0) problems.Add($"{where}: the amount {row.Amount} is not above 0.");
            // A stage not seen yet reads as (0, 0), so its first row makes the count 1. Rows with
            // a bad amount or item count too, which keeps one fault from also showing up as a
            // shortage.
            counts[row.Stage] = (counts.GetValueOrDefault(row.Stage).Count + 1, i + 1);
            // The branches exclude each other: unknown item, wrong kind, sound item. Only a sound
            // item adds a kind, and only when a level uses its stage, as a run cannot collect the
            // others.
            if (!items.TryGetValue(row.GameItemId, out var item)) problems.Add($"{where}: game item {row.GameItemId} is not in {nameof(GameItemsEntity)}.");
            else if (!PrizeTypes.Contains((GameItemType)item.GameItemType))
                problems.Add($"{where}: game item {row.GameItemId} is a {(GameItemType)item.GameItemType}; a festival prize is one of {string.Join(", ", PrizeTypes)}.");
            else if (stages.Contains(row.Stage)) kinds.Add((item.GameItemType, item.SubType));
        }
        // A hash set has no fixed order, so sorting keeps the messages in the same order from call
        // to call.
        foreach (var stage in stages.Order().Where(s => counts.GetValueOrDefault(s).Count < MinPrizesPerStage))
        {
            var (count, last) = counts.GetValueOrDefault(stage);
            // A stage without prizes is reported at the row after the table's end. A stage with
            // three prizes, the last in row 9, is reported at row 9 as ending with 3.
            problems.Add(count == 0
                ? $"{Pool} row {pool.Count + 1}: stage {stage} has no prizes; its four boxes need at least {MinPrizesPerStage}."
                : $"{Pool} row {last}: stage {stage} ends with {count} prizes; its four boxes need at least {MinPrizesPerStage}.");
        }
        // Kinds differ by type and subtype: gems plus chests of subtypes 1 and 2 make three kinds,
        // however many rows give them.
        if (kinds.Count > EventFestivalRewardsConfig.PrizeRowSlots)
            problems.Add($"{Pool} row {pool.Count}: a run can collect {kinds.Count} kinds of prize (the first run's gems among them), "
                + $"more than the prize row's {EventFestivalRewardsConfig.PrizeRowSlots} slots.");
    }

    // The fallback gives gems to a player who owns the variant's avatar parts already; the variants the backend sends are those parts.
    private static void CheckVariants(IReadOnlyList<EventFestivalRewardVariantsEntity.Param> variants, IReadOnlyDictionary<int, GameItemsEntity.Param> items,
        List<string> problems)
    {
        for (var i = 0; i < variants.Count; i++)
        {
            var row = variants[i];
            var where = $"{Variants} row {i + 1}";
            if (!Enum.IsDefined((EventFestivalRewardVariant)row.Variant))
            {
                problems.Add($"{where}: variant {row.Variant} is not one of -1 to 3.");
                // Without a known variant there is no expected kind of item, so the row's other
                // checks are skipped.
                continue;
            }
            if (row.Amount <= 0) problems.Add($"{where}: the amount {row.Amount} is not above 0.");
            var wanted = row.Variant == (int)EventFestivalRewardVariant.VariantFallback ? GameItemType.Gems : GameItemType.AvatarCustomization;
            if (!items.TryGetValue(row.GameItemId, out var item)) problems.Add($"{where}: game item {row.GameItemId} is not in {nameof(GameItemsEntity)}.");
            else if ((GameItemType)item.GameItemType != wanted)
                problems.Add($"{where}: game item {row.GameItemId} is a {(GameItemType)item.GameItemType}; variant {row.Variant} gives {wanted}.");
        }
        // Walks the enum, not the rows, to find variants that have no row, the fallback included.
        // With an empty table All is true throughout, so each variant is reported.
        foreach (var variant in Enum.GetValues<EventFestivalRewardVariant>().Where(v => variants.All(r => r.Variant != (int)v)))
            problems.Add($"{Variants} row {variants.Count + 1}: variant {(int)variant} has no items; every variant needs at least one.");
    }

    private static void CheckContinueCosts(IReadOnlyList<EventFestivalContinueCostsEntity.Param> costs, HashSet<int> stages, List<string> problems)
    {
        // A cost of 0 is allowed. Rows of stages that no level uses are checked here as well.
        for (var i = 0; i < costs.Count; i++)
            if (costs[i].Cost < 0) problems.Add($"{ContinueCosts} row {i + 1}: the cost {costs[i].Cost} of stage {costs[i].Stage} is negative.");
        // Only stages that levels use need a price. With an empty table each of them is reported,
        // at row 1.
        foreach (var stage in stages.Order().Where(s => costs.All(c => c.Stage != s)))
            problems.Add($"{ContinueCosts} row {costs.Count + 1}: stage {stage} has no continue cost.");
    }

    private static void CheckUnlock(IReadOnlyList<EventFestivalUnlockConditionsEntity.Param> conditions, int maxStars, List<string> problems)
    {
        // Goes on only with exactly one row, which is why the messages below can name row 1
        // outright.
        if (conditions is not [var row]) return;
        var restaurant = (RestaurantId)row.RestaurantId;
        // The cast accepts any number, so IsDefined comes first and IsRegular is asked only about
        // known restaurants.
        if (!Enum.IsDefined(restaurant) || !restaurant.IsRegular())
            problems.Add($"{Unlock} row 1: restaurant {row.RestaurantId} is not a regular restaurant.");
        // Both ends are allowed: 0 stars asks for nothing, maxStars for the whole first tier.
        if (row.Stars < 0 || row.Stars > maxStars)
            problems.Add($"{Unlock} row 1: {row.Stars} stars, where the first tier has 0 to {maxStars}.");
    }
}
