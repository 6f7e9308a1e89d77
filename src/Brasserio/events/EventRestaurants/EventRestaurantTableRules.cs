/*
 * Checks the event restaurant's tables against each other and returns a message per problem
 * instead of throwing. Problems builds the lookups the checks share, milestone ids and game items
 * by id, and passes one list through them, so messages come out in the order of the checks.
 * CheckItem serves both the reward rows and the variant rows.
 */
using Brasserio.Features.CardGainBoosts;
using Brasserio.Features.Cards;
using Brasserio.Features.GameItems;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.EventRestaurants.Data;

/// <summary>
/// What the event restaurant's tables keep across their rows: the milestones read the one before by id and pay one
/// reward that a claim can show, so a gap, a falling amount or a reward of another kind stops the start.
/// </summary>
public static class EventRestaurantTableRules
{
    private const string Milestones = "global/" + nameof(EventMilestonesEntity) + ".json";
    private const string Rewards = "global/" + nameof(EventMilestoneRewardsEntity) + ".json";
    private const string Variants = "global/" + nameof(EventRewardVariantsEntity) + ".json";
    private const string CardGain = "global/" + nameof(CardGainBoostsEntity) + ".json";

    /// <summary>
    /// The kinds CheckItem accepts, for base rewards and variant overrides alike.
    /// </summary>
    private static readonly GameItemType[] RewardTypes = [GameItemType.Gems, GameItemType.CollectibleCard, GameItemType.CollectibleCardsChest];

    public static IEnumerable<string> Problems(IReadOnlyDictionary<Type, IEntity> globals)
    {
        // The checks compare these five tables with each other, so when one is absent none of them
        // runs and the result is empty. The cards table is looked up separately below, since only
        // CheckCrown needs it.
        if (!globals.TryGetValue(typeof(EventMilestonesEntity), out var milestoneTable) || !globals.TryGetValue(typeof(EventMilestoneRewardsEntity), out var rewardTable)
            || !globals.TryGetValue(typeof(EventRewardVariantsEntity), out var variantTable) || !globals.TryGetValue(typeof(CardGainBoostsEntity), out var cardGainTable)
            || !globals.TryGetValue(typeof(GameItemsEntity), out var itemTable))
            return [];
        var problems = new List<string>();
        var milestones = ((EventMilestonesEntity)milestoneTable).Params;
        // ToDictionary throws on a repeated key, so rows are grouped first and the first row of
        // each id counts.
        var gameItems = ((GameItemsEntity)itemTable).Params.GroupBy(r => r.Id).ToDictionary(g => g.Key, g => g.First());
        CheckMilestones(milestones, problems);
        // Ids as the rows state them, not their positions: a misnumbered milestone is reported
        // once by CheckMilestones, and reward rows naming it still match.
        var ids = milestones.Select(m => m.MilestoneId).ToHashSet();
        CheckRewards(((EventMilestoneRewardsEntity)rewardTable).Params, ids, gameItems, problems);
        CheckVariants(((EventRewardVariantsEntity)variantTable).Params, ids, gameItems, problems);
        CheckCardGain(((CardGainBoostsEntity)cardGainTable).Params, problems);
        if (globals.TryGetValue(typeof(CollectibleCardsEntity), out var cardTable))
            CheckCrown(((EventMilestoneRewardsEntity)rewardTable).Params, ((EventRewardVariantsEntity)variantTable).Params, gameItems,
                ((CollectibleCardsEntity)cardTable).Params, problems);
        return problems;
    }

    /// <summary>
    /// Row i must carry id i and require more than the row before. With amounts 100, 250, 250 the
    /// third row is reported, because equal is not more. Messages count rows from 1, ids from 0.
    /// </summary>
    private static void CheckMilestones(IReadOnlyList<EventMilestonesEntity.Param> milestones, List<string> problems)
    {
        if (milestones.Count == 0) problems.Add($"{Milestones} row 1: the event needs at least milestone 0.");
        for (var i = 0; i < milestones.Count; i++)
        {
            var row = milestones[i];
            if (row.MilestoneId != i)
                problems.Add($"{Milestones} row {i + 1}: milestone {row.MilestoneId} should be {i}; the milestones count from 0 in table order.");
            // A row at or below 0 gets only this message; the else spares it a second one about
            // the order.
            if (row.RequiredAmount <= 0)
                problems.Add($"{Milestones} row {i + 1}: milestone {row.MilestoneId} requires {row.RequiredAmount} cash; every milestone needs more than 0.");
            else if (i > 0 && row.RequiredAmount <= milestones[i - 1].RequiredAmount)
                problems.Add($"{Milestones} row {i + 1}: milestone {row.MilestoneId} requires {row.RequiredAmount}, not more than the one before ({milestones[i - 1].RequiredAmount}).");
        }
    }

