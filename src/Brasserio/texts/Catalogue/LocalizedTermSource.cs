namespace Brasserio.Services.Localization;

/// <summary>The game's term source: the current language's term, formatted with the values.</summary>
public sealed class LocalizedTermSource : ITermSource
{
    public static readonly LocalizedTermSource Instance = new();

    private LocalizedTermSource() { }

    public string GetTerm(string key, object?[] formatValues) => LocalizationService.GetTerm(key, formatValues);

    public string GetTermForLanguage(Language language, string key, object?[] formatValues) =>
        LocalizationService.GetTermForLanguage(language, key, formatValues);
}
