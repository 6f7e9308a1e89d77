namespace Brasserio.Services.Localization;

/// <summary>The term source: the translation of a key in one language.</summary>
public interface ILocalizationData
{
    string GetTerm(Language language, string key);

    /// <summary>Every term of one language as its file holds it; empty when the language has no file.</summary>
    IReadOnlyDictionary<string, string> GetTable(Language language);
}
