/*
 * Simulates one player's installation against a running server and reports what was acknowledged
 * to a shared LoadLedger. The constructor wires the clients together; RunAsync then installs, logs
 * in, links the account of a pair, fetches the savegame version and opens the event hub, in that
 * order, before it enters a timed loop. The loop does whichever of upload, event batch or login is
 * due first, one at a time. Failed uploads and event batches are recorded and play goes on, while
 * a failed login or setup step ends the run with an exception.
 */
using System.Security.Cryptography;
using System.Text;
using Brasserio.Contracts.Player;
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Logging;
using Brasserio.Packages.PackageVersions;
using Brasserio.Packages.Promises;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Brindle;
using Brasserio.Services.Brindle.VersionDesync;
using Brasserio.Services.Device;
using Brasserio.Services.Halvard;
using R3;

namespace Brasserio.Bench.Backend;

/// <summary>
/// One installation of the game, built from the game's own clients over one HTTP client: the backend endpoint and
/// its health checks, the call queue, the account, login, savegame and hub clients, with a data folder of its own.
/// It plays as a player's game talks to the server: install and login at the start, a savegame upload every few
/// seconds, an analytics batch now and then, and another login now and then.
/// </summary>
internal sealed class LoadDevice : IDisposable
{
    public const string GameId = Brasserio.Server.BackendServerSettings.DefaultGameId;
    private static readonly TimeSpan UploadEvery = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan EventsEvery = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LoginEvery = TimeSpan.FromSeconds(20);
    private const int EventsPerBatch = 20;

    private readonly int _number;
    private readonly LoadLedger _ledger;
    private readonly Random _random;
    private readonly BackendEndpoint _endpoint;
    private readonly ServerCallQueue _queue;
    private readonly RequestHealthTracker _health;
    private readonly ProtectedInstallationKey _key;
    private readonly DeviceIdProvider _deviceId;
    private readonly HalvardInstallationService _installation;
    private readonly HalvardAccountsService _accounts;
    private readonly BrindleSavegameService _savegames;
    private readonly HttpPlayFabClient _playFab;
    private readonly DataPlatformConnectivityProvider _connectivity;
    /// <summary>
    /// These two stay null until the setup in RunAsync gets that far, so Dispose has to allow for
    /// their absence.
    /// </summary>
    private EndpointFetcher? _fetcher;
    private EventHubClient? _hub;
    /// <summary>
    /// The savegame version this device last learnt from the server. It is sent with each upload as
    /// the version the upload builds on.
    /// </summary>
    private int _version;
    private int _saves;

    public LoadDevice(int number, LoadShard shard, Uri server, HttpClient http, string folder, LoadLedger ledger)
    {
        _number = number;
        _ledger = ledger;
        // Seeded with the device number, so each device repeats its own jitter and values from run
        // to run while the devices differ from one another.
        _random = new Random(number);
        var data = new DataFolder(folder);
        ILogger log = new SilentLogger();
        var halvardLog = new HalvardLogger(log);
        _endpoint = new BackendEndpoint(new RemoteBackendServer(server), shard.MainThread, new SilentEngineLog(), shard.Clock);
        _queue = new ServerCallQueue(shard.Clock, new ServerCallLogger(log), new BackendConnectionProvider(_endpoint));
        _health = new RequestHealthTracker(shard.Clock);
        var executors = new HalvardCallExecutorFactory(halvardLog, new HalvardWebRequestExecutionFactory(http, shard.MainThread), _health);
        var prefs = new KeyValueStore(data, log);
        _deviceId = new DeviceIdProvider(new DesktopNativeId(prefs));
        var protectedStore = new ProtectedStore(data, log);
        // One secret storage serves the installation and both request factories, so the account
        // and savegame calls use the secrets the installation works with.
        var secrets = new PlayerSecretStorage(protectedStore);
        _key = new ProtectedInstallationKey(protectedStore);
        var accounts = new HalvardConfig(_endpoint, HalvardConfig.DevelopmentApiKey, GameId, HalvardConfig.DefaultRemoteAccess);
        var requests = new HalvardServerCallRequestFactory(accounts, accounts, secrets);
        _installation = new HalvardInstallationService(new InstallationConnection(_deviceId,
                new OperatingSystemProvider(new DesktopPlatform()), _key, executors, requests, _queue),
            new OrlundIdStorage(prefs, PackageVersionProvider.Instance), secrets, halvardLog);
        _accounts = new HalvardAccountsService(new AccountsConnection(executors, requests, _queue), _installation, halvardLog);
        var savegames = new BrindleConfig(_endpoint, HalvardConfig.DevelopmentApiKey, GameId, HalvardConfig.DefaultRemoteAccess);
        _savegames = new BrindleSavegameService(new BrindleSavegameConnection(executors, new BrindleServerCallRequestFactory(savegames, savegames, secrets),
                _queue, new VersionDesyncTracker(new VersionSyncStorage(prefs), new SavegameVersionDesyncEventSource())),
            new CloudSaveVersionStorage(prefs, PackageVersionProvider.Instance), new NoNewSavegames(), _installation, new BrindleLogger(log));
        // Logins use the HTTP client directly and do not pass through the call queue that the
        // account and savegame calls share.
        _playFab = new HttpPlayFabClient(_endpoint, http, shard.MainThread);
        // Connectivity is fixed at true: the device never believes itself offline.
        _connectivity = new DataPlatformConnectivityProvider(new ReactiveProperty<bool>(true),
            new ObservableWwwWrapper(http, shard.Clock, shard.MainThread), shard.Clock, shard.Clock);
    }

