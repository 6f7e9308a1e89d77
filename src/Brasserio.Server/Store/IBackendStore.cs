namespace Brasserio.Server.Store;

/// <summary>
/// The server's only state. Every piece of work runs as one unit of work in one transaction: it commits when the work
/// returns and leaves nothing behind when it throws.
/// </summary>
public interface IBackendStore : IAsyncDisposable
{
    /// <summary>"sqlite" or "postgres".</summary>
    string Kind { get; }

    /// <summary>
    /// The highest migration applied, read without waiting for the writers; throws the driver's
    /// <see cref="System.Data.Common.DbException"/> while the store is unreachable.
    /// </summary>
    Task<int> SchemaVersionAsync(CancellationToken cancellation = default);

    Task<T> RunAsync<T>(Func<IUnitOfWork, Task<T>> work, CancellationToken cancellation = default);
}
