/*
 * Runs rewarded ads as a cycle of load, show and reload. Initialize leads through InitializeSdk to
 * OnSdkInitialized, which subscribes to the SDK's callbacks before it asks for the first ad. A
 * loaded ad moves the state to Ready and ShowVideo moves it to Started; a hidden ad or a failed
 * display requests the next one. The SDK's callbacks carry no show number, so _displayedShow ties
 * them to the request they answer. LoadAd and RetryLoad share _serialDisposable, which keeps at
 * most one network wait or retry timer pending.
 */
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.Facebook;
using Brasserio.Features.TrackingAuthorization;
using Brasserio.Services.Network;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Device;
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>
/// The ad network over the mediation SDK: starts it once privacy allows, keeps one rewarded ad loaded (retrying after
/// a failure, waiting for the network) and turns the SDK's callbacks into one result per show.
/// </summary>
public sealed class MaxAdNetwork : AbstractDisposableFeature, IAdNetwork, IInitializable
{
    public const string NotReadyError = "Trying to show Finished Video when it's not ready!";

    private readonly IMaxMediationConfig _config;
    private readonly IMaxSdk _sdk;
    private readonly IDispatcher _dispatcher;
    private readonly INetworkConnectionService _network;
    private readonly ILogger _logger;
    private readonly IDataPrivacyService _privacy;
    private readonly INativeDeviceId _deviceId;
    private readonly TimeProvider _clock;
    private readonly IRequestTrackingService _tracking;
    private readonly FacebookAdTrackingAuthorizationWrapper _adTracking;
    /// <summary>
    /// Holds the pending network wait or retry timer; assigning a new one disposes the one before
    /// it.
    /// </summary>
    private readonly SerialDisposable _serialDisposable = new();
    private readonly ReactiveProperty<RewardedVideoState> _state = new(RewardedVideoState.Unavailable, EnumEquality<RewardedVideoState>.Instance);
    private readonly Subject<MaxAdCallbackPayload> _onIsRewarded = new();
    /// <summary>
    /// Empty until LoadAd first runs while online; Readiness reports Unavailable as long as it is
    /// empty.
    /// </summary>
    private string _adUnitOfLoadingAd = "";
    /// <summary>
    /// Set once the device id has gone out, so later consent changes don't send it again.
    /// </summary>
    private bool _userIdSent;
    private int _lastShowId;
    // The show whose ad the SDK displays: its callbacks answer it, and no other show.
    private Show? _displayedShow;

    public MaxAdNetwork(IMaxMediationConfig config, IMaxSdk sdk, IDispatcher dispatcher, INetworkConnectionService network, ILogger logger,
        IDataPrivacyService privacy, INativeDeviceId deviceId, TimeProvider clock, IRequestTrackingService tracking, FacebookAdTrackingAuthorizationWrapper adTracking)
    {
        _config = config;
        _sdk = sdk;
        _dispatcher = dispatcher;
        _network = network;
        _logger = logger;
        _privacy = privacy;
        _deviceId = deviceId;
        _clock = clock;
        _tracking = tracking;
        _adTracking = adTracking;
        Disposable.Combine(_serialDisposable, _state, _onIsRewarded).AddTo(Disposer);
    }

    public Observable<MaxAdCallbackPayload> OnRewardedVideoResult => _onIsRewarded;
    public ReadOnlyReactiveProperty<RewardedVideoState> State => _state;

    public void Initialize()
    {
        if (!_privacy.DataSharingDisabledByRemote)
        {
            InitializeSdk();
            return;
        }
        // Prepending a value checks the privacy state at once as well as on each change; Take(1)
        // lets only the first permitted state start the SDK.
        _privacy.OnPrivacyStateChanged.Prepend(Unit.Default)
            .Where(_ => !_privacy.DataSharingDisabledByRemote)
            .Take(1)
            .Subscribe(this, static (_, network) => network.InitializeSdk())
            .AddTo(Disposer);
    }

    public int ShowVideo(AdLocation location, Action<RewardedVideoResult> onResult)
    {
        // Incrementing first makes the ids 1, 2, 3 and so on; a refused request uses up a number
        // too.
        var show = new Show(++_lastShowId, onResult);
        if (Readiness() != RewardedVideoState.Ready)
        {
            _logger.Error(NotReadyError);
            // The failure is delivered before this method returns, so the caller's callback runs
            // before the caller has the id.
            Answer(show, RewardedVideoResult.Failed, null);
            return show.Id;
        }
        // Set before the SDK is called, so that a callback raised during that call already finds
        // its show.
        _displayedShow = show;
        _state.Value = RewardedVideoState.Started;
        _sdk.ShowRewardedAd(_adUnitOfLoadingAd, location.PlacementName());
        return show.Id;
    }

    private void InitializeSdk()
    {
        if (_sdk.IsInitialized)
        {
            OnSdkInitialized();
            return;
        }
        // Subscribed before InitializeSdk is called, or a callback raised within that call would
        // be missed.
        _sdk.OnSdkInitialized.Take(1).Subscribe(this, static (_, network) => network.OnSdkInitialized()).AddTo(Disposer);
        _adTracking.SetAdTrackingEnabled(IsTrackingAllowed);
        _sdk.SetSdkKey(_config.SdkKey);
        // The player's consent reaches the SDK before anything that could identify the player.
        UpdateConsent();
        _sdk.InitializeSdk();
    }

