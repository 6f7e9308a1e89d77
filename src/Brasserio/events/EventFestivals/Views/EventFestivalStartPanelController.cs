using Brasserio.Features.Analytics;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>
/// The way into a run, over the stall: the festival's first run for free, every later one for gems (too few gems lead
/// to the shop's gem offers instead); a started run closes it.
/// </summary>
public sealed class EventFestivalStartPanelController(Lazy<EventFestivalStartPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IDisposer disposer, IEventFestivalRunModifier run, IShopModifier shop, IEventFestivalCollectionProvider festivals)
    : PanelController<EventFestivalStartPanelView>(view, panelOpenStrategy, openPanelService, disposer)
{
    protected override void InitializeView()
    {
        View.PlayFreeButton.OnButtonClicked().Subscribe(this, static (_, c) => c.StartOrStay()).AddTo(Disposer);
        View.PlayGemsButton.OnButtonClicked().Subscribe(this, static (_, c) => c.PlayForGems()).AddTo(Disposer);
        View.PlayFreeButtonText = LocalizationService.Play();
        View.GemPlayButtonText = LocalizationService.Play();
    }

    // The festival and its counter may change between openings, so both are read each time.
    protected override void OnOpen()
    {
        var festival = festivals.MetaModifier;
        var free = festival.TotalRuns.CurrentValue < 1;
        View.IsPlayFreeButtonVisible = free;
        View.IsPlayGemsButtonVisible = !free;
        View.TitleText = LocalizationService.FoodFestivalInfoTitle(festival.Theme);
        View.MysteryFoodBoxesDescriptionText = LocalizationService.FoodBoxesExplanation();
        View.BananaPeelDescriptionText = LocalizationService.EventFestivalGameOverExplanation();
        View.PrizesDescriptionText = LocalizationService.EventFestivalTopPrizeExplanation();
        View.GemPlayCostButtonText = LocalizationService.GemAmountWithIcon(run.EntryCost);
    }

    private void PlayForGems()
    {
        if (!run.CanAffordStartGemCost.CurrentValue) shop.OpenAt(ShopSection.GemOffers, ShopEnteredFrom.StartEventFestivalRun);
        else StartOrStay();
    }

    private void StartOrStay()
    {
        if (run.TryStart()) Close();
    }
}
