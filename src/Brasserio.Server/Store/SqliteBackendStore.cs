using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Brasserio.Server.Store;

/// <summary>The store in one SQLite file: the embedded server's, and a small standalone one's.</summary>
public sealed class SqliteBackendStore : SqlBackendStore
{
    private readonly string _connectionString;
    // One unit at a time in this process. Two would both take the file's write lock, and the loser would wait in the
    // driver's busy loop, which sleeps a pool thread in steps of far more than a unit takes; queued here it waits
    // without a thread. Other processes on the file (the report command) still meet the busy time-out.
    private readonly SemaphoreSlim _turn = new(1, 1);

    private SqliteBackendStore(string path)
    {
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // How long a writer waits for another process's transaction before it gives up.
            DefaultTimeout = 30,
        }.ToString();
    }

    public override string Kind => StoreLocation.Sqlite;

    /// <param name="clock">Stamps the migrations this open applies.</param>
    public static Task<IBackendStore> OpenAsync(string path, TimeProvider clock, CancellationToken cancellation = default) =>
        OpenAsync(path, SchemaMigrations.Latest, clock, cancellation);

    internal static async Task<IBackendStore> OpenAsync(string path, int upTo, TimeProvider clock, CancellationToken cancellation)
    {
        OwnerOnly(path);
        var store = new SqliteBackendStore(path);
        try
        {
            await using (var connection = new SqliteConnection(store._connectionString))
            {
                await connection.OpenAsync(cancellation);
                // Readers of other processes go on while one writes.
                await using var wal = connection.CreateCommand();
                wal.CommandText = "PRAGMA journal_mode = WAL";
                await wal.ExecuteNonQueryAsync(cancellation);
            }
            await store.MigrateAsync(upTo, clock, cancellation);
            return store;
        }
        catch
        {
            await store.DisposeAsync();
            throw;
        }
    }

    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// The file (and a folder made for it) readable by its user only, as it holds the receipt and hub signing keys and the
    /// cloud savegames; SQLite gives its write-ahead companions the file's mode. An older file is narrowed too.
    /// </summary>
    private static void OwnerOnly(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (OperatingSystem.IsWindows())
        {
            if (folder is not null) Directory.CreateDirectory(folder);
            return;
        }
        if (folder is not null && !Directory.Exists(folder)) Directory.CreateDirectory(folder, OwnerFile | UnixFileMode.UserExecute);
        try
        {
            // Empty: SQLite takes an empty file for a new database. Made with its mode, so there is no moment it is open to others.
            using var created = new FileStream(full, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnerFile });
            return;
        }
        catch (IOException) when (File.Exists(full))
        {
            // There already, or another opener of this store made it a moment ago: narrowed below.
        }
        foreach (var part in new[] { full, full + "-wal", full + "-shm" })
        {
            try
            {
                if (File.Exists(part) && (File.GetUnixFileMode(part) & ~OwnerFile) != 0) File.SetUnixFileMode(part, OwnerFile);
            }
            catch (UnauthorizedAccessException)
            {
                // Another user's file: its owner narrows it.
            }
        }
    }

    protected override async ValueTask<DbConnection> OpenConnectionAsync(CancellationToken cancellation)
    {
        var connection = new SqliteConnection(_connectionString);
        try
        {
            await connection.OpenAsync(cancellation);
            await using var keys = connection.CreateCommand();
            keys.CommandText = "PRAGMA foreign_keys = ON";
            await keys.ExecuteNonQueryAsync(cancellation);
            return connection;
        }
        catch
        {
            await connection.DisposeAsync();
            throw;
        }
    }

    // BEGIN IMMEDIATE: the write lock is taken at the start, so two compare-and-sets run one after the other.
    protected override async ValueTask<DbTransaction> BeginAsync(DbConnection connection, CancellationToken cancellation) =>
        await connection.BeginTransactionAsync(System.Data.IsolationLevel.Serializable, cancellation);

    protected override Task LockForMigrationAsync(IUnitOfWork work) => Task.CompletedTask;

    protected override async Task<T> InTurnAsync<T>(Func<Task<T>> unit, CancellationToken cancellation)
    {
        await _turn.WaitAsync(cancellation);
        try
        {
            return await unit();
        }
        finally
        {
            _turn.Release();
        }
    }

    public override ValueTask DisposeAsync()
    {
        // Pooled connections would keep the file open after the store is gone.
        using var connection = new SqliteConnection(_connectionString);
        SqliteConnection.ClearPool(connection);
        return ValueTask.CompletedTask;
    }
}
