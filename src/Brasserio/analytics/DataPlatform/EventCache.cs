using System.Globalization;
using Brasserio.Engine;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// The events on disk, in batch files of at most the configured size, each deleted only after it was delivered. One
/// lock guards the files; while the start-up reads the folder, or a send pass takes batches, appends wait in memory and
/// are written once it ends, in their order. Past the size cap the oldest batches are dropped. A batch whose send failed
/// stays, counts the failure in its meta file, and is taken again by a pass after its back-off.
/// </summary>
public sealed class EventCache : IEventCache
{
    private readonly string _directory;
    private readonly IEventBatchCacheFileFactory _factory;
    private readonly ILogger _logger;
    private readonly TimeProvider _clock;
    private readonly long _maxBytes;
    private readonly Func<int, TimeSpan> _retryBackoff;
    private readonly CancellationTokenSource _initialization = new();
    private readonly object _gate = new();
    private readonly List<IEventBatchCacheFile> _files = [];
    private readonly List<EventDto> _staged = [];
    private IEventBatchCacheFile? _current;
    private bool _busy = true;
    private bool _disposed;

    /// <param name="retryBackoff">How long a batch waits after its n-th failed send; at once without one.</param>
    public EventCache(string directory, IEventBatchCacheFileFactory factory, ILogger logger, TimeProvider clock, long maxBytes,
        Func<int, TimeSpan>? retryBackoff = null)
    {
        _retryBackoff = retryBackoff ?? (_ => TimeSpan.Zero);
        _directory = directory;
        _factory = factory;
        _logger = logger;
        _clock = clock;
        _maxBytes = maxBytes;
        Initialized = Task.Run(Initialize, _initialization.Token);
    }

    /// <summary>Done once the folder has been read and the appends that waited for it are written.</summary>
    public Task Initialized { get; }

    public void Append(EventDto envelope)
    {
        lock (_gate)
        {
            if (_disposed) return;
            if (_busy) _staged.Add(envelope);
            else AppendNow(envelope);
        }
    }

    public IEnumerable<ProcessableEventBatch> ProcessEventBatches()
    {
        IEventBatchCacheFile[] snapshot;
        lock (_gate)
        {
            if (_busy || _disposed) yield break;
            _busy = true;
            snapshot = _files.ToArray();
        }
        try
        {
            foreach (var file in snapshot)
            {
                ProcessableEventBatch? batch;
                lock (_gate) batch = Prepare(file);
                if (batch is not null) yield return batch;
            }
        }
        finally
        {
            AppendStaged();
        }
    }

    public IReadOnlyList<EventDto> GetEvents()
    {
        lock (_gate) return _files.SelectMany(f => f.Events).ToArray();
    }

    public void Dispose()
    {
        _initialization.Cancel();
        lock (_gate)
        {
            _disposed = true;
            foreach (var file in _files) file.Dispose();
            _files.Clear();
            _current = null;
        }
    }

    private void Initialize()
    {
        lock (_gate)
        {
            if (_disposed) return;
            try
            {
                OwnerOnly.CreateFolder(_directory);
                var data = new DirectoryInfo(_directory).EnumerateFiles("*" + EventBatchCacheFile.DataExtension)
                    .Where(f => f.Extension == EventBatchCacheFile.DataExtension)
                    .OrderBy(f => f.LastWriteTimeUtc).ThenBy(f => f.Name, StringComparer.Ordinal).ToArray();
                DeleteOrphanedMetaFiles(data);
                foreach (var file in data)
                {
                    try
                    {
                        _files.Add(_factory.Create(_directory, Path.GetFileNameWithoutExtension(file.Name)));
                    }
                    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                    {
                        _logger.Log(LogLevel.Critical, "Error while processing batch file", e);
                    }
                }
                EnforceSizeCap();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _logger.Log(LogLevel.Critical, $"The event cache folder {_directory} cannot be read", e);
            }
        }
        AppendStaged();
    }

