/*
 * Ties the widget to the festival's state. SetView wires the button and subscribes to the state;
 * each state then sets visibility, button and title, and picks the countdown that feeds the timer
 * text. A single serial slot holds that countdown, so at most one writes to the view.
 */
using Brasserio.Features.EventStates;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>Shows the festival's widget while it is announced (counting down to its start) or runs (to its end); only a running festival opens its stall.</summary>
public sealed class EventFestivalHudWidgetController(IOpenPanelService panels, IEventFestivalCollectionProvider festivals)
    : AbstractDisposableFeature, IInjectableViewController<EventFestivalHudWidgetView>
{
    private readonly SerialDisposable _timer = new();
    private EventFestivalHudWidgetView? _view;

    public void SetView(EventFestivalHudWidgetView view)
    {
        // Stored before the subscription below, because StateChanged reads it and a state may
        // arrive while subscribing.
        _view = view;
        _timer.AddTo(Disposer);
        view.OpenButton.OnButtonClicked().Subscribe(panels, static (_, p) => p.OpenPanel<EventFestivalPanelView>()).AddTo(Disposer);
        festivals.MetaModifier.State.Subscribe(this, static (state, c) => c.StateChanged(state)).AddTo(Disposer);
    }

    private void StateChanged(EventState state)
    {
        var view = _view!;
        // Ends the previous countdown first, so a festival that goes from announced to running is
        // not still written to by its start timer, and a hidden widget has none running.
        _timer.Disposable = null;
        view.IsVisible = state is EventState.Announced or EventState.Running;
        view.OpenButton.Interactable = state == EventState.Running;
        var festival = festivals.MetaModifier;
        if (!view.IsVisible) return;
        view.TitleText = LocalizationService.EventFestivalName(festival.Theme);
        _timer.Disposable = state == EventState.Announced
            ? festival.StartsInSeconds.Subscribe(view, static (seconds, v) => v.TimerText = LocalizationService.Starts(seconds, false))
            : festival.EndsInSeconds.Subscribe(view, static (seconds, v) => v.TimerText = LocalizationService.Ends(seconds, false));
    }
}
