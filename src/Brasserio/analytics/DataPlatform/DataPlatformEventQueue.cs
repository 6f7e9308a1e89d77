using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// Takes each published envelope to the event cache on the thread pool, one append after the other in publishing order.
/// Its end waits a moment for the appends still on their way, so a quit right after an event still finds it on disk.
/// </summary>
public sealed class DataPlatformEventQueue : IEventQueue, IDisposable
{
    private static readonly TimeSpan DrainLimit = TimeSpan.FromSeconds(2);

    private readonly IEventCache _cache;
    private readonly IMetadataModel _metadata;
    private readonly ILogger _logger;
    private readonly Subject<EventDto> _enqueued = new();
    private readonly Lock _lock = new();
    private readonly IDisposable _completenessPolling;
    private Task _appends = Task.CompletedTask;
    private bool _disposed;

    public DataPlatformEventQueue(IEventCache cache, IDataPlatformConfig config, IMetadataModel metadata, ILogger logger,
        IDataPlatformConnectivityProvider connectivity)
    {
        _cache = cache;
        _metadata = metadata;
        _logger = logger;
        // The login and the country arrive while the game runs; the first tick that finds the metadata complete stops it for good.
        var period = TimeSpan.FromSeconds(Math.Max(1, config.MetadataCheckIntervalSeconds));
        _completenessPolling = Observable.Interval(period, connectivity.MainThreadScheduler)
            .TakeWhile(_ => !metadata.Complete.CurrentValue)
            .Subscribe(_ => metadata.CheckComplete());
    }

    /// <summary>Done once every envelope taken so far is in the cache.</summary>
    public Task Appended
    {
        get { lock (_lock) return _appends; }
    }

    /// <summary>Every envelope as it is taken, on the publishing thread.</summary>
    public Observable<EventDto> Enqueued => _enqueued;

    public void Enqueue(EventDto envelope)
    {
        _metadata.CheckComplete();
        lock (_lock)
        {
            if (_disposed) return;
            _appends = _appends.ContinueWith(_ => Append(envelope), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
        _enqueued.OnNext(envelope);
    }

    private void Append(EventDto envelope)
    {
        try
        {
            _cache.Append(envelope);
        }
        catch (Exception e)
        {
            _logger.Log(LogLevel.Critical, $"[DataPlatform] the {envelope.EventName} event could not be cached", e);
        }
    }

    public void Dispose()
    {
        Task pending;
        lock (_lock)
        {
            if (_disposed) return;
            _disposed = true;
            pending = _appends;
        }
        _completenessPolling.Dispose();
        if (!pending.Wait(DrainLimit)) _logger.Log(LogLevel.Error, "[DataPlatform] appends to the event cache were still running at the end");
        _enqueued.Dispose();
    }
}
