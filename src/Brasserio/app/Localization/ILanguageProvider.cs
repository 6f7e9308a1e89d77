/*
 * Lets callers read and observe the current language without setting it.
 */
using R3;

namespace Brasserio.Services.Localization;

public interface ILanguageProvider
{
    ReadOnlyReactiveProperty<Language> CurrentLanguage { get; }
}
