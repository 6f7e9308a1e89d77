/*
 * Decides when to ask for tracking permission and handles the answer. Initialize listens for the
 * accept command and, if the model asks by itself, for the last open panel closing. That closing
 * leads to OnLastPanelClosed, which queues the pre-panel or goes straight to the native question.
 * ShowNativePrompt sends the request, OnStatus receives its result, and a granted or denied one
 * ends in Report. The persistence carries the count, the last showing and the native question's
 * flag between these steps.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.TrackingAuthorization;
using Brasserio.Features.Tutorials;
using Brasserio.Features.PersonalizedAds.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.PersonalizedAds;

/// <summary>
/// Asks once, after the start tutorial, whether the game may track the player for personalised adverts: one frame
/// after the last panel closes, the pre-panel says why, and its accept asks the tracking question itself. A pre-panel
/// turned down comes again a day later, at most <see cref="ShowPanelMaxAmount"/> times; after that the question is
/// asked directly. Each answer is reported to analytics.
/// </summary>
public sealed class PersonalizedAdsPanelModel : AbstractDisposableFeature, IInitializable, IPersonalizedAdsPanelProvider
{
    public const int ShowPanelMaxAmount = 4;
    public const string NotDeterminedError = "User has not decided yet";
    public const string RestrictedError = "Restricted access";
    public const string NotIos14Error = "Not on valid device";
    public const string RequestError = "Error when trying to request tracking authorization";
    private static readonly TimeSpan OneDay = TimeSpan.FromHours(24);

    private readonly IPersonalizedAdsPanelPersistence _persistence;
    private readonly ITimeService _time;
    private readonly IOpenPanelService _openPanels;
    private readonly Subject<Unit> _queueAsked;
    private readonly IPanelManagementService _panels;
    private readonly IRequestTrackingService _tracking;
    private readonly IAdvertiserIdentifierService _advertiserId;
    private readonly ITutorialCollectionProvider _tutorials;
    private readonly IPersonalizedAdsStatusChangedEventBus _bus;
    private readonly ILogger _logger;
    private readonly FrameProvider _frames;
    /// <summary>
    /// When false, panel closings are not watched, so the pre-panel comes only when something else
    /// calls ShowPanel.
    /// </summary>
    private readonly bool _asksByItself;

    public PersonalizedAdsPanelModel(IPersonalizedAdsPanelPersistence persistence, ITimeService time, IOpenPanelService openPanels, IPanelManagementService panels,
        IRequestTrackingService tracking, IAdvertiserIdentifierService advertiserId, ITutorialCollectionProvider tutorials, IPersonalizedAdsStatusChangedEventBus bus,
        ILogger logger, FrameProvider frames, bool asksByItself = true)
    {
        _asksByItself = asksByItself;
        _persistence = persistence;
        _time = time;
        _openPanels = openPanels;
        _panels = panels;
        _tracking = tracking;
        _advertiserId = advertiserId;
        _tutorials = tutorials;
        _bus = bus;
        _logger = logger;
        _frames = frames;
        _queueAsked = new Subject<Unit>().AddTo(Disposer);
        AcceptCommand = new ReactiveCommand<Unit>().AddTo(Disposer);
        ClosePanelCommand = new ReactiveCommand<Unit>().AddTo(Disposer);
    }

    public ReactiveCommand<Unit> AcceptCommand { get; }
    public ReactiveCommand<Unit> ClosePanelCommand { get; }
    public Observable<Unit> OnQueueAsked => _queueAsked;
    /// <summary>
    /// Set by ShowPanel and kept until Report puts it into the analytics event.
    /// </summary>
    public PanelTriggerReason TriggerReason { get; private set; }

    /// <summary>
    /// Denied, NotDetermined and Error leave this true until the native question has been asked;
    /// the stored flag then holds it false.
    /// </summary>
    private bool NeedsToShow =>
        _tracking.CurrentStatus is not (AppTrackingAuthorizationStatus.Authorized or AppTrackingAuthorizationStatus.NotIos14 or AppTrackingAuthorizationStatus.Restricted)
        && !_persistence.HasSeenNativePanel;

    /// <summary>
    /// Strictly more than 24 hours: after a showing at 10:00 it is still false at 10:00 the next
    /// day and true just after. A timestamp of DateTime.MinValue counts as passed.
    /// </summary>
    private bool OneDayPassed => _time.UtcNow - _persistence.LastShownAtTimestamp > OneDay;

    /// <summary>
    /// The count may be 0 to 3 here, which allows four showings; the queue check prevents a second
    /// request while one is waiting.
    /// </summary>
    private bool CanShow =>
        _tracking.CurrentStatus != AppTrackingAuthorizationStatus.Authorized
        && _persistence.PanelShownAmount < ShowPanelMaxAmount
        && IsProgressReached
        && !_openPanels.IsQueued(typeof(IPersonalizedAdsPanel))
        && OneDayPassed
        && NeedsToShow;

    /// <summary>
    /// Completing either start tutorial is enough, but no tutorial at all may be running.
    /// </summary>
    private bool IsProgressReached =>
        (_tutorials[TutorialId.StartGameTutorial].IsCompleted || _tutorials[TutorialId.StartGameTutorialVariant].IsCompleted)
        && !_tutorials.IsAnyRunning.CurrentValue;

    public void Initialize()
    {
        // A status of restricted or not iOS 14 at the start ends the feature until the next game scope.
        if (!NeedsToShow) return;
        // Subscribed before the _asksByItself check, so accepting also works where the pre-panel
        // is opened only from outside.
        AcceptCommand.Subscribe(this, static (_, model) => model.ShowNativePrompt()).AddTo(Disposer);
        if (!_asksByItself) return;
        // Pairwise compares neighbouring values, so only a change from open to closed passes:
        // false, true, false fires once. The conditions are then read a frame after the closing.
        _panels.IsAnyPanelOpen.Pairwise().Where(pair => pair.Previous && !pair.Current).DelayFrame(1, _frames)
            .Subscribe(this, static (_, model) => model.OnLastPanelClosed())
            .AddTo(Disposer);
    }

    /// <summary>Offers the pre-panel: it says why before the tracking question is asked.</summary>
    public void ShowPanel()
    {
        // Depends on the count before this showing is added: 0 gives FirstBigTableUnlocked,
        // anything else Automatic24HoursPassed. OnLastPanelClosed therefore increments it after
        // this call.
        TriggerReason = _persistence.PanelShownAmount != 0 ? PanelTriggerReason.Automatic24HoursPassed : PanelTriggerReason.FirstBigTableUnlocked;
        _queueAsked.OnNext(Unit.Default);
    }

    private void OnLastPanelClosed()
    {
        if (CanShow)
        {
            ShowPanel();
            // Counted when the panel is offered, not when it is answered. A ShowPanel call from
            // elsewhere changes neither the count nor the time.
            _persistence.PanelShownAmount++;
            // The new time makes OneDayPassed false, so the check below cannot open the native
            // question right after the fourth pre-panel; it waits for a closing more than a day
            // later.
            _persistence.LastShownAtTimestamp = _time.UtcNow;
        }
        // Reached with a count of 4 or more, when CanShow is already false because of its limit,
        // so this has its own conditions.
        if (!_persistence.HasSeenNativePanel && OneDayPassed && _persistence.PanelShownAmount > ShowPanelMaxAmount - 1) ShowNativePrompt();
    }

    private void ShowNativePrompt()
    {
        // Stored before the request is sent, so a failed request still counts as asked and later
        // panel closings do not repeat it.
        _persistence.HasSeenNativePanel = true;
        _tracking.RequestTracking().Then(OnStatus, e => _logger.Error(RequestError, e));
    }

    private void OnStatus(AppTrackingAuthorizationStatus status)
    {
        switch (status)
        {
            case AppTrackingAuthorizationStatus.Denied:
                // A denial withdraws an id an earlier permission made.
                _advertiserId.GetAdvertisementIdentifierAsync();
                // Does not wait for the identifier call, since the answer is already known.
                Report(status);
                break;
            case AppTrackingAuthorizationStatus.Authorized:
                // Reports whether the identifier call succeeds or fails, so that a failure neither
                // loses the answer nor leaves the pre-panel open.
                _advertiserId.GetAdvertisementIdentifierAsync().Then(_ => Report(status), _ => Report(status));
                break;
            // The player closed the question, or may not be asked: their answer, not a fault.
            case AppTrackingAuthorizationStatus.NotDetermined:
                _logger.Log(LogLevel.Information, NotDeterminedError);
                break;
            case AppTrackingAuthorizationStatus.Restricted:
                _logger.Log(LogLevel.Information, RestrictedError);
                break;
            case AppTrackingAuthorizationStatus.NotIos14:
                _logger.Error(NotIos14Error);
                break;
            case AppTrackingAuthorizationStatus.Error:
                _logger.Error(RequestError);
                break;
            default:
                // A status added to the enum has to be given a case, or it ends here.
                throw new ArgumentOutOfRangeException(nameof(status), status, "Not a tracking status");
        }
    }

    /// <summary>
    /// Publishes before closing. The event holds the status name, such as Denied, with the trigger
    /// reason and the current count.
    /// </summary>
    private void Report(AppTrackingAuthorizationStatus status)
    {
        _bus.Publish(_bus.CreateEvent(status.ToString(), TriggerReason, _persistence.PanelShownAmount));
        ClosePanelCommand.Execute(Unit.Default);
    }
}
