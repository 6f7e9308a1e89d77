using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardFeedback;

/// <summary>
/// Groups rewards for display: one entry per type, except chests, managers and manager chests (one per reward)
/// and cards (one per card). The display value is the summed amount.
/// </summary>
public sealed class FeedbackItemAggregationModel : IFeedbackItemAggregationProvider
{
    private const GameItemType LastType = GameItemType.AdTicket;

    public FeedbackItem[] AggregateToFeedbackList(IRewardItem[] rewardItems)
    {
        foreach (var item in rewardItems)
        {
            if (item.GameItemType < 0 || item.GameItemType > LastType)
                throw new ArgumentOutOfRangeException(nameof(rewardItems), item.GameItemType, $"No feedback defined for GameItemType {item.GameItemType}");
        }

        return rewardItems.GroupBy(item => item.GameItemType).SelectMany(Split).ToArray();
    }

    private static IEnumerable<FeedbackItem> Split(IGrouping<GameItemType, IRewardItem> group) => group.Key switch
    {
        GameItemType.CollectibleCardsChest or GameItemType.Manager or GameItemType.ManagerChest =>
            group.Select(item => Feedback(group.Key, [item])),
        GameItemType.CollectibleCard => group.GroupBy(item => item.SubType).Select(card => Feedback(group.Key, card.ToArray())),
        _ => [Feedback(group.Key, group.ToArray())],
    };

    private static FeedbackItem Feedback(GameItemType type, IRewardItem[] items) => new(type, items, items.Sum(item => item.Amount));
}
