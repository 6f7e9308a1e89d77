/*
 * Loads the milestone tables into dictionaries by milestone id and answers the milestones'
 * look-ups from them. Required amounts, base rewards with season points, and per-variant rewards
 * come from separate tables, so an id can be known to one and missing in another; the getters then
 * throw, naming the table.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.EventRestaurants.Data;

public sealed class EventMilestonesImporter : AbstractImporter, IEventMilestonesData
{
    private readonly int[] _ids;
    private readonly Dictionary<int, double> _requiredAmounts;
    private readonly Dictionary<int, IRewardItem> _rewards;
    private readonly Dictionary<int, int> _seasonPoints;
    private readonly Dictionary<int, Dictionary<int, IRewardItem>> _overrides;

    public EventMilestonesImporter(EventMilestonesEntity milestones, EventMilestoneRewardsEntity rewards, EventRewardVariantsEntity rewardVariants, IGameItemData gameItems)
    {
        _ids = milestones.Params.Select(m => m.MilestoneId).ToArray();
        _requiredAmounts = milestones.Params.ToDictionary(m => m.MilestoneId, m => m.RequiredAmount);
        _rewards = rewards.Params.ToDictionary(r => r.MilestoneId, r => (IRewardItem)gameItems.CreateRewardItem(r.GameItemId, r.Amount));
        _seasonPoints = rewards.Params.ToDictionary(r => r.MilestoneId, r => r.SeasonPoints);
        // Grouped by variant first, so one milestone may appear under several variants, but twice
        // within the same variant makes ToDictionary throw.
        _overrides = rewardVariants.Params.GroupBy(v => v.EventRewardVariant)
            .ToDictionary(g => g.Key, g => g.ToDictionary(v => v.MilestoneId, v => (IRewardItem)gameItems.CreateRewardItem(v.GameItemId, v.Amount)));
    }

    public int[] MilestoneIds => _ids.ToArray();

    public double GetRequiredAmount(int id) => _requiredAmounts.TryGetValue(id, out var amount)
        ? amount
        : throw new KeyNotFoundException($"{nameof(EventMilestonesEntity)} has no milestone {id}.");

    /// <summary>
    /// The variant's own reward wins and the base reward fills the gaps: if a variant lists only
    /// milestone 3, milestone 4 pays its base reward. A variant without any rows throws even where
    /// a base reward exists, which is why HasRewardVariant is asked before an event is stored.
    /// </summary>
    public IRewardItem GetReward(int id, EventRestaurantRewardVariant variant)
    {
        if (!_overrides.TryGetValue((int)variant, out var overrides))
            throw new KeyNotFoundException($"{nameof(EventRewardVariantsEntity)} has no rows for {variant}.");
        if (overrides.TryGetValue(id, out var reward)) return reward;
        return _rewards.TryGetValue(id, out reward) ? reward : throw new KeyNotFoundException($"{nameof(EventMilestoneRewardsEntity)} has no reward for milestone {id}.");
    }

    /// <summary>
    /// Relies on ids running from 0 without gaps: with 10 milestones the last is id 9.
    /// </summary>
    public bool GetIsLastObjective(int id) => _ids.Length == id + 1;

    public bool HasObjectiveId(int id) => _requiredAmounts.ContainsKey(id);

    public int GetSeasonPoints(int id) => _seasonPoints.TryGetValue(id, out var points)
        ? points
        : throw new KeyNotFoundException($"{nameof(EventMilestoneRewardsEntity)} has no season points for milestone {id}.");

    public bool HasRewardVariant(int variant) => _overrides.ContainsKey(variant);
}
