using System.Text.Json;
using Brasserio.Contracts.Health;
using Brasserio.Engine.Logging;
using Brasserio.Packages.Dispatching;
using R3;
using Brasserio.Packages.Extensions;

namespace Brasserio.Services.Backend;

/// <summary>
/// The backend the game talks to. Its base address stays none until the server answers its health check (and always
/// with no backend); the reachability flag, which the clients' connection providers read, follows the later checks.
/// The embedded server is started after the first frame, off the main thread; values change only on the main thread.
/// </summary>
public sealed class BackendEndpoint : IDisposable
{
    public const string HealthPath = "health";
    /// <summary>As long as a call's own attempt may take: a server slow enough to fail a check would fail its calls too.</summary>
    public static readonly TimeSpan CheckTimeout = BackendConfig.Timeout;
    public static readonly TimeSpan RecheckWhileReachable = TimeSpan.FromSeconds(60);
    public static readonly TimeSpan RecheckWhileUnreachable = TimeSpan.FromSeconds(10);

    // The check times itself out on the check clock, as the calls do on theirs.
    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };
    private static readonly JsonSerializerOptions HealthJson = new(JsonSerializerDefaults.Web) { TypeInfoResolver = BackendWireJson.Wire };

    private readonly IBackendServerSource? _source;
    private readonly FrameDispatcher _dispatcher;
    private readonly IEngineLog _log;
    private readonly TimeProvider _checkClock;
    private readonly ReactiveProperty<Uri?> _baseAddress = new(null);
    private readonly ReactiveProperty<bool> _isReachable = new(false);
    private readonly CancellationTokenSource _stop = new();
    private readonly IDisposable _firstFrame;
    private Task? _run;
    private bool _checked;
    private CancellationTokenSource? _waitWhileReachable;

    /// <param name="source">Null plays without a backend.</param>
    /// <param name="checkClock">The clock of the re-checks: real time, since they talk to a real server.</param>
    public BackendEndpoint(IBackendServerSource? source, FrameDispatcher dispatcher, IEngineLog log, TimeProvider checkClock)
    {
        _source = source;
        _dispatcher = dispatcher;
        _log = log;
        _checkClock = checkClock;
        if (source is null)
        {
            log.Log("[Backend] none: the game plays without a backend");
            _firstFrame = Disposable.Empty;
            return;
        }
        _firstFrame = dispatcher.EveryUpdate.Take(1).Subscribe(_ => _run = Task.Run(() => RunAsync(source, _stop.Token)));
        ConnectionRefusals.Refused += OnRefused;
    }

    public ReadOnlyReactiveProperty<Uri?> BaseAddress => _baseAddress;

    public ReadOnlyReactiveProperty<bool> IsReachable => _isReachable;

    /// <summary>For the summary: "none", "embedded http://127.0.0.1:40123/", or the address, with its state while it is not up.</summary>
    public string Description =>
        _source is null ? "none"
        : _baseAddress.Value is not { } address ? $"{_source.Name} (not answering)"
        : _source.Name == address.AbsoluteUri ? address.AbsoluteUri + (_isReachable.Value ? "" : " (not answering)")
        : $"{_source.Name} {address.AbsoluteUri}" + (_isReachable.Value ? "" : " (not answering)");

    private async Task RunAsync(IBackendServerSource source, CancellationToken stop)
    {
        Uri address;
        try
        {
            address = await source.StartAsync(line => _dispatcher.Post(() => _log.Log(line)), stop);
        }
        catch (Exception e) when (!stop.IsCancellationRequested)
        {
            _dispatcher.Post(() => _log.Error($"[Backend] the {source.Name} server could not start: {e.Message}"));
            return;
        }
        if (source.Name != address.AbsoluteUri) _dispatcher.Post(() => _log.Log($"[Backend] {source.Name} server listening on {address.AbsoluteUri}"));
        while (!stop.IsCancellationRequested)
        {
            var (answers, detail) = await CheckAsync(address, _checkClock, stop);
            if (stop.IsCancellationRequested) return;
            _dispatcher.Post(() => Apply(address, answers, detail));
            // While it answers, a connection a client could not make ends the wait: the server is checked at once.
            using var wake = answers ? CancellationTokenSource.CreateLinkedTokenSource(stop) : null;
            Volatile.Write(ref _waitWhileReachable, wake);
            try
            {
                // The wait ends on the clock's thread, which may be the main one: the next check goes back to the pool.
                await Task.Delay(answers ? RecheckWhileReachable : RecheckWhileUnreachable, _checkClock, wake?.Token ?? stop)
                    .ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
            }
            catch (OperationCanceledException) when (!stop.IsCancellationRequested)
            {
            }
            catch (OperationCanceledException)
            {
                return;
            }
            finally
            {
                Interlocked.CompareExchange(ref _waitWhileReachable, null, wake);
            }
        }
    }

    // From any thread. The server is taken as gone at once, and its health check says when it is back.
    private void OnRefused(Uri requested)
    {
        if (_baseAddress.Value is not { } address || Uri.Compare(address, requested, UriComponents.SchemeAndServer, UriFormat.Unescaped,
                StringComparison.OrdinalIgnoreCase) != 0) return;
        try
        {
            Volatile.Read(ref _waitWhileReachable)?.Cancel();
        }
        catch (ObjectDisposedException)
        {
        }
        _dispatcher.Post(() =>
        {
            if (_stop.IsCancellationRequested || !_isReachable.Value) return;
            _isReachable.Value = false;
            _log.Log($"[Backend] {address.AbsoluteUri} refused a connection: taken as not answering until its health check answers again");
        });
    }

    private void Apply(Uri address, bool answers, string detail)
    {
        if (_stop.IsCancellationRequested) return;
        if (answers && _baseAddress.Value is null)
        {
            _baseAddress.Value = address;
            _log.Log($"[Backend] {address.AbsoluteUri} answers its health check ({detail})");
        }
        else if (answers != _isReachable.Value || !_checked)
        {
            _log.Log(answers ? $"[Backend] {address.AbsoluteUri} answers again ({detail})" : $"[Backend] {address.AbsoluteUri} does not answer its health check: {detail}");
        }
        _isReachable.Value = answers;
        _checked = true;
    }

    private static async Task<(bool Answers, string Detail)> CheckAsync(Uri address, TimeProvider clock, CancellationToken stop)
    {
        using var patience = new CancellationTokenSource(CheckTimeout, clock);
        using var check = CancellationTokenSource.CreateLinkedTokenSource(stop, patience.Token);
        try
        {
            using var response = await Http.GetAsync(new Uri(address, HealthPath), check.Token);
            if (!response.IsSuccessStatusCode) return (false, $"status {(int)response.StatusCode}");
            var health = JsonSerializer.Deserialize(await response.Content.ReadAsStringAsync(check.Token), HealthJson.InfoOf<HealthAnswer>());
            return health?.SchemaVersion is { } version
                ? (true, $"schema version {version}")
                : (false, "the answer names no schema version");
        }
        catch (OperationCanceledException) when (!stop.IsCancellationRequested)
        {
            return (false, $"no answer within {CheckTimeout.TotalSeconds:0} s");
        }
        catch (Exception e) when (e is HttpRequestException or JsonException && !stop.IsCancellationRequested)
        {
            return (false, e.Message);
        }
    }

    public void Dispose()
    {
        ConnectionRefusals.Refused -= OnRefused;
        _firstFrame.Dispose();
        _stop.Cancel();
        // Bounded: a quit must not hang on a server that does not stop.
        try { _run?.Wait(TimeSpan.FromSeconds(2)); } catch (AggregateException) { }
        if (_source is not null)
        {
            try { _source.DisposeAsync().AsTask().Wait(TimeSpan.FromSeconds(3)); } catch (AggregateException) { }
        }
        _baseAddress.Dispose();
        _isReachable.Dispose();
    }
}
