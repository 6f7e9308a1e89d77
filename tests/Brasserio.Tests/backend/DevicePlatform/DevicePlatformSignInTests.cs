/*
 * Runs the desktop sign-in service against an identity file in a temporary folder, with real
 * preferences stores beside it. SignIn wires the service and initializes it, which already makes
 * one silent attempt; further attempts come from publishing a scene start or calling Authenticate.
 * A silent attempt needs an existing identity file, while an interactive one may create it. The
 * logins published on the social bus collect in one list shared by all services a test builds, so
 * its count shows how many sign-ins were reported.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Features.Analytics;
using Brasserio.Services.DevicePlatform;
using Brasserio.Services.Preferences;
using Brasserio.Services.SceneManagement;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Backend.DevicePlatform;

/// <summary>The desktop's platform sign-in over a real identity file in a temporary folder.</summary>
public sealed class DevicePlatformSignInTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly RecordingLogger _logger = new();
    private readonly List<SocialInteractionEventPayload> _logins = [];
    /// <summary>
    /// Shared with the service made by SignIn, so a test can publish a scene start and set off
    /// another attempt.
    /// </summary>
    private readonly GameSceneStartEventBus _sceneStarts = new();

    /// <summary>
    /// SignIn does not create this file, so a test decides whether an identity exists by calling
    /// ReadOrCreate before or after it.
    /// </summary>
    private string IdentityPath => Path.Combine(_folder.Path, "config", "identity.json");

    public void Dispose()
    {
        _folder.Dispose();
    }

    private (DevicePlatformAuthService Service, PlayerPrefsService Prefs) SignIn()
    {
        var prefs = new PlayerPrefsService(new KeyValueStore(_folder.Folder, _logger), new ProtectedStore(_folder.Folder, _logger), _logger);
        var social = new SocialInteractionEventBus();
        // Subscribed before Initialize, because a sign-in with an existing identity file publishes
        // its login during that call.
        social.OnEvent.Subscribe(_logins.Add);
        var connection = new DesktopPlatformAuthConnection(new DesktopIdentityFile(IdentityPath, _logger), prefs);
        var service = new DevicePlatformAuthService(connection, social, new SocialInteractionPayloadFactory(_logger), _sceneStarts);
        service.Initialize();
        return (service, prefs);
    }

    [Fact]
    public void Without_an_identity_file_the_silent_sign_in_fails_records_the_opt_out_and_is_tried_again_at_the_next_scene_start()
    {
        var (service, prefs) = SignIn();

        Assert.False(service.IsAuthenticated.CurrentValue);
        Assert.True(prefs.PlayGamesHasOptedOut);
        // The silent attempt must not leave a file behind, or the next one would succeed without
        // the player ever having asked for an account.
        Assert.False(File.Exists(IdentityPath));
        Assert.Empty(_logins);

        // Another start of the game on this computer made the file meanwhile.
        new DesktopIdentityFile(IdentityPath, _logger).ReadOrCreate();
        _sceneStarts.Publish(Unit.Default);

        Assert.True(service.IsAuthenticated.CurrentValue);
        // A successful sign-in clears the opt-out that the failed attempt recorded, so the flag
        // follows the latest result.
        Assert.False(prefs.PlayGamesHasOptedOut);
    }

    [Fact]
    public void With_an_identity_file_the_game_signs_in_at_once_as_its_account_with_one_social_login()
    {
        // The file has to exist before SignIn, whose Initialize makes the attempt under test.
        var stored = new DesktopIdentityFile(IdentityPath, _logger).ReadOrCreate()!;

        var (service, _) = SignIn();
        // The scene start and the silent call repeat the attempt while already signed in; the
        // single login below shows that neither reports a second one.
        _sceneStarts.Publish(Unit.Default);
        service.Authenticate(silent: true).Subscribe();

        Assert.True(service.IsAuthenticated.CurrentValue);
        Assert.Equal(stored.AccountId, service.AuthenticationId.CurrentValue);
        Assert.Equal(stored.Secret, service.AccountProof);
        var login = Assert.Single(_logins);
        Assert.Equal("SocialLogin", login.InteractionType);
        Assert.Equal("testing", login.Context["Platform"]);
    }

    [Fact]
    public void An_interactive_sign_in_creates_the_identity_file_with_its_secret_sealed()
    {
        var (service, prefs) = SignIn();

        Result? outcome = null;
        service.Authenticate(silent: false).Subscribe(_ => { }, r => outcome = r);

        // The outcome is set during Subscribe, as nothing is awaited here; if the stream had not
        // ended, the null would fail this line.
        Assert.True(outcome!.Value.IsSuccess);
        Assert.True(service.IsAuthenticated.CurrentValue);
        Assert.False(prefs.PlayGamesHasOptedOut);
        Assert.Single(_logins);
        var written = File.ReadAllText(IdentityPath);
        // Neither the secret nor the account id may be readable in the file's text, yet reading it
        // through DesktopIdentityFile must give the same account back.
        Assert.DoesNotContain(service.AccountProof, written);
        Assert.DoesNotContain(service.AuthenticationId.CurrentValue, written);
        Assert.Equal(service.AuthenticationId.CurrentValue, new DesktopIdentityFile(IdentityPath, _logger).Read()!.AccountId);
        // The secret must not slip into the log either, at any level.
        Assert.DoesNotContain(_logger.Entries, e => e.Message.Contains(service.AccountProof));
    }

    [Fact]
    public void Logout_signs_out_keeps_the_file_and_a_later_sign_in_is_the_same_account()
    {
        var (service, prefs) = SignIn();
        service.Authenticate(silent: false).Subscribe();
        var account = service.AuthenticationId.CurrentValue;

        service.Logout();

        Assert.False(service.IsAuthenticated.CurrentValue);
        Assert.Equal("", service.AuthenticationId.CurrentValue);
        Assert.Equal("", service.AccountProof);
        Assert.True(prefs.PlayGamesHasOptedOut);
        Assert.True(File.Exists(IdentityPath));
        // A silent attempt is enough after a logout because the file was kept, and the opt-out
        // recorded by the logout does not block it.
        service.Authenticate(silent: true).Subscribe();
        Assert.Equal(account, service.AuthenticationId.CurrentValue);
        // One login from the first sign-in and one from the return: a logout in between makes the
        // next success count as new.
        Assert.Equal(2, _logins.Count);
    }

    [Fact]
    public void A_failed_sign_in_fails_its_stream_with_the_platform_error()
    {
        var (service, _) = SignIn();

        Result? outcome = null;
        service.Authenticate(silent: true).Subscribe(_ => { }, r => outcome = r);

        // The failure arrives as the stream's completion result and not as a thrown exception, so
        // it is read from the second callback.
        Assert.Equal(DevicePlatformAuthService.AuthFailedMessage, outcome!.Value.Exception!.Message);
    }
}
