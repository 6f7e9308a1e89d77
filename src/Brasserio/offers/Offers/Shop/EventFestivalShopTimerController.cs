using Brasserio.Features.EventFestivals;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>The festival offers' section countdown: the festival's own time to its end.</summary>
public sealed class EventFestivalShopTimerController : AbstractDisposableFeature
{
    public EventFestivalShopTimerController(IShopTimerView view, IEventFestivalCollectionProvider festivals) =>
        festivals.MetaModifier.EndsInSeconds.Subscribe(view, static (seconds, v) => v.TimerText = LocalizationService.EndsInTime(seconds, false)).AddTo(Disposer);
}
