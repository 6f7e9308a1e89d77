using Brasserio.Features.Currencies;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Management;

/// <summary>Why a build item's button refused: power when the cash would have covered the price, cash otherwise.</summary>
public static class PurchaseRefusal
{
    public static string Text(bool canAfford) => canAfford ? LocalizationService.NotEnoughPower() : LocalizationService.NotEnoughCurrency(CurrencyType.Cash);
}