    /// <summary>
    /// Holds the table to one reward per milestone: seen catches a second row for an id while
    /// looping, and any id it lacks afterwards has no reward.
    /// </summary>
    private static void CheckRewards(IReadOnlyList<EventMilestoneRewardsEntity.Param> rewards, HashSet<int> ids, Dictionary<int, GameItemsEntity.Param> gameItems,
        List<string> problems)
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < rewards.Count; i++)
        {
            var row = rewards[i];
            var at = $"{Rewards} row {i + 1} (milestone {row.MilestoneId})";
            if (!ids.Contains(row.MilestoneId)) problems.Add($"{at}: milestone {row.MilestoneId} is not in {nameof(EventMilestonesEntity)}.");
            if (!seen.Add(row.MilestoneId)) problems.Add($"{at}: milestone {row.MilestoneId} has a reward already; a milestone pays one.");
            if (row.SeasonPoints < 0) problems.Add($"{at}: SeasonPoints {row.SeasonPoints} is below 0.");
            CheckItem(at, row.GameItemId, row.Amount, gameItems, problems);
        }
        // A missing reward has no row to point at, so the message names the one after the last:
        // row 11 in a table of 10.
        foreach (var id in ids.Order().Where(id => !seen.Contains(id)))
            problems.Add($"{Rewards} row {rewards.Count + 1}: milestone {id} has no reward; every milestone needs one.");
        // Looks at the base rewards only, so a card paid just by a variant does not meet this. An
        // unknown item id counts as no card.
        if (!rewards.Any(r => gameItems.TryGetValue(r.GameItemId, out var item) && item.GameItemType == (int)GameItemType.CollectibleCard))
            problems.Add($"{Rewards} row 1: no milestone pays a collectible card; the card-gain boost needs at least one.");
    }

    /// <summary>
    /// A variant may override only some milestones, so milestones without a row are not reported
    /// here; a variant with no row at all is.
    /// </summary>
    private static void CheckVariants(IReadOnlyList<EventRewardVariantsEntity.Param> variants, HashSet<int> ids, Dictionary<int, GameItemsEntity.Param> gameItems,
        List<string> problems)
    {
        // Keyed by the pair, because different variants may override the same milestone: (1, 3)
        // and (2, 3) both pass, a second (1, 3) is reported.
        var seen = new HashSet<(int, int)>();
        for (var i = 0; i < variants.Count; i++)
        {
            var row = variants[i];
            var at = $"{Variants} row {i + 1} (variant {row.EventRewardVariant}, milestone {row.MilestoneId})";
            // The cast takes any int, so IsDefined is what rejects a value such as 3.
            if (!Enum.IsDefined((EventRestaurantRewardVariant)row.EventRewardVariant)) problems.Add($"{at}: {row.EventRewardVariant} is no reward variant.");
            if (!ids.Contains(row.MilestoneId)) problems.Add($"{at}: milestone {row.MilestoneId} is not in {nameof(EventMilestonesEntity)}.");
            if (!seen.Add((row.EventRewardVariant, row.MilestoneId))) problems.Add($"{at}: the variant overrides this milestone already.");
            CheckItem(at, row.GameItemId, row.Amount, gameItems, problems);
        }
        foreach (var variant in Enum.GetValues<EventRestaurantRewardVariant>().Where(v => !variants.Any(r => r.EventRewardVariant == (int)v)))
            problems.Add($"{Variants} row {variants.Count + 1}: {variant} has no row; the backend may hand out every variant.");
    }

    // The event's front page shows the ladder's last card as the week's legendary card, so under every variant it must be one.
    private static void CheckCrown(IReadOnlyList<EventMilestoneRewardsEntity.Param> rewards, IReadOnlyList<EventRewardVariantsEntity.Param> variants,
        Dictionary<int, GameItemsEntity.Param> gameItems, IReadOnlyList<CollectibleCardsEntity.Param> cards, List<string> problems)
    {
        var rarities = cards.GroupBy(c => c.CardId).ToDictionary(g => g.Key, g => (CardRarity)g.First().Rarity);
        // Variants that leave the last card alone share the same base row; this set keeps its
        // message from repeating for each of them.
        var reported = new HashSet<string>();
        foreach (var variant in Enum.GetValues<EventRestaurantRewardVariant>())
        {
            // A milestone paid twice is reported by the reward rows' own check; the first row counts here.
            var paid = new Dictionary<int, (int MilestoneId, int GameItemId, string At)>();
            for (var i = 0; i < rewards.Count; i++)
                paid.TryAdd(rewards[i].MilestoneId, (rewards[i].MilestoneId, rewards[i].GameItemId, $"{Rewards} row {i + 1} (milestone {rewards[i].MilestoneId})"));
            // Overrides come after the base rewards and use the indexer, so they replace them. Of
            // two overrides for one milestone the last row counts, whereas TryAdd above keeps the
            // first.
            for (var i = 0; i < variants.Count; i++)
                if (variants[i].EventRewardVariant == (int)variant)
                    paid[variants[i].MilestoneId] = (variants[i].MilestoneId, variants[i].GameItemId, $"{Variants} row {i + 1} (variant {variants[i].EventRewardVariant}, milestone {variants[i].MilestoneId})");
            // The card at the highest milestone id, not the last milestone's reward: with cards at
            // 7 and 9 and gems at 10, it is the one at 9. If a variant turns 9 into gems, it is
            // the one at 7.
            var crown = paid.Values.Where(r => gameItems.TryGetValue(r.GameItemId, out var item) && item.GameItemType == (int)GameItemType.CollectibleCard)
                .OrderBy(r => r.MilestoneId).LastOrDefault();
            // With no card on the ladder LastOrDefault returns a default tuple, whose At is null.
            if (crown.At is null) continue;
            // The filter above found this item in gameItems, so the indexer cannot miss. A card
            // item's SubType is matched against CardId.
            var card = gameItems[crown.GameItemId].SubType;
            if (rarities.TryGetValue(card, out var rarity) && rarity == CardRarity.Legendary) continue;
            if (reported.Add(crown.At))
                problems.Add($"{crown.At}: the last card of the ladder, card {card}, is {(rarities.TryGetValue(card, out rarity) ? rarity.ToString() : "no collectible card")}; "
                    + "the event's front page shows it as the week's legendary card.");
        }
    }

    /// <summary>
    /// The loop rejects unknown types and factors below 1, while a factor of exactly 1 passes. The
    /// count afterwards catches both a type without a row and one with two.
    /// </summary>
    private static void CheckCardGain(IReadOnlyList<CardGainBoostsEntity.Param> rows, List<string> problems)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (!Enum.IsDefined((CardGainBoostType)rows[i].CardGainBoostType))
                problems.Add($"{CardGain} row {i + 1}: {rows[i].CardGainBoostType} is no card-gain boost type.");
            if (rows[i].Factor < 1) problems.Add($"{CardGain} row {i + 1}: Factor {rows[i].Factor} would shrink a card reward; a boost is at least 1.");
        }
        foreach (var type in Enum.GetValues<CardGainBoostType>().Where(t => rows.Count(r => r.CardGainBoostType == (int)t) != 1))
            problems.Add($"{CardGain} row {rows.Count + 1}: {type} needs exactly one row.");
    }

    /// <summary>
    /// Amount and item are checked apart, so one row can give two messages; the kind is looked at
    /// only once the item is found.
    /// </summary>
    private static void CheckItem(string at, int gameItemId, double amount, Dictionary<int, GameItemsEntity.Param> gameItems, List<string> problems)
    {
        if (amount <= 0) problems.Add($"{at}: Amount {amount} pays nothing; a reward is more than 0.");
        if (!gameItems.TryGetValue(gameItemId, out var item)) problems.Add($"{at}: GameItemId {gameItemId} is no game item.");
        else if (!RewardTypes.Contains((GameItemType)item.GameItemType))
            problems.Add($"{at}: GameItemId {gameItemId} is a {(GameItemType)item.GameItemType}; a milestone pays gems, a collectible card or a card chest.");
    }
}
