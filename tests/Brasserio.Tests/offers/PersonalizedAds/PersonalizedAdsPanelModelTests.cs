/*
 * Drives PersonalizedAdsPanelModel through its whole life with hand-made services, so that a test
 * decides the time, the tutorials, the panel stack and the answers of the tracking and
 * advertiser-id requests. Start builds and initializes the model over one savegame record. From
 * there two paths lead in: closing the last panel and running a frame is the model's own prompt,
 * and AcceptCommand is the player's yes on the pre-panel. A tracking request stays pending until
 * the test settles it. Outcomes are read from the queued panel types, the record, the published
 * payloads, the close signals and the logger.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.Panels;
using Brasserio.Features.PersonalizedAds;
using Brasserio.Features.PersonalizedAds.Persistence;
using Brasserio.Features.TrackingAuthorization;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Promises;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Offers.PersonalizedAds;

/// <summary>When the personalised-ads prompt comes and what its answers do, with a tracking service the test answers.</summary>
public sealed class PersonalizedAdsPanelModelTests : IDisposable
{
    /// <summary>
    /// One instant serves as the clock and as the expected stamp, so a test shifts the record's
    /// timestamp instead of moving time.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The model's persistence wraps this very object, so a test can seed it before Start, rewrite
    /// it between two panel closings, and read back what the model stored.
    /// </summary>
    private readonly PersonalizedAdsPanelSavegame _record = new();
    private readonly FrameDispatcher _frames = new();
    private readonly FakePanelStack _panels = new();
    private readonly Enqueued _enqueued = new();
    private readonly ScriptedTracking _tracking = new();
    private readonly ScriptedAdvertiserId _advertiserId = new();
    private readonly StartTutorials _tutorials = new();
    private readonly PersonalizedAdsStatusChangedEventBus _bus = new();
    private readonly RecordingLogger _logger = new();
    private readonly List<PrivacyStateChangedPayload> _published = new();
    private readonly List<Unit> _closed = new();
    private PersonalizedAdsPanelModel? _model;

    /// <summary>
    /// Subscribes before a model exists, so a payload published as early as Initialize would be
    /// recorded too.
    /// </summary>
    public PersonalizedAdsPanelModelTests() => _bus.OnEvent.Subscribe(_published.Add);

    public void Dispose() => _frames.Dispose();

    /// <summary>
    /// Builds the model from whatever the fields hold now, so a starting status or record has to be
    /// set before the call. The subscriptions come before Initialize so that no early signal is
    /// lost. The model merely asks for its panel through OnQueueAsked; the handler here turns that
    /// request into an entry in _enqueued.Types, which the tests count.
    /// </summary>
    private PersonalizedAdsPanelModel Start(bool asksByItself = true)
    {
        _model = new PersonalizedAdsPanelModel(new PersonalizedAdsPanelPersistence(_record), new FixedTime(), _enqueued, _panels, _tracking, _advertiserId,
            _tutorials, _bus, _logger, _frames, asksByItself);
        _model.ClosePanelCommand.Subscribe(_closed.Add);
        _model.OnQueueAsked.Subscribe(_ => _enqueued.Types.Add(typeof(IPersonalizedAdsPanel)));
        _model.Initialize();
        return _model;
    }

    /// <summary>
    /// Raises the flag before lowering it, because a reactive property signals a change of value:
    /// setting false on a stack that is already closed would tell the model nothing.
    /// </summary>
    private void CloseLastPanel()
    {
        _panels.Open.Value = true;
        _panels.Open.Value = false;
    }

    /// <summary>
    /// Runs one update of the dispatcher, which releases the work the model put off until the next
    /// frame.
    /// </summary>
    private void Frame() => _frames.RunUpdate(default);

    /// <summary>
    /// Checks both sides of the frame: the queue is still empty right after the closing and holds
    /// the prompt once the frame has run. The first showing raises the stored amount from 0 to 1
    /// and stamps it with Now, and that stamp is what holds back the second closing.
    /// </summary>
    [Fact]
    public void After_the_start_tutorial_the_prompt_comes_a_frame_after_the_last_panel_closes_once()
    {
        _tutorials.StartDone = true;
        var model = Start();

        CloseLastPanel();
        Assert.Empty(_enqueued.Types);
        Frame();

        Assert.Equal([typeof(IPersonalizedAdsPanel)], _enqueued.Types);
        Assert.Equal(PanelTriggerReason.FirstBigTableUnlocked, model.TriggerReason);
        Assert.Equal((1, Now), (_record.PanelShownAmount, _record.LastShownAtTimestamp));

        // A day has not passed: closing more panels shows nothing more.
        CloseLastPanel();
        Frame();
        Assert.Single(_enqueued.Types);
    }

    /// <summary>
    /// Turning asksByItself off silences the prompt after a panel closes, even with the start
    /// tutorial done. The accept command does not depend on it and still sends one tracking
    /// request.
    /// </summary>
    [Fact]
    public void A_host_without_a_player_never_asks_by_itself_but_an_opened_pre_panel_still_asks()
    {
        _tutorials.StartDone = true;
        var model = Start(asksByItself: false);
        CloseLastPanel();
        Frame();
        Assert.Empty(_enqueued.Types);

        model.AcceptCommand.Execute(Unit.Default);
        Assert.Equal(1, _tracking.Requests);
    }

    /// <summary>
    /// Two refusals in one run: first the start tutorial is not done, then it is done but another
    /// tutorial is running. The queue list only grows, so the single check at the end covers both
    /// closings.
    /// </summary>
    [Fact]
    public void Closing_the_last_panel_while_a_tutorial_runs_or_before_the_start_tutorial_shows_nothing()
    {
        Start();
        CloseLastPanel();
        Frame();
        _tutorials.StartDone = true;
        _tutorials.AnyRunning.Value = true;
        CloseLastPanel();
        Frame();

        Assert.Empty(_enqueued.Types);
        Assert.Equal(0, _record.PanelShownAmount);
    }

    /// <summary>
    /// Pins the limit of the wait: exactly 24 hours since the last showing is too early, 24 hours
    /// and one second is enough. The record is changed under the running model, which therefore has
    /// to read the timestamp at the closing, not at the start. The amount then goes from 1 to 2.
    /// </summary>
    [Fact]
    public void A_turned_down_prompt_comes_again_a_day_later_for_its_next_reason()
    {
        _tutorials.StartDone = true;
        _record.PanelShownAmount = 1;
        _record.LastShownAtTimestamp = Now.AddHours(-24);
        var model = Start();
        CloseLastPanel();
        Frame();
        Assert.Empty(_enqueued.Types);

        _record.LastShownAtTimestamp = Now.AddHours(-24).AddSeconds(-1);
        CloseLastPanel();
        Frame();

        Assert.Single(_enqueued.Types);
        Assert.Equal(PanelTriggerReason.Automatic24HoursPassed, model.TriggerReason);
        Assert.Equal(2, _record.PanelShownAmount);
    }

    /// <summary>
    /// StartDone stays false here, so the direct question does not wait for the start tutorial as
    /// the pre-panel does. The amount remains 4 because no pre-panel was shown, while
    /// HasSeenNativePanel records that the platform's own question was put.
    /// </summary>
    [Fact]
    public void After_four_showings_the_tracking_question_is_asked_directly_without_counting_a_showing()
    {
        _record.PanelShownAmount = 4;
        Start();

        CloseLastPanel();
        Frame();

        Assert.Empty(_enqueued.Types);
        Assert.Equal(1, _tracking.Requests);
        Assert.True(_record.HasSeenNativePanel);
        Assert.Equal(4, _record.PanelShownAmount);
    }

    /// <summary>
    /// The status is put back to NotDetermined right after Start, so what counts is the value seen
    /// during initialization. With the prompt switched off, even the accept command sends no
    /// request.
    /// </summary>
    [Theory]
    [InlineData(AppTrackingAuthorizationStatus.Restricted)]
    [InlineData(AppTrackingAuthorizationStatus.NotIos14)]
    [InlineData(AppTrackingAuthorizationStatus.Authorized)]
    public void A_status_that_cannot_change_at_the_start_switches_the_prompt_off(AppTrackingAuthorizationStatus status)
    {
        _tutorials.StartDone = true;
        _tracking.Status = status;
        var model = Start();
        _tracking.Status = AppTrackingAuthorizationStatus.NotDetermined;

        CloseLastPanel();
        Frame();
        model.AcceptCommand.Execute(Unit.Default);

        Assert.Empty(_enqueued.Types);
        Assert.Equal(0, _tracking.Requests);
    }

    /// <summary>
    /// Walks the two promises in order: the authorization starts the id request and publishes
    /// nothing, and the rejection of that request releases the report. The context carries 0
    /// because no showing was counted before the command was executed.
    /// </summary>
    [Fact]
    public void An_allowed_tracking_is_reported_only_once_the_id_request_has_ended_even_when_it_failed()
    {
        var model = Start();
        model.AcceptCommand.Execute(Unit.Default);
        Assert.True(_record.HasSeenNativePanel);

        _tracking.Answer(AppTrackingAuthorizationStatus.Authorized);
        Assert.Empty(_published);
        Assert.Equal(1, _advertiserId.Requests);
        _advertiserId.Fail();

        var payload = Assert.Single(_published);
        Assert.Equal(new PrivacyStateChangedPayload("IDFA Tracking", "Authorized", new AutomaticTriggerContext("FirstBigTableUnlocked", 0)), payload);
        Assert.Single(_closed);
    }

    /// <summary>
    /// The id request is made here as well but is left pending, and the report and the close signal
    /// still arrive. Denial therefore does not wait for it, unlike an authorization.
    /// </summary>
    [Fact]
    public void A_denied_tracking_is_reported_at_once_and_withdraws_the_id()
    {
        var model = Start();
        model.AcceptCommand.Execute(Unit.Default);

        _tracking.Answer(AppTrackingAuthorizationStatus.Denied);

        Assert.Equal("Denied", Assert.Single(_published).State);
        Assert.Equal(1, _advertiserId.Requests);
        Assert.Single(_closed);
    }

    // A closed question or a player who may not be asked is the player's answer, not a fault.
    [Theory]
    [InlineData(AppTrackingAuthorizationStatus.NotDetermined, "User has not decided yet", false)]
    [InlineData(AppTrackingAuthorizationStatus.Restricted, "Restricted access", false)]
    [InlineData(AppTrackingAuthorizationStatus.NotIos14, "Not on valid device", true)]
    [InlineData(AppTrackingAuthorizationStatus.Error, "Error when trying to request tracking authorization", true)]
    public void Every_other_answer_is_logged_and_reports_nothing(AppTrackingAuthorizationStatus status, string log, bool isError)
    {
        var model = Start();
        model.AcceptCommand.Execute(Unit.Default);

        _tracking.Answer(status);

        // Separates the two log levels: a fault must be the one error entry, while a player's
        // answer must leave the errors empty and still appear among all entries, which the next
        // check looks for.
        Assert.Equal(isError ? [log] : [], _logger.Errors);
        Assert.Contains(_logger.Entries, e => e.Message == log);
        Assert.Empty(_published);
    }

    /// <summary>
    /// A rejected promise ends in the same message as a status of Error, so both ways of failing
    /// look alike in the log.
    /// </summary>
    [Fact]
    public void A_failed_request_is_logged()
    {
        var model = Start();
        model.AcceptCommand.Execute(Unit.Default);

        _tracking.Fail();

        Assert.Equal(["Error when trying to request tracking authorization"], _logger.Errors);
    }

    private sealed class FixedTime : ITimeService
    {
        public DateTime Min => DateTime.MinValue;
        public DateTime UtcNow => Now;
        public DateTime ClientNow => Now;
        public long GetSecondsUntilNow(DateTime fromTimestamp) => (long)(Now - fromTimestamp).TotalSeconds;
    }

    /// <summary>
    /// Opening and enqueueing write to the same list, so an empty list proves that neither
    /// happened. The queue reports itself as free, so it gives the model no reason to hold a prompt
    /// back.
    /// </summary>
    private sealed class Enqueued : IOpenPanelService
    {
        public List<Type> Types { get; } = new();
        public Observable<Unit> ObservePanelOpen<TView>() where TView : IPanelView => Observable.Empty<Unit>();
        public void OpenPanel<TView>() where TView : IPanelView => Types.Add(typeof(TView));
        public void EnqueuePanel<TView>(int priority = QueuePriority.Default) where TView : IPanelView => Types.Add(typeof(TView));
        public bool IsAlreadyEnqueued<TView>() where TView : IPanelView => false;
        public bool IsQueued(Type kind) => false;
        public void ClearQueue() { }
    }

    /// <summary>
    /// Hands out a promise that stays open until the test settles it, which lets a test look at the
    /// state between question and answer. A new request replaces the resolver, so an answer goes to
    /// the latest one.
    /// </summary>
    private sealed class ScriptedTracking : IRequestTrackingService
    {
        private IResolver<AppTrackingAuthorizationStatus>? _waiting;

        public AppTrackingAuthorizationStatus Status { get; set; } = AppTrackingAuthorizationStatus.NotDetermined;
        public int Requests { get; private set; }
        public AppTrackingAuthorizationStatus CurrentStatus => Status;

        public IPromise<AppTrackingAuthorizationStatus> RequestTracking()
        {
            Requests++;
            return Promise.Create<AppTrackingAuthorizationStatus>(resolver => _waiting = resolver);
        }

        /// <summary>
        /// Sets the status before resolving, so that a continuation reading CurrentStatus already
        /// sees the answer. A request must have been made first, since there is no resolver until
        /// then.
        /// </summary>
        public void Answer(AppTrackingAuthorizationStatus status)
        {
            Status = status;
            _waiting!.Resolve(status);
        }

        public void Fail() => _waiting!.Reject(new InvalidOperationException("no prompt"));
    }

    /// <summary>
    /// Offers a rejection and no success: a test either leaves the id request pending or fails it,
    /// which is enough to tell whether a report waits for its end.
    /// </summary>
    private sealed class ScriptedAdvertiserId : IAdvertiserIdentifierService
    {
        private IResolver<Unit>? _waiting;

        public int Requests { get; private set; }
        public ReadOnlyReactiveProperty<string> AdvertisingId { get; } = new ReactiveProperty<string>("");

        public IPromise<Unit> GetAdvertisementIdentifierAsync()
        {
            Requests++;
            return Promise.Create<Unit>(resolver => _waiting = resolver);
        }

        public void Fail() => _waiting!.Reject(new InvalidOperationException("no id"));
    }

    private sealed class StartTutorials : ITutorialCollectionProvider
    {
        public bool StartDone { get; set; }
        public ReactiveProperty<bool> AnyRunning { get; } = new(false);
        /// <summary>
        /// Builds a new provider on every lookup with the completion of that moment, so a later
        /// change of StartDone shows at the next lookup and not in a provider already handed out.
        /// Tutorials other than StartGameTutorial read as not completed.
        /// </summary>
        public ITutorialProvider this[TutorialId id] => new Done(id, id is TutorialId.StartGameTutorial && StartDone);
        public IEnumerable<ITutorialProvider> All => [];
        public ReadOnlyReactiveProperty<bool> IsAnyRunning => AnyRunning;
    }

    private sealed class Done(TutorialId id, bool completed) : ITutorialProvider
    {
        public TutorialId TutorialId => id;
        public bool IsCompleted => completed;
        public ReadOnlyReactiveProperty<TutorialState> State { get; } = new ReactiveProperty<TutorialState>(completed ? TutorialState.Completed : TutorialState.None);
        public ReadOnlyReactiveProperty<int> StepIndex { get; } = new ReactiveProperty<int>();
        public Observable<int> OnStepCompleted => Observable.Empty<int>();
    }
}
