/*
 * Checks what the attribution service sends to its SDK, under which consent, and what it stores
 * from the data that comes back. The service runs against a local SDK that keeps events in memory
 * and appends them to a log in a temporary folder, so tests can inspect both. Milestones, watched
 * ads and rewarded videos go in through the service; conversion data goes in through the callbacks
 * and ends up as a status in the preferences. Consent comes from a privacy stub that tests set
 * before Initialize and may change afterwards.
 */
using System.Text.Json;
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Features.Analytics;
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.Statistics;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Optionals;
using Brasserio.Services.Attribution;
using Brasserio.Services.Device;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Attribution;

public sealed class AppsFlyerServiceTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly RecordingLogger _logger = new();
    private readonly SettablePrivacy _privacy = new();
    private readonly BuildInfo _buildInfo = new();
    private readonly Disposer _disposer;
    private readonly PlayerPrefsService _prefs;
    private readonly LocalAttributionSdk _sdk;
    private readonly AppsFlyerCallbacks _callbacks;
    private readonly AppsFlyerService _service;

    /// <summary>
    /// Builds the service without initializing it, so a test can first set consent, the backend or
    /// early callback data, which Initialize and later sends then act on.
    /// </summary>
    public AppsFlyerServiceTests()
    {
        _disposer = new Disposer(_logger, DisposerType.GameRoot);
        _prefs = new PlayerPrefsService(new KeyValueStore(_temp.Folder, _logger), new ProtectedStore(_temp.Folder, _logger), _logger);
        _sdk = new LocalAttributionSdk(_temp.Folder, new VirtualTimeProvider(), _logger);
        _callbacks = new AppsFlyerCallbacks(_logger);
        // Neither platform flag is set here, and the configuration then falls back to the Android
        // key, as the first test confirms.
        var config = new AppsFlyerConfig(new Platform(), "android-key", "ios-key", "id123");
        _service = new AppsFlyerService(config, _callbacks, _prefs, _disposer, _logger, _privacy, _sdk, new DeviceId(), _buildInfo);
    }

    /// <summary>
    /// The disposer goes first, because it ends the service's subscription while the callbacks and
    /// preferences still exist; the folder goes last, after the stores that use it.
    /// </summary>
    public void Dispose()
    {
        _disposer.Dispose();
        _callbacks.Dispose();
        _prefs.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public void Starting_with_consent_gives_the_device_id_and_shares_normally()
    {
        _privacy.DataSellingAllowed = true;
        _service.Initialize();

        Assert.Equal("device-1", _sdk.CustomerUserId);
        Assert.False(_sdk.IsAnonymized);
        Assert.False(_sdk.IsSharingBlocked);
        Assert.True(_sdk.IsStarted);
        Assert.Equal(("android-key", "id123"), (_sdk.DevKey, _sdk.AppId));
    }

    [Fact]
    public void Starting_without_consent_starts_anonymized_with_sharing_blocked_and_without_the_device_id()
    {
        _privacy.DataSellingAllowed = false;
        _service.Initialize();

        // Refused consent does not keep the SDK from starting; it starts anonymized and with
        // sharing blocked.
        Assert.True(_sdk.IsStarted);
        Assert.True(_sdk.IsAnonymized);
        Assert.True(_sdk.IsSharingBlocked);
        Assert.Null(_sdk.CustomerUserId);

        // Both kinds of event are tried after start-up, because each must be held back from memory
        // and from the log file, and neither may hand over the device id.
        _service.OnRewardedVideoWatched(true, "IdleCash", Optional.Empty<MaxInformation>());
        _service.OnWatchedAdsEvent(WatchedAdsEventType.AdsWatched10);
        Assert.Empty(_sdk.Events);
        Assert.False(File.Exists(_sdk.EventLogPath));
        Assert.Null(_sdk.CustomerUserId);
    }

    /// <summary>
    /// Changes consent twice after a single Initialize, so a value remembered from start-up would
    /// fail here.
    /// </summary>
    [Fact]
    public void Consent_is_read_at_every_send()
    {
        _privacy.DataSellingAllowed = false;
        _service.Initialize();
        Assert.False(_service.TrySendEvent("af_ad_watched"));

        _privacy.DataSellingAllowed = true;
        Assert.True(_service.TrySendEvent("af_ad_watched"));
        // The device id was withheld at start-up and is handed over once consent is there at a
        // send, without a second Initialize.
        Assert.Equal("device-1", _sdk.CustomerUserId);

        _privacy.DataSellingAllowed = false;
        Assert.False(_service.TrySendEvent("af_ad_watched"));
        // Of three attempts, just the middle one had consent, so one event remains; withdrawing
        // consent does not erase it.
        Assert.Single(_sdk.Events);
    }

    [Theory]
    [InlineData(true, "True")]
    [InlineData(false, "False")]
    public void A_watched_video_is_sent_with_success_and_the_debug_flag(bool developmentBackend, string forTesting)
    {
        // Set before Start, because the SDK's debug mode must match the backend from
        // initialization on.
        _buildInfo.IsDevelopmentBackend = developmentBackend;
        Start();
        _service.OnRewardedVideoWatched(true, "IdleCash", Optional.Empty<MaxInformation>());

        var sent = Assert.Single(_sdk.Events);
        Assert.Equal("af_ad_watched", sent.Name);
        // Parameters travel as text, so booleans appear as "True" and "False" with a capital. The
        // placement "IdleCash" is not among them.
        Assert.Equal(new Dictionary<string, string> { ["af_success"] = "True", ["for_testing"] = forTesting }, sent.Parameters);
        Assert.Equal(developmentBackend, _sdk.IsDebug);
    }

    [Fact]
    public void Failed_and_skipped_videos_send_nothing()
    {
        // Consent is given here, so the empty event list can come only from the failed and skipped
        // outcomes, not from privacy.
        Start();
        _service.OnRewardedVideoWatched(false, "IdleCash", Optional.Empty<MaxInformation>());
        _service.OnRewardedVideoSkipped("IdleCash", "AdTicket");
        Assert.Empty(_sdk.Events);
    }

    /// <summary>
    /// The number in the name is padded to three digits: AdsWatched10 becomes ads_watched_010.
    /// </summary>
    [Theory]
    [InlineData(WatchedAdsEventType.AdsWatched10, "ads_watched_010")]
    [InlineData(WatchedAdsEventType.AdsWatched15, "ads_watched_015")]
    [InlineData(WatchedAdsEventType.AdsWatched20, "ads_watched_020")]
    [InlineData(WatchedAdsEventType.AdsWatched30, "ads_watched_030")]
    [InlineData(WatchedAdsEventType.AdsWatched40, "ads_watched_040")]
    public void A_watched_ads_milestone_is_sent_under_its_text(WatchedAdsEventType milestone, string name)
    {
        Start();
        _service.OnWatchedAdsEvent(milestone);
        var sent = Assert.Single(_sdk.Events);
        Assert.Equal(name, sent.Name);
        // The service adds for_testing by itself, though a milestone brings no parameters; the
        // backend is production by default, hence "False".
        Assert.Equal(new Dictionary<string, string> { ["for_testing"] = "False" }, sent.Parameters);
    }

    [Fact]
    public void A_debug_parameter_given_by_the_caller_is_kept()
    {
        Start();
        // "Maybe" is a value the service would not produce itself, so finding it afterwards proves
        // that the caller's entry was not overwritten.
        _service.TrySendEvent("x", new Dictionary<string, string> { ["for_testing"] = "Maybe" });
        Assert.Equal("Maybe", _sdk.Events.Single().Parameters["for_testing"]);
    }

    [Fact]
    public void A_star_milestone_is_sent_and_others_are_not()
    {
        Start();
        // Three milestones go in and one comes out: star 2 has an event name, star 4 lies beyond
        // the three named stars, and MissionCompleted is not a star at all.
        _service.OnProgressionMilestoneEvent(Star("Chinese", 0, 2));
        _service.OnProgressionMilestoneEvent(Star("Chinese", 0, 4));
        _service.OnProgressionMilestoneEvent(new ProgressionMilestoneEventPayload("MissionCompleted", new Dictionary<string, object?>()));

        var sent = Assert.Single(_sdk.Events);
        Assert.Equal("second_bronze_star_restaurant_1", sent.Name);
        Assert.Equal("False", sent.Parameters["for_testing"]);
    }

    [Fact]
    public void Sent_events_are_appended_to_the_data_folder_one_per_line()
    {
        Start();
        _service.OnWatchedAdsEvent(WatchedAdsEventType.AdsWatched10);
        _service.OnWatchedAdsEvent(WatchedAdsEventType.AdsWatched15);

        // Read while the service is still alive, so the lines must reach the disk as events are
        // sent and not at shutdown.
        var lines = File.ReadAllLines(_sdk.EventLogPath);
        Assert.Equal(2, lines.Length);
        // Each line is a complete JSON object. Parsing the second one alone shows that the file is
        // not one big array and that order is kept.
        var second = JsonSerializer.Deserialize<AttributionEvent>(lines[1])!;
        Assert.Equal("ads_watched_015", second.Name);
        Assert.Equal("False", second.Parameters["for_testing"]);
    }

    [Fact]
    public void An_event_log_that_cannot_be_written_keeps_the_event_in_memory_and_reports_the_failure()
    {
        Directory.CreateDirectory(_sdk.EventLogPath); // a folder where the file should be
        Start();

        // A failed log write does not count as a failed send: the result is true, the event stays
        // in memory, and the error names the event so it can be traced.
        Assert.True(_service.TrySendEvent("af_ad_watched"));
        Assert.Single(_sdk.Events);
        Assert.Contains(_logger.Errors, m => m.Contains("af_ad_watched"));
    }

    [Fact]
    public void Attribution_data_that_arrived_before_start_up_stores_its_status()
    {
        // Received before Initialize has subscribed, so the callbacks must hold the data and pass
        // it on when the service arrives.
        _callbacks.ReceiveConversionData("{\"af_status\":\"Non-organic\",\"media_source\":\"x\"}");
        Start();
        Assert.Equal("Non-organic", _prefs.Organic);

        // A later callback, this time from an app open, overwrites the stored status: the newest
        // one wins.
        _callbacks.ReceiveAppOpenAttribution("{\"af_status\":\"Organic\"}");
        Assert.Equal("Organic", _prefs.Organic);
    }

    /// <summary>
    /// Covers an object without af_status, text that is not JSON, and valid JSON that is not an
    /// object. None of them may throw or touch the preference.
    /// </summary>
    [Theory]
    [InlineData("{\"media_source\":\"x\"}")]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    public void Attribution_data_without_a_status_is_ignored(string json)
    {
        // Stored beforehand, so that ignoring the data can be told apart from clearing the status.
        _prefs.Organic = "Organic";
        Start();
        _callbacks.ReceiveConversionData(json);
        Assert.Equal("Organic", _prefs.Organic);
    }

    [Fact]
    public void The_status_subscription_ends_with_the_game_root()
    {
        Start();
        // Disposing the root here and again in Dispose means the disposer must tolerate a second
        // call.
        _disposer.Dispose();
        _callbacks.ReceiveConversionData("{\"af_status\":\"Organic\"}");
        // Nothing was stored before, so null shows that the late data no longer reached the
        // preferences.
        Assert.Null(_prefs.Organic);
    }

    [Fact]
    public void The_development_key_follows_the_platform()
    {
        var ios = new AppsFlyerConfig(new Platform { IsIos = true }, "android-key", "ios-key", "id");
        var android = new AppsFlyerConfig(new Platform { IsAndroid = true }, "android-key", "ios-key", "id");
        Assert.Equal(("ios-key", "android-key"), (ios.DevKey, android.DevKey));
    }

    /// <summary>
    /// Gives consent before initializing, so the SDK starts with the device id and sends are let
    /// through.
    /// </summary>
    private void Start()
    {
        _privacy.DataSellingAllowed = true;
        _service.Initialize();
    }

    /// <summary>
    /// Builds the context with the keys and value types the star lookup reads: a string restaurant
    /// and integer tier and star number.
    /// </summary>
    private static ProgressionMilestoneEventPayload Star(string restaurant, int tier, int star) =>
        new("StarUnlocked", new Dictionary<string, object?> { ["RestaurantId"] = restaurant, ["Tier"] = tier, ["StarNumber"] = star });

    private sealed class DeviceId : INativeDeviceId
    {
        public string GetNativeId() => "device-1";
    }

    private sealed class Platform : IApplicationPlatformService
    {
        public bool IsAndroid { get; init; }
        public bool IsIos { get; init; }
    }

    /// <summary>
    /// Only the backend varies. The configuration and the release flag are derived from
    /// IsDevelopmentBackend, so the three cannot contradict each other.
    /// </summary>
    private sealed class BuildInfo : IBuildInfoProvider
    {
        public bool IsDebugBuild => false;
        public string Version => "1.0";
        public int BuildNumber => 1;
        public string BundleIdentifier => "game";
        public BackendConfiguration BackendConfiguration => IsDevelopmentBackend ? BackendConfiguration.Development : BackendConfiguration.Production;
        public bool IsDevelopmentBackend { get; set; }
        public bool IsReleaseBackend => !IsDevelopmentBackend;
        public RuntimePlatform Platform => default;
        public bool IsAndroid => false;
        public bool IsIos => false;
        public bool IsEditor => false;
    }
}
