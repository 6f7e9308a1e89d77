using System.Globalization;
using System.Text.RegularExpressions;
using Brasserio.Packages.Formatting;

namespace Brasserio.Services.Robot;

/// <summary>Reads an amount as the screen writes it: "1,250", "3.4K", "12 M", "7.5ab", with the markup's sprites around it.</summary>
public static partial class RobotAmounts
{
    public static double? Parse(string text)
    {
        // A sprite's name may hold a digit ("{Profits_Up2} +695"): the amount is what follows it.
        var match = Amount().Match(Sprite().Replace(text, " "));
        if (!match.Success) return null;
        if (!double.TryParse(match.Groups[1].Value.Replace(",", "", StringComparison.Ordinal), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return null;
        var suffix = match.Groups[2].Value;
        if (suffix.Length == 0) return number;
        var index = NumberSuffixes.Suffixes.ToList().IndexOf(suffix);
        return index < 0 ? number : number * Math.Pow(1000, index + 1);
    }

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Sprite();

    [GeneratedRegex(@"([0-9][0-9,]*(?:\.[0-9]+)?)\s*([KMBT]|[a-d][a-z])?(?![A-Za-z])")]
    private static partial Regex Amount();
}
