/*
 * Writes the time left for the progression offers into the section's timer whenever EndsInSeconds
 * gives a value.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>The progression offers' section countdown.</summary>
public sealed class ProgressionOfferShopTimerController : AbstractDisposableFeature
{
    /// <summary>
    /// The view travels as subscription state, which lets the callback be static.
    /// </summary>
    public ProgressionOfferShopTimerController(IShopTimerView view, IProgressionOfferAggregationProvider offers) =>
        offers.EndsInSeconds.Subscribe(view, static (seconds, v) => v.TimerText = LocalizationService.DurationAdaptive(seconds, true)).AddTo(Disposer);
}
