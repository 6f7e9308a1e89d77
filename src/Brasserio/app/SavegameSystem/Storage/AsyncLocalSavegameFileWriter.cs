using System.Buffers;

namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>
/// Writes the main file on a worker task under the access lock; the main thread never waits for it.
/// A newer save supersedes one that has not reached the file yet. Ending its scope waits for the last write, so
/// nothing touches the data folder once the game is gone.
/// </summary>
public sealed class AsyncLocalSavegameFileWriter : ISavegameFileWriter, IPendingSavegameWrite, IDisposable
{
    public static readonly TimeSpan DisposeWriteTimeout = TimeSpan.FromSeconds(10);

    private readonly SavegameAccessLock _accessLock;
    private readonly ISavegameLogger _logger;
    private readonly SavegameWriteFailures _failures;
    private readonly TaskScheduler _scheduler;
    private readonly string _directory;
    private readonly string _mainPath;
    private readonly string _backupPath;
    private CancellationTokenSource? _cancellation;
    private Task _pending = Task.CompletedTask;

    public AsyncLocalSavegameFileWriter(ISavegamePathProvider paths, SavegameAccessLock accessLock, ISavegameLogger logger,
        SavegameWriteFailures failures, TaskScheduler? scheduler = null)
    {
        _accessLock = accessLock;
        _logger = logger;
        _failures = failures;
        _scheduler = scheduler ?? TaskScheduler.Default;
        _directory = paths.GetDirectoryPath();
        _mainPath = paths.GetCompleteInternalPath();
        _backupPath = paths.GetCompleteBackupPath();
        // Made once per run, before its first write: what an interrupted write of an earlier run left goes now.
        SavegameFile.RemoveLeftovers(_directory, _mainPath);
        SavegameFile.RemoveLeftovers(_directory, _backupPath);
    }

    public void WriteSavegame(string text) => WriteSavegame(System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>The bytes are copied into a pooled buffer for the worker, which hands it back once written or dropped.</summary>
    public void WriteSavegame(ReadOnlySpan<byte> utf8)
    {
        _cancellation?.Cancel();
        _cancellation?.Dispose();
        _cancellation = new CancellationTokenSource();
        var token = _cancellation.Token;
        var buffer = ArrayPool<byte>.Shared.Rent(utf8.Length);
        utf8.CopyTo(buffer);
        var length = utf8.Length;

        var write = Task.Factory.StartNew(() =>
        {
            using (_accessLock.Enter())
            {
                // A save that waited for the lock while a newer one was issued must not overwrite the newer text.
                token.ThrowIfCancellationRequested();
                SavegameFile.Write(_directory, _mainPath, buffer.AsSpan(0, length));
            }
        }, token, TaskCreationOptions.DenyChildAttach, _scheduler);

        // Being superseded is the normal fate of a queued save, not a fault.
        _pending = write.ContinueWith(task =>
        {
            ArrayPool<byte>.Shared.Return(buffer);
            if (!task.IsFaulted) return;
            var failure = task.Exception!.GetBaseException();
            if (SavegameWriteFailures.IsWriteFailure(failure)) _failures.Report(_mainPath, failure);
            else _logger.Error(failure);
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public void WriteBackup(string text) => WriteBackup(System.Text.Encoding.UTF8.GetBytes(text));

    public void WriteBackup(ReadOnlySpan<byte> utf8)
    {
        try
        {
            SavegameFile.Write(_directory, _backupPath, utf8);
        }
        catch (Exception failure) when (SavegameWriteFailures.IsWriteFailure(failure))
        {
            _failures.Report(_backupPath, failure);
        }
    }

    /// <summary>Waits for the last issued main-file write; quitting calls this so the last save reaches the disk.</summary>
    public bool WaitForPendingWrite(TimeSpan timeout) => _pending.Wait(timeout);

    public void Dispose()
    {
        if (!WaitForPendingWrite(DisposeWriteTimeout))
            _logger.Error($"The last savegame write did not finish within {DisposeWriteTimeout.TotalSeconds:0} s of the game's end.");
        _cancellation?.Dispose();
        _cancellation = null;
    }
}