    /// <summary>
    /// Read anew at each use, because linking an account can switch this installation to another
    /// player.
    /// </summary>
    private string PlayerId => _installation.OrlundId.CurrentValue;

    /// <summary>Plays until <paramref name="until"/>; a device of a pair links the pair's account, the second switching to the first's player.</summary>
    public async Task RunAsync(DateTimeOffset until, DevicePair? pair)
    {
        await _endpoint.IsReachable.Where(up => up).FirstAsync();
        await Settle(_installation.Install());
        await Login();
        if (pair is not null)
        {
            if (pair.First == this)
            {
                await Settle(_accounts.RegisterAccount(AuthenticationProvider.testing, pair.Account, pair.Proof));
                // Signalled only after the registration has succeeded, since the second device
                // must find the account already there.
                pair.Linked.TrySetResult();
            }
            else
            {
                await pair.Linked.Task;
                await Settle(_accounts.RegisterAccount(AuthenticationProvider.testing, pair.Account, pair.Proof));
            }
        }
        // Comes after the linking, because the version belongs to the player: a device that has
        // switched must start from the first device's savegame.
        _version = (await Settle(_savegames.SyncSavegameVersionStorage())).MetaDataDto.SavegameVersion;
        // Made once the server answers: a fetcher made before would wait its whole period for the first document.
        _fetcher = new EndpointFetcher(_endpoint.BaseAddress, _connectivity, new SilentLogger());
        _hub = new EventHubClient(_fetcher, _connectivity, new RetryExponential(new DataPlatformConfig()));
        await _fetcher.IsEndpointValid.Where(valid => valid).FirstAsync();

        // The schedule starts from here, not from the start of the run. The first upload falls
        // within 3 s, the first events within 10 s and the next login after 20 to 40 s, which
        // keeps the devices from acting all at once.
        var now = DateTimeOffset.UtcNow;
        var nextUpload = now + Jitter(UploadEvery);
        var nextEvents = now + Jitter(EventsEvery);
        var nextLogin = now + LoginEvery + Jitter(LoginEvery);
        while (true)
        {
            var next = new[] { nextUpload, nextEvents, nextLogin }.Min();
            // Ends as soon as the earliest action would be due at or after the deadline, without
            // waiting for the deadline itself.
            if (next >= until) break;
            // An overdue action starts without delay. The next times are counted from the planned
            // time, not from the end of the call, so a device held up by a slow server catches up
            // afterwards.
            if (next > DateTimeOffset.UtcNow) await Task.Delay(next - DateTimeOffset.UtcNow);
            if (next == nextUpload)
            {
                await Upload();
                // The gap is 3 s plus up to 1 s minus 0.5 s, so from 2.5 to 3.5 s: a draw of 0.2
                // gives 2.7 s. Two devices of one player thus drift against each other.
                nextUpload = next + UploadEvery + Jitter(TimeSpan.FromSeconds(1)) - TimeSpan.FromSeconds(0.5);
            }
            else if (next == nextEvents)
            {
                await SendEvents();
                nextEvents = next + EventsEvery;
            }
            else
            {
                await Login();
                nextLogin = next + LoginEvery + Jitter(LoginEvery);
            }
        }
    }

    private TimeSpan Jitter(TimeSpan within) => within * _random.NextDouble();

    private async Task Login()
    {
        // Turns the client's two callbacks into a task. An error becomes an exception, which
        // RunAsync does not catch.
        var done = new TaskCompletionSource();
        _playFab.LoginWithCustomID(new LoginWithCustomIdRequest
        {
            CustomId = _deviceId.GetDeviceId(), InstallationKey = _key.Get(), CreateAccount = true,
        }, _ => done.TrySetResult(), error => done.TrySetException(new InvalidOperationException(error.ErrorMessage)));
        await done.Task;
    }

