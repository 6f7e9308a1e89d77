/*
 * Runs the real FacebookService, FacebookSdk and preferences over a temporary folder, with a
 * scripted network client below them and settable privacy choices beside them. A test first fills
 * the preferences and the client's state, then starts the service, and lastly hands over the
 * client's answer to the start, a login or a refresh itself. Nothing happens between those steps,
 * so the state in the middle of an exchange can be checked too. Results are read from three
 * places: the service's flags, the stored login and the ordered list of calls the client received.
 */
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Features.Facebook;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.Facebook;

/// <summary>The service and the stored login over a network client the test drives.</summary>
public sealed class FacebookServiceTests : IDisposable
{
    /// <summary>
    /// The clock starts here and is not moved, so an expiry of zero hours falls exactly on the
    /// present moment.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    private readonly TempFolder _folder = new();
    private readonly RecordingLogger _logger = new();
    private readonly VirtualTimeProvider _clock = new(Now);
    private readonly FrameDispatcher _dispatcher = new();
    private readonly Disposer _disposer = new(null, DisposerType.GameRoot);
    private readonly ScriptedSocialClient _client = new();
    private readonly SettablePrivacy _privacy = new() { DataSellingAllowed = true, PersonalizedDataAllowed = true, UserAge = 30 };
    private readonly PlayerPrefsService _prefs;
    private readonly FacebookService _service;
    private int _isLoggedInNotifications;

    public FacebookServiceTests()
    {
        _prefs = new PlayerPrefsService(new KeyValueStore(_folder.Folder, _logger), new ProtectedStore(_folder.Folder, _logger), _logger);
        _service = new FacebookService(_dispatcher, new FacebookSdk(_logger, _prefs, _client, _clock), _privacy);
        _service.Inject(_disposer);
        // Subscribing delivers the current value at once; Skip(1) drops it, so the counter holds
        // what is emitted from Initialize onwards.
        _service.IsLoggedIn.Skip(1).Subscribe(_ => _isLoggedInNotifications++).AddTo(_disposer);
    }

