/*
 * Builds rich-text tags around a string and adds small parsing and casing helpers. The tag methods
 * return new strings, so calls can be chained to nest tags, and the text itself is inserted
 * unescaped.
 */
using System.Globalization;
using Brasserio.Engine;

namespace Brasserio.Packages.Extensions;

/// <summary>Rich-text tags and small text helpers.</summary>
public static class StringExtensions
{
    /// <summary>
    /// Writes each channel as two hex digits, alpha last: 255, 128, 0, 255 gives #FF8000FF.
    /// </summary>
    public static string Colorize(this string text, Rgba color) =>
        string.Format("<color=#{0}>{1}</color>", $"{color.R:X2}{color.G:X2}{color.B:X2}{color.A:X2}", text);

    /// <summary>
    /// The colour is inserted exactly as given, so a hex value needs its own leading #.
    /// </summary>
    public static string Colorize(this string text, string hexColor) => string.Format("<color={0}>{1}</color>", hexColor, text);

    /// <summary>
    /// Strips any leading # before adding one, so FF0000 and #FF0000 give the same tag.
    /// </summary>
    public static string GetColorTagOpen(string hexColor) => string.Format("<color=#{0}>", hexColor.TrimStart('#'));

    public static string GetColorTagClose() => "</color>";

    public static string Italic(this string text) => "<i>" + text + "</i>";

    public static string NonBreaking(this string text) => string.Format("<nobr>{0}</nobr>", text);

    // Tag numbers are always written with a decimal point: "<size=1,5>" would not parse as a tag.
    public static string Resize(this string text, float size) =>
        string.Format(CultureInfo.InvariantCulture, "<size={0}>{1}</size>", size, text);

    public static string ResizeProportional(this string text, int percentage) =>
        string.Format(CultureInfo.InvariantCulture, "<size={0}%>{1}</size>", percentage, text);

    public static string VerticalOffset(this string text, float offset) =>
        string.Format(CultureInfo.InvariantCulture, "<voffset={0}>{1}</voffset>", offset, text);

    /// <summary>
    /// Null or malformed text returns false instead of throwing.
    /// </summary>
    public static bool TryParseGuid(this string? input, out Guid guid) => Guid.TryParse(input, out guid);

    /// <summary>Whether the text is an absolute URI written with its scheme; a bare file path is not a URL.</summary>
    public static bool IsUrl(this string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (!uri.IsFile || url!.TrimStart().StartsWith("file:", StringComparison.OrdinalIgnoreCase));

    public static string? FirstCharToLower(this string? input)
    {
        // Null, empty or not starting with an uppercase letter: the same string comes back without
        // an allocation.
        if (string.IsNullOrEmpty(input) || !char.IsUpper(input[0])) return input;
        return char.ToLowerInvariant(input[0]) + input[1..];
    }

    public static string? FirstCharToUpper(this string? input)
    {
        if (string.IsNullOrEmpty(input)) return input;
        // For a single character the remaining slice is empty, so "a" simply becomes "A".
        return char.ToUpperInvariant(input[0]) + input[1..];
    }
}
