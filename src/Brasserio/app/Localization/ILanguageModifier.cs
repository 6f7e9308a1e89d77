/*
 * Adds switching the language to observing it; LanguageModel implements both.
 */
namespace Brasserio.Services.Localization;

public interface ILanguageModifier : ILanguageProvider
{
    void SetLanguage(Language language);
}
