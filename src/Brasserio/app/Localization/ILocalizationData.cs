namespace Brasserio.Services.Localization;

/// <summary>The term source: the translation of a key in one language.</summary>
public interface ILocalizationData
{
    string GetTerm(Language language, string key);
}
