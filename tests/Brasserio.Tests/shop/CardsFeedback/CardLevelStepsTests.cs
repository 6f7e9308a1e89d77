/*
 * Checks how CardLevelSteps splits a card reward into the fills of a level bar. Steps derives the
 * level from the amount after the reward and passes the cost table in as functions; Bars reduces
 * each step to start, gain and need for comparison. Amounts are totals since the first card, while
 * bars count within a level.
 */
using Brasserio.Features.CardsFeedback;
using Brasserio.Features.RevealAnimations;

namespace Brasserio.Tests.Shop.CardsFeedback;

public sealed class CardLevelStepsTests
{
    // Cards needed to reach each level: 2, then 5 more, 8 more, 10 more; level 4 is the last.
    private static readonly int[] Costs = [0, 2, 7, 15, 25];
    private const int MaxLevel = 4;

    /// <summary>
    /// Counts the thresholds reached, less one: 15 reaches 0, 2, 7 and 15, so level 3.
    /// </summary>
    private static int LevelAt(int amount) => Costs.Count(cost => amount >= cost) - 1;
    /// <summary>
    /// Clamped, so asking for the level after the last gives 25 and not an index error.
    /// </summary>
    private static int CostAt(int level) => Costs[Math.Min(level, MaxLevel)];
    private static double EffectAt(int level) => 1 + level / 10.0;

    private static IReadOnlyList<CardAnimationLevelStepItem> Steps(int amountAfter, int reward)
    {
        var level = LevelAt(amountAfter);
        return CardLevelSteps.GetStepItems(LevelAt, CostAt, EffectAt, amountAfter, reward, level, level == MaxLevel);
    }

    private static (int Start, int Gained, int Needed)[] Bars(IEnumerable<CardAnimationLevelStepItem> steps) =>
        steps.Select(s => (s.StartCardsAmount, s.CardsGainedInStep, s.CardAmountAtNextLevel)).ToArray();

    [Fact]
    public void A_reward_of_ten_to_a_card_holding_three_of_five_fills_two_levels_and_starts_the_next()
    {
        var steps = Steps(amountAfter: 2 + 3 + 10, reward: 10);

        Assert.Equal([(3, 2, 5), (0, 8, 8), (0, 0, 10)], Bars(steps));
        Assert.Equal([1, 2, 3], steps.Select(s => s.StartLevel));
        Assert.Equal((1.1, 1.2), (steps[0].EffectValue, steps[0].EffectValueAtNextLevel));
    }

    [Theory]
    [InlineData(30, 5)]
    [InlineData(26, 1)]
    public void A_card_already_at_its_maximum_level_has_no_steps(int amountAfter, int reward) =>
        Assert.Empty(Steps(amountAfter, reward));

    [Fact]
    public void A_reward_that_reaches_the_maximum_level_ends_with_that_level_s_fill_and_no_step_of_its_own()
    {
        // From 20 to 27: 20 is 5 of 10 in level 3, and the 2 cards past 25 appear in no step.
        var steps = Steps(amountAfter: 27, reward: 7);

        Assert.Equal([(5, 5, 10)], Bars(steps));
        Assert.Equal(3, steps[0].StartLevel);
    }

    [Fact]
    public void A_reward_within_a_level_is_one_partial_fill()
    {
        var steps = Steps(amountAfter: 10, reward: 2);

        Assert.Equal([(1, 2, 8)], Bars(steps));
    }
}
