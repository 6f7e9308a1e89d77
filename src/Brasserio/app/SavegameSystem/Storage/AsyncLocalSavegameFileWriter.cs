using System.Buffers;

namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>
/// Writes the main file and the backup on worker tasks; the main thread never waits for the disk. Every write holds
/// the access lock, so a fetch never reads a file half replaced and a slow write is never overtaken by an older one
/// finishing late. For each file a newer save supersedes one that has not reached it yet. Ending its scope waits for
/// the last writes, so nothing touches the data folder once the game is gone.
/// </summary>
public sealed class AsyncLocalSavegameFileWriter : ISavegameFileWriter, IPendingSavegameWrite, IDisposable
{
    public static readonly TimeSpan DisposeWriteTimeout = TimeSpan.FromSeconds(10);

    private readonly SavegameAccessLock _accessLock;
    private readonly ISavegameLogger _logger;
    private readonly SavegameWriteFailures _failures;
    private readonly TaskScheduler _scheduler;
    private readonly string _directory;
    private readonly Channel _main;
    private readonly Channel _backup;

    public AsyncLocalSavegameFileWriter(ISavegamePathProvider paths, SavegameAccessLock accessLock, ISavegameLogger logger,
        SavegameWriteFailures failures, TaskScheduler? scheduler = null)
    {
        _logger = logger;
        _failures = failures;
        _scheduler = scheduler ?? TaskScheduler.Default;
        _directory = paths.GetDirectoryPath();
        _accessLock = accessLock;
        _main = new Channel(paths.GetCompleteInternalPath(), _directory);
        _backup = new Channel(paths.GetCompleteBackupPath(), _directory);
        // Made once per run, before its first write: what an interrupted write of an earlier run left goes now.
        SavegameFile.RemoveLeftovers(_directory, _main.Path);
        SavegameFile.RemoveLeftovers(_directory, _backup.Path);
    }

    public void WriteSavegame(string text) => WriteSavegame(System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>The bytes are copied into a pooled buffer for the worker, which hands it back once written or dropped.</summary>
    public void WriteSavegame(ReadOnlySpan<byte> utf8) => Write(_main, utf8);

    public void WriteBackup(string text) => WriteBackup(System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>As <see cref="WriteSavegame(ReadOnlySpan{byte})"/>, for the backup file.</summary>
    public void WriteBackup(ReadOnlySpan<byte> utf8) => Write(_backup, utf8);

    private void Write(Channel channel, ReadOnlySpan<byte> utf8)
    {
        // The last write's source is used again once that write is over, uncancelled: a save then makes no new one.
        if (!(channel.Pending.IsCompleted && channel.Cancellation?.TryReset() == true))
        {
            channel.Cancellation?.Cancel();
            channel.Cancellation?.Dispose();
            channel.Cancellation = new CancellationTokenSource();
        }
        var token = channel.Cancellation.Token;
        var buffer = ArrayPool<byte>.Shared.Rent(utf8.Length);
        utf8.CopyTo(buffer);
        var length = utf8.Length;

        // One task a save: it reports its own failure, and a save superseded before it ran ends cancelled, which is the
        // normal fate of a queued save, not a fault.
        channel.Pending = Task.Factory.StartNew(() =>
        {
            try
            {
                using (_accessLock.Enter())
                {
                    // A save that waited while a newer one was issued must not overwrite the newer text.
                    token.ThrowIfCancellationRequested();
                    SavegameFile.Write(_directory, channel.Path, channel.Temporary, buffer.AsSpan(0, length));
                }
            }
            catch (OperationCanceledException) when (token.IsCancellationRequested)
            {
                throw;
            }
            catch (Exception failure)
            {
                if (SavegameWriteFailures.IsWriteFailure(failure)) _failures.Report(channel.Path, failure);
                else _logger.Error(failure);
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(buffer);
            }
        }, token, TaskCreationOptions.DenyChildAttach, _scheduler);
    }

    /// <summary>Waits for the last issued write of each file; quitting calls this so the last save reaches the disk.</summary>
    public bool WaitForPendingWrite(TimeSpan timeout)
    {
        try
        {
            return Task.WaitAll([_main.Pending, _backup.Pending], timeout);
        }
        catch (AggregateException)
        {
            // Both are over; one was superseded.
            return true;
        }
    }

    public void Dispose()
    {
        if (!WaitForPendingWrite(DisposeWriteTimeout))
            _logger.Error($"The last savegame write did not finish within {DisposeWriteTimeout.TotalSeconds:0} s of the game's end.");
        _main.EndCancellation();
        _backup.EndCancellation();
    }

    /// <summary>One file's last issued write.</summary>
    private sealed class Channel(string path, string directory)
    {
        public string Path { get; } = path;
        public string Temporary { get; } = SavegameFile.TemporaryFor(directory, path);
        public CancellationTokenSource? Cancellation { get; set; }
        public Task Pending { get; set; } = Task.CompletedTask;

        public void EndCancellation()
        {
            Cancellation?.Dispose();
            Cancellation = null;
        }
    }
}