    public void Dispose()
    {
        // The subscriptions end first, while the dispatcher and the folder behind the preferences
        // still exist.
        _disposer.Dispose();
        _dispatcher.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Has to run before Start, because the stored login is looked at when the client has started.
    /// The user "u1" and the permission "public_profile" are what later assertions expect to find
    /// kept.
    /// </summary>
    private void Store(string token, DateTime expiration)
    {
        _prefs.FacebookAccessToken = token;
        _prefs.FacebookAccessTokenExpirationTime = expiration;
        _prefs.FacebookPermissions = ["public_profile"];
        _prefs.FacebookUserId = "u1";
    }

    private void Start()
    {
        _service.Initialize();
        // The client sets this callback when the service calls its Initialize. If the service
        // holds back, it is null and this line throws, so a test without data selling calls
        // Initialize on the service directly.
        _client.PendingInitialize!();
    }

    /// <summary>
    /// The row with zero hours pins the boundary: a token expiring right now already counts as
    /// expired. The last row is the one where token, expiry and client all agree.
    /// </summary>
    public static TheoryData<string, int, bool, bool> RestoreCases => new()
    {
        // stored token, its expiry in hours from now, the client logged in, the login taken up
        { "", 24, true, false },
        { "", 24, false, false },
        { "tok", 0, true, false },
        { "tok", -1, true, false },
        { "tok", 24, false, false },
        { "tok", 24, true, true },
    };

    [Theory]
    [MemberData(nameof(RestoreCases))]
    public void The_stored_login_is_taken_up_only_while_valid_and_the_client_has_a_user(string token, int expiresInHours, bool clientLoggedIn,
        bool takenUp)
    {
        Store(token, Now.UtcDateTime.AddHours(expiresInHours));
        _client.IsLoggedIn = clientLoggedIn;

        Start();

        // A refresh request is the sign that the stored login was taken up, while the flags below
        // follow the client. For ("tok", -1, true) there is no refresh, yet both flags are true.
        Assert.Equal(takenUp ? 1 : 0, _client.Refreshes);
        Assert.Equal(clientLoggedIn, _service.IsLoggedIn.CurrentValue);
        Assert.Equal(clientLoggedIn, _service.UserLoggedIn.CurrentValue);
        // Told even when it stays false.
        Assert.Equal(1, _isLoggedInNotifications);
        Assert.True(_service.IsInitialized.CurrentValue);
    }

    [Fact]
    public void A_successful_start_activates_the_client_with_the_privacy_choices_and_again_at_every_return_from_pause()
    {
        _privacy.PersonalizedDataAllowed = false;

        Start();
        _dispatcher.SetApplicationPaused(true);
        _dispatcher.SetApplicationPaused(false);

        // The whole list is compared, so order counts: the usage limit is set before Initialize,
        // the other switches after it and before the first Activate. One pause and return adds
        // exactly one more Activate.
        Assert.Equal(["LimitAppEventUsage False", "Initialize", "AdvertiserTrackingEnabled True", "AutoLogEvents True", "AdIdCollectionEnabled True",
            "DataProcessingOptions [LDU] 0 0", "Activate", "Activate"], _client.Calls);
    }

    [Fact]
    public void A_failed_start_neither_activates_nor_restores()
    {
        Store("tok", Now.UtcDateTime.AddDays(1));
        _client.InitializesSuccessfully = false;

        // The completion callback runs on a failed start as well; the failure shows solely in the
        // client's IsInitialized staying false.
        Start();

        Assert.False(_service.IsInitialized.CurrentValue);
        Assert.Equal(0, _client.Refreshes);
        Assert.DoesNotContain("Activate", _client.Calls);
    }

    [Fact]
    public void Without_data_selling_only_the_event_usage_switch_reaches_the_client()
    {
        _privacy.DataSellingAllowed = false;
        Store("tok", Now.UtcDateTime.AddDays(1));
        _client.IsLoggedIn = true;

        // The client's Initialize is not reached here, so there is no pending callback to run and
        // Start would throw.
        _service.Initialize();

        Assert.Equal(["LimitAppEventUsage True"], _client.Calls);
        Assert.False(_service.IsLoggedIn.CurrentValue);
    }

    [Fact]
    public void A_privacy_change_after_the_start_switches_advertiser_tracking()
    {
        Start();
        // Drops the calls made by the start, so the comparison below sees what the privacy change
        // alone caused.
        _client.Calls.Clear();

        _privacy.SetPrivacySettings(30, true, false);

        Assert.Equal(["LimitAppEventUsage True", "AdvertiserTrackingEnabled False"], _client.Calls);
    }

    [Fact]
    public void Data_sharing_withdrawn_while_logged_in_logs_the_player_out_and_offers_no_login_until_it_is_allowed_again()
    {
        Store("tok", Now.UtcDateTime.AddDays(1));
        _client.IsLoggedIn = true;
        Start();
        Assert.True(_service.IsLoggedIn.CurrentValue);

        // The last argument withdraws data selling. The logout happens within this call: the
        // assertions follow without a dispatcher step.
        _privacy.SetPrivacySettings(30, true, false);

        Assert.Contains("LogOut", _client.Calls);
        Assert.False(_service.IsLoggedIn.CurrentValue);
        Assert.False(_service.IsLoginAllowed.CurrentValue);
        Assert.Equal("", _prefs.FacebookAccessToken);
        _client.Calls.Clear();
        var refused = false;
        // A refused login ends its stream with a failure result instead of emitting, and the empty
        // call list shows the client was not asked.
        _service.Login().Subscribe(_ => { }, r => refused = r.IsFailure);
        Assert.True(refused);
        Assert.Empty(_client.Calls);

        _privacy.SetPrivacySettings(30, true, true);
        Assert.True(_service.IsLoginAllowed.CurrentValue);
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("error")]
    [InlineData("no result")]
    public void A_refresh_that_brings_no_token_clears_the_stored_login(string outcome)
    {
        Store("tok", Now.UtcDateTime.AddDays(1));
        _client.IsLoggedIn = true;
        Start();

        // The default arm, reached by "no result", passes null, so a missing answer has to be
        // handled like a refusal.
        _client.PendingRefresh!(outcome switch
        {
            "cancelled" => SocialTokenRefresh.Cancel,
            "error" => SocialTokenRefresh.Failed("refused"),
            _ => null!,
        });

        // Cleared means empty strings, an expiry of zero ticks and no permissions; a token removed
        // with its expiry left behind would fail here.
        Assert.Equal(("", 0L, "", 0), (_prefs.FacebookAccessToken, _prefs.FacebookAccessTokenExpirationTime.Ticks, _prefs.FacebookUserId,
            _prefs.FacebookPermissions.Count));
    }

    [Fact]
    public void A_refresh_the_server_could_not_be_asked_for_keeps_the_stored_login()
    {
        var expiry = Now.UtcDateTime.AddDays(1);
        Store("tok", expiry);
        _client.IsLoggedIn = true;
        Start();

        // Unlike Failed, NotAnswered says nothing about the token itself, so the login must
        // survive, expiry included.
        _client.PendingRefresh!(SocialTokenRefresh.NotAnswered("no answer"));

        Assert.Equal(("tok", expiry.Ticks, "u1"), (_prefs.FacebookAccessToken, _prefs.FacebookAccessTokenExpirationTime.Ticks, _prefs.FacebookUserId));
        Assert.True(_service.IsLoggedIn.CurrentValue);
    }

    [Fact]
    public void A_refreshed_token_replaces_the_stored_one_and_keeps_its_user_and_permissions()
    {
        Store("tok", Now.UtcDateTime.AddDays(1));
        _client.IsLoggedIn = true;
        Start();

        // The user "u2" and permission "other" differ from the stored ones on purpose: the
        // assertions can then tell that token and expiry are replaced while the rest stays.
        _client.PendingRefresh!(SocialTokenRefresh.Refreshed(new SocialAccessToken("tok2", Now.UtcDateTime.AddDays(60), ["other"], "u2")));

        Assert.Equal(("tok2", Now.UtcDateTime.AddDays(60).Ticks, "u1"), (_prefs.FacebookAccessToken, _prefs.FacebookAccessTokenExpirationTime.Ticks,
            _prefs.FacebookUserId));
        Assert.Equal(["public_profile"], _prefs.FacebookPermissions);
    }

    [Fact]
    public void A_login_stores_the_clients_token_and_tells_the_flags_when_it_emits()
    {
        Start();
        var outcome = new List<Unit>();
        _service.Login().Subscribe(outcome.Add);
        // The login is still waiting for the client, so the flag must not have changed yet.
        Assert.False(_service.UserLoggedIn.CurrentValue);

        _client.AnswerLogin(new SocialAccessToken("tok", Now.UtcDateTime.AddDays(60), ["public_profile"], "u9"));

        Assert.Single(outcome);
        Assert.Equal("LogIn public_profile", _client.Calls.Single(c => c.StartsWith("LogIn")));
        Assert.True(_service.IsLoggedIn.CurrentValue);
        Assert.True(_service.UserLoggedIn.CurrentValue);
        Assert.Equal(("tok", "u9"), (_prefs.FacebookAccessToken, _prefs.FacebookUserId));
        // Nothing was stored at the start, so this one refresh comes from the login that just
        // succeeded.
        Assert.Equal(1, _client.Refreshes);
    }

    [Fact]
    public void Logout_clears_the_stored_login_and_the_logged_in_flag_but_not_the_users()
    {
        Store("tok", Now.UtcDateTime.AddDays(1));
        _client.IsLoggedIn = true;
        Start();

        var done = 0;
        _service.Logout().Subscribe(_ => done++);

        Assert.Equal(1, done);
        Assert.Equal(0, _prefs.FacebookAccessTokenExpirationTime.Ticks);
        Assert.Equal("", _prefs.FacebookAccessToken);
        Assert.False(_service.IsLoggedIn.CurrentValue);
        // The two flags part here: IsLoggedIn drops with the login, while UserLoggedIn stays true
        // after a logout.
        Assert.True(_service.UserLoggedIn.CurrentValue);
        Assert.Equal("LogOut", _client.Calls[^1]);
    }
}
