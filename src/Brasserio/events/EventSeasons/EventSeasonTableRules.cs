/*
 * Checks the event season tables against each other and against the game items, and returns each
 * problem as a line of text instead of throwing. Problems finds the tables, builds the lookups and
 * passes one shared list through the checks for milestones, rewards and variants. The last two
 * share CheckItem for what a row grants. A problem found does not stop the later checks, so one
 * run reports them together.
 */
using Brasserio.Features.GameItems;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.EventSeasons.Data;

/// <summary>
/// What the season tables keep across their rows: the milestones read their requirement and the one before it by id,
/// and every season record is made from these ids, so a gap or a milestone without its two rewards stops the start.
/// </summary>
public static class EventSeasonTableRules
{
    private const string Milestones = "global/" + nameof(EventSeasonMilestonesEntity) + ".json";
    private const string Rewards = "global/" + nameof(EventSeasonRewardsEntity) + ".json";
    private const string Variants = "global/" + nameof(EventSeasonRewardVariantsEntity) + ".json";

    /// <summary>
    /// Without all four tables nothing is checked and the result is empty, as the rules compare
    /// tables with one another.
    /// </summary>
    public static IEnumerable<string> Problems(IReadOnlyDictionary<Type, IEntity> globals)
    {
        if (!globals.TryGetValue(typeof(EventSeasonMilestonesEntity), out var milestoneTable) || !globals.TryGetValue(typeof(EventSeasonRewardsEntity), out var rewardTable)
            || !globals.TryGetValue(typeof(EventSeasonRewardVariantsEntity), out var variantTable) || !globals.TryGetValue(typeof(GameItemsEntity), out var itemTable))
            return [];
        var problems = new List<string>();
        var milestones = ((EventSeasonMilestonesEntity)milestoneTable).Params;
        // Keeps the first row of a repeated item id; a plain ToDictionary would throw on the
        // duplicate.
        var gameItems = ((GameItemsEntity)itemTable).Params.GroupBy(r => r.Id).ToDictionary(g => g.Key, g => g.First());
        CheckMilestones(milestones, problems);
        CheckRewards(((EventSeasonRewardsEntity)rewardTable).Params, milestones.Select(m => m.Id).ToHashSet(), gameItems, problems);
        CheckVariants(((EventSeasonRewardVariantsEntity)variantTable).Params, gameItems, problems);
        return problems;
    }

    private static void CheckMilestones(IReadOnlyList<EventSeasonMilestonesEntity.Param> milestones, List<string> problems)
    {
        if (milestones.Count == 0) problems.Add($"{Milestones} row 1: the season needs at least milestone 0.");
        foreach (var problem in LevelRowRules.FromZeroWithoutGaps(milestones.Select(m => (0, m.Id)).ToList(), _ => "milestone "))
            problems.Add($"{Milestones} {problem}");
        // Compares neighbours in table order; equal requirements pass. For 100, 300, 200 only row
        // 3 is reported, because 200 is less than 300. Rows are counted from 1 in the messages.
        for (var i = 0; i < milestones.Count; i++)
        {
            if (milestones[i].RequiredPoints < 1)
                problems.Add($"{Milestones} row {i + 1}: milestone {milestones[i].Id} requires {milestones[i].RequiredPoints} points; every milestone needs at least 1.");
            else if (i > 0 && milestones[i].RequiredPoints < milestones[i - 1].RequiredPoints)
                problems.Add($"{Milestones} row {i + 1}: milestone {milestones[i].Id} requires fewer points ({milestones[i].RequiredPoints}) than the one before ({milestones[i - 1].RequiredPoints}).");
        }
    }

    private static void CheckRewards(IReadOnlyList<EventSeasonRewardsEntity.Param> rewards, HashSet<int> milestoneIds,
        Dictionary<int, GameItemsEntity.Param> gameItems, List<string> problems)
    {
        for (var i = 0; i < rewards.Count; i++)
        {
            var row = rewards[i];
            var at = $"{Rewards} row {i + 1} (milestone {row.Id}, {(row.IsPremium ? "premium" : "free")})";
            if (!milestoneIds.Contains(row.Id)) problems.Add($"{at}: milestone {row.Id} is not in {nameof(EventSeasonMilestonesEntity)}.");
            CheckItem(at, row.GameItemId, row.Amount, gameItems, problems);
        }
        // Looks from the milestones' side for rewards that have no row at all, which the loop
        // above cannot see. The message points one past the last row: with 10 reward rows it says
        // row 11. Sorting the ids keeps the messages in a steady order.
        foreach (var id in milestoneIds.Order())
        foreach (var premium in new[] { false, true })
        {
            if (!rewards.Any(r => r.Id == id && r.IsPremium == premium))
                problems.Add($"{Rewards} row {rewards.Count + 1}: milestone {id} has no {(premium ? "premium" : "free")} reward; every milestone needs one of each.");
        }
    }

    private static void CheckVariants(IReadOnlyList<EventSeasonRewardVariantsEntity.Param> variants, Dictionary<int, GameItemsEntity.Param> gameItems, List<string> problems)
    {
        for (var i = 0; i < variants.Count; i++)
        {
            var row = variants[i];
            var at = $"{Variants} row {i + 1} (variant {row.Id})";
            // An unknown item is already reported, and looking it up below would throw, so the
            // manager check is skipped.
            if (!CheckItem(at, row.GameItemId, row.Amount, gameItems, problems)) continue;
            if (gameItems[row.GameItemId].GameItemType != (int)GameItemType.Manager)
                problems.Add($"{at}: GameItemId {row.GameItemId} is no manager; a season's reward variant is a manager.");
        }
    }

    /// <summary>
    /// The result tells only whether the item exists: a bad amount is reported but still returns
    /// true, and one row can yield both problems.
    /// </summary>
    private static bool CheckItem(string at, int gameItemId, double amount, Dictionary<int, GameItemsEntity.Param> gameItems, List<string> problems)
    {
        if (amount <= 0) problems.Add($"{at}: Amount {amount} pays nothing; a reward is more than 0.");
        if (gameItems.ContainsKey(gameItemId)) return true;
        problems.Add($"{at}: GameItemId {gameItemId} is no game item.");
        return false;
    }
}
