using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// Takes each published envelope to the event cache on the thread pool, one append after the other in publishing order,
/// and sends the cached batches while the gate is open (endpoint valid, online, metadata complete): a pass every
/// <c>SendEventsIntervalSeconds</c>, when the game goes to the background and when the gate opens, a batch every 50 ms,
/// each posted on the main thread. Its end waits a moment for the appends still on their way, so a quit right after an
/// event still finds it on disk.
/// </summary>
public sealed class DataPlatformEventQueue : IEventQueue, IDisposable
{
    public static readonly TimeSpan MinimumTimeBetweenEventSending = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan DrainLimit = TimeSpan.FromSeconds(2);

    private readonly IEventHubClient _hub;
    private readonly IEventCache _cache;
    private readonly IMetadataModel _metadata;
    private readonly ILogger _logger;
    private readonly IDataPlatformConnectivityProvider _connectivity;
    private readonly FrameDispatcher _mainThread;
    private readonly ReactiveProperty<bool> _canSendMessages = new(false);
    private readonly Subject<EventDto> _enqueued = new();
    private readonly CompositeDisposable _disposer = new();
    private readonly Lock _lock = new();
    private readonly List<Pass> _passes = [];
    private Task _appends = Task.CompletedTask;
    private bool _disposed;

    public DataPlatformEventQueue(IEventHubClient hub, IEventCache cache, IDataPlatformConfig config, IMetadataModel metadata, ILogger logger,
        IDataPlatformConnectivityProvider connectivity, FrameDispatcher mainThread)
    {
        _hub = hub;
        _cache = cache;
        _metadata = metadata;
        _logger = logger;
        _connectivity = connectivity;
        _mainThread = mainThread;
        hub.Available.CombineLatest(metadata.Complete, (available, complete) => available && complete)
            .Subscribe(open => _canSendMessages.Value = open)
            .AddTo(_disposer);
        // The login and the country arrive while the game runs; the first tick that finds the metadata complete stops it for good.
        var check = TimeSpan.FromSeconds(Math.Max(1, config.MetadataCheckIntervalSeconds));
        Observable.Interval(check, connectivity.MainThreadScheduler)
            .TakeWhile(_ => !metadata.Complete.CurrentValue)
            .Subscribe(_ => metadata.CheckComplete())
            .AddTo(_disposer);
        var period = TimeSpan.FromSeconds(Math.Max(1, config.SendEventsIntervalSeconds));
        Observable.Merge(
                Observable.Interval(period, connectivity.AsyncScheduler),
                mainThread.OnApplicationPauseEnter(),
                _canSendMessages.Where(open => open).AsUnitObservable())
            .Where(_ => _canSendMessages.Value)
            .Subscribe(_ => StartPass())
            .AddTo(_disposer);
    }

    public ReadOnlyReactiveProperty<bool> CanSendMessages => _canSendMessages;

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

    // A batch is taken from the cache one tick before it is posted; a pass that finds another running gets nothing.
    private void StartPass()
    {
        var batches = _cache.ProcessEventBatches().GetEnumerator();
        if (!batches.MoveNext())
        {
            batches.Dispose();
            return;
        }
        var pass = new Pass(batches);
        lock (_lock)
        {
            if (_disposed)
            {
                pass.End();
                return;
            }
            _passes.Add(pass);
        }
        pass.Pacing = Observable.Interval(MinimumTimeBetweenEventSending, _connectivity.AsyncScheduler).Subscribe(_ =>
        {
            if (pass.Next() is not { } batch) return;
            _mainThread.Post(() => SendMessages(batch));
            if (!pass.Done) return;
            lock (_lock) _passes.Remove(pass);
        });
        if (pass.Done) pass.Pacing.Dispose();
    }

    /// <summary>One walk through the cache's batches; ending it early still writes what waited for it.</summary>
    private sealed class Pass(IEnumerator<ProcessableEventBatch> batches)
    {
        private readonly Lock _gate = new();

        public IDisposable? Pacing { get; set; }
        public bool Done { get; private set; }

        /// <summary>The prepared batch, after which the next one is prepared; none once the walk has ended.</summary>
        public ProcessableEventBatch? Next()
        {
            lock (_gate)
            {
                if (Done) return null;
                var batch = batches.Current;
                if (!batches.MoveNext()) End();
                return batch;
            }
        }

        public void End()
        {
            lock (_gate)
            {
                if (!Done) batches.Dispose();
                Done = true;
            }
            Pacing?.Dispose();
        }
    }

    private void SendMessages(ProcessableEventBatch batch)
    {
        if (_disposed) return;
        foreach (var envelope in batch.Events) _metadata.UpdateEssential(envelope);
        _hub.SendMessages(batch.BatchId, batch.Events).Subscribe(_ => batch.OnSuccess(), _ => { }, outcome =>
        {
            if (outcome.IsFailure) batch.OnError();
        });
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
        _disposer.Dispose();
        Pass[] passes;
        lock (_lock) passes = _passes.ToArray();
        foreach (var pass in passes) pass.End();
        if (!pending.Wait(DrainLimit)) _logger.Log(LogLevel.Error, "[DataPlatform] appends to the event cache were still running at the end");
        _enqueued.Dispose();
        _canSendMessages.Dispose();
    }
}
