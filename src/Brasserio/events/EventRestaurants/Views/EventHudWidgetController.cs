/*
 * Keeps the event's HUD widget in step with the current event's state. The nested Factory makes
 * the controller, and Initialize must follow, as it subscribes to the state and to the button.
 * Each state change runs OnStateChanged, which drops the old countdown, sets visibility and looks,
 * and then starts at most one new countdown.
 */
using Brasserio.Features.EventStates;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// Shows the widget while the event is announced or runs; only a running event opens its front page. Until the player
/// first enters the running event, a dot and "go to the event" stand where the countdown would.
/// </summary>
public sealed class EventHudWidgetController : AbstractDisposableFeature
{
    private readonly EventHudWidgetView _view;
    private readonly IEventRestaurantCollectionProvider _events;
    private readonly IRestaurantCollectionModifier _restaurants;
    private readonly IOpenPanelService _panels;
    private readonly EventRestaurantConfig _config;
    /// <summary>
    /// Holds the one live countdown: assigning a new subscription disposes the one before, so two
    /// never write TimerText in turn.
    /// </summary>
    private readonly SerialDisposable _countdown;

    private EventHudWidgetController(EventHudWidgetView view, IEventRestaurantCollectionProvider events, IRestaurantCollectionModifier restaurants,
        IOpenPanelService panels, EventRestaurantConfig config, IDisposer disposer)
    {
        _view = view;
        _events = events;
        _restaurants = restaurants;
        _panels = panels;
        _config = config;
        Inject(disposer);
        _countdown = new SerialDisposable().AddTo(Disposer);
    }

    public void Initialize()
    {
        _events.MetaProvider.State.Subscribe(this, static (state, controller) => controller.OnStateChanged(state)).AddTo(Disposer);
        _view.OpenButton.OnButtonClicked().Subscribe(_panels, static (_, panels) => panels.OpenPanel<EventOverviewPanelView>()).AddTo(Disposer);
    }

    private void OnStateChanged(EventState state)
    {
        // Comes first because both early returns below start no countdown; a leftover one would go
        // on overwriting the text, the "go to the event" label included.
        _countdown.Disposable = null;
        _view.ShowWidget(state is EventState.Announced or EventState.Running);
        _view.OpenButton.Interactable = state == EventState.Running;
        if (state is not (EventState.Announced or EventState.Running)) return;
        var meta = _events.MetaProvider;
        _view.Icon = _config.GetEventRestaurantHudIcon(meta.Theme);
        _view.TitleText = LocalizationService.EventRestaurantName(meta.Theme);
        // The lock is read at this moment and not followed. Running with the restaurant locked
        // gives the dot and the label, Running with it unlocked gives the time to the end, and
        // Announced gives no dot whatever the lock says.
        _view.ShowNotificationDot = state == EventState.Running && !_restaurants[RestaurantId.Event].IsUnlocked.CurrentValue;
        if (_view.ShowNotificationDot)
        {
            _view.TimerText = LocalizationService.GoToEvent();
            return;
        }
        // Only Announced and Running get this far, so the second branch means Running: the text
        // counts to the start in the one and to the end in the other.
        _countdown.Disposable = state == EventState.Announced
            ? meta.StartsInSeconds.Subscribe(_view, static (seconds, view) => view.TimerText = LocalizationService.Starts(seconds, false))
            : meta.EndsInSeconds.Subscribe(_view, static (seconds, view) => view.TimerText = LocalizationService.Ends(seconds, false));
    }

    public sealed class Factory(IEventRestaurantCollectionProvider events, IRestaurantCollectionModifier restaurants, IOpenPanelService panels,
        EventRestaurantConfig config, IDisposer disposer) : IFactory<EventHudWidgetView, EventHudWidgetController>
    {
        /// <summary>
        /// Leaves the controller without subscriptions; EventHudWidget calls Initialize right after
        /// Create.
        /// </summary>
        public EventHudWidgetController Create(EventHudWidgetView view) => new(view, events, restaurants, panels, config, disposer);
    }
}
