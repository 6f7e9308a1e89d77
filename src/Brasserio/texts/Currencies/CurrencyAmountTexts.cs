/*
 * Puts the gem or customer point sprite straight before an amount shortened by MinifyValue, with
 * no space between and no translated term.
 */
using Brasserio.Packages.Formatting;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

public static partial class LocalizationService
{
    public static string GemAmountWithIcon(double amount) => InLineSprite.Gem + NumberFormatter.MinifyValue(amount, null);

    public static string CustomerPointsWithIcon(double amount) => InLineSprite.CustomerPoint + NumberFormatter.MinifyValue(amount, null);
}
