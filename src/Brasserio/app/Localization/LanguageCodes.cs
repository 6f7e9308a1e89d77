/*
 * Turns a Language into a fixed code through one switch, independent of the member names that the
 * term files use.
 */
namespace Brasserio.Services.Localization;

/// <summary>The stable code of each language, which analytics records.</summary>
public static class LanguageCodes
{
    /// <summary>
    /// A new member needs its own arm: a value without one, such as (Language)16, throws rather
    /// than yielding a code.
    /// </summary>
    public static string GetCode(this Language language) => language switch
    {
        Language.English => "en",
        Language.German => "de",
        Language.French => "fr",
        Language.SpanishLatam => "es-MX",
        Language.Spanish => "es",
        Language.Japanese => "ja",
        Language.Korean => "ko",
        Language.PortugueseLatam => "pt-BR",
        Language.Russian => "ru",
        Language.Turkish => "tr",
        Language.Swedish => "sv",
        Language.Norwegian => "nb",
        Language.Danish => "da",
        Language.Polish => "pl",
        Language.Dutch => "nl",
        Language.Bahasa => "id",
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, "Not a Language member."),
    };
}
