using Brasserio.Services.Localization;

namespace Brasserio.Features.Cards;

/// <summary>The copies text and bar every card shows: the copies towards the next level, or the maximum reached.</summary>
public static class CardCopies
{
    public static string Text(ICardGameItemProvider card) => card.IsMaxLevel.CurrentValue
        ? LocalizationService.Max()
        : LocalizationService.XOutOfY(card.RelativeAmount.CurrentValue, card.NextLevelCost.CurrentValue);

    public static float Fill(ICardGameItemProvider card)
    {
        if (card.IsMaxLevel.CurrentValue) return 0f;
        var cost = card.NextLevelCost.CurrentValue;
        // A level that costs nothing is a broken table, not a full bar.
        return cost > 0 ? (float)card.RelativeAmount.CurrentValue / cost : 0f;
    }

    public static void Show(CardView view, ICardGameItemProvider card)
    {
        view.AmountText = Text(card);
        view.AmountFill = Fill(card);
    }
}
