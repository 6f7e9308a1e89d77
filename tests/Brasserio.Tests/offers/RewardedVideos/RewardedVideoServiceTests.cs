/*
 * Runs the rewarded video service and the ad network class beneath it against a scripted SDK, a
 * switchable connection, settable privacy flags and a virtual clock, so callbacks and seconds pass
 * only when a test says so. A test calls Start or StartReady first, then Show, then raises SDK
 * callbacks or advances the clock. What the caller of a show hears goes into _results, and what
 * the service publishes goes into _watched; the two are kept apart because a timeout reaches one
 * without the other. The SDK's call log and the audio counters cover the side effects.
 */
using Brasserio.Engine;
using Brasserio.Features.Analytics;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Network;
using Brasserio.Services.Device;
using Brasserio.Services.Network;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Offers.RewardedVideos;

/// <summary>The video service over the ad network, with an ad SDK the test scripts, on the virtual clock.</summary>
public sealed class RewardedVideoServiceTests : IDisposable
{
    /// <summary>
    /// The expected "SetUserId device-42" strings spell this value out, so a change here has to be
    /// made there too.
    /// </summary>
    private const string DeviceId = "device-42";

    private readonly VirtualTimeProvider _clock = new();
    private readonly ScriptedMaxSdk _sdk = new();
    private readonly FrameDispatcher _dispatcher = new();
    private readonly SettableNetwork _network = new();
    /// <summary>
    /// Everything is allowed by default. Tests about refused consent change these flags before
    /// Start, because the consent calls go to the SDK during initialization.
    /// </summary>
    private readonly SettablePrivacy _privacy = new() { UserAge = 30, PersonalizedDataAllowed = true, DataSellingAllowed = true };
    private readonly UnheardAudio _audio = new();
    private readonly RecordingLogger _logger = new();
    private readonly List<RewardedVideoWatchedEvent> _watched = new();
    private readonly List<RewardedVideoResult> _results = new();
    /// <summary>
    /// Both stay null until Start builds them. The properties below turn a forgotten Start into a
    /// clear exception instead of a null reference.
    /// </summary>
    private MaxAdNetwork? _network_;
    private RewardedVideoService? _service;

    public void Dispose() => _dispatcher.Dispose();

    private MaxAdNetwork Network => _network_ ?? throw new InvalidOperationException("Start first");
    private RewardedVideoService Service => _service ?? throw new InvalidOperationException("Start first");

    /// <summary>
    /// The order matters: the service wraps the network, and _watched is subscribed before
    /// Initialize runs, so an event raised during initialization would still be recorded.
    /// </summary>
    private void Start(string adUnit = "unit")
    {
        _network_ = new MaxAdNetwork(new Config(adUnit), _sdk, _dispatcher, _network, _logger, _privacy, new FixedDeviceId(), _clock);
        _service = new RewardedVideoService(_network_, _audio, _logger, _clock);
        _service.OnVideoWatched.Subscribe(_watched.Add);
        _network_.Initialize();
    }

    /// <summary>
    /// Loaded marks the ad ready and raises the loaded callback, which leaves the service in the
    /// Ready state that a successful show needs.
    /// </summary>
    private void StartReady()
    {
        Start();
        _sdk.Loaded();
    }

    private void Show(AdLocation location = AdLocation.IdleCash) => Service.Show(location, _results.Add);

