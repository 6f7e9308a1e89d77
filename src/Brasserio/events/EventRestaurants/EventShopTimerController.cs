using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>The event offers' countdown in the shop: the current event's time to its end, and the next event's after a swap.</summary>
public sealed class EventShopTimerController : AbstractDisposableFeature
{
    private readonly IShopTimerView _view;
    private readonly IEventRestaurantCollectionProvider _events;

    public EventShopTimerController(IShopTimerView view, IEventRestaurantCollectionProvider events)
    {
        _view = view;
        _events = events;
    }

    /// <summary>Run by the shop once it has made the controller for its view.</summary>
    public void Initialize() =>
        // The meta model stays one object across swaps, so its countdown is the current event's whatever it is.
        _events.MetaProvider.EndsInSeconds.Subscribe(_view, static (seconds, view) => view.TimerText = LocalizationService.EndsInTime(seconds, false)).AddTo(Disposer);
}
