using System.Globalization;
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.PackageVersions;
using Brasserio.Packages.Promises;
using Brasserio.Packages.ServerCalls;
using Brasserio.Packages.ServerCalls.WebRequests;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend;
using Brasserio.Services.Device;
using Brasserio.Services.Halvard;
using Brasserio.Services.Halvard.TechnicalHealth;
using Brasserio.Tests.Backend.ServerCalls;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Backend.Halvard;

/// <summary>
/// The account service client against the real test server: one main thread pumped by hand, the game's clock virtual
/// (time-outs, retry waits and the requests' health timings run on it), the backend's health checks real, and any number of
/// devices, each with a data folder of its own.
/// </summary>
internal sealed class HalvardTestKit : IDisposable
{
    public const string GameId = Brasserio.Server.BackendServerSettings.DefaultGameId;
    public const string ApiKey = HalvardConfig.DevelopmentApiKey;
    public const string PlayersPath = "/v2/games/" + GameId + "/players";
    public const string SwitchPath = "/v2/games/" + GameId + "/tracking/account-switches";
    public static readonly RemoteAccessConfig Remote = new(MaxRetryCount: 2, TimeoutSeconds: 2, TimeUntilRetrySeconds: 1);

    private readonly List<IDisposable> _owned = [];
    private readonly PumpedMainThread _mainThread = new();

    public HalvardTestKit(TestServer server) : this(server.BaseAddress) => Server = server;

    /// <summary>Against a server of the test's own, such as a child process: without its request record.</summary>
    public HalvardTestKit(Uri server)
    {
        // Its checks on the machine's clock, as in the game: on the frozen clock a first check that timed out on a busy
        // machine was never made again.
        Endpoint = new BackendEndpoint(new RemoteBackendServer(server), MainThread, new RecordingEngineLog(), TimeProvider.System);
        Queue = new ServerCallQueue(Clock, new RecordingCallLogger(), new BackendConnectionProvider(Endpoint));
        Health = new RequestHealthTracker(Clock);
        Executors = new HalvardCallExecutorFactory(Logger, new HalvardWebRequestExecutionFactory(ServerCallHttp.Client, MainThread), Health);
    }

    public TestServer? Server { get; }
    public FrameDispatcher MainThread => _mainThread.Dispatcher;
    public VirtualTimeProvider Clock { get; } = new();
    public BackendEndpoint Endpoint { get; }
    public ServerCallQueue Queue { get; }
    public RequestHealthTracker Health { get; }
    public RecordingHalvardLogger Logger { get; } = new();
    public HalvardCallExecutorFactory Executors { get; }

    public HalvardDevice NewDevice()
    {
        var device = new HalvardDevice(this);
        _owned.Add(device);
        return device;
    }

    public async Task BackendAnswers() => await Until(() => Endpoint.IsReachable.CurrentValue);

    public Task Until(Func<bool> done) => _mainThread.Until(done);

    public void Pump() => _mainThread.Pump();

    /// <summary>Waits for the promise to settle and gives its rejection, or null when it resolved.</summary>
    public async Task<Exception?> Settled(IPromise<Unit> promise)
    {
        var settled = false;
        Exception? error = null;
        promise.Then(_ => settled = true, e =>
        {
            error = e;
            settled = true;
        });
        await Until(() => settled);
        return error;
    }

    public int RequestsTo(string path) => Server!.Faults.RequestsTo(path).Count;

    public void Dispose()
    {
        foreach (var owned in _owned) owned.Dispose();
        Queue.Dispose();
        Health.Dispose();
        Endpoint.Dispose();
        _mainThread.Dispose();
    }
}

/// <summary>One installation of the game: its own data folder, preferences, protected store, key and account services.</summary>
internal sealed class HalvardDevice : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HalvardTestKit _kit;

    public HalvardDevice(HalvardTestKit kit)
    {
        _kit = kit;
        var logger = new RecordingLogger();
        Prefs = new KeyValueStore(_folder.Folder, logger);
        Protected = new ProtectedStore(_folder.Folder, logger);
        Ids = new OrlundIdStorage(Prefs, new Versions(new Dictionary<string, PackageVersion> { [OrlundIdStorage.PackageIdentifier] = new(0, 1, 0, 0, false) }));
        Secrets = new PlayerSecretStorage(Protected);
        Key = new ProtectedInstallationKey(Protected);
        var config = new HalvardConfig(kit.Endpoint, HalvardTestKit.ApiKey, HalvardTestKit.GameId, HalvardTestKit.Remote);
        Requests = new HalvardServerCallRequestFactory(config, config, Secrets);
        Installation = NewInstallation();
        Accounts = new HalvardAccountsService(new AccountsConnection(kit.Executors, Requests, kit.Queue), Installation, kit.Logger);
    }

    public KeyValueStore Prefs { get; }
    public ProtectedStore Protected { get; }
    public OrlundIdStorage Ids { get; }
    public PlayerSecretStorage Secrets { get; }
    public ProtectedInstallationKey Key { get; }
    public HalvardServerCallRequestFactory Requests { get; }
    public HalvardInstallationService Installation { get; }
    public HalvardAccountsService Accounts { get; }
    public string Folder => _folder.Path;

    /// <summary>A service over this device's stores, as a new run of the game would make it.</summary>
    public HalvardInstallationService NewInstallation() =>
        new(new InstallationConnection(new DeviceIdProvider(new DesktopNativeId(Prefs)), new OperatingSystemProvider(new Desktop()), Key,
            _kit.Executors, Requests, _kit.Queue), Ids, Secrets, _kit.Logger);

    public async Task<string> Installed()
    {
        Assert.Null(await _kit.Settled(Installation.Install()));
        return Installation.OrlundId.CurrentValue;
    }

    public void Dispose() => _folder.Dispose();

    private sealed class Desktop : IApplicationPlatformService
    {
        public bool IsAndroid => false;
        public bool IsIos => false;
    }
}

internal sealed class Versions(IReadOnlyDictionary<string, PackageVersion> versions) : IPackageVersionProvider
{
    public IReadOnlyDictionary<string, PackageVersion> PackageVersionsByIdentifier => versions;

    public bool TryGetVersion(string packageIdentifier, out PackageVersion version) => versions.TryGetValue(packageIdentifier, out version);
}

/// <summary>Keeps every line of every level, formatted, so a test sees what the account or savegame service said.</summary>
internal sealed class RecordingHalvardLogger : IHalvardDataEventsLogger, Brasserio.Services.Brindle.IBrindleLogger
{
    public List<(string Level, string Message)> Lines { get; } = [];

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == "error").Select(l => l.Message);

    public void Trace(string message, params object?[] args) => Lines.Add(("trace", Format(message, args)));
    public void Info(string message, params object?[] args) => Lines.Add(("info", Format(message, args)));
    public void Warning(string message, params object?[] args) => Lines.Add(("warning", Format(message, args)));
    public void Error(string message, params object?[] args) => Lines.Add(("error", Format(message, args)));
    public void Error(string message, Exception exception, params object?[] args) => Lines.Add(("error", Format(message, args)));

    private static string Format(string message, object?[] args) => args.Length == 0 ? message : string.Format(CultureInfo.InvariantCulture, message, args);
}
