using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>Explains the festival in the current festival's theme; the panel opens over the festival panel and has no actions.</summary>
public sealed class EventFestivalInfoPanelController(Lazy<EventFestivalInfoPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IEventFestivalCollectionProvider festivals, IDisposer disposer)
    : PanelController<EventFestivalInfoPanelView>(view, panelOpenStrategy, openPanelService, disposer)
{
    protected override void InitializeView() { }

    // The festival may change between openings, so its theme is read each time.
    protected override void OnOpen()
    {
        View.TitleText = LocalizationService.FoodFestivalInfoTitle(festivals.MetaModifier.Theme);
        View.MysteryFoodBoxesDescriptionText = LocalizationService.FoodBoxesExplanation();
        View.BananaPeelDescriptionText = LocalizationService.EventFestivalGameOverExplanation();
        View.PrizesDescriptionText = LocalizationService.EventFestivalTopPrizeExplanation();
    }
}
