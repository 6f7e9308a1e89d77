/*
 * Runs the notice shown when a chain season ends. The season's signal asks the panel queue for it,
 * and a signal that comes while the panel is already open is filtered out. Opening turns the back
 * button off; the panel's button turns it on again and switches to the Diner.
 */
using Brasserio.Services.BackButton;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.RestaurantChains.Views;

/// <summary>Holds the back button off while open: the only way out is its button, to the Diner.</summary>
public sealed class ChainSeasonEndedPanelController(Lazy<ChainSeasonEndedPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
    IDisposer disposer, IRestaurantCollectionModifier restaurants, IBackButtonService backButton, IChainSeasonEndedProvider season, IPanelManagementService panels)
    : PanelController<ChainSeasonEndedPanelView>(view, panelOpenStrategy, openPanelService, disposer,
        queueAsks: season.OnSeasonEnded.Where(panels, static (_, open) => !open.IsPanelOpen(typeof(ChainSeasonEndedPanelView))), queuePriority: 0)
{
    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.SeasonEnded();
        View.PanelDescriptionText = LocalizationService.SeasonEndMessage();
        View.CloseButtonText = LocalizationService.Continue();
        View.CloseButton.OnButtonClicked().Subscribe(_ =>
        {
            // Passes the same `this` as OnOpen, so the two calls pair up; it runs before the
            // switch, so the back button is already on when the restaurant changes.
            backButton.SetIsEnabled(true, this);
            restaurants.SwitchTo(RestaurantId.Diner, SwitchReason.ChainSeasonEnded);
        }).AddTo(Disposer);
    }

    protected override void OnOpen() => backButton.SetIsEnabled(false, this);
}
