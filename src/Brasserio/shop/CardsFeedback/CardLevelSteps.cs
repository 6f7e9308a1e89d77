using Brasserio.Features.Cards;
using Brasserio.Features.RevealAnimations;

namespace Brasserio.Features.CardsFeedback;

/// <summary>The levels a card's bar passes with a reward, worked out from the card's amount after the reward.</summary>
public static class CardLevelSteps
{
    public static IReadOnlyList<CardAnimationLevelStepItem> GetStepItems(ICardGameItemProvider card, int currentCardAmount, int rewardAmount, int currentLevel,
        bool isMaxLevel) =>
        GetStepItems(card.GetLevelAtAmount, card.GetCostAtLevel, card.GetEffectValueAtLevel, currentCardAmount, rewardAmount, currentLevel, isMaxLevel);

    /// <summary>
    /// One step per level the bar passes: the last ends part-way (possibly at 0 of the level after a full one), unless
    /// the card reached its maximum level, which has no step of its own.
    /// </summary>
    /// <param name="costAtLevel">The cumulative cards each level needs.</param>
    public static IReadOnlyList<CardAnimationLevelStepItem> GetStepItems(Func<int, int> levelAtAmount, Func<int, int> costAtLevel, Func<int, double> effectAtLevel,
        int currentCardAmount, int rewardAmount, int currentLevel, bool isMaxLevel)
    {
        var steps = new List<CardAnimationLevelStepItem>();
        var before = currentCardAmount - rewardAmount;
        var level = levelAtAmount(before);
        var startCardsAmount = Math.Max(0, before - costAtLevel(level));
        while (level <= currentLevel && !(level == currentLevel && isMaxLevel))
        {
            var cardAmountAtNextLevel = costAtLevel(level + 1) - costAtLevel(level);
            var gained = Math.Min(rewardAmount, cardAmountAtNextLevel - startCardsAmount);
            steps.Add(new CardAnimationLevelStepItem(level, effectAtLevel(level), effectAtLevel(level + 1), cardAmountAtNextLevel, startCardsAmount, gained));
            rewardAmount -= gained;
            level++;
            startCardsAmount = 0;
        }
        return steps;
    }
}
