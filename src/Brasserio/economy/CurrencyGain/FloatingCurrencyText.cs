using Brasserio.Features.Currencies;
using Brasserio.Services.Localization;

namespace Brasserio.Features.CurrencyGain;

/// <summary>The floating text of each currency that has one: cash, gems and customer points.</summary>
public static class FloatingCurrencyText
{
    public static bool TryGet(CurrencyType type, double amount, out string text)
    {
        text = type switch
        {
            CurrencyType.Cash => LocalizationService.MinifiedCashAmountWithIcon(amount),
            CurrencyType.Gems => LocalizationService.GemAmountWithIcon(amount),
            CurrencyType.CustomerPoints => LocalizationService.CustomerPointsWithIcon(amount),
            _ => "",
        };
        return type is CurrencyType.Cash or CurrencyType.Gems or CurrencyType.CustomerPoints;
    }
}
