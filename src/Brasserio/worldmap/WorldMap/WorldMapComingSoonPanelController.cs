/*
 * Fills the coming-soon notice with its localized texts when its view is initialised. It hands the
 * base no queue signal, so the panel opens only when other code asks for it.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.WorldMap;

public sealed class WorldMapComingSoonPanelController(Lazy<WorldMapComingSoonPanelView> view, IPanelOpenStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IDisposer disposer) : PanelController<WorldMapComingSoonPanelView>(view, panelOpenStrategy, openPanelService, disposer)
{
    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.ComingSoon();
        View.RestaurantComingSoonText = LocalizationService.RestaurantComingSoon();
        View.FacebookText = LocalizationService.FacebookNewsDescription();
    }
}
