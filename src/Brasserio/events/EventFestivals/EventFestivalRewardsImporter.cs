/*
 * Turns the prize table into one array of items per stage, built once, and also supplies the
 * tutorial's gem prizes. The stage arrays are handed out as they are, so a caller that shuffles or
 * merges must work on its own copy.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.EventFestivals.Data;

public sealed class EventFestivalRewardsImporter(EventFestivalRewardPoolEntity pool, IGameItemData gameItems) : AbstractImporter, IEventFestivalRewardsData
{
    /// <summary>
    /// One amount per box: the first holds 5 gems, the last 2.
    /// </summary>
    private static readonly double[] TutorialGems = [5, 4, 3, 2];

    private readonly Dictionary<int, RewardItem[]> _stages = pool.Params.GroupBy(r => r.Stage)
        .ToDictionary(g => g.Key, g => g.Select(r => gameItems.CreateRewardItem(r.GameItemId, r.Amount)).ToArray());

    public RewardItem[] GetRewardItemsForStage(int stage) => _stages.TryGetValue(stage, out var items)
        ? items
        : throw new KeyNotFoundException($"{nameof(EventFestivalRewardPoolEntity)} has no prizes for stage {stage}.");

    // New objects every time: a run merges amounts into what it collected, which must never reach the next run's boxes.
    public RewardItem[] GetTutorialRewardItems() => TutorialGems.Select(amount => new RewardItem(GameItemType.Gems, 0, amount)).ToArray();
}
