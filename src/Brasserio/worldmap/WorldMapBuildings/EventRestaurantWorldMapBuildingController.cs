/*
 * Translates the event's state into what the building shows, and feeds it a countdown and stars.
 * SetView subscribes to the state first, which runs OnStateChanged at once, and adds the star
 * subscription only afterwards so that real values replace the empty stars set there. One serial
 * slot holds the countdown, so moving from announced to running swaps the timer's source. SetView
 * has to come before the other methods, which all use the stored view.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Features.Stars.Views;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>
/// The event restaurant's building: coming soon until an event is announced, then its name and the time to its start,
/// open while it runs with its stars and the time to its end.
/// </summary>
public sealed class EventRestaurantWorldMapBuildingController(IRestaurantCollectionProvider restaurants, IEventRestaurantCollectionProvider events,
    IStarsCollectionProvider stars, IOpenPanelService panels, IWorldMapModifier worldMap, IFeedbackBannerModifier banner, WorldMapBuildingConfig config,
    StarsConfig starsConfig) : AbstractDisposableFeature, IInjectableViewController<EventRestaurantWorldMapBuildingView>
{
    /// <summary>
    /// Assigning a new subscription disposes the previous one, so two countdowns never write to the
    /// timer text at the same time.
    /// </summary>
    private readonly SerialDisposable _countdown = new();
    private EventRestaurantWorldMapBuildingView _view = null!;

    public void SetView(EventRestaurantWorldMapBuildingView view)
    {
        _view = view;
        _countdown.AddTo(Disposer);
        // Read once: the outline does not follow later changes of the current restaurant.
        view.ShowOutline = restaurants.CurrentRestaurantId.CurrentValue.IsEvent();
        view.OpenButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Open()).AddTo(Disposer);
        view.OpenButton.OnInactiveButtonClicked().Subscribe(banner, static (_, b) => b.ShowBanner(LocalizationService.ComingSoon())).AddTo(Disposer);
        var meta = events.MetaProvider;
        meta.State.Subscribe((c: this, meta), static (_, s) => s.c.OnStateChanged(s.meta)).AddTo(Disposer);
        // Made only for an event running now: one that starts later shows empty stars until the next restaurant switch.
        if (meta.State.CurrentValue != EventState.Running) return;
        var eventStars = stars[RestaurantId.Event];
        // Count and tier change separately but are drawn together, so either one triggers a redraw
        // from both current values.
        eventStars.Stars.AsUnitObservable().Merge(eventStars.StarsTier.AsUnitObservable())
            .Subscribe((c: this, eventStars), static (_, s) => s.c.SetStarSprites(s.eventStars.Stars.CurrentValue, s.eventStars.StarsTier.CurrentValue)).AddTo(Disposer);
    }

    public void OnStateChanged(IEventRestaurantMetaProvider meta)
    {
        var state = meta.State.CurrentValue;
        var running = state == EventState.Running;
        _view.ShowStars = running;
        // Announced shows the timer over a locked building; running shows it over an open one with
        // stars. In other states the timer is hidden and the banner reads coming soon.
        _view.ShowTimer = state is EventState.Announced or EventState.Running;
        _view.OpenButton.Interactable = running;
        _view.ShowLocked(!running, config);
        _view.BannerText = state is EventState.Announced or EventState.Running ? LocalizationService.EventRestaurantName(meta.Theme) : LocalizationService.ComingSoon();
        if (state == EventState.Announced) Follow(meta.StartsInSeconds);
        if (!running) return;
        Follow(meta.EndsInSeconds);
        // Clears the stars to a known state on entering the running state; the subscription made
        // in SetView, where there is one, draws the real count.
        SetStarSprites(0, StarsTier.Tier0);
    }

    public void SetStarSprites(int count, StarsTier tier) => MapStars.Set(_view.StarSprites, count, tier, starsConfig);

    /// <summary>
    /// Replaces the countdown being followed. The view is passed as state, which lets the callback
    /// be static.
    /// </summary>
    private void Follow(ReadOnlyReactiveProperty<double> seconds) =>
        _countdown.Disposable = seconds.Subscribe(_view, static (left, view) => view.TimerText = LocalizationService.DurationAdaptive(left, true));

    private void Open()
    {
        worldMap.FocusOn(RestaurantId.Event);
        panels.OpenPanel<EventOverviewPanelView>();
    }
}
