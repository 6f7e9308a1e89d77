using Brasserio.Features.EventFestivals;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>The weekly offers' section countdown: the soonest-ending window among those on sale.</summary>
public sealed class WeeklyOffersShopTimerController : AbstractDisposableFeature
{
    public WeeklyOffersShopTimerController(IShopTimerView view, IWeeklyOffersAggregationProvider offers) =>
        offers.EndsInSeconds.Subscribe(view, static (seconds, v) => v.TimerText = LocalizationService.DurationAdaptive(seconds, true)).AddTo(Disposer);
}

/// <summary>The sweet deals' section countdown.</summary>
public sealed class SweetDealOffersShopTimerController : AbstractDisposableFeature
{
    public SweetDealOffersShopTimerController(IShopTimerView view, ISweetDealOffersAggregationProvider offers) =>
        offers.EndsInSeconds.Subscribe(view, static (seconds, v) => v.TimerText = LocalizationService.DurationAdaptive(seconds, true)).AddTo(Disposer);
}

/// <summary>The progression offers' section countdown.</summary>
public sealed class ProgressionOfferShopTimerController : AbstractDisposableFeature
{
    public ProgressionOfferShopTimerController(IShopTimerView view, IProgressionOfferAggregationProvider offers) =>
        offers.EndsInSeconds.Subscribe(view, static (seconds, v) => v.TimerText = LocalizationService.DurationAdaptive(seconds, true)).AddTo(Disposer);
}

/// <summary>The festival offers' section countdown: the festival's own time to its end.</summary>
public sealed class EventFestivalShopTimerController : AbstractDisposableFeature
{
    public EventFestivalShopTimerController(IShopTimerView view, IEventFestivalCollectionProvider festivals) =>
        festivals.MetaModifier.EndsInSeconds.Subscribe(view, static (seconds, v) => v.TimerText = LocalizationService.EndsInTime(seconds, false)).AddTo(Disposer);
}
