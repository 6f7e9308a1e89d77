/*
 * Labels the building with the coming-soon text when its view is set, then ties its button to the
 * panel service, so each tap opens the coming-soon panel until the Disposer ends the subscription.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>A restaurant still to come: a tap tells so in the coming-soon panel.</summary>
public sealed class RestaurantComingSoonWorldMapBuildingController(IOpenPanelService panels)
    : AbstractDisposableFeature, IInjectableViewController<RestaurantComingSoonWorldMapBuildingView>
{
    public void SetView(RestaurantComingSoonWorldMapBuildingView view)
    {
        view.BannerText = LocalizationService.ComingSoon();
        view.OpenButton.OnButtonClicked().Subscribe(panels, static (_, p) => p.OpenPanel<WorldMapComingSoonPanelView>()).AddTo(Disposer);
    }
}