    // A crash inside a delete can leave a meta file whose data file is gone; nothing else would ever remove it.
    private void DeleteOrphanedMetaFiles(FileInfo[] data)
    {
        var names = data.Select(f => Path.GetFileNameWithoutExtension(f.Name)).ToHashSet(StringComparer.Ordinal);
        foreach (var meta in new DirectoryInfo(_directory).EnumerateFiles("*" + EventBatchCacheFile.MetaExtension))
            if (meta.Extension == EventBatchCacheFile.MetaExtension && !names.Contains(Path.GetFileNameWithoutExtension(meta.Name)))
                meta.Delete();
    }

    private void AppendStaged()
    {
        lock (_gate)
        {
            _busy = false;
            if (_disposed) return;
            foreach (var envelope in _staged) AppendNow(envelope);
            _staged.Clear();
        }
    }

    private void AppendNow(EventDto envelope)
    {
        try
        {
            if (_current is null || _current.IsFull || _current.IsSendInProgress)
            {
                _current = _factory.Create(_directory, NewBaseName());
                _files.Add(_current);
            }
            _current.Append(envelope);
            EnforceSizeCap();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logger.Log(LogLevel.Critical, $"The {envelope.EventName} event could not be written to the event cache", e);
        }
    }

    private ProcessableEventBatch? Prepare(IEventBatchCacheFile file)
    {
        if (file.IsSendInProgress || !_files.Contains(file) || file.NotBefore > _clock.GetUtcNow().UtcDateTime) return null;
        try
        {
            if (file.AmountOfEntries < 1)
            {
                Remove(file);
                return null;
            }
            file.IsSendInProgress = true;
            // Appends go to a new file from now on, so what this batch sends is what it holds.
            if (_current == file) _current = null;
            var events = file.Events.ToArray();
            // Every line of it was corrupt: each one is logged, and there is nothing left to send.
            if (events.Length == 0)
            {
                Remove(file);
                return null;
            }
            return new ProcessableEventBatch(file.Name, events, () => OnSuccess(file), () => OnError(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            _logger.Log(LogLevel.Critical, "Error while processing batch file", e);
            return null;
        }
    }

    private void OnSuccess(IEventBatchCacheFile file)
    {
        lock (_gate)
        {
            if (_disposed || !_files.Contains(file)) return;
            Guarded(() => Remove(file));
        }
    }

    private void OnError(IEventBatchCacheFile file)
    {
        lock (_gate)
        {
            if (_disposed || !_files.Contains(file)) return;
            Guarded(() =>
            {
                file.AmountOfSentRetries++;
                file.NotBefore = _clock.GetUtcNow().UtcDateTime + _retryBackoff(file.AmountOfSentRetries);
                file.IsSendInProgress = false;
            });
        }
    }

    private void Remove(IEventBatchCacheFile file)
    {
        _files.Remove(file);
        if (_current == file) _current = null;
        file.DeleteBatch();
    }

    // The oldest batches go first; the one being appended to and those out for sending stay.
    private void EnforceSizeCap()
    {
        // Counted by index: every event appended comes here.
        long total = 0;
        for (var i = 0; i < _files.Count; i++) total += _files[i].SizeBytes;
        if (total <= _maxBytes) return;
        var (files, events) = (0, 0);
        foreach (var file in _files.ToArray())
        {
            if (total <= _maxBytes) break;
            if (file == _current || file.IsSendInProgress) continue;
            total -= file.SizeBytes;
            (files, events) = (files + 1, events + file.AmountOfEntries);
            Remove(file);
        }
        if (files > 0)
            _logger.Log(LogLevel.Warning, $"[DataPlatform] the event cache is over {_maxBytes} bytes: dropped the {files} oldest batch files ({events} events)");
    }

    private void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            _logger.Log(LogLevel.Critical, "Error while processing batch file", e);
        }
    }

    private string NewBaseName() =>
        _clock.GetUtcNow().UtcDateTime.ToString("yyyyddMM-HHmmss-fff", CultureInfo.InvariantCulture) + "_" + Guid.NewGuid().ToString("D");
}
