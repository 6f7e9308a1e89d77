using R3;

namespace Brasserio.Services.Localization;

public interface ILanguageService
{
    Language DefaultLanguage { get; }
    ReadOnlyReactiveProperty<Language> CurrentLanguage { get; }

    /// <summary>The device locale with "-" between its parts, e.g. "pt-BR".</summary>
    string GetDeviceIsoLanguageCode();

    /// <summary>Sets the current language and stores it as the player's choice at once.</summary>
    void SetLanguage(Language language);
}
