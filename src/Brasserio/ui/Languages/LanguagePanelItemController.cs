using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Languages;

/// <summary>
/// One row of the language panel: the current language shows its check mark, every other one its select button,
/// whose press switches the game to that language (the game then reloads, which rebuilds the rows).
/// </summary>
public sealed class LanguagePanelItemController : AbstractDisposableFeature
{
    public const string SelectTerm = "Select";

    public LanguagePanelItemController(Language language, LanguagePanelItemView view, ILanguageModifier languages)
    {
        Language = language;
        View = view;
        view.LanguageText.Text = LocalizationService.LanguageDisplay(language);
        view.ButtonText.Text = LocalizationService.GetTerm(SelectTerm);
        var current = languages.CurrentLanguage.CurrentValue == language;
        view.CheckMark.Active = current;
        view.SelectButton.Active = !current;
        view.SelectButton.OnButtonClicked().Subscribe(_ => languages.SetLanguage(language)).AddTo(Disposer);
    }

    public Language Language { get; }
    public LanguagePanelItemView View { get; }
}
