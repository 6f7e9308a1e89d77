/*
 * Drives LocalAdPlayer through load, show and answer on a virtual clock and compares the events it
 * raises with expected lists. The constructor turns the player's observables into strings in
 * _events, and LoadAndShow empties that list once an advert is up, so a test that uses it sees
 * only what follows. The advert is then ended by a direct Answer, by the panel's countdown or
 * close button, or by an outcome chosen beforehand that waits for a dispatcher frame. xUnit builds
 * a new instance for each test, so player, clock and events never carry over.
 */
using Brasserio.Engine;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Offers.LocalAdPlayer;

/// <summary>The desktop's ad SDK and its advert on the virtual clock.</summary>
public sealed class LocalAdPlayerTests
{
    /// <summary>
    /// In type positions such as Observable&lt;Unit&gt; the name still means R3's Unit, because C#
    /// looks only for types there; elsewhere in this class it is this string.
    /// </summary>
    private const string Unit = "unit";

    private readonly VirtualTimeProvider _clock = new();
    private readonly TestEngineLog _log = new();
    /// <summary>
    /// The type is written with its namespace because the plain name LocalAdPlayer would bind to
    /// this test namespace, which ends in the same word.
    /// </summary>
    private readonly Services.LocalAdPlayer.LocalAdPlayer _player;
    private readonly List<string> _events = new();

    public LocalAdPlayerTests()
    {
        _player = new Services.LocalAdPlayer.LocalAdPlayer(_log, _clock);
        _player.OnRewardedAdLoaded.Subscribe(_ => _events.Add("loaded"));
        _player.OnRewardedAdDisplayFailed.Subscribe(_ => _events.Add("display failed"));
        _player.OnRewardedAdDisplayed.Subscribe(_ => _events.Add("displayed"));
        _player.OnRewardedAdHidden.Subscribe(_ => _events.Add("hidden"));
        // Puts the whole reward into one string, so a single comparison covers unit, network,
        // creative, revenue and placement, as in "reward unit LocalAdPlayer local-fizz 0 VIP".
        _player.OnRewardedAdReceivedReward.Subscribe(info => _events.Add($"reward {info.AdUnitIdentifier} {info.NetworkName} {info.CreativeIdentifier} {info.Revenue} {info.Placement}"));
    }

    /// <summary>
    /// Must advance the clock by the full LoadDelay between the two calls, since a show without a
    /// loaded advert ends in "display failed".
    /// </summary>
    private void LoadAndShow(string placement = "IdleCash")
    {
        _player.LoadRewardedAd(Unit);
        _clock.Advance(Services.LocalAdPlayer.LocalAdPlayer.LoadDelay);
        _player.ShowRewardedAd(Unit, placement);
        // Drops "loaded" and whatever the show itself raised, leaving the list for the way the
        // advert ends.
        _events.Clear();
    }

    [Fact]
    public void It_starts_at_once_and_has_an_advert_loaded_a_moment_after_each_request()
    {
        var started = 0;
        _player.OnSdkInitialized.Subscribe(_ => started++);
        // The clock is not advanced before the check, so initialization has to finish inside this
        // call.
        _player.InitializeSdk();
        Assert.Equal((1, true), (started, _player.IsInitialized));

        _player.LoadRewardedAd(Unit);
        // Stops one millisecond short of the delay and then crosses it, which pins the exact
        // moment the advert becomes ready.
        _clock.Advance(Services.LocalAdPlayer.LocalAdPlayer.LoadDelay - TimeSpan.FromMilliseconds(1));
        Assert.False(_player.IsRewardedAdReady(Unit));
        _clock.Advance(TimeSpan.FromMilliseconds(1));

        Assert.True(_player.IsRewardedAdReady(Unit));
        Assert.Equal(["loaded"], _events);
    }

    // Complete is the reward and then the close; an early close is only the close; a failure is a display failure.
    [Theory]
    [InlineData(LocalAdOutcome.Complete, new[] { "reward unit LocalAdPlayer local-fizz 0 VIP", "hidden" })]
    [InlineData(LocalAdOutcome.Close, new[] { "hidden" })]
    [InlineData(LocalAdOutcome.Fail, new[] { "display failed" })]
    public void An_advert_ends_as_it_is_answered(LocalAdOutcome outcome, string[] events)
    {
        LoadAndShow("VIP");
        Assert.NotNull(_player.Showing.CurrentValue);

        _player.Answer(outcome);
        // The first answer has already ended the advert, so this one must add nothing; otherwise
        // the Close and Fail rows would also collect a reward.
        _player.Answer(LocalAdOutcome.Complete);

        Assert.Equal(events, _events);
        Assert.Null(_player.Showing.CurrentValue);
        // The advert is used up by every outcome, the failure included, so a new load is needed
        // before the next show.
        Assert.False(_player.IsRewardedAdReady(Unit));
    }

    [Fact]
    public void An_advert_asked_for_before_one_is_loaded_fails_to_display()
    {
        _player.ShowRewardedAd(Unit, "IdleCash");

        Assert.Equal(["display failed"], _events);
        Assert.Null(_player.Showing.CurrentValue);
    }

