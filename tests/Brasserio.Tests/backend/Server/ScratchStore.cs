using Brasserio.Server.Store;
using Npgsql;

namespace Brasserio.Tests.Backend.Server;

/// <summary>
/// A fresh, empty store that goes when disposed: a SQLite file in a temp folder, or a schema of its own in a PostgreSQL
/// database. The tests and the backend benchmark both make theirs here.
/// </summary>
internal sealed class ScratchStore : IAsyncDisposable
{
    private readonly Func<ValueTask> _drop;

    private ScratchStore(StoreLocation location, Func<ValueTask> drop)
    {
        Location = location;
        _drop = drop;
    }

    public StoreLocation Location { get; }

    /// <param name="under">The folder its own folder is made in; the temporary folder unless given.</param>
    public static ScratchStore Sqlite(string? under = null)
    {
        var folder = Directory.CreateDirectory(Path.Combine(under ?? Path.GetTempPath(), "brasserio-store-" + Guid.NewGuid().ToString("N")));
        return new ScratchStore(StoreLocation.SqliteFile(Path.Combine(folder.FullName, "backend.sqlite")), () =>
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            folder.Delete(recursive: true);
            return ValueTask.CompletedTask;
        });
    }

    /// <summary>A schema of its own in the database <paramref name="admin"/> connects to, searched first by the store's connections.</summary>
    public static async Task<ScratchStore> PostgresAsync(string admin)
    {
        var schema = "t_" + Guid.NewGuid().ToString("N");
        await ExecuteAsync(admin, $"CREATE SCHEMA {schema}");
        var inSchema = new NpgsqlConnectionStringBuilder(admin) { SearchPath = schema }.ToString();
        return new ScratchStore(StoreLocation.PostgresDatabase(inSchema), () => new ValueTask(ExecuteAsync(admin, $"DROP SCHEMA {schema} CASCADE")));
    }

    private static async Task ExecuteAsync(string connectionString, string sql)
    {
        await using var connection = new NpgsqlConnection(connectionString);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand(sql, connection);
        await command.ExecuteNonQueryAsync();
    }

    public ValueTask DisposeAsync() => _drop();
}
