/*
 * Creates a throwaway database for one run and removes it when disposed. CreateAsync pairs the
 * location with the clean-up that fits it, and DisposeAsync runs that clean-up, so a caller that
 * does not dispose leaves the folder or schema behind.
 */
using Brasserio.Server.Store;
using Npgsql;

namespace Brasserio.Bench.Backend;

/// <summary>
/// A fresh store for one run: a SQLite file in a temp folder, or a schema of its own in the PostgreSQL database that
/// BRASSERIO_TEST_POSTGRES names, dropped afterwards.
/// </summary>
internal sealed class BenchStore : IAsyncDisposable
{
    public const string PostgresVariable = "BRASSERIO_TEST_POSTGRES";

    private readonly Func<ValueTask> _drop;

    private BenchStore(StoreLocation location, Func<ValueTask> drop)
    {
        Location = location;
        _drop = drop;
    }

    public StoreLocation Location { get; }

    /// <summary>Null for PostgreSQL without the variable: the reason is <see cref="NoPostgres"/>.</summary>
    public static async Task<BenchStore?> CreateAsync(string kind)
    {
        if (kind == StoreLocation.Sqlite)
        {
            var folder = Directory.CreateTempSubdirectory("brasserio-load-store-");
            return new BenchStore(StoreLocation.SqliteFile(Path.Combine(folder.FullName, "backend.sqlite")), () =>
            {
                // Pooled connections keep the file open, which can block deleting the folder. This
                // empties the SQLite pools of the whole process, not just this store's.
                Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
                folder.Delete(recursive: true);
                return ValueTask.CompletedTask;
            });
        }
        // Every kind other than SQLite is treated as PostgreSQL.
        var admin = Environment.GetEnvironmentVariable(PostgresVariable);
        if (string.IsNullOrEmpty(admin)) return null;
        // The "N" format has only hex digits and no hyphens, so the name needs no quoting in SQL.
        var schema = "load_" + Guid.NewGuid().ToString("N");
        await Execute(admin, $"CREATE SCHEMA {schema}");
        // The search path makes unqualified table names resolve to the new schema, which keeps
        // runs in one database apart. CASCADE later drops the tables with it.
        var inSchema = new NpgsqlConnectionStringBuilder(admin) { SearchPath = schema }.ToString();
        return new BenchStore(StoreLocation.PostgresDatabase(inSchema), () => new ValueTask(Execute(admin, $"DROP SCHEMA {schema} CASCADE")));
    }

    public static string NoPostgres =>
        $"no PostgreSQL: set {PostgresVariable} to a connection string (the one the tests use; .ci/run starts a throwaway cluster)";

    private static async Task Execute(string connectionString, string sql)
    {
        await using var connection = new NpgsqlConnection(connectionString);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand(sql, connection);
        await command.ExecuteNonQueryAsync();
    }

    public ValueTask DisposeAsync() => _drop();
}
