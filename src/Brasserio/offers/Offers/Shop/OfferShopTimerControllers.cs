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
