/*
 * Binds a pass badge to the season and pass models. SetView fills the fixed texts, then subscribes
 * the view to the season state, the ownership flag and, if it has a timer, the seconds left. A tap
 * goes on to OpenOffer. The subscriptions and the pending offer are handed to the disposer, so
 * they end with it.
 */
using Brasserio.Features.EventStates;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// One pass badge: shown while the season runs, owned or not; without the pass a tap opens the season panel and, a
/// moment later, the pass's offer over it.
/// </summary>
public sealed class EventSeasonPassPlacementController(IOpenPanelService panels, IEventSeasonCollectionModel seasons, IEventSeasonPassRequirementModel pass,
    FrameProvider frames, IDisposer disposer)
{
    public const int OfferDelayFrames = 15;

    private readonly SerialDisposable _offer = new SerialDisposable().AddTo(disposer);

    public void SetView(EventSeasonPassPlacementView view)
    {
        var meta = seasons.MetaModel;
        view.OwnedText.Text = LocalizationService.Owned();
        view.NotOwnedObject.Text = LocalizationService.SeasonPassWithIcon();
        meta.State.Subscribe(view, static (state, v) => v.IsShown = state == EventState.Running).AddTo(disposer);
        pass.IsFulfilled.Subscribe(view, static (owned, v) =>
        {
            v.OwnedObject.Active = owned;
            v.NotOwnedObject.Active = !owned;
        }).AddTo(disposer);
        // Ownership is read at the moment of the tap, so a pass gained while the badge is up stops
        // the offer without a new subscription.
        view.OpenButton.OnButtonClicked().Where(_ => !pass.IsFulfilled.CurrentValue).Subscribe(this, static (_, c) => c.OpenOffer()).AddTo(disposer);
        if (view.TimerText is { } timer)
            meta.EndsInSeconds.Subscribe(timer, static (seconds, t) => t.Text = LocalizationService.EndsInTime(seconds, false)).AddTo(disposer);
    }

    private void OpenOffer()
    {
        panels.OpenPanel<EventSeasonPanelView>();
        // Replacing the value disposes the timer before it: a second tap within the 1 + 15 = 16
        // frames starts the wait again instead of opening the offer twice.
        _offer.Disposable = Observable.TimerFrame(1 + OfferDelayFrames, frames).Subscribe(panels, static (_, p) => p.OpenPanel<EventSeasonPassOfferPanelView>());
    }
}
