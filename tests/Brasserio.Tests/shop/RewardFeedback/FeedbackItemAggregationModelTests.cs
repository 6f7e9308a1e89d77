using Brasserio.Features.GameItems;
using Brasserio.Features.RewardFeedback;

namespace Brasserio.Tests.Shop.RewardFeedback;

public sealed class FeedbackItemAggregationModelTests
{
    private readonly FeedbackItemAggregationModel _aggregation = new();

    private static IRewardItem Reward(GameItemType type, int subType, double amount) => new RewardItem(type, subType, amount);

    [Fact]
    public void Rewards_group_by_type_in_order_of_first_appearance_with_their_amounts_summed()
    {
        var items = _aggregation.AggregateToFeedbackList(
        [
            Reward(GameItemType.Gems, 0, 40), Reward(GameItemType.Cash, 0, 100), Reward(GameItemType.Gems, 0, 10),
        ]);

        Assert.Equal([(GameItemType.Gems, 50d, 2), (GameItemType.Cash, 100d, 1)],
            items.Select(i => (i.GameItemType, i.DisplayValue, i.OriginalRewardItems.Length)));
    }

    [Fact]
    public void Chests_stay_one_per_reward_and_cards_one_per_card()
    {
        var items = _aggregation.AggregateToFeedbackList(
        [
            Reward(GameItemType.CollectibleCardsChest, 0, 1), Reward(GameItemType.CollectibleCardsChest, 0, 1),
            Reward(GameItemType.CollectibleCard, 3, 2), Reward(GameItemType.CollectibleCard, 4, 1), Reward(GameItemType.CollectibleCard, 3, 5),
        ]);

        Assert.Equal([(GameItemType.CollectibleCardsChest, 1d), (GameItemType.CollectibleCardsChest, 1d),
                (GameItemType.CollectibleCard, 7d), (GameItemType.CollectibleCard, 1d)],
            items.Select(i => (i.GameItemType, i.DisplayValue)));
    }

    [Fact]
    public void No_rewards_give_no_feedback_and_an_unknown_type_is_refused()
    {
        Assert.Empty(_aggregation.AggregateToFeedbackList([]));
        Assert.Throws<ArgumentOutOfRangeException>(() => _aggregation.AggregateToFeedbackList([Reward((GameItemType)21, 0, 1)]));
    }
}
