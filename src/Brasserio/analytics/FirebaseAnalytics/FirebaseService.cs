/*
 * Runs the platform's dependency check from the constructor and leaves the rest until it answers.
 * OnDependenciesChecked is the one place that opens the gate, _isInitialized, which the push and
 * milestone methods read before touching the SDK; a failed check leaves it closed and those calls
 * without effect. Milestones that come before it opens are dropped, not queued. Subscriptions and
 * reactive properties end with the Disposer.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.Statistics;
using Brasserio.Packages.CrashlyticsLogger;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Extensions;
using Brasserio.Packages.Logging;
using Brasserio.Services.Attribution;
using Brasserio.Services.Firebase;
using R3;

namespace Brasserio.Features.Firebase;

/// <summary>
/// Starts the platform once per run: analytics collection follows the player's data-selling choice, the crash reporter
/// starts reporting, and a few milestones are logged as analytics events of their own. Push messaging waits for
/// <see cref="InitializePushNotifications"/>.
/// </summary>
public sealed class FirebaseService : AbstractDisposableFeature, IFirebaseService, IWatchedAdsAnalyticsProvider, IProgressionMilestoneAnalyticsProvider
{
    private readonly IFirebaseSdk _sdk;
    private readonly IDataPrivacyService _privacy;
    private readonly ICrashlyticsLogProvider _crashLog;
    private readonly ILogger _logger;
    private readonly ReactiveProperty<bool> _isInitialized = new(false);
    private readonly ReactiveProperty<bool> _isPushNotificationsInitialized = new(false);
    private readonly ReactiveProperty<string?> _pushNotificationToken = new(null);

    public FirebaseService(IFirebaseSdk sdk, IDataPrivacyService privacy, ICrashlyticsLogProvider crashLog, ILogger logger)
    {
        _sdk = sdk;
        _privacy = privacy;
        _crashLog = crashLog;
        _logger = logger;
        _isInitialized.AddTo(Disposer);
        _isPushNotificationsInitialized.AddTo(Disposer);
        _pushNotificationToken.AddTo(Disposer);
        // Comes last because its callback relies on the fields and on the Disposer registrations
        // above.
        sdk.CheckAndFixDependencies().Then(OnDependenciesChecked, failure => _logger.Error("Could not resolve all Firebase dependencies: {0}", failure, failure.Message));
    }

    public ReadOnlyReactiveProperty<bool> IsInitialized => _isInitialized;
    public ReadOnlyReactiveProperty<bool> IsPushNotificationsInitialized => _isPushNotificationsInitialized;
    public ReadOnlyReactiveProperty<string?> PushNotificationToken => _pushNotificationToken;

    public void InitializePushNotifications()
    {
        // Without the platform there is no token to wait for; a later game scope asks again.
        if (!_isInitialized.Value || _isPushNotificationsInitialized.Value) return;
        // Subscribed before registration is switched on, so a token that registration brings at
        // once is not missed; a newer token replaces the last.
        _sdk.TokenReceived.Subscribe(token => _pushNotificationToken.Value = token).AddTo(Disposer);
        _sdk.SetTokenRegistrationOnInitEnabled(true);
        _isPushNotificationsInitialized.Value = true;
    }

    public void OnWatchedAdsEvent(WatchedAdsEventType milestone)
    {
        if (!_isInitialized.Value) return;
        if (milestone.GetStringRepresentation() is { } name) _sdk.LogEvent(name);
        else _logger.Error($"[Firebase] The watched-ads milestone {milestone} has no event name.");
    }

    public void OnProgressionMilestoneEvent(ProgressionMilestoneEventPayload payload)
    {
        if (!_isInitialized.Value) return;
        // Payloads that map to no key are skipped silently, unlike an unnamed watched-ads
        // milestone, which is logged as an error.
        if (ProgressionEventUtility.TryGetProgressionEventKey(payload, out var key)) _sdk.LogEvent(key);
    }

    private void OnDependenciesChecked(FirebaseDependencyStatus status)
    {
        if (status != FirebaseDependencyStatus.Available)
        {
            _logger.Error("Could not resolve all Firebase dependencies: {0}", status);
            return;
        }
        // Prepend makes the current choice apply at once; without it, collection would keep the
        // SDK's own setting until the next privacy change.
        _privacy.OnPrivacyStateChanged.Prepend(Unit.Default)
            .Subscribe(_ => _sdk.SetAnalyticsCollectionEnabled(_privacy.DataSellingAllowed)).AddTo(Disposer);
        _crashLog.SetIsInitialized(true);
        // Set last, since a ReactiveProperty notifies its subscribers within the assignment: they
        // find the collection choice and the crash reporter already in place.
        _isInitialized.Value = true;
    }
}
