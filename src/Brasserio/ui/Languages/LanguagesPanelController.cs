/*
 * Builds the panel's rows in InitializeView: the view makes one row node per Language value, and
 * each node is paired by index with a controller that handles its button. The row controllers live
 * in a disposer of their own, so a refill can drop them while the panel's controller lives on.
 */
using R3;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Languages;

/// <summary>Fills the languages panel with a row per language, which switches the game to it.</summary>
public sealed class LanguagesPanelController : PanelController<LanguagesPanelView>
{
    public const string TitleTerm = "SwitchLanguage";

    private readonly ILanguageModifier _languages;
    private readonly List<LanguagePanelItemController> _items = new();
    private Disposer? _rows;

    public LanguagesPanelController(Lazy<LanguagesPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, ILanguageModifier languages) : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _languages = languages;
        // Reads the field at disposal, so it ends whichever set of rows is the latest, or nothing
        // if none was built.
        Disposable.Create(() => _rows?.Dispose()).AddTo(disposer);
    }

    public IReadOnlyList<LanguagePanelItemController> Items => _items;

    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.GetTerm(TitleTerm);
        var languages = Enum.GetValues<Language>();
        var rows = View.SetItemCount(languages.Length);
        // Ends the old rows' button subscriptions before the new rows make theirs.
        _rows?.Dispose();
        _rows = new Disposer(null, DisposerType.SubContext, nameof(LanguagePanelItemController));
        _items.Clear();
        for (var n = 0; n < languages.Length; n++)
        {
            var item = new LanguagePanelItemController(languages[n], rows[n], _languages);
            item.Inject(_rows);
            _items.Add(item);
        }
    }
}
