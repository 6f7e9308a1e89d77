using Brasserio.Packages.Formatting;

namespace Brasserio.Services.Localization;

/// <summary>The shortened number forms that displayed texts use.</summary>
public static class Numbers
{
    public const int StatDigits = 2;
    public const int PercentageDigits = 2;

    /// <summary>In full with group separators up to ten million, above that shortened with a suffix (25M).</summary>
    public static string Minified(double value) => NumberFormatter.MinifyFormat(value, false, 0, "N0");

    /// <summary>Rounded to two decimals, halves away from zero, then as <see cref="Minified"/> with up to two decimals.</summary>
    public static string MinifiedStat(double value) => NumberFormatter.MinifyFormat(value, true, StatDigits, "#,0.##");

    /// <summary>A fraction as a percentage number without its sign: 0.125 gives 12.5.</summary>
    public static string MinifiedPercentage(double value) => NumberFormatter.MinifyPercentage(value * 100, PercentageDigits, "0.##");
}
