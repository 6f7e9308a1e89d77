namespace Brasserio.Services.Localization;

/// <summary>Which of our languages a device language starts the game in; anything unlisted starts in English.</summary>
public static class DeviceLanguageMap
{
    private static readonly IReadOnlyDictionary<string, Language> Map = new Dictionary<string, Language>(StringComparer.Ordinal)
    {
        ["Danish"] = Language.Danish,
        ["Dutch"] = Language.Dutch,
        ["English"] = Language.English,
        ["French"] = Language.French,
        ["German"] = Language.German,
        ["Indonesian"] = Language.Bahasa,
        ["Japanese"] = Language.Japanese,
        ["Korean"] = Language.Korean,
        ["Norwegian"] = Language.Norwegian,
        ["Polish"] = Language.Polish,
        // Phones in Portugal get the Brazilian texts, and Spain's get the Latin American ones: those are the translations we ship first.
        ["Portuguese"] = Language.PortugueseLatam,
        ["Russian"] = Language.Russian,
        ["Spanish"] = Language.SpanishLatam,
        ["Swedish"] = Language.Swedish,
        ["Turkish"] = Language.Turkish,
    };

    public static Language FromSystemLanguage(string systemLanguage) =>
        Map.TryGetValue(systemLanguage, out var language) ? language : Language.English;
}