    private async Task Upload()
    {
        // Counted even when the upload fails, so no two bodies of a device carry the same save
        // number.
        var save = ++_saves;
        var body = Savegame(save);
        // Lowercase hex, because the ledger later compares it exactly with the checksum in the
        // store.
        var checksum = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(body)));
        // Taken before the call, so the upload is credited to the player it was started for.
        var player = PlayerId;
        try
        {
            var head = await Settle(_savegames.UploadSavegame(body, $"{{\"Id\":\"device-{_number}\",\"Save\":{save}}}", _version));
            // The next upload builds on the version just answered; keeping the old one would make
            // it conflict with this device's own save.
            _version = head.MetaDataDto.SavegameVersion;
            _ledger.Uploaded(player, _version, checksum, head.MetaDataDto.CheckSum);
        }
        catch (CloudSaveConflictException conflict)
        {
            // The other device of the player got there first: the game would take the cloud copy and go on from it.
            _ledger.Conflicted();
            // Taking over the server's version lets the next upload build on it. The rejected body
            // is not sent again.
            _version = conflict.MetaDataDto.SavegameVersion;
        }
        catch (Exception e)
        {
            // _version stays as it was, so the next upload builds on the same version as this one.
            _ledger.Failed("savegame upload", e);
        }
    }

    private async Task SendEvents()
    {
        // Made into an array so that the ids read after sending come from the very objects that
        // were sent; a lazy sequence would build new events each time.
        var events = Enumerable.Range(0, EventsPerBatch).Select(i => new EventDto("LoadEvent", new Dictionary<string, object>
        {
            ["Device"] = _number, ["Index"] = i, ["Restaurant"] = "Diner", ["Cash"] = _random.Next(1_000_000), ["Note"] = new string('n', 400),
        })).ToArray();
        try
        {
            // Waits for the first answer. An error, or a sequence that ends without a value,
            // throws, so the ids are recorded only after an answer.
            await _hub!.SendMessages(Guid.NewGuid().ToString("N"), events).FirstAsync();
            _ledger.Delivered(events.Select(e => e.EventId!));
        }
        catch (Exception e)
        {
            _ledger.Failed("event batch", e);
        }
    }

    // A savegame of about the size of an early game's: a few hundred records.
    private string Savegame(int save)
    {
        // The device and save numbers make each body distinct, so its checksum tells which upload
        // is stored. The 200 records come to roughly 8 KB.
        var text = new StringBuilder($"{{\"device\":{_number},\"save\":{save},\"records\":[");
        for (var i = 0; i < 200; i++) text.Append(i == 0 ? "" : ",").Append($"{{\"id\":{i},\"level\":{_random.Next(100)},\"cash\":{_random.Next()}}}");
        return text.Append("]}").ToString();
    }

    /// <summary>
    /// Bridges the game's promises to await: a rejection is rethrown as its exception, which is how
    /// Upload can catch a conflict by type.
    /// </summary>
    private static Task<T> Settle<T>(IPromise<T> promise)
    {
        var done = new TaskCompletionSource<T>();
        promise.Then(v => done.TrySetResult(v), e => done.TrySetException(e));
        return done.Task;
    }

    /// <summary>
    /// The hub goes before the fetcher it was built on, and the endpoint last because the others
    /// use it. The HTTP client is shared by the devices and is left to its owner.
    /// </summary>
    public void Dispose()
    {
        _hub?.Dispose();
        _fetcher?.Dispose();
        _queue.Dispose();
        _health.Dispose();
        _endpoint.Dispose();
    }

    private sealed class DesktopPlatform : IApplicationPlatformService
    {
        public bool IsAndroid => false;
        public bool IsIos => false;
    }

    /// <summary>
    /// Never signals a new local savegame, so none is announced to the savegame service during the
    /// run.
    /// </summary>
    private sealed class NoNewSavegames : ISavegameLifecycleProvider
    {
        public Observable<Unit> OnLocalSavegameCreated => Observable.Never<Unit>();
    }
}

/// <summary>Two devices of one player: the first links the account, the second presents it and switches to the first's player.</summary>
internal sealed class DevicePair(LoadDevice first, string account)
{
    public LoadDevice First => first;
    public string Account => account;
    /// <summary>
    /// Derived from the account alone, so both devices present the same proof.
    /// </summary>
    public string Proof => "load-proof-" + account;
    /// <summary>
    /// Continuations run asynchronously, so the second device's next steps do not run inside the
    /// first one's TrySetResult call.
    /// </summary>
    public TaskCompletionSource Linked { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
}
