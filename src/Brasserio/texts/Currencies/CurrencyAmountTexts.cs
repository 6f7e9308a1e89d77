using Brasserio.Packages.Formatting;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

public static partial class LocalizationService
{
    /// <summary>The cash icon, then the amount minified (25M above ten million).</summary>
    public static string MinifiedCashAmountWithIcon(double amount) => InLineSprite.Cash + NumberFormatter.MinifyValue(amount, null);

    public static string GemAmountWithIcon(double amount) => InLineSprite.Gem + NumberFormatter.MinifyValue(amount, null);

    public static string CustomerPointsWithIcon(double amount) => InLineSprite.CustomerPoint + NumberFormatter.MinifyValue(amount, null);
}
