using Brasserio.Engine;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Formatting;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.RewardTooltips;

public sealed class RewardItemToolTipTexts : IRewardItemToolTipTexts
{
    private const string ValueFormat = "0.##";
    private const double SecondsPerHour = 3600;

    // A type a newer table or build knows but this one does not still gets a readable text.
    public string RewardItemToolTipTitle(GameItemType type, int subType) =>
        type == GameItemType.CollectibleCardsChest ? ChestToolTipTitle((ChestType)subType)
        : Enum.IsDefined(type) ? LocalizationService.GetTerm("RewardItemToolTipTitle" + type)
        : LocalizationService.GetTerm("RewardItemToolTipTitleReward");

    public string RewardItemToolTipBody(GameItemType type, double value, int subType) => type switch
    {
        // Rounded so that a factor of 1.1 reads 10 rather than 10.000000000000009.
        GameItemType.IncomeBoost => LocalizationService.GetTerm("RewardItemToolTipBodyIncomeBoost", Math.Round((value - 1) * 100, 6)),
        GameItemType.IdleTime => LocalizationService.GetTerm("RewardItemToolTipBodyIdleTime", value / SecondsPerHour),
        _ when Enum.IsDefined(type) => LocalizationService.GetTerm("RewardItemToolTipBody" + type, Amount(value)),
        _ => LocalizationService.GetTerm("RewardItemToolTipBodyReward", Amount(value)),
    };

    public string CardName(CardId id) =>
        Enum.IsDefined(id) ? LocalizationService.GetTerm("CardName" + id) : LocalizationService.GetTerm("CardNameUnknown");

    public string CardDescription(CardId id, double effectValue, Rgba colour)
    {
        var value = ColorTagParser.TMPColorTag($"#{colour.R:X2}{colour.G:X2}{colour.B:X2}") + NumberFormatter.MinifyValue(effectValue, ValueFormat) + "</color>";
        return LocalizationService.GetTerm("CardDescription", value, CardName(id));
    }

    public string ChestToolTipTitle(ChestType chestType) =>
        Enum.IsDefined(chestType) ? LocalizationService.GetTerm("ChestName" + chestType) : LocalizationService.GetTerm("ChestNameUnknown");

    public string AdaptiveChestToolTipBody(int totalCards, int rareCards, int epicCards) =>
        epicCards > 0 ? LocalizationService.GetTerm("ChestToolTipBodyEpic", totalCards, epicCards)
        : rareCards > 0 ? LocalizationService.GetTerm("ChestToolTipBodyRare", totalCards, rareCards)
        : LocalizationService.GetTerm("ChestToolTipBody", totalCards);

    public string PersonalizedCardToolTipTitle() => LocalizationService.GetTerm("PersonalizedCardToolTipTitle");

    public string PersonalizedCardToolTipBody(int amount, bool isDeterministic) =>
        LocalizationService.GetTerm(isDeterministic ? "PersonalizedCardToolTipBodyDeterministic" : "PersonalizedCardToolTipBody", amount);

    private static string Amount(double value) => NumberFormatter.MinifyValue(value, "N0");
}
