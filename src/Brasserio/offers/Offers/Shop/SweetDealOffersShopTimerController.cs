/*
 * Writes the time left for the sweet deals into the section's timer whenever EndsInSeconds gives a
 * value.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>The sweet deals' section countdown.</summary>
public sealed class SweetDealOffersShopTimerController : AbstractDisposableFeature
{
    /// <summary>
    /// The subscription belongs to the Disposer and ends with it.
    /// </summary>
    public SweetDealOffersShopTimerController(IShopTimerView view, ISweetDealOffersAggregationProvider offers) =>
        offers.EndsInSeconds.Subscribe(view, static (seconds, v) => v.TimerText = LocalizationService.DurationAdaptive(seconds, true)).AddTo(Disposer);
}
