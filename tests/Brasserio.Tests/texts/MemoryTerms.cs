/*
 * Holds terms per language in nested dictionaries, filled through chained Add calls and read back
 * through GetTerm with a fallback to English.
 */
using Brasserio.Services.Localization;

namespace Brasserio.Tests.Texts;

/// <summary>Term tables in memory, with the English fallback of the real ones.</summary>
internal sealed class MemoryTerms : ILocalizationData
{
    private readonly Dictionary<Language, Dictionary<string, string>> _tables = new();

    /// <summary>
    /// Creates the language's table on first use; adding a key again overwrites its term.
    /// </summary>
    public MemoryTerms Add(Language language, string key, string term)
    {
        if (!_tables.TryGetValue(language, out var table)) _tables[language] = table = new();
        table[key] = term;
        return this;
    }

    /// <summary>
    /// An empty term counts as missing and falls through to English; a key absent there too comes
    /// back as the key itself.
    /// </summary>
    public string GetTerm(Language language, string key) =>
        GetTable(language).TryGetValue(key, out var term) && term.Length > 0 ? term
        : GetTable(Language.English).TryGetValue(key, out var english) ? english : key;

    /// <summary>
    /// An unknown language yields a new empty table, so GetTerm needs no null check.
    /// </summary>
    public IReadOnlyDictionary<string, string> GetTable(Language language) =>
        _tables.TryGetValue(language, out var table) ? table : new Dictionary<string, string>();
}
