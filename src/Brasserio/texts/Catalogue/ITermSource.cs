namespace Brasserio.Services.Localization;

/// <summary>Where the text catalogue gets its terms: the localization lookup in the game, a recorder in tests.</summary>
public interface ITermSource
{
    string GetTerm(string key, object?[] formatValues);

    /// <summary>The term in the given language, whatever the current one.</summary>
    string GetTermForLanguage(Language language, string key, object?[] formatValues);
}
