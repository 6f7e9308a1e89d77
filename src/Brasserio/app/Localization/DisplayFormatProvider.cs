using Brasserio.Packages.Formatting;

namespace Brasserio.Services.Localization;

/// <summary>
/// How numbers placed into displayed texts are written: in the game's one display culture whatever the machine
/// says; a double without a format of its own to fifteen significant digits, so (1.1 - 1) × 100 reads 10 rather
/// than 10.000000000000009, and with a fixed-point format ("{0:N0}") rounded halves away from zero.
/// </summary>
public sealed class DisplayFormatProvider : IFormatProvider, ICustomFormatter
{
    public static readonly DisplayFormatProvider Instance = new();

    private DisplayFormatProvider() { }

    public object? GetFormat(Type? formatType) =>
        formatType == typeof(ICustomFormatter) ? this : NumberFormatter.Culture.GetFormat(formatType);

    public string Format(string? format, object? arg, IFormatProvider? formatProvider) => arg switch
    {
        _ when format is not null && format.Contains('|') => CountedWord(format, arg),
        null => "",
        double number => NumberFormatter.Format(number, format),
        IFormattable formattable => formattable.ToString(format, NumberFormatter.Culture),
        _ => arg.ToString() ?? "",
    };

    // "{0:star|stars}": the noun a count takes, singular for one and plural for any other count, so a term reads
    // "Reach 1 star" and "Reach 5 stars" alike.
    private static string CountedWord(string forms, object? arg)
    {
        var bar = forms.IndexOf('|');
        var count = arg switch
        {
            string text => double.TryParse(text.Replace(",", "", StringComparison.Ordinal), System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture, out var parsed) ? parsed : double.NaN,
            IConvertible number => number.ToDouble(System.Globalization.CultureInfo.InvariantCulture),
            _ => double.NaN,
        };
        return Math.Abs(count) == 1 ? forms[..bar] : forms[(bar + 1)..];
    }
}
