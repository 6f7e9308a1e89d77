using R3;

namespace Brasserio.Services.Localization;

/// <summary>
/// The player's change of language. Every text is produced again by rebuilding the game, so after storing the choice
/// this asks for a reload through <see cref="ReloadRequested"/>, which the game scene's restaurants answer.
/// </summary>
public sealed class LanguageModel : ILanguageModifier
{
    private readonly ILanguageService _languageService;

    public LanguageModel(ILanguageService languageService) => _languageService = languageService;

    /// <summary>Raised after the new language is current and stored; the handler reloads the current restaurant.</summary>
    public event Action<Language>? ReloadRequested;

    public ReadOnlyReactiveProperty<Language> CurrentLanguage => _languageService.CurrentLanguage;

    public void SetLanguage(Language language)
    {
        _languageService.SetLanguage(language);
        ReloadRequested?.Invoke(language);
    }
}
