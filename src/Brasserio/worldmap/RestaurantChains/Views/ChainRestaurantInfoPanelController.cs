/*
 * Puts localized text into the title and the three paragraphs of the chains' info panel when its
 * view is initialized. The controller keeps no state and subscribes to nothing: the texts are set
 * once as plain strings, and the base class is handed the view, the opening strategy and the
 * disposer.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.RestaurantChains.Views;

/// <summary>Opens over the chain panel, which stays open under it.</summary>
public sealed class ChainRestaurantInfoPanelController(Lazy<ChainRestaurantInfoPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IDisposer disposer) : PanelController<ChainRestaurantInfoPanelView>(view, panelOpenStrategy, openPanelService, disposer)
{
    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.RestaurantChainsTitle();
        View.RestaurantsDescriptionText = LocalizationService.RestaurantChainsInfo1();
        View.ManagerPointsDescriptionText = LocalizationService.RestaurantChainsInfo2();
        View.ChainCoinsDescriptionText = LocalizationService.RestaurantChainsInfo3();
    }
}
