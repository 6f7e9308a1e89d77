/*
 * Translates a .NET culture into a language name and a locale identifier. For pt-BR these are
 * "Portuguese" and "pt_BR".
 */
using System.Globalization;

namespace Brasserio.Services.Localization;

/// <summary>The desktop's user interface culture as a device language.</summary>
public sealed class DesktopDeviceLocale : IDeviceLocale
{
    /// <summary>
    /// Keys are two-letter codes matched without regard to case; nb, nn and no share one name.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, string> NamesByIsoCode = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase)
    {
        ["da"] = "Danish", ["nl"] = "Dutch", ["en"] = "English", ["fr"] = "French", ["de"] = "German",
        ["id"] = "Indonesian", ["ja"] = "Japanese", ["ko"] = "Korean", ["nb"] = "Norwegian", ["nn"] = "Norwegian",
        ["no"] = "Norwegian", ["pl"] = "Polish", ["pt"] = "Portuguese", ["ru"] = "Russian", ["es"] = "Spanish",
        ["sv"] = "Swedish", ["tr"] = "Turkish", ["zh"] = "Chinese", ["el"] = "Greek", ["th"] = "Thai", ["it"] = "Italian",
        ["fi"] = "Finnish", ["uk"] = "Ukrainian", ["cs"] = "Czech", ["hu"] = "Hungarian", ["ar"] = "Arabic",
    };

    private readonly CultureInfo _culture;

    /// <summary>
    /// The culture is read once here, so a later change of the current one goes unnoticed.
    /// </summary>
    public DesktopDeviceLocale() : this(CultureInfo.CurrentUICulture) { }

    public DesktopDeviceLocale(CultureInfo culture) => _culture = culture;

    /// <summary>
    /// The region plays no part, and a language missing from the table gives "Unknown".
    /// </summary>
    public string SystemLanguage =>
        NamesByIsoCode.TryGetValue(_culture.TwoLetterISOLanguageName, out var name) ? name : "Unknown";

    /// <summary>
    /// Every hyphen is replaced, so zh-Hans-CN becomes zh_Hans_CN.
    /// </summary>
    public string LocaleIdentifier => _culture.Name.Replace('-', '_');
}
