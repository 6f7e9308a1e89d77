using Brasserio.Contracts.Player;
using Brasserio.Packages.Countdown;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.Profiles;

/// <summary>
/// Buffers the player's statistics, the latest value per key, and uploads them 5 s after the last change, 25 at a
/// time and one upload at a time. A failed upload keeps its values for the next change or the backend's return; at
/// quit whatever is left is sent and waited for a short while.
/// </summary>
public sealed class PlayerStatisticsBackendService : AbstractPlayFabBackendService, IPlayerStatisticsBackendService, IInitializable
{
    public static readonly TimeSpan QuietTime = TimeSpan.FromSeconds(5);
    public static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(2);

    private readonly IPlayerStatisticsConnection _connection;
    private readonly IPendingCalls _pendingCalls;
    private readonly IDispatcher _dispatcher;
    private readonly TimeBuffer _timer;
    private readonly OrderedDictionary<string, int> _buffer = new(StringComparer.Ordinal);
    private readonly SerialDisposable _upload = new();
    private bool _inFlight;

    /// <param name="clock">Real time: the quiet time must not follow the game's time scale.</param>
    public PlayerStatisticsBackendService(IPlayFabAuthenticationService authentication, IConnectionProvider network, IPlayerStatisticsConnection connection,
        IPendingCalls pendingCalls, IDispatcher dispatcher, TimeProvider clock) : base(authentication, network)
    {
        _connection = connection;
        _pendingCalls = pendingCalls;
        _dispatcher = dispatcher;
        _timer = new TimeBuffer(QuietTime, clock).AddTo(Disposer);
        _upload.AddTo(Disposer);
    }

    /// <summary>What is waiting to be sent, by key, in the order first written.</summary>
    public IReadOnlyDictionary<string, int> Buffered => _buffer;

    public bool IsUploading => _inFlight;

    public void Initialize()
    {
        _timer.OnBufferCompleted.Subscribe(_ => TryUpload()).AddTo(Disposer);
        OnBackendBecameAvailable.Subscribe(_ => TryUpload()).AddTo(Disposer);
        _dispatcher.OnApplicationQuit().Subscribe(_ => SendAtQuit()).AddTo(Disposer);
    }

    public void UpdateStatistics(string statisticKey, int amount)
    {
        _timer.Cancel();
        _buffer[statisticKey] = amount;
        _timer.Start();
    }

    private void TryUpload()
    {
        if (!IsBackendAvailable.CurrentValue || _buffer.Count == 0 || _inFlight) return;
        _timer.Cancel();
        _inFlight = true;
        var sent = _buffer.Take(BackendConfig.MaxStatisticsUpdateBatch).ToArray();
        _upload.Disposable = _connection.UpdateStatistics(sent.Select(s => new StatisticUpdate { StatisticName = s.Key, Value = s.Value }).ToList())
            .Subscribe(_ => { }, result =>
            {
                _inFlight = false;
                if (!result.IsSuccess) return;
                // A value changed while it was on its way is still to be sent.
                foreach (var (key, value) in sent)
                    if (_buffer.TryGetValue(key, out var now) && now == value) _buffer.Remove(key);
            });
    }

    // The last values of a session would be lost otherwise: everything left goes now, and the quit waits briefly for it.
    private void SendAtQuit()
    {
        if (!IsBackendAvailable.CurrentValue || _buffer.Count == 0) return;
        foreach (var batch in _buffer.Chunk(BackendConfig.MaxStatisticsUpdateBatch))
            _connection.UpdateStatistics(batch.Select(s => new StatisticUpdate { StatisticName = s.Key, Value = s.Value }).ToList()).Subscribe(_ => { });
        _pendingCalls.WaitForPendingCalls(QuitWait);
    }
}
