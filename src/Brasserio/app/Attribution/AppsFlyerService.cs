/*
 * Bridges the game's analytics events and privacy state to an attribution SDK. Initialize has to
 * run first: it applies the consent, starts the SDK and stores the status from its callbacks in
 * the preferences. After that the milestone and rewarded-video handlers turn their input into an
 * event name and go through TrySendEvent, which checks consent again, catches up on the device id
 * and adds the debug parameter. An event refused there is lost, not kept for later.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.Statistics;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Extensions;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Optionals;
using Brasserio.Services.Device;
using Brasserio.Services.Preferences;
using R3;

namespace Brasserio.Services.Attribution;

/// <summary>
/// Starts the attribution layer with the player's privacy choice, keeps the attribution status it reports,
/// and passes a few engagement milestones on to it while the player allows data selling.
/// </summary>
public sealed class AppsFlyerService :
    IInitializable, IAppsFlyerService, IRewardedVideoAnalyticsProvider, IWatchedAdsAnalyticsProvider, IProgressionMilestoneAnalyticsProvider
{
    public const string AdWatchedEvent = "af_ad_watched";
    public const string AdSkippedEvent = "af_ad_skipped";
    public const string SuccessParameter = "af_success";
    public const string DebugParameter = "for_testing";
    public const string StatusKey = "af_status";

    private readonly IAppsFlyerConfig _config;
    private readonly IAppsFlyerCallbacks _callbacks;
    private readonly IPlayerPrefs _prefs;
    private readonly IDisposer _disposer;
    private readonly ILogger _logger;
    private readonly IDataPrivacyService _privacy;
    private readonly IAttributionSdk _sdk;
    private readonly INativeDeviceId _deviceId;
    private readonly IBuildInfoProvider _buildInfo;
    /// <summary>
    /// Tells TrySendEvent whether the id has already been handed over; nothing clears it, and
    /// withdrawn consent is caught by the check on sending.
    /// </summary>
    private bool _customerUserIdGiven;

    public AppsFlyerService(
        IAppsFlyerConfig config, IAppsFlyerCallbacks callbacks, IPlayerPrefs prefs, IDisposer disposer, ILogger logger,
        IDataPrivacyService privacy, IAttributionSdk sdk, INativeDeviceId deviceId, IBuildInfoProvider buildInfo)
    {
        _config = config;
        _callbacks = callbacks;
        _prefs = prefs;
        _disposer = disposer;
        _logger = logger;
        _privacy = privacy;
        _sdk = sdk;
        _deviceId = deviceId;
        _buildInfo = buildInfo;
    }

    public void Initialize()
    {
        var dataSellingAllowed = _privacy.DataSellingAllowed;
        // The device id is personal data: it goes out only with the player's consent.
        if (dataSellingAllowed) GiveCustomerUserId();
        _sdk.SetIsDebug(_buildInfo.IsDevelopmentBackend);
        // Anonymity and sharing are settled before InitSdk and StartSdk, so that the SDK's first
        // traffic already follows the player's choice.
        _sdk.AnonymizeUser(!dataSellingAllowed);
        if (!dataSellingAllowed) _sdk.SetSharingFilterForAllPartners();
        _sdk.InitSdk(_config.DevKey, _config.ItunesAppId, _callbacks);
        _sdk.StartSdk();

        // The callbacks replay their last value, so an answer that came during the start still
        // arrives. Data without the status key leaves the stored status alone; otherwise the
        // latest from either stream wins.
        _callbacks.OnConversionDataSuccess
            .Merge(_callbacks.OnAppOpenAttribution)
            .Where(data => data.ContainsKey(StatusKey))
            .Subscribe(data => _prefs.Organic = AppsFlyerCallbacks.TextOf(data[StatusKey]))
            .AddTo(_disposer);
    }

    /// <summary>Sends the event unless the player does not allow data selling; answers whether it went out.</summary>
    public bool TrySendEvent(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        // Read at each call, so a changed choice takes effect with the next event.
        if (!_privacy.DataSellingAllowed) return false;
        // A player who agreed after start-up is known by the device id from now on.
        if (!_customerUserIdGiven) GiveCustomerUserId();
        _sdk.SendEvent(name, WithDebugParameter(parameters));
        return true;
    }

    /// <summary>
    /// Only successful views are sent, and neither the placement nor the ad information goes along.
    /// </summary>
    public void OnRewardedVideoWatched(bool success, string placement, IOptional<MaxInformation> adInformation)
    {
        if (!success) return;
        TrySendEvent(AdWatchedEvent, new Dictionary<string, string> { [SuccessParameter] = "True" });
    }

    // Skips are not reported to attribution.
    public void OnRewardedVideoSkipped(string placement, string skipReason) { }

    public void OnWatchedAdsEvent(WatchedAdsEventType milestone)
    {
        var name = milestone.GetStringRepresentation();
        if (name is null)
        {
            _logger.Error($"[Attribution] The watched-ads milestone {milestone} has no event name.");
            return;
        }
        TrySendEvent(name);
    }

    public void OnProgressionMilestoneEvent(ProgressionMilestoneEventPayload payload)
    {
        // Payloads without a progression key are passed over without a log entry.
        if (ProgressionEventUtility.TryGetProgressionEventKey(payload, out var key)) TrySendEvent(key);
    }

    private IReadOnlyDictionary<string, string> WithDebugParameter(IReadOnlyDictionary<string, string>? parameters)
    {
        // A caller's own value wins over the one derived from the build.
        if (parameters is not null && parameters.ContainsKey(DebugParameter)) return parameters;
        // Copied, so that the caller's dictionary stays as it was. With null parameters on a
        // development backend the result holds just for_testing = "True".
        var result = parameters is null ? new Dictionary<string, string>() : new Dictionary<string, string>(parameters);
        result[DebugParameter] = _buildInfo.IsDevelopmentBackend ? "True" : "False";
        return result;
    }

    private void GiveCustomerUserId()
    {
        _sdk.SetCustomerUserId(_deviceId.GetNativeId());
        _customerUserIdGiven = true;
    }
}
