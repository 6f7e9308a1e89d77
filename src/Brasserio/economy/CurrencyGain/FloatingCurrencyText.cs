using Brasserio.Features.Currencies;
using Brasserio.Services.Localization;

namespace Brasserio.Features.CurrencyGain;

/// <summary>The floating text of each currency that has one: cash, gems and customer points.</summary>
public static class FloatingCurrencyText
{
    // A payment's amount comes again and again: the last texts made are kept, one per slot of its amount. The texts use
    // the one fixed number culture, so a kept one is always what would be made again.
    private const int Slots = 64;
    private static readonly Entry?[] Made = new Entry?[Slots];

    public static bool TryGet(CurrencyType type, double amount, out string text)
    {
        if (type is not (CurrencyType.Cash or CurrencyType.Gems or CurrencyType.CustomerPoints))
        {
            text = "";
            return false;
        }
        var slot = (int)((uint)HashCode.Combine(type, amount) % Slots);
        if (Made[slot] is { } entry && entry.Type == type && entry.Amount.Equals(amount))
        {
            text = entry.Text;
            return true;
        }
        text = Make(type, amount);
        Made[slot] = new Entry(type, amount, text);
        return true;
    }

    private static string Make(CurrencyType type, double amount) =>
        type switch
        {
            CurrencyType.Cash => LocalizationService.MinifiedCashAmountWithIcon(amount),
            CurrencyType.Gems => LocalizationService.GemAmountWithIcon(amount),
            CurrencyType.CustomerPoints => LocalizationService.CustomerPointsWithIcon(amount),
            _ => "",
        };

    private sealed record Entry(CurrencyType Type, double Amount, string Text);
}