    [Fact]
    public void Every_call_is_logged_with_its_consent_flags_user_and_placement()
    {
        _player.SetHasUserConsent(false);
        _player.SetDoNotSell(true);
        _player.SetIsAgeRestrictedUser(true);
        _player.SetUserId("device-1");
        LoadAndShow("InstantClean");

        // The log holds the calls in the order they were made, flags in .NET's True and False
        // spelling; neither the clock's advance nor the events raised add a line.
        Assert.Equal(["[LocalAdPlayer] SetHasUserConsent(False)", "[LocalAdPlayer] SetDoNotSell(True)", "[LocalAdPlayer] SetIsAgeRestrictedUser(True)",
            "[LocalAdPlayer] SetUserId(device-1)", "[LocalAdPlayer] LoadRewardedAd(unit)", "[LocalAdPlayer] ShowRewardedAd(unit, InstantClean)"], _log.Snapshot());
    }

    [Fact]
    public void The_advert_counts_down_on_the_game_s_clock_and_pays_at_its_end()
    {
        var controller = Panel(out var view);
        LoadAndShow();
        Assert.True(view.Visible);
        Assert.Equal("5", view.CountdownText);

        // One second before the end the text reads "1" and nothing has been raised; the next
        // second brings reward and close together, which makes the two events counted below.
        _clock.Advance(TimeSpan.FromSeconds(LocalAdPanelController.CountdownSeconds - 1));
        Assert.Equal("1", view.CountdownText);
        Assert.Empty(_events);
        _clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(2, _events.Count);
        Assert.StartsWith("reward", _events[0]);
        Assert.False(view.Visible);
        controller.Dispose();
    }

    [Fact]
    public void Its_close_button_ends_the_advert_early_without_a_reward_and_the_back_button_waits_meanwhile()
    {
        var back = new BackButton();
        var controller = Panel(out var view, back);
        LoadAndShow();
        // The last recorded state is false while the advert shows and true again once it has
        // closed.
        Assert.False(back.States[^1]);

        ((Brasserio.Engine.Input.IPointerHandler)view.CloseButton).OnPointerClick(new Brasserio.Engine.Input.PointerEvent(default, default, default));
        // Runs the full countdown after the click, to prove that a closed advert does not pay
        // later.
        _clock.Advance(TimeSpan.FromSeconds(LocalAdPanelController.CountdownSeconds));

        Assert.Equal(["hidden"], _events);
        Assert.False(view.Visible);
        Assert.True(back.States[^1]);
        controller.Dispose();
    }

    [Fact]
    public void A_standing_outcome_ends_each_advert_a_frame_after_it_shows()
    {
        using var dispatcher = new FrameDispatcher();
        // Constructing the answerer is enough to put it to work; the test needs no further call on
        // it.
        _ = new LocalAdOutcomeAnswerer(_player, LocalAdOutcome.Close, dispatcher);
        LoadAndShow();
        // The outcome waits for the dispatcher, so the advert stays up until RunUpdate.
        Assert.Empty(_events);

        dispatcher.RunUpdate(default);

        Assert.Equal(["hidden"], _events);
    }

    [Fact]
    public void The_debug_pages_chosen_outcome_ends_only_the_next_advert_a_frame_after_it_shows()
    {
        using var dispatcher = new FrameDispatcher();
        var page = new LocalAdDebugModel(_player, dispatcher);
        page.ChooseNextOutcome(LocalAdOutcome.Fail);
        LoadAndShow();

        dispatcher.RunUpdate(default);
        Assert.Equal(["display failed"], _events);
        // The choice is cleared once used, so the second advert below outlives its frame and still
        // shows.
        Assert.Null(page.NextOutcome.CurrentValue);

        LoadAndShow();
        dispatcher.RunUpdate(default);
        Assert.Empty(_events);
        // The first advert in the outcome test carries local-fizz; this second one of the same
        // player carries local-sauce.
        Assert.Equal("Showing: IdleCash (local-sauce)", page.StateLines()[2]);
        Assert.Equal("ShowRewardedAd(unit, IdleCash)", _player.RecentCalls.Last());
    }

    /// <summary>
    /// Builds a panel on the test's own player and clock, so _clock.Advance moves loading and
    /// countdown alike. The returned Disposer owns the controller's subscriptions, and the caller
    /// disposes it at the end.
    /// </summary>
    private Disposer Panel(out LocalAdPanelView view, BackButton? back = null)
    {
        view = new LocalAdPanelView(new GameUi(), withDeveloperButtons: false);
        var disposer = new Disposer(null, DisposerType.Game, "test");
        var controller = new LocalAdPanelController(_player, view, back ?? new BackButton(), _clock);
        controller.Inject(disposer);
        return disposer;
    }

    /// <summary>
    /// Records the switching of the back button for the tests to read; the claimant is ignored, so
    /// competing claims are not modelled.
    /// </summary>
    private sealed class BackButton : Services.BackButton.IBackButtonService
    {
        public List<bool> States { get; } = new();
        public Observable<Unit> OnBackButtonPressed => Observable.Never<Unit>();
        public void SetIsEnabled(bool isEnabled, object claimant)
        {
            // Keeps changes only: the calls false, false, true leave [false, true]. The first call
            // is recorded whatever its value.
            if (States.Count == 0 || States[^1] != isEnabled) States.Add(isEnabled);
        }

        public void SetIsEnabled(bool value) => SetIsEnabled(value, this);
        public void ReleaseAllClaims() { }
    }
}
