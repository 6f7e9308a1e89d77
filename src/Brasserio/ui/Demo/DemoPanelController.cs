/*
 * Connects the demo panel's view to the tab selection and the localized terms. InitializeView sets
 * the fixed texts and subscribes to the selection and both buttons; the subscriptions go to
 * Disposer, so they end with the controller. Tab taps arrive indirectly: DemoTabController changes
 * the selection, and this class follows it.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Demo;

/// <summary>Fills the demo panel: the selected section's text, a working button and one that is not available yet.</summary>
public sealed class DemoPanelController : PanelController<DemoPanelView>
{
    private readonly DemoTabsSelectionModel _selection;

    public DemoPanelController(Lazy<DemoPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, DemoTabsSelectionModel selection) : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _selection = selection;
    }

    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.GetTerm(DemoPanelTerms.Title);
        View.CollectText = LocalizationService.GetTerm(DemoPanelTerms.Collect);
        View.UpgradeText = LocalizationService.GetTerm(DemoPanelTerms.Upgrade);
        // Must stay false for the message below to appear, as OnInactiveButtonClicked emits only
        // for taps on a disabled button.
        View.UpgradeButton.Interactable = false;
        _selection.SelectedCategory.Subscribe(tab => View.BodyText = LocalizationService.GetTerm(DemoPanelTerms.TabText(tab))).AddTo(Disposer);
        View.CollectButton.OnButtonClicked().Subscribe(_ => View.StatusText = LocalizationService.GetTerm(DemoPanelTerms.Collected)).AddTo(Disposer);
        View.UpgradeButton.OnInactiveButtonClicked().Subscribe(_ => View.StatusText = LocalizationService.GetTerm(DemoPanelTerms.UpgradeUnavailable)).AddTo(Disposer);
    }

    /// <summary>
    /// Clears the answer to an earlier tap, so that it does not greet the player on opening.
    /// </summary>
    protected override void OnOpen() => View.StatusText = "";
}