    [Fact]
    public void A_show_before_an_ad_is_ready_fails_at_once_and_leaves_the_audio_and_the_events_alone()
    {
        // Without a Loaded call the SDK reports no ready ad, so the failure has to arrive inside
        // Show itself; neither the clock nor a callback moves in this test.
        Start();

        Show();

        Assert.Equal([RewardedVideoResult.Failed], _results);
        Assert.Empty(_watched);
        Assert.Equal((0, 0), (_audio.TemporaryMutes, _audio.Restores));
        Assert.DoesNotContain(_sdk.Calls, c => c.StartsWith("ShowRewardedAd", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reward_then_the_close_finishes_once_with_the_ad_s_details_silences_the_game_meanwhile_and_loads_the_next_ad()
    {
        StartReady();

        Show(AdLocation.VIP);
        Assert.Equal(RewardedVideoState.Started, Service.State.CurrentValue);
        Assert.Equal("ShowRewardedAd unit VIP", _sdk.Calls[^1]);
        Assert.Equal((1, 0), (_audio.TemporaryMutes, _audio.Restores));
        // Counted after the show has begun, so the one extra load checked at the end can only come
        // from the reward or the close.
        var loadsBefore = _sdk.Loads;
        _sdk.Reward();
        _sdk.Hidden();

        Assert.Equal([RewardedVideoResult.Finished], _results);
        var watched = Assert.Single(_watched);
        // The ad details come from ScriptedMaxSdk.Info, but the location comes from the Show call:
        // Info carries "IdleCash" while the event must say VIP.
        Assert.Equal(new RewardedVideoWatchedEvent(true, AdLocation.VIP, new MaxInformation("unit", "ScriptedNetwork", "creative-7", 0.25)), watched);
        Assert.Equal((1, 1), (_audio.TemporaryMutes, _audio.Restores));
        Assert.Equal(loadsBefore + 1, _sdk.Loads);
    }

    [Fact]
    public void A_display_failure_followed_by_a_reward_gives_only_the_failure()
    {
        StartReady();

        Show();
        // The failure settles the show, so the reward after it must add neither a second result
        // nor a second event, and the audio is restored only once.
        _sdk.DisplayFailed();
        _sdk.Reward();

        Assert.Equal([RewardedVideoResult.Failed], _results);
        Assert.False(Assert.Single(_watched).Success);
        Assert.Equal(1, _audio.Restores);
    }

    [Fact]
    public void No_answer_within_a_minute_fails_the_video_restores_the_audio_and_a_late_reward_still_reaches_its_caller_alone()
    {
        StartReady();
        Show();

        // Stops one second short of the limit to prove nothing fires early, then takes the last
        // second to land exactly on it.
        _clock.Advance(RewardedVideoService.Timeout - TimeSpan.FromSeconds(1));
        Assert.Empty(_watched);
        _clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(new RewardedVideoWatchedEvent(false, AdLocation.IdleCash), Assert.Single(_watched));
        Assert.Equal(1, _audio.Restores);
        Assert.Contains(RewardedVideoService.TimeoutError, _logger.Errors);

        // Another placement tries meanwhile: the ad is still out, so it fails, and takes nothing of the first show.
        var other = new List<RewardedVideoResult>();
        // The first show cleared the SDK's ready flag and no Loaded followed, so this one fails at
        // once through its own callback.
        Service.Show(AdLocation.VIP, other.Add);
        _sdk.Reward();

        Assert.Equal([RewardedVideoResult.Failed], other);
        // Finished is the only entry, which shows that the timeout published a failed event
        // without calling the caller back. The callback stays open for the late reward, and that
        // reward publishes no second event.
        Assert.Equal([RewardedVideoResult.Finished], _results);
        Assert.Single(_watched);
    }

    [Fact]
    public void A_late_reward_of_a_timed_out_show_never_pays_the_next_show()
    {
        StartReady();
        Show();
        _clock.Advance(RewardedVideoService.Timeout);
        // Closing the old ad and loading a new one lets the second show through; without them it
        // would fail for lack of a ready ad.
        _sdk.Hidden();
        _sdk.Loaded();

        var second = new List<RewardedVideoResult>();
        Service.Show(AdLocation.VIP, second.Add);
        _sdk.Reward();

        // The first caller hears nothing, neither at the timeout nor from the reward raised during
        // the second show. The events hold false from the timeout, then true from the second show.
        Assert.Empty(_results);
        Assert.Equal([RewardedVideoResult.Finished], second);
        Assert.Equal([false, true], _watched.Select(w => w.Success));
    }

    [Fact]
    public void With_data_sharing_switched_off_remotely_the_sdk_hears_nothing_until_the_switch_allows_it_and_then_starts_once()
    {
        _privacy.DataSharingDisabledByRemote = true;
        Start();
        // An update of the settings while the switch is off must not reach the SDK, not even as a
        // key or a consent flag.
        _privacy.SetPrivacySettings(30, true, true);
        Assert.Empty(_sdk.Calls);

        _privacy.DataSharingDisabledByRemote = false;
        // Sent twice with the same values: the first update starts the SDK, and a repeated start
        // would show as a second InitializeSdk entry.
        _privacy.SetPrivacySettings(30, true, true);
        _privacy.SetPrivacySettings(30, true, true);

        Assert.Equal(1, _sdk.Calls.Count(c => c == "InitializeSdk"));
    }

    // The consent reaches the SDK before it starts, and the device's id only with the player's consent to personalised data.
    [Theory]
    [InlineData(true, true, "SetUserId device-42")]
    [InlineData(false, true, null)]
    [InlineData(false, false, null)]
    public void The_consent_flags_go_before_any_identifying_call_and_the_user_id_only_with_personalised_data(bool personalised, bool selling, string? userId)
    {
        _privacy.PersonalizedDataAllowed = personalised;
        _privacy.DataSellingAllowed = selling;
        Start();

        // Consent needs both flags, while do-not-sell is the inverse of selling alone: with
        // personalised false and selling true the log reads "SetHasUserConsent False" and
        // "SetDoNotSell False". Comparing the first five calls in order also proves that SetUserId
        // can only come after InitializeSdk.
        Assert.Equal(["SetSdkKey key", $"SetHasUserConsent {personalised && selling}", $"SetDoNotSell {!selling}", "SetIsAgeRestrictedUser False", "InitializeSdk"],
            _sdk.Calls.Take(5));
        // SingleOrDefault gives null when no id was sent, which matches the null rows, and throws
        // if the id was sent twice.
        Assert.Equal(userId, _sdk.Calls.SingleOrDefault(c => c.StartsWith("SetUserId", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_user_id_withheld_at_the_start_is_sent_once_the_player_allows_personalised_data()
    {
        _privacy.PersonalizedDataAllowed = false;
        Start();
        Assert.DoesNotContain(_sdk.Calls, c => c.StartsWith("SetUserId", StringComparison.Ordinal));

        _privacy.SetPrivacySettings(30, true, false);
        _privacy.SetPrivacySettings(30, true, true);

        // Counts over both updates together, so sending the id on each of them would fail here.
        Assert.Single(_sdk.Calls, c => c == "SetUserId device-42");
    }

    [Fact]
    public void An_empty_ad_unit_never_loads_and_fails_every_show()
    {
        Start(adUnit: "");
        // The SDK claims to have an ad, so the failures below must come from the ad unit setting
        // and not from a missing ad.
        _sdk.IsReady = true;

        Show();
        Show();

        Assert.Equal(0, _sdk.Loads);
        Assert.Equal(RewardedVideoState.Unavailable, Service.State.CurrentValue);
        Assert.Equal([RewardedVideoResult.Failed, RewardedVideoResult.Failed], _results);
    }

    [Fact]
    public void A_failed_load_is_retried_after_the_retry_interval_and_loading_waits_for_the_network()
    {
        // Goes offline before Start, so initialization finds no connection; the first load is held
        // back until the connection returns, and then goes out once.
        _network.Connected.Value = false;
        Start();
        Assert.Equal(0, _sdk.Loads);
        _network.Connected.Value = true;
        Assert.Equal(1, _sdk.Loads);

        _sdk.LoadFailed();
        // With Retry at 7, the load count is still 1 after six seconds and becomes 2 on the
        // seventh.
        _clock.Advance(TimeSpan.FromSeconds(Config.Retry - 1));
        Assert.Equal(1, _sdk.Loads);
        _clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(2, _sdk.Loads);
    }

    [Fact]
    public void A_second_after_the_game_resumes_the_state_follows_the_sdk_and_ends_a_video_that_never_answered()
    {
        StartReady();
        Show();
        _sdk.IsReady = false;

        _dispatcher.SetApplicationPaused(true);
        _dispatcher.SetApplicationPaused(false);
        // The state is compared with the SDK one second after the resume, so the clock has to move
        // before the checks.
        _clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(RewardedVideoState.Unavailable, Service.State.CurrentValue);
        Assert.Equal(1, _audio.Restores);
        // Ending the video this way restores the audio but publishes no event, unlike the timeout,
        // which publishes a failed one.
        Assert.Empty(_watched);
    }

    [Fact]
    public void A_skip_is_published_with_its_reason_and_touches_nothing_else()
    {
        StartReady();
        var skipped = new List<RewardedVideoSkippedEvent>();
        Service.OnVideoSkipped.Subscribe(skipped.Add);

        Service.Skip(AdLocation.InstantClean, RewardedVideoSkipReason.AdTicket);

        Assert.Equal([new RewardedVideoSkippedEvent(AdLocation.InstantClean, RewardedVideoSkipReason.AdTicket)], skipped);
        // The loaded ad is not used up by a skip, so the state stays Ready.
        Assert.Equal(RewardedVideoState.Ready, Service.State.CurrentValue);
        Assert.Equal(0, _audio.TemporaryMutes);
    }

    [Theory]
    [InlineData(RewardedVideoSkipReason.NoAds, Features.GameItems.GameItemType.NoAds)]
    [InlineData(RewardedVideoSkipReason.AdTicket, Features.GameItems.GameItemType.AdTicket)]
    public void Each_skip_reason_names_the_item_that_grants_it(RewardedVideoSkipReason reason, Features.GameItems.GameItemType item) =>
        Assert.Equal(item, reason.ToGameItemType());

    /// <summary>
    /// A cast lets an enum hold an undefined number such as 2, so the mapping must throw and name
    /// its parameter rather than fall back to some item.
    /// </summary>
    [Fact]
    public void An_undefined_skip_reason_names_no_item() =>
        Assert.Equal("reason", Assert.Throws<ArgumentOutOfRangeException>(() => ((RewardedVideoSkipReason)2).ToGameItemType()).ParamName);

    private sealed class Config(string adUnit) : IMaxMediationConfig
    {
        /// <summary>
        /// A constant, so the retry test can work out its waits from the same number that the
        /// network reads through RetryInterval.
        /// </summary>
        public const int Retry = 7;
        public string SdkKey => "key";
        public string RewardedAdUnitId => adUnit;
        public int RetryInterval => Retry;
    }

    private sealed class FixedDeviceId : INativeDeviceId
    {
        public string GetNativeId() => DeviceId;
    }
}

/// <summary>A network connection the test switches.</summary>
public sealed class SettableNetwork : INetworkConnectionService
{
    /// <summary>
    /// Starts connected, so only tests about being offline need to touch it. IsConnected exposes
    /// this same property read-only, so a change here reaches its subscribers directly.
    /// </summary>
    public ReactiveProperty<bool> Connected { get; } = new(true);
    public ReadOnlyReactiveProperty<bool> IsConnected => Connected;
    /// <summary>
    /// Fixed: switching Connected does not change it.
    /// </summary>
    public ReadOnlyReactiveProperty<NetworkReachability> NetworkState { get; } = new ReactiveProperty<NetworkReachability>(NetworkReachability.ReachableByLocalNetwork);
}
