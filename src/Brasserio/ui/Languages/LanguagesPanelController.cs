using Brasserio.Engine.Text;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Languages;

/// <summary>Fills the languages panel with the sample line and every language's own name for itself.</summary>
public sealed class LanguagesPanelController : PanelController<LanguagesPanelView>
{
    public const string TitleTerm = "SwitchLanguage";

    public LanguagesPanelController(Lazy<LanguagesPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer) : base(view, panelOpenStrategy, openPanelService, disposer)
    {
    }

    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.GetTerm(TitleTerm);
        View.SampleText = RichTextDemo.SampleLine;
        View.SetLanguageNames(Enum.GetValues<Language>().Select(LocalizationService.LanguageDisplay).ToList());
    }
}
