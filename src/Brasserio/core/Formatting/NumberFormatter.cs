using System.Globalization;

namespace Brasserio.Packages.Formatting;

/// <summary>Writes amounts for display: in full up to ten million, above that divided down with a suffix.</summary>
public static class NumberFormatter
{
    private const double FullAmountLimit = 10_000_000d;
    private const string QuotientFormat = "0.##";
    // Fifteen significant digits: enough for any amount we show, and the noise of binary fractions
    // (0.1 + 0.2 = 0.30000000000000004) stays out of the text.
    private const string GeneralFormat = "G15";

    /// <summary>Powers of ten parsed rather than computed, so each is the exact nearest double.</summary>
    private static readonly double[] PowersOfThousand = BuildPowers();

    /// <summary>
    /// The culture every displayed number is written in, whatever the machine says: comma groups, point
    /// decimals, "12%" for percentages.
    /// </summary>
    public static CultureInfo Culture { get; } = BuildCulture();

    public static string MinifyValue(double number, string? format)
    {
        // Compared directly rather than through the logarithm, which rounds just above ten million;
        // zero, negative amounts, not-a-number and infinity stay in full.
        if (number > FullAmountLimit && !double.IsPositiveInfinity(number))
        {
            for (var k = PowersOfThousand.Length - 1; k >= 0; k--)
            {
                var power = PowersOfThousand[k];
                if (Math.Abs(number) >= power)
                    return (number / power).ToString(QuotientFormat, Culture) + NumberSuffixes.Suffixes[k];
            }
        }
        return Format(number, format);
    }

    /// <summary>
    /// <see cref="MinifyValue"/> written into <paramref name="destination"/> instead of a new string; false if it does
    /// not fit.
    /// </summary>
    public static bool TryMinifyValue(double number, string? format, Span<char> destination, out int written)
    {
        if (number > FullAmountLimit && !double.IsPositiveInfinity(number))
        {
            for (var k = PowersOfThousand.Length - 1; k >= 0; k--)
            {
                var power = PowersOfThousand[k];
                if (Math.Abs(number) < power) continue;
                var suffix = NumberSuffixes.Suffixes[k];
                if (!(number / power).TryFormat(destination, out written, QuotientFormat, Culture)
                    || !suffix.AsSpan().TryCopyTo(destination[written..])) return false;
                written += suffix.Length;
                return true;
            }
        }
        return TryFormat(number, format, destination, out written);
    }

    /// <summary><see cref="Format"/> written into <paramref name="destination"/>; false if it does not fit.</summary>
    public static bool TryFormat(double number, string? format, Span<char> destination, out int written)
    {
        if (string.IsNullOrEmpty(format)) return number.TryFormat(destination, out written, GeneralFormat, Culture);
        if (TryGetFixedPointDigits(format, out var digits)) number = RoundSafe(number, digits);
        return number.TryFormat(destination, out written, format, Culture);
    }

    /// <summary>
    /// The number in the display culture; a fixed-point format ("N0", "N", "F1") rounds halves away from zero as
    /// the number reads (2.5 gives 3, 0.125 with "N2" gives 0.13), where the framework would round them to even.
    /// Without a format, fifteen significant digits.
    /// </summary>
    public static string Format(double number, string? format)
    {
        if (string.IsNullOrEmpty(format)) return number.ToString(GeneralFormat, Culture);
        if (TryGetFixedPointDigits(format, out var digits)) number = RoundSafe(number, digits);
        return number.ToString(format, Culture);
    }

    public static string MinifyFormat(double number, bool round, int digits, string? format) =>
        MinifyValue(round ? RoundSafe(number, digits) : number, format);

    /// <summary>Rounds to <paramref name="digits"/> decimals, midpoints away from zero, as the number reads in decimal.</summary>
    public static double RoundSafe(double value, int digits) =>
        TryToDecimal(value, out var exact)
            ? (double)Math.Round(exact, digits, MidpointRounding.AwayFromZero)
            : Math.Round(value, digits, MidpointRounding.AwayFromZero);

    public static string MinifyPercentage(double number, int digits, string? format) =>
        RoundPercentage(number, digits).ToString(string.IsNullOrEmpty(format) ? GeneralFormat : format, Culture);

    /// <summary>The value as a percentage rounded to <paramref name="digits"/> decimals (midpoints to even), back as a fraction.</summary>
    public static double RoundPercentage(double value, int digits) =>
        TryToDecimal(value, out var exact) && exact is > -decimal.MaxValue / 100 and < decimal.MaxValue / 100
            ? (double)(Math.Round(exact * 100, digits, MidpointRounding.ToEven) / 100)
            : Math.Round(value * 100, digits, MidpointRounding.ToEven) / 100;

    public static string MinifyScientific(double number, bool round, int digits) =>
        (round ? RoundSafe(number, digits) : number).ToString("E1", Culture);

    public static string ConvertTimeToHoursMinuteSeconds(TimeSpan time) =>
        string.Format(Culture, "{0:D2}:{1:D2}:{2:D2}", (long)Math.Floor(time.TotalHours), time.Minutes, time.Seconds);

    public static string ConvertTimeToHoursMinuteSeconds(long seconds) =>
        ConvertTimeToHoursMinuteSeconds(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// The double as it reads in decimal (1.005 stays 1.005 rather than 1.00499999999999989...), so
    /// rounding meets the midpoint the player sees.
    /// </summary>
    private static bool TryToDecimal(double value, out decimal exact)
    {
        exact = 0;
        if (!double.IsFinite(value) || Math.Abs(value) >= 7.9e28) return false;
        // Through a buffer on the stack: counters round every frame of a roll.
        Span<char> text = stackalloc char[32];
        return value.TryFormat(text, out var length, "R", CultureInfo.InvariantCulture)
            && decimal.TryParse(text[..length], NumberStyles.Float, CultureInfo.InvariantCulture, out exact);
    }

    private static bool TryGetFixedPointDigits(string format, out int digits)
    {
        digits = Culture.NumberFormat.NumberDecimalDigits;
        if (format.Length == 0 || "NnFf".IndexOf(format[0]) < 0) return false;
        if (format.Length == 1) return true;
        return int.TryParse(format.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out digits) && digits <= 15;
    }

    private static double[] BuildPowers()
    {
        var powers = new double[NumberSuffixes.Count];
        for (var k = 0; k < powers.Length; k++)
            powers[k] = double.Parse("1e" + (3 * (k + 1)), CultureInfo.InvariantCulture);
        return powers;
    }

    private static CultureInfo BuildCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.PercentPositivePattern = 1; // "n%"
        culture.NumberFormat.PercentNegativePattern = 1; // "-n%"
        return CultureInfo.ReadOnly(culture);
    }
}
