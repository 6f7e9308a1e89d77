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
        null => "",
        double number => NumberFormatter.Format(number, format),
        IFormattable formattable => formattable.ToString(format, NumberFormatter.Culture),
        _ => arg.ToString() ?? "",
    };
}