    private void OnSdkInitialized()
    {
        // The prepended value runs UpdateConsent again now that the SDK is initialized, which is
        // when the device id can first be sent.
        _privacy.OnPrivacyStateChanged.Prepend(Unit.Default).Subscribe(this, static (_, network) => network.UpdateConsent()).AddTo(Disposer);
        _sdk.OnRewardedAdLoaded.Subscribe(this, static (_, network) => network._state.Value = RewardedVideoState.Ready).AddTo(Disposer);
        _sdk.OnRewardedAdLoadFailed.Subscribe(this, static (_, network) => network.RetryLoad()).AddTo(Disposer);
        _sdk.OnRewardedAdDisplayFailed.Subscribe(this, static (info, network) =>
        {
            network.AnswerDisplayedShow(RewardedVideoResult.Failed, info);
            network.LoadAd();
        }).AddTo(Disposer);
        _sdk.OnRewardedAdHidden.Subscribe(this, static (_, network) =>
        {
            network._displayedShow = null;
            network.LoadAd();
        }).AddTo(Disposer);
        _sdk.OnRewardedAdReceivedReward.Subscribe(this, static (info, network) => network.AnswerDisplayedShow(RewardedVideoResult.Finished, info)).AddTo(Disposer);
        // One second after the application resumes, the state is read afresh from the SDK,
        // replacing whatever the callbacks last set, Started included.
        _dispatcher.OnApplicationPauseLeave().Delay(TimeSpan.FromSeconds(1), _clock)
            .Subscribe(this, static (_, network) => network._state.Value = network.Readiness())
            .AddTo(Disposer);
        LoadAd();
    }

    // Tracking for adverts only while the player allows both personalised data and tracking.
    private bool IsTrackingAllowed => _privacy.PersonalizedDataAllowed && _tracking.CurrentStatus == AppTrackingAuthorizationStatus.Authorized;

    private void UpdateConsent()
    {
        // Before initialization this is skipped, since InitializeSdk sets the tracking flag
        // itself; afterwards each privacy change renews it.
        if (_sdk.IsInitialized) _adTracking.SetAdTrackingEnabled(IsTrackingAllowed);
        _sdk.SetHasUserConsent(!_privacy.IsAnyDataRestricted);
        _sdk.SetDoNotSell(!_privacy.DataSellingAllowed);
        _sdk.SetIsAgeRestrictedUser(_privacy.IsUserAgeRestricted);
        // The device's id goes only to an SDK that may personalise, and once the SDK runs.
        if (_userIdSent || !_sdk.IsInitialized || !_privacy.PersonalizedDataAllowed) return;
        _userIdSent = true;
        _sdk.SetUserId(_deviceId.GetNativeId());
    }

    private void LoadAd()
    {
        if (!_network.IsConnected.CurrentValue)
        {
            // Waits for the first connected value and then runs LoadAd again; going offline
            // repeatedly leaves a single wait, as each replaces the last.
            _serialDisposable.Disposable = _network.IsConnected.Where(connected => connected).Take(1)
                .Subscribe(this, static (_, network) => network.LoadAd());
            return;
        }
        _adUnitOfLoadingAd = _config.RewardedAdUnitId;
        // An empty unit ends the cycle here: nothing is requested, so no callback comes to start a
        // retry.
        if (_adUnitOfLoadingAd.Length == 0) return;
        _sdk.LoadRewardedAd(_adUnitOfLoadingAd);
    }

    /// <summary>
    /// With an interval of 10, LoadAd runs ten seconds after the failure; if the machine is offline
    /// by then, LoadAd waits for the network instead.
    /// </summary>
    private void RetryLoad() =>
        _serialDisposable.Disposable = Observable.Timer(TimeSpan.FromSeconds(_config.RetryInterval), _clock)
            .Subscribe(this, static (_, network) => network.LoadAd());

    /// <summary>
    /// The length check comes first, so the SDK is not asked about an empty unit.
    /// </summary>
    private RewardedVideoState Readiness() =>
        _adUnitOfLoadingAd.Length > 0 && _sdk.IsRewardedAdReady(_adUnitOfLoadingAd) ? RewardedVideoState.Ready : RewardedVideoState.Unavailable;

    private void AnswerDisplayedShow(RewardedVideoResult result, MaxSdkAdInfo? info)
    {
        if (_displayedShow is { } show) Answer(show, result, info);
    }

    // Only a show's first result reaches anybody.
    private void Answer(Show show, RewardedVideoResult result, MaxSdkAdInfo? info)
    {
        // A reward that follows an earlier answer for the same show stops here, so its callback
        // cannot run twice.
        if (show.IsAnswered) return;
        // Marked before anyone is told, so a listener that causes another answer for this show
        // cannot repeat it. Subscribers to the payload stream hear the result before the requester
        // does.
        show.IsAnswered = true;
        _onIsRewarded.OnNext(MaxAdCallbackPayload.Of(show.Id, result, info));
        show.OnResult(result);
    }

    private sealed class Show(int id, Action<RewardedVideoResult> onResult)
    {
        public int Id { get; } = id;
        public Action<RewardedVideoResult> OnResult { get; } = onResult;
        public bool IsAnswered { get; set; }
    }
}
