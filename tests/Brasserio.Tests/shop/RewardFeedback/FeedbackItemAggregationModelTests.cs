/*
 * Pins how FeedbackItemAggregationModel turns a plain list of rewards into feedback entries. xUnit
 * builds a new instance of the class for each theory row and fact, so the constructor gives each
 * run its own item table and model. Cases feeds the theory that compares entries by value and
 * order, while the facts look at the merged reward object, the refused type and the flattening
 * method. Boost and idle-time rows get their display values from the item table, not from the
 * reward amounts.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardFeedback;
using static Brasserio.Tests.Economy.RewardTooltips.ToolTipFixture;

namespace Brasserio.Tests.Shop.RewardFeedback;

public sealed class FeedbackItemAggregationModelTests
{
    /// <summary>
    /// Filled after the field initialiser but before the model is built over it, so the model finds
    /// the items whenever it looks them up.
    /// </summary>
    private readonly FakeItems _items = new();
    private readonly FeedbackItemAggregationModel _aggregation;

    public FeedbackItemAggregationModelTests()
    {
        // The first argument is the sub-type a reward refers to. The second is the value the
        // expectations rest on: boosts of 2 and 3, idle times of 7200 and 14400 seconds.
        _items.Items.AddRange([new FakeIncomeBoost(0, 2), new FakeIncomeBoost(1, 3), new FakeIdleTime(0, 7200), new FakeIdleTime(1, 14400)]);
        _aggregation = new FeedbackItemAggregationModel(_items);
    }

    private static IRewardItem Reward(GameItemType type, int subType, double amount) => new RewardItem(type, subType, amount);

    /// <summary>
    /// Each expected tuple holds the type, the sub-type of the first original reward, the display
    /// value and the number of original rewards. Merged cash keeps both originals (count 2), while
    /// merged cards are replaced by one new reward (count 1). The boosts give 4, which is 1 plus
    /// the gains of 1 and 2, not the sum 5 or the product 6. The idle times give 7200 + 14400 =
    /// 21600 although the second reward has amount 2, so amounts do not multiply the seconds.
    /// </summary>
    public static TheoryData<string, IRewardItem[], (GameItemType, int, double, int)[]> Cases => new()
    {
        {
            "cash merges across the gems", [Reward(GameItemType.Cash, 0, 100), Reward(GameItemType.Gems, 0, 5), Reward(GameItemType.Cash, 0, 50)],
            [(GameItemType.Cash, 0, 150, 2), (GameItemType.Gems, 0, 5, 1)]
        },
        {
            "cards merge per card, first occurrence first",
            [Reward(GameItemType.CollectibleCard, 3, 3), Reward(GameItemType.CollectibleCard, 4, 2), Reward(GameItemType.CollectibleCard, 3, 1)],
            [(GameItemType.CollectibleCard, 3, 4, 1), (GameItemType.CollectibleCard, 4, 2, 1)]
        },
        {
            "income boosts of 2 and 3 make one boost of 4", [Reward(GameItemType.IncomeBoost, 0, 1), Reward(GameItemType.IncomeBoost, 1, 1)],
            [(GameItemType.IncomeBoost, 0, 4, 2)]
        },
        { "a boost counts once whatever its amount", [Reward(GameItemType.IncomeBoost, 0, 3)], [(GameItemType.IncomeBoost, 0, 2, 1)] },
        { "idle times add their seconds", [Reward(GameItemType.IdleTime, 0, 1), Reward(GameItemType.IdleTime, 1, 2)], [(GameItemType.IdleTime, 0, 21600, 2)] },
        {
            "two draws of one manager stay two", [Reward(GameItemType.Manager, 2, 1), Reward(GameItemType.Manager, 2, 1)],
            [(GameItemType.Manager, 2, 1, 1), (GameItemType.Manager, 2, 1, 1)]
        },
        {
            "chests stay one per reward", [Reward(GameItemType.CollectibleCardsChest, 1, 2), Reward(GameItemType.CollectibleCardsChest, 1, 1)],
            [(GameItemType.CollectibleCardsChest, 1, 2, 1), (GameItemType.CollectibleCardsChest, 1, 1, 1)]
        },
        { "nothing gives nothing", [], [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rewards_merge_into_entries_by_type_with_their_display_values(string _, IRewardItem[] rewards, (GameItemType, int, double, int)[] expected)
    {
        var items = _aggregation.AggregateToFeedbackList(rewards);

        // Compares sequences, so entry order counts as well as content. Reading index 0 also
        // requires that an entry has at least one original reward.
        Assert.Equal(expected, items.Select(i => (i.GameItemType, i.OriginalRewardItems[0].SubType, i.DisplayValue, i.OriginalRewardItems.Length)));
    }

    [Fact]
    public void A_merged_card_is_a_new_item_holding_the_sum()
    {
        // Kept in a variable so that the result can be checked against the very rewards that were
        // handed in.
        var handed = new[] { Reward(GameItemType.CollectibleCard, 3, 3), Reward(GameItemType.CollectibleCard, 3, 1) };

        var card = Assert.Single(_aggregation.AggregateToFeedbackList(handed)).OriginalRewardItems.Single();

        Assert.DoesNotContain(card, handed);
        Assert.Equal(4, card.Amount);
    }

    [Fact]
    public void An_unknown_type_is_refused_by_name()
    {
        // The cast makes an enum value without going through a named member, to reach the branch
        // for types the model has no merge rule for.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _aggregation.AggregateToFeedbackList([Reward((GameItemType)21, 0, 1)]));

        // ArgumentOutOfRangeException can append the parameter name or actual value to its
        // message, so only the start is compared.
        Assert.StartsWith("Could not flatten reward items for type: 21", error.Message);
    }

    [Fact]
    public void Flattening_sums_each_type_and_sub_type_in_order_of_first_appearance()
    {
        // Gems 5 and 2 add up to 7 and keep first place, although a card stands between them.
        // Cards 3 and 4 share a type but differ in sub-type, so they stay apart.
        var flat = _aggregation.GetFlattenedRewardItems(
            [Reward(GameItemType.Gems, 0, 5), Reward(GameItemType.CollectibleCard, 3, 1), Reward(GameItemType.Gems, 0, 2), Reward(GameItemType.CollectibleCard, 4, 1)]);

        Assert.Equal([(GameItemType.Gems, 0, 7d), (GameItemType.CollectibleCard, 3, 1d), (GameItemType.CollectibleCard, 4, 1d)],
            flat.Select(r => (r.GameItemType, r.SubType, r.Amount)));
    }
}
