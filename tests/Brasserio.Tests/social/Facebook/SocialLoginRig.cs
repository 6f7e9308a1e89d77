using Brasserio.Contracts.Player;
using Brasserio.Engine.Preferences;
using Brasserio.Features.Facebook;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.Facebook;

/// <summary>
/// One run of the game's social login against the real server: the preferences over a data folder a later run can
/// take up, the installation's player logged in, the sign-in panel answered by the test.
/// </summary>
internal sealed class SocialLoginRig : IDisposable
{
    public const string LoginPath = "/social/v1/login";
    public const string RefreshPath = "/social/v1/refresh";
    public const string LogoutPath = "/social/v1/logout";

    private readonly Disposer _disposer = new(null, DisposerType.GameRoot);

    public SocialLoginRig(TestServer server, TempFolder folder, string? customId = null, string? key = null)
    {
        Folder = folder;
        CustomId = customId ?? Guid.NewGuid().ToString();
        Key = key ?? PlayFabTestKit.NewKey();
        Kit = new PlayFabTestKit(server);
        Prefs = new PlayerPrefsService(new KeyValueStore(folder.Folder, Logger), new ProtectedStore(folder.Folder, Logger), Logger);
        Client = new LocalSocialLoginSdk(Connection, Kit.Client, SignIn, Prefs, Kit.Clock, Logger);
        Client.Inject(_disposer);
        Sdk = new FacebookSdk(Logger, Prefs, Client, Kit.Clock);
        Service = new FacebookService(Kit.MainThread, Sdk, Privacy);
        Service.Inject(_disposer);
        SignIn.Inject(_disposer);
    }

    public TempFolder Folder { get; }
    public string CustomId { get; }
    public string Key { get; }
    public PlayFabTestKit Kit { get; }
    public RecordingLogger Logger { get; } = new();
    public PlayerPrefsService Prefs { get; }
    public SettablePrivacy Privacy { get; } = new() { DataSellingAllowed = true, PersonalizedDataAllowed = true, UserAge = 30 };
    public PlayFabTestKit.SwitchedConnection Connection { get; } = new();
    public SocialSignInRequests SignIn { get; } = new();
    public LocalSocialLoginSdk Client { get; }
    public FacebookSdk Sdk { get; }
    public FacebookService Service { get; }

    /// <summary>The same player's next start over the same data folder.</summary>
    public SocialLoginRig Restart() => new(Kit.Server, Folder, CustomId, Key);

    /// <summary>Logs the installation's player in and starts the service; with data selling, waits for the client.</summary>
    public async Task Start()
    {
        await LogInPlayer();
        Service.Initialize();
        if (Privacy.DataSellingAllowed) await Kit.Until(() => Service.IsInitialized.CurrentValue);
    }

    public async Task LogInPlayer()
    {
        await Kit.BackendAnswers();
        LoginResult? result = null;
        PlayFabError? error = null;
        Kit.Client.LoginWithCustomID(new LoginWithCustomIdRequest { CustomId = CustomId, InstallationKey = Key, CreateAccount = true },
            r => result = r, e => error = e);
        await Kit.Until(() => result is not null || error is not null);
        Assert.Null(error);
    }

    /// <summary>Starts a login through the service and gives the player's answer to its sign-in panel.</summary>
    public async Task<StreamOutcome<Unit>> Login(bool connect)
    {
        var outcome = StreamOutcome<Unit>.Of(Service.Login());
        Assert.NotNull(SignIn.Current.CurrentValue);
        SignIn.Answer(connect);
        await Kit.Until(() => outcome.Done);
        return outcome;
    }

    /// <summary>Every call sent so far answered, and its answer handled on the main thread.</summary>
    public void CallsAnswered()
    {
        Assert.True(Kit.Client.WaitForPendingCalls(TimeSpan.FromSeconds(10)));
        Kit.Pump();
    }

    public string PreferencesFileText() =>
        File.Exists(Folder.File(KeyValueStore.DefaultFileName)) ? File.ReadAllText(Folder.File(KeyValueStore.DefaultFileName)) : "";

    public void Dispose()
    {
        _disposer.Dispose();
        Kit.Dispose();
    }
}
