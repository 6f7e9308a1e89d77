using Brasserio.Features.GameItems;
using Brasserio.Features.IdleTime;
using Brasserio.Features.PermanentIncomeBoost;

namespace Brasserio.Features.RewardFeedback;

/// <summary>
/// Merges rewards for display: one entry per type, except chests, managers and manager chests (one per reward) and
/// cards (one per card, its amounts summed). Boosts show what they do rather than how many were given.
/// </summary>
public sealed class FeedbackItemAggregationModel(IGameItemCollectionProvider gameItemCollectionProvider) : IFeedbackItemAggregationProvider
{
    private readonly IGameItemCollectionProvider _gameItemCollectionProvider = gameItemCollectionProvider;

    public FeedbackItem[] AggregateToFeedbackList(IRewardItem[] rewardItems) =>
        rewardItems.GroupBy(item => item.GameItemType).SelectMany(group => Split(group.Key, group.ToArray())).ToArray();

    public IEnumerable<RewardItem> GetFlattenedRewardItems(IEnumerable<IRewardItem> rewardItems) =>
        rewardItems.GroupBy(item => (item.GameItemType, item.SubType))
            .Select(group => new RewardItem(group.Key.GameItemType, group.Key.SubType, group.Sum(item => item.Amount))).ToList();

    private IEnumerable<FeedbackItem> Split(GameItemType type, IRewardItem[] items) => type switch
    {
        GameItemType.Cash or GameItemType.Gems or GameItemType.NoAds or GameItemType.IncomeBoost or GameItemType.IdleTime or GameItemType.CardGainBoost
            or GameItemType.MysteryBox or GameItemType.CollectibleCash or GameItemType.PersonalizedCollectibleCard or GameItemType.CustomerPoint
            or GameItemType.ComponentBoost or GameItemType.ChainCoins or GameItemType.ManagerPoints or GameItemType.ScheduledDelivery
            or GameItemType.AvatarCustomization or GameItemType.EventSeasonPass or GameItemType.AdTicket => [new FeedbackItem(type, items, DisplayValue(type, items))],
        GameItemType.CollectibleCardsChest or GameItemType.Manager or GameItemType.ManagerChest => items.Select(item => new FeedbackItem(type, [item], item.Amount)),
        GameItemType.CollectibleCard => items.GroupBy(item => item.SubType).Select(card =>
        {
            var sum = card.Sum(item => item.Amount);
            return new FeedbackItem(type, [new RewardItem(type, card.Key, sum)], sum);
        }),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, string.Format("Could not flatten reward items for type: {0}", type)),
    };

    private double DisplayValue(GameItemType type, IRewardItem[] items) => type switch
    {
        // A boost counts once whatever its amount: two boosts of 2 and 3 make 1 + 1 + 2 = 4.
        GameItemType.IncomeBoost => 1 + items.Sum(item => Item<IIncomeBoostGameItemProvider>(item).Factor - 1),
        GameItemType.IdleTime => items.Sum(item => Item<IIdleTimeGameItemProvider>(item).Seconds),
        // Card gain boosts carry no factor of their own yet; their amount stands for it.
        GameItemType.CardGainBoost => items.Sum(item => item.Amount),
        _ => items.Sum(item => item.Amount),
    };

    private T Item<T>(IRewardItem item) where T : class =>
        _gameItemCollectionProvider.Item(item.GameItemType, item.SubType) as T
        ?? throw new InvalidOperationException($"The game item {item.GameItemType} {item.SubType} is no {typeof(T).Name}.");
}
