/*
 * Checks the loading overlay in three layers: the models that decide when it shows, the view that
 * fades it, and the controller that joins them and holds the back key off. The video and purchase
 * model is driven by fake services and a virtual clock, so its time-out passes when a test
 * advances that clock. The view's fades run on the tweens of the shared GameUi instead and move
 * when Run ticks them. The two times are independent: advancing one leaves the other where it was.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Features.LoadingOverlay;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Services.BackButton;
using Brasserio.Services.IapClient;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Ui.LoadingOverlay;

public sealed class LoadingOverlayTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly FakeRewardedVideoService _videos = new();
    private readonly FakeIapService _store = new();
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly GameUi _ui = new();

    public void Dispose() => _disposer.Dispose();

    /// <summary>
    /// Builds the model without store dialogs; the test about a dialog builds its own with one.
    /// </summary>
    private VideoAndIAPLoadingOverlayModel Model()
    {
        var model = new VideoAndIAPLoadingOverlayModel(_videos, _store, _clock, []);
        model.Inject(_disposer);
        return model;
    }

    [Fact]
    public void An_advert_shows_the_overlay_until_it_ends_and_the_old_time_out_changes_nothing()
    {
        var model = Model();
        var values = new List<bool>();
        model.ShowOverlay.Subscribe(values.Add);

        _videos.Video.Value = RewardedVideoState.Started;
        _clock.AdvanceSeconds(4);
        _videos.Video.Value = RewardedVideoState.Ready;
        // The advert ended after 4 seconds, and 7 more pass the 10-second mark of its time-out. A
        // timer still alive then must not add a value to the list, whose first false is the state
        // at subscription.
        _clock.AdvanceSeconds(7);

        Assert.Equal([false, true, false], values);
    }

    [Fact]
    public void The_overlay_waits_behind_the_stores_own_dialog_and_its_time_out_counts_from_the_answer()
    {
        var dialog = new ReactiveProperty<bool>(false);
        var model = new VideoAndIAPLoadingOverlayModel(_videos, _store, _clock, [new AskingDialog(dialog)]);
        model.Inject(_disposer);

        _store.InProgress.Value = true;
        dialog.Value = true;
        // A purchase is running, yet the overlay stays down while the store is asking the player.
        Assert.False(model.ShowOverlay.CurrentValue);
        // The dialog stays up longer than the whole time-out. If the count had begun with the
        // purchase, the overlay would not come up after the answer.
        _clock.AdvanceSeconds(VideoAndIAPLoadingOverlayModel.TimeOutSeconds + 5);

        // Answered: the store goes on with the purchase, and the overlay shows for its full time from then.
        dialog.Value = false;
        Assert.True(model.ShowOverlay.CurrentValue);
        // Stops a tenth of a second short of the limit, and the next step lands exactly on it,
        // which pins the start of the count to the answer.
        _clock.AdvanceSeconds(VideoAndIAPLoadingOverlayModel.TimeOutSeconds - 0.1);
        Assert.True(model.ShowOverlay.CurrentValue);
        _clock.AdvanceSeconds(0.1);
        Assert.False(model.ShowOverlay.CurrentValue);
    }

    private sealed class AskingDialog(ReactiveProperty<bool> asking) : IStorePlayerDialog
    {
        public ReadOnlyReactiveProperty<bool> IsAskingPlayer => asking;
    }

    [Fact]
    public void A_purchase_that_never_ends_holds_the_overlay_ten_seconds_and_only_a_new_change_brings_it_back()
    {
        var model = Model();
        _store.InProgress.Value = true;
        _clock.AdvanceSeconds(VideoAndIAPLoadingOverlayModel.TimeOutSeconds - 0.1);
        Assert.True(model.ShowOverlay.CurrentValue);
        _clock.AdvanceSeconds(0.1);
        Assert.False(model.ShowOverlay.CurrentValue);
        // The purchase is still in progress, but that state alone must not raise the overlay again
        // after the time-out.
        _clock.AdvanceSeconds(5);
        Assert.False(model.ShowOverlay.CurrentValue);

        // A change in the video state does raise it, with a full time-out of its own, although the
        // purchase has not ended.
        _videos.Video.Value = RewardedVideoState.Started;
        Assert.True(model.ShowOverlay.CurrentValue);
        _clock.AdvanceSeconds(VideoAndIAPLoadingOverlayModel.TimeOutSeconds);
        Assert.False(model.ShowOverlay.CurrentValue);
    }

    [Fact]
    public void An_advert_during_a_purchase_starts_no_new_time_out()
    {
        var model = Model();
        _store.InProgress.Value = true;
        _clock.AdvanceSeconds(6);
        _videos.Video.Value = RewardedVideoState.Started;
        // 6 and 4 seconds make up the 10 counted from the purchase. Had the advert restarted the
        // count, the overlay would stay up until second 16.
        _clock.AdvanceSeconds(4);

        Assert.False(model.ShowOverlay.CurrentValue);
    }

    [Fact]
    public void The_manual_overlay_follows_its_callers_only()
    {
        var model = new ManualTriggeredLoadingOverlayModel();
        var values = new List<bool>();
        model.ShowOverlay.Subscribe(values.Add);
        model.Show(true);
        // Showing twice gives one change in the list, and one Show(false) is enough to end it, so
        // calls are not counted.
        model.Show(true);
        // This model is given no clock, so a long wait has no effect on it.
        _clock.AdvanceSeconds(60);
        model.Show(false);

        Assert.Equal([false, true, false], values);
    }

    [Fact]
    public void The_overlay_fades_in_and_out_and_is_gone_when_hidden()
    {
        var view = new LoadingOverlayView(_ui, _disposer);
        Assert.False(view.OverlayImage.Active);

        view.Show(true);
        // The extra 0.05 seconds carries the run safely past the end of the fade. Hiding is given
        // the same duration below.
        Run(LoadingOverlayView.AppearDuration + 0.05);
        Assert.True(view.OverlayImage.Active);
        Assert.Equal(Palette.Dim, view.OverlayImage.Colour);
        Assert.Equal(Vector2.One, view.Spinner.Scale);

        view.Show(false);
        Run(LoadingOverlayView.AppearDuration + 0.05);
        Assert.False(view.OverlayImage.Active);
        Assert.False(view.Spinner.Active);
    }

    [Fact]
    public void Hiding_an_overlay_that_is_not_up_never_covers_the_screen()
    {
        var view = new LoadingOverlayView(_ui, _disposer);
        view.Show(false);
        Assert.False(view.OverlayImage.Active);
    }

    [Fact]
    public void A_hide_quickly_followed_by_a_show_leaves_the_overlay_shown()
    {
        var view = new LoadingOverlayView(_ui, _disposer);
        view.Show(true);
        Run(LoadingOverlayView.AppearDuration + 0.05);

        view.Show(false);
        // Stops a third of the way into the fade-out, so the new show meets a hide that is still
        // running.
        Run(LoadingOverlayView.AppearDuration / 3);
        view.Show(true);
        // Runs well beyond the point where the interrupted hide would have ended; if it were still
        // alive, it would switch the image and spinner off by then.
        Run(LoadingOverlayView.AppearDuration * 2);

        Assert.True(view.OverlayImage.Active);
        Assert.True(view.Spinner.Active);
        Assert.Equal(Palette.Dim, view.OverlayImage.Colour);
        Assert.Equal(Vector2.One, view.Spinner.Scale);
    }

    [Fact]
    public void Both_overlays_can_be_up_at_once_each_with_its_own_view()
    {
        var manual = new ManualTriggeredLoadingOverlayModel();
        var video = Model();
        // Both controllers share this one back key, so the test can see whether they claim it
        // separately.
        var backKey = new ClaimedBackKey();
        var first = new LoadingOverlayController<ManualTriggeredLoadingOverlayModel>(new LoadingOverlayView(_ui, _disposer), manual, backKey, _disposer);
        var second = new LoadingOverlayController<VideoAndIAPLoadingOverlayModel>(new LoadingOverlayView(_ui, _disposer), video, backKey, _disposer);
        first.Initialize();
        second.Initialize();

        manual.Show(true);
        _store.InProgress.Value = true;
        Run(LoadingOverlayView.AppearDuration + 0.05);

        Assert.True(first.View.OverlayImage.Active);
        Assert.True(second.View.OverlayImage.Active);
        Assert.NotSame(first.View.OverlayImage, second.View.OverlayImage);
        // Each holds the back key off on its own: it works again only once both are gone.
        manual.Show(false);
        // One claim is left, the one held for the purchase overlay.
        Assert.Single(backKey.Claims);
        _store.InProgress.Value = false;
        // No tween has been ticked since the hide, so the claim ends with the model's change and
        // does not wait for the fade-out.
        Assert.Empty(backKey.Claims);
    }

    /// <summary>
    /// Keeps the claimants in a set: the key is free when the set is empty, and claiming twice with
    /// the same object still takes a single release.
    /// </summary>
    private sealed class ClaimedBackKey : IBackButtonService
    {
        public HashSet<object> Claims { get; } = [];
        public Observable<Unit> OnBackButtonPressed => Observable.Never<Unit>();
        /// <summary>
        /// A caller that names no claimant is recorded under the service itself.
        /// </summary>
        public void SetIsEnabled(bool isEnabled) => SetIsEnabled(isEnabled, this);

        public void SetIsEnabled(bool isEnabled, object claimant)
        {
            if (isEnabled) Claims.Remove(claimant);
            else Claims.Add(claimant);
        }

        public void ReleaseAllClaims() => Claims.Clear();
    }

    private void Run(double seconds)
    {
        // Ticks in steps of 1/120 second with a shortened last step, so the total matches the time
        // asked for; the 1e-9 stops rounding from adding a further tiny tick.
        for (var t = 0.0; t < seconds - 1e-9; t += 1 / 120.0) _ui.Tweens.Tick(Math.Min(1 / 120.0, seconds - t));
    }

}
