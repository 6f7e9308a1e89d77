using Brasserio.Server.Guards;

namespace Brasserio.Server.Savegames;

/// <summary>
/// Holds the number of large uploads in memory at once to a limit: each costs its whole body until the store took it,
/// so a crowd of them waits here instead of filling the server's memory. Small ones pass at once.
/// </summary>
public sealed class UploadTurns(ServerLimits limits)
{
    private readonly SemaphoreSlim _large = new(limits.MaxConcurrentLargeUploads, limits.MaxConcurrentLargeUploads);

    /// <summary>A turn to dispose when the upload is done; a body of unknown length counts as large.</summary>
    public async Task<IDisposable> EnterAsync(long? contentLength, CancellationToken cancellation)
    {
        if (contentLength is { } length && length < limits.LargeUploadBytes) return Free.Turn;
        await _large.WaitAsync(cancellation);
        return new Taken(_large);
    }

    private sealed class Free : IDisposable
    {
        public static readonly Free Turn = new();

        public void Dispose() { }
    }

    private sealed class Taken(SemaphoreSlim large) : IDisposable
    {
        private int _released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _released, 1) == 0) large.Release();
        }
    }
}
