using System.Text.RegularExpressions;

namespace Brasserio.Packages.Logging;

/// <summary>Wraps known words of a log line in rich-text colour tags so the lines of each area stand out.</summary>
public static class LogColorizer
{
    public const int K_maxColorizeLogLength = 1000;

    /// <summary>Keyword pattern to colour, applied in this order.</summary>
    public static IReadOnlyList<KeyValuePair<string, string>> KeywordColors { get; } = new KeyValuePair<string, string>[]
    {
        new("true", "#26ca07"),
        new("false", "#ca1407"),
        new("DataPlatform", "#e17a14"),
        new("Ads", "#14e1e1"),
        new("IAP", "#da25a4"),
        new("Savegame", "#dbe203"),
        new("Time", "#3fab5b"),
        new("Cloud", "#2a89f8"),
        new("Friend", "#e2c16f"),
        new("AppsFlyer|OneSignal|Helpshift", "#841fe5"),
        new("Fatal", "#fa2e39"),
    };

    private static readonly (Regex Pattern, string Color)[] Patterns = KeywordColors
        .Select(entry => (new Regex(@"\b" + entry.Key + @"\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.Compiled), entry.Value))
        .ToArray();

    public static string Colorize(string text)
    {
        if (text.Length > K_maxColorizeLogLength) return text;

        // Each entry sees the text as the earlier entries left it.
        foreach (var (pattern, color) in Patterns)
            text = pattern.Replace(text, match => "<color=" + color + ">" + match.Value + "</color>");
        return text;
    }
}
