/*
 * Checks that age and consent hold back the tracking question, the advertising id and the social
 * login. The tracking test builds its services over settable privacy choices and a temporary
 * folder, then reads the preferences again from disk. The login tests take a SocialLoginRig from
 * Rig, set its choices before Start and count the requests that reach the shared test server.
 * States supplies the same five combinations of age and choices to both theories.
 */
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Features.Facebook;
using Brasserio.Features.TrackingAuthorization;
using Brasserio.Services.Helpshift.CustomIssueFields;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Social.Facebook;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Platform.DataPrivacy;

/// <summary>
/// Every feature the player's age or consent gates, over each state of the consent prompt: what the choices rule out
/// never asks and never starts, whatever path leads there. The social login runs against the real server.
/// </summary>
public sealed class ConsentGatesTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TestServer _server;
    private readonly TempFolder _folder = new();
    private readonly RecordingLogger _logger = new();
    private readonly List<SocialLoginRig> _rigs = [];

    public ConsentGatesTests(TestServer server)
    {
        _server = server;
        // The server is shared by the tests of this class, so faults and a clock moved by an
        // earlier test are reset before each one.
        server.Faults.Clear();
        server.ServerClock.SetUtcNow(TestServer.ServerStart);
    }

    public void Dispose()
    {
        // The rigs work in the folder, so they are closed before it is removed.
        foreach (var rig in _rigs) rig.Dispose();
        _folder.Dispose();
    }

    // Age, personalised content and adverts, data sharing with partners; then what may happen.
    public static TheoryData<int, bool, bool> States => new()
    {
        { 14, false, false },
        { 20, false, false },
        { 20, true, false },
        { 20, false, true },
        { 20, true, true },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void Tracking_is_asked_and_an_advertising_id_made_only_for_an_adult_who_allows_personalised_adverts(int age, bool personalised, bool selling)
    {
        var privacy = new SettablePrivacy { UserAge = age, PersonalizedDataAllowed = personalised, DataSellingAllowed = selling };
        var prefs = Prefs();
        var tracking = new DesktopRequestTrackingService(prefs, privacy);
        // The id service writes into the same temporary folder, so an id left by an earlier run
        // cannot make a refused player seem to have one.
        var advertiser = new AdvertiserIdentifierService(new DesktopAdIdService(_folder.Folder), prefs, privacy, tracking);
        advertiser.Initialize();
        // Sharing data with partners plays no part here: age 20 with sharing but without
        // personalised adverts is still not asked. The age limit of 16 is inclusive.
        var mayAsk = age >= 16 && personalised;

        AppTrackingAuthorizationStatus? answer = null;
        tracking.RequestTracking().Then(s => answer = s, _ => { });
        Assert.Equal(mayAsk, tracking.IsAsking.CurrentValue);
        // A player who may not be asked is answered at once, and an answer sneaked in is not kept.
        tracking.Answer(AppTrackingAuthorizationStatus.Authorized);
        // Requested after the answer, because the id depends on the status. The result is read
        // from AdvertisingId below.
        advertiser.GetAdvertisementIdentifierAsync();

        Assert.Equal(mayAsk ? AppTrackingAuthorizationStatus.Authorized : AppTrackingAuthorizationStatus.Restricted, answer);
        Assert.Equal(mayAsk ? AppTrackingAuthorizationStatus.Authorized : AppTrackingAuthorizationStatus.Restricted, tracking.CurrentStatus);
        Assert.Equal(mayAsk, advertiser.AdvertisingId.CurrentValue.Length > 0);
        Assert.Equal(mayAsk, new HelpshiftAccountDataProvider(advertiser, privacy).GetAdvertiserId().Length > 0);
        // Read through a new service, so the value comes from disk and not from memory. A refused
        // player reports Restricted but has NotDetermined in storage, so the refusal is worked out
        // from the choices and not saved as an answer.
        Assert.Equal(mayAsk ? (int)AppTrackingAuthorizationStatus.Authorized : (int)AppTrackingAuthorizationStatus.NotDetermined,
            Prefs().GetInt(DesktopRequestTrackingService.StatusKey, 0));
    }

    [Theory]
    [MemberData(nameof(States))]
    public async Task The_social_login_logs_in_only_a_player_who_allows_sharing_data_with_partners(int age, bool personalised, bool selling)
    {
        var rig = Rig();
        (rig.Privacy.UserAge, rig.Privacy.PersonalizedDataAllowed, rig.Privacy.DataSellingAllowed) = (age, personalised, selling);
        await rig.Start();

        // Depends on sharing alone: personalised content without sharing still blocks the login,
        // and sharing without it is enough.
        Assert.Equal(selling, rig.Service.IsLoginAllowed.CurrentValue);
        if (selling)
        {
            var outcome = await rig.Login(connect: true);
            Assert.Null(outcome.Error);
        }
        else
        {
            var outcome = StreamOutcome<Unit>.Of(rig.Service.Login());
            // The refusal ends the stream at once with an error, so a caller waiting for the login
            // is not left hanging.
            Assert.True(outcome.Done);
            Assert.NotNull(outcome.Error);
            // Nothing was asked of the player or the server, and no token was stored.
            Assert.Null(rig.SignIn.Current.CurrentValue);
            Assert.Equal(0, rig.Kit.RequestsTo(SocialLoginRig.LoginPath));
            Assert.Equal("", rig.Prefs.FacebookAccessToken);
        }
        Assert.Equal(selling, rig.Service.IsLoggedIn.CurrentValue);
    }

    [Fact]
    public async Task Sharing_allowed_later_in_the_settings_offers_the_login_then_and_withdrawn_again_it_ends_the_login()
    {
        var rig = Rig();
        (rig.Privacy.UserAge, rig.Privacy.PersonalizedDataAllowed, rig.Privacy.DataSellingAllowed) = (20, false, false);
        await rig.Start();
        Assert.False(rig.Service.IsLoginAllowed.CurrentValue);

        rig.Privacy.SetPrivacySettings(20, false, true);
        // Allowing sharing starts the initialization that was held back at Start, and that takes
        // some time, so the test waits before it logs in.
        await rig.Kit.Until(() => rig.Service.IsInitialized.CurrentValue);
        Assert.True(rig.Service.IsLoginAllowed.CurrentValue);
        Assert.Null((await rig.Login(connect: true)).Error);
        Assert.True(rig.Service.IsLoggedIn.CurrentValue);

        rig.Privacy.SetPrivacySettings(20, false, false);
        // Nothing is awaited after the withdrawal: login, permission and stored token must be gone
        // by the time the setter returns.
        Assert.False(rig.Service.IsLoginAllowed.CurrentValue);
        Assert.False(rig.Service.IsLoggedIn.CurrentValue);
        Assert.Equal("", rig.Prefs.FacebookAccessToken);
    }

    [Fact]
    public void A_client_that_was_never_started_opens_no_sign_in_and_asks_the_server_nothing()
    {
        var rig = Rig();
        var answered = false;

        rig.Client.LogIn(FacebookService.ReadPermissions, () => answered = true);

        // The callback still runs although nothing was opened, so a caller that waits for it can
        // go on.
        Assert.True(answered);
        Assert.Null(rig.SignIn.Current.CurrentValue);
        Assert.Equal(0, rig.Kit.RequestsTo(SocialLoginRig.LoginPath));
    }

    private SocialLoginRig Rig()
    {
        var rig = new SocialLoginRig(_server, _folder);
        // Registered on creation, so a rig is disposed even when its test fails halfway.
        _rigs.Add(rig);
        return rig;
    }

    /// <summary>
    /// Each call opens new stores over the same folder, which lets a test read back what another
    /// instance wrote.
    /// </summary>
    private PlayerPrefsService Prefs() => new(new KeyValueStore(_folder.Folder, _logger), new ProtectedStore(_folder.Folder, _logger), _logger);
}
