/*
 * Checks the chain tables against each other and returns every problem found as a readable
 * message, rather than stopping at the first. Problems gathers the tables and hands them to
 * CheckStages, CheckUnlocks and CheckRewards, which append to one shared list, and then checks the
 * difficulty rows itself. An empty result means that no rule was broken or that a required table
 * was absent.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.RestaurantChains.Data;

/// <summary>
/// What the chain tables keep across their rows: every stage is read by id, starts a season from its table state and
/// pays its rewards, so a stage without its rows, or a reward no stage screen can show, stops the start.
/// </summary>
public static class ChainTableRules
{
    /// <summary>
    /// These paths only open the messages, to point the reader to the table; nothing is loaded
    /// through them.
    /// </summary>
    private const string Chains = "global/" + nameof(RestaurantChainsEntity) + ".json";
    private const string Unlocks = "global/" + nameof(ChainUnlockRequirementEntity) + ".json";
    private const string Rewards = "global/" + nameof(ChainStageRewardsEntity) + ".json";
    private const string Difficulty = "global/" + nameof(DifficultyFactorsEntity) + ".json";

    public static IEnumerable<string> Problems(IReadOnlyDictionary<Type, IEntity> globals)
    {
        // The rules compare tables with each other, so if one of these five is absent nothing is
        // checked and no problem is reported.
        if (!globals.TryGetValue(typeof(RestaurantChainsEntity), out var chainTable) || !globals.TryGetValue(typeof(ChainUnlockRequirementEntity), out var unlockTable)
            || !globals.TryGetValue(typeof(ChainStageRewardsEntity), out var rewardTable) || !globals.TryGetValue(typeof(GameItemsEntity), out var itemTable)
            || !globals.TryGetValue(typeof(DifficultyFactorsEntity), out var difficultyTable))
            return [];
        var problems = new List<string>();
        var stages = ((RestaurantChainsEntity)chainTable).Params;
        CheckStages(stages, problems);
        // Stars per tier: the unlock counts first-tier stars, so no requirement may ask for more than that tier holds.
        var maxStars = globals.TryGetValue(typeof(StarExperienceEntity), out var starTable) ? ((StarExperienceEntity)starTable).Params.Max(r => r.Stars) : int.MaxValue;
        // Without the star table maxStars is int.MaxValue, so only negative star counts are
        // reported.
        CheckUnlocks(((ChainUnlockRequirementEntity)unlockTable).Params, maxStars, problems);
        // Grouping first keeps a repeated item id from throwing in ToDictionary; the first row of
        // an id is the one used.
        var items = ((GameItemsEntity)itemTable).Params.GroupBy(r => r.Id).ToDictionary(g => g.Key, g => g.First());
        CheckRewards(((ChainStageRewardsEntity)rewardTable).Params, stages, items, problems);
        var difficulty = ((DifficultyFactorsEntity)difficultyTable).Params.Select(r => r.RestaurantId).ToHashSet();
        foreach (var id in RestaurantIdExtensions.ChainIterator.Where(id => !difficulty.Contains((int)id)))
            problems.Add($"{Difficulty}: no row for chain stage {id} ({(int)id}); every stage plays with its own difficulty.");
        return problems;
    }

    private static void CheckStages(IReadOnlyList<RestaurantChainsEntity.Param> stages, List<string> problems)
    {
        // This loop finds stages that lack a row; the loop below judges the rows that exist. Both
        // are needed, as neither notices the other's problems.
        foreach (var id in RestaurantIdExtensions.ChainIterator.Where(id => stages.All(s => s.RestaurantId != (int)id)))
            problems.Add($"{Chains}: no row for chain stage {id} ({(int)id}).");
        for (var i = 0; i < stages.Count; i++)
        {
            var row = stages[i];
            var at = $"{Chains} row {i + 1} (restaurant {row.RestaurantId})";
            if (!Enum.IsDefined((RestaurantChain)row.RestaurantChain))
            {
                problems.Add($"{at}: RestaurantChain {row.RestaurantChain} is no chain.");
                // The checks below convert the chain to its first stage, which has no meaning for
                // an undefined chain, so the rest of this row is skipped.
                continue;
            }
            // Stage numbers count from 0 and ids run without gaps: if a chain's first stage had id
            // 100, its stage 2 would have to be restaurant 102.
            var first = (int)((RestaurantChain)row.RestaurantChain).ToFirstStageRestaurantId();
            if (row.RestaurantId != first + row.Stage)
                problems.Add($"{at}: stage {row.Stage} of the {(RestaurantChain)row.RestaurantChain} chain is restaurant {first + row.Stage}.");
            // Completed is a defined state, so it has to be ruled out separately from unknown
            // numbers.
            if (!Enum.IsDefined((ChainStageState)row.DefaultState) || (row.DefaultState == (int)ChainStageState.Completed))
                problems.Add($"{at}: DefaultState {row.DefaultState} is not Locked (0) or Active (1); a season starts with nothing completed.");
            if (row.SeasonPoints < 0) problems.Add($"{at}: SeasonPoints {row.SeasonPoints} is below 0.");
        }
    }

    private static void CheckUnlocks(IReadOnlyList<ChainUnlockRequirementEntity.Param> unlocks, int maxStars, List<string> problems)
    {
        // Goes through the enum and not the table, so a chain added to the enum is reported until
        // it has an unlock row.
        foreach (var chain in Enum.GetValues<RestaurantChain>().Where(c => unlocks.All(u => u.RestaurantChain != (int)c)))
            problems.Add($"{Unlocks}: no row for the {chain} chain.");
        for (var i = 0; i < unlocks.Count; i++)
        {
            if (!((RestaurantId)unlocks[i].RestaurantId).IsRegular() || !Enum.IsDefined((RestaurantId)unlocks[i].RestaurantId))
                problems.Add($"{Unlocks} row {i + 1}: restaurant {unlocks[i].RestaurantId} is no regular restaurant; a chain opens by a regular one's stars.");
            // Both bounds are allowed: with maxStars at 10, a requirement of 10 passes and 11 is
            // reported.
            if (unlocks[i].Stars < 0 || unlocks[i].Stars > maxStars)
                problems.Add($"{Unlocks} row {i + 1}: {unlocks[i].Stars} stars, where the first tier has 0 to {maxStars}; the chain would never open.");
        }
    }

    // Chain coins or manager points, each kind paying more from one stage of a chain to the next.
    private static void CheckRewards(IReadOnlyList<ChainStageRewardsEntity.Param> rewards, IReadOnlyList<RestaurantChainsEntity.Param> stages,
        Dictionary<int, GameItemsEntity.Param> items, List<string> problems)
    {
        // One row can add several problems, since the checks do not stop each other; only the
        // item's type is left unjudged when the item itself is unknown.
        for (var i = 0; i < rewards.Count; i++)
        {
            var row = rewards[i];
            var at = $"{Rewards} row {i + 1} (restaurant {row.RestaurantId})";
            if (stages.All(s => s.RestaurantId != row.RestaurantId)) problems.Add($"{at}: restaurant {row.RestaurantId} is no chain stage.");
            if (!items.TryGetValue(row.GameItemId, out var item)) problems.Add($"{at}: GameItemId {row.GameItemId} is no game item.");
            else if (item.GameItemType is not ((int)GameItemType.ChainCoins or (int)GameItemType.ManagerPoints))
                problems.Add($"{at}: GameItemId {row.GameItemId} is no chain coins or manager points.");
            if (row.Amount <= 0) problems.Add($"{at}: Amount {row.Amount} pays nothing.");
        }
        // The loop above looks from reward to stage; this one looks from stage to reward, to catch
        // a stage that pays nothing.
        foreach (var stage in stages.Where(s => rewards.All(r => r.RestaurantId != s.RestaurantId)))
            problems.Add($"{Rewards}: chain stage {stage.RestaurantId} has no reward row.");
        foreach (var chain in stages.GroupBy(s => s.RestaurantChain))
        {
            var ordered = chain.OrderBy(s => s.Stage).ToArray();
            // Starts at 1 because the first stage has none before it. Neighbours are taken by
            // order, not by number: with stages 0, 1 and 3, stage 3 is compared with stage 1.
            for (var s = 1; s < ordered.Length; s++)
            foreach (var itemId in rewards.Select(r => r.GameItemId).Distinct())
            {
                // Several rows for the same stage and item count together, so two rows of 5
                // compare as 10.
                var before = rewards.Where(r => r.RestaurantId == ordered[s - 1].RestaurantId && r.GameItemId == itemId).Sum(r => r.Amount);
                var now = rewards.Where(r => r.RestaurantId == ordered[s].RestaurantId && r.GameItemId == itemId).Sum(r => r.Amount);
                // An item may first appear partway along a chain, as 0 before is not compared.
                // Once paid it must rise at the next stage: 10 then 15 passes, while 10 then 10,
                // or 10 then 0, is reported.
                if (before > 0 && now <= before)
                    problems.Add($"{Rewards}: chain stage {ordered[s].RestaurantId} pays {now} of game item {itemId}, no more than the stage before ({before}); rewards rise along a chain.");
            }
        }
    }
}
