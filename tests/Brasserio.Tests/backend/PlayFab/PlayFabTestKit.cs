using Brasserio.Contracts.Player;
using Brasserio.Engine;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.ServerCalls;
using Brasserio.Packages.ServerCalls.WebRequests;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Device;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Backend.PlayFab;

/// <summary>
/// The game's PlayFab side against the real test server: the main thread pumped by hand, the game's clock virtual,
/// the backend's health checks real.
/// </summary>
internal sealed class PlayFabTestKit : IDisposable
{
    public const string LoginPath = "/player/v1/LoginWithCustomID";
    public const string CloudScriptPath = "/player/v1/ExecuteCloudScript";

    private readonly PumpedMainThread _mainThread = new();

    public PlayFabTestKit(TestServer server, bool withBackend = true)
    {
        Server = server;
        // Its checks on the machine's clock, as in the game: on the frozen clock a first check that timed out on a busy
        // machine was never made again.
        Endpoint = new BackendEndpoint(withBackend ? new RemoteBackendServer(server.BaseAddress) : null, MainThread, new RecordingEngineLog(),
            TimeProvider.System);
        Client = NewClient();
        Network = new BackendConnectionProvider(Endpoint);
    }

    public TestServer Server { get; }
    public FrameDispatcher MainThread => _mainThread.Dispatcher;
    public VirtualTimeProvider Clock { get; } = new();
    public RecordingLogger Logger { get; } = new();
    public BackendEndpoint Endpoint { get; }
    public HttpPlayFabClient Client { get; }
    public IConnectionProvider Network { get; }

    public HttpPlayFabClient NewClient() => new(Endpoint, ServerCallHttp.Client, MainThread);

    public EditorDeviceAuthenticationConnection Connection(string customId, string key, IPlayFabClient? client = null) =>
        new(new FixedDeviceId(customId), client ?? Client, new FixedKey(key));

    public async Task BackendAnswers() => await Until(() => Endpoint.IsReachable.CurrentValue);

    /// <summary>Logs the kit's client in as a fresh player.</summary>
    public async Task<string> LogIn(string? customId = null)
    {
        LoginResult? result = null;
        PlayFabError? error = null;
        await BackendAnswers();
        Client.LoginWithCustomID(new LoginWithCustomIdRequest
        {
            CustomId = customId ?? Guid.NewGuid().ToString(), InstallationKey = NewKey(), CreateAccount = true,
        }, r => result = r, e => error = e);
        await Until(() => result is not null || error is not null);
        Assert.Null(error);
        return result!.PlayFabId;
    }

    public static string NewKey() => Guid.NewGuid().ToString("N");

    public Task Until(Func<bool> done) => _mainThread.Until(done);

    public void Pump() => _mainThread.Pump();

    /// <summary>
    /// Waits until every call the kit's client sent has its answer, then runs what the answers left for the main thread:
    /// after it, a call that should not have been made shows on the server and a late answer has been heard.
    /// </summary>
    public async Task CallsSettled()
    {
        Assert.True(await Task.Run(() => Client.WaitForPendingCalls(RealTimePatience.ServerAnswer)), "a call had no answer in time");
        Pump();
    }

    public int RequestsTo(string path) => Server.Faults.RequestsTo(path).Count;

    /// <summary>
    /// The next cloud-script call answers the function's active event of <paramref name="fields"/> (each "\"name\": value"),
    /// the field <paramref name="broken"/> names replaced by it.
    /// </summary>
    public void AnswerActiveEventWith(string functionName, IEnumerable<string> fields, string broken)
    {
        var name = broken[..broken.IndexOf(':')];
        var answer = "{" + string.Join(", ", fields.Select(f => f.StartsWith(name) ? broken : f)) + "}";
        Server.Faults.Next(CloudScriptPath, new Brasserio.Server.Faults.FaultAnswer.Status(200,
            "{\"functionName\":\"" + functionName + "\",\"revision\":12,\"functionResult\":{\"activeEvent\":" + answer + "}}"));
    }

    public void Dispose()
    {
        Endpoint.Dispose();
        _mainThread.Dispose();
    }

    public sealed class FixedDeviceId(string id) : INativeDeviceId
    {
        public string GetNativeId() => id;
    }

    public sealed class FixedKey(string key) : IInstallationKey
    {
        public string Get() => key;
    }

    /// <summary>A backend that is usable or not as the test says.</summary>
    public sealed class SwitchedConnection : IBackendConnectionService
    {
        public ReactiveProperty<bool> Available { get; } = new(true);
        public ReadOnlyReactiveProperty<bool> IsBackendAvailable => Available;
        public Observable<Unit> OnBackendBecameAvailable => Available.Skip(1).Where(a => a).AsUnitObservable();
    }
}

/// <summary>A stream's one outcome as its subscriber heard it.</summary>
internal sealed class StreamOutcome<T>
{
    public List<T> Values { get; } = [];
    public Exception? Error { get; private set; }
    public bool Done { get; private set; }

    public static StreamOutcome<T> Of(Observable<T> stream)
    {
        var outcome = new StreamOutcome<T>();
        stream.Subscribe(outcome.Values.Add, result =>
        {
            outcome.Error = result.Exception;
            outcome.Done = true;
        });
        return outcome;
    }
}
