/*
 * Hands the service's OnQuitAsked stream to the base controller, which opens the prompt on it, and
 * wires the buttons and texts in InitializeView. The controller never quits by itself: "Yes" goes
 * back to the same service that asked.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Services.CloseGame;

/// <summary>"Yes" quits the game, "No" closes the prompt.</summary>
public sealed class CloseGamePanelController : PanelController<CloseGamePanelView>
{
    private readonly ICloseGameService _closeGameService;

    public CloseGamePanelController(Lazy<CloseGamePanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, ICloseGameService closeGameService) : base(view, panelOpenStrategy, openPanelService, disposer, closeGameService.OnQuitAsked)
    {
        _closeGameService = closeGameService;
    }

    protected override void InitializeView()
    {
        // Both click subscriptions are tied to Disposer, so they end with it and a later click no
        // longer reaches the service.
        View.YesButton.OnButtonClicked().Subscribe(_ => _closeGameService.CloseGame()).AddTo(Disposer);
        View.NoButton.OnButtonClicked().Subscribe(_ => Close(false)).AddTo(Disposer);
        View.YesButtonText = LocalizationService.Yes();
        View.NoButtonText = LocalizationService.No();
        View.TitleText = LocalizationService.QuitGame();
        View.DescriptionText = LocalizationService.CloseGameDescription();
    }
}
