using Brasserio.Server.Store;
using Npgsql;

namespace Brasserio.Tests.Backend.Server;

/// <summary>
/// A fresh, empty store of either kind: a SQLite file in a temp folder, or a schema of its own in the PostgreSQL
/// database that BRASSERIO_TEST_POSTGRES names (CI's throwaway cluster).
/// </summary>
public sealed class TestStore : IAsyncDisposable
{
    public const string PostgresVariable = "BRASSERIO_TEST_POSTGRES";

    private readonly Func<ValueTask> _drop;

    private TestStore(StoreLocation location, Func<ValueTask> drop)
    {
        Location = location;
        _drop = drop;
    }

    public StoreLocation Location { get; }

    public static TheoryData<string> Kinds => new(StoreLocation.Sqlite, StoreLocation.Postgres);

    /// <summary>Skips the calling test when PostgreSQL is asked for and none is given, except under CI, where that fails.</summary>
    public static async Task<TestStore> CreateAsync(string kind)
    {
        if (kind == StoreLocation.Sqlite)
        {
            var folder = Directory.CreateTempSubdirectory("brasserio-store-");
            return new TestStore(StoreLocation.SqliteFile(Path.Combine(folder.FullName, "backend.sqlite")), () =>
            {
                Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
                folder.Delete(recursive: true);
                return ValueTask.CompletedTask;
            });
        }
        var admin = Environment.GetEnvironmentVariable(PostgresVariable);
        if (string.IsNullOrEmpty(admin))
        {
            if (Environment.GetEnvironmentVariable("CI") == "true")
                Assert.Fail($"CI=true but {PostgresVariable} is not set: .ci/run should have started a PostgreSQL cluster.");
            Skip.If(true, $"no PostgreSQL: set {PostgresVariable} to a connection string (.ci/run starts a throwaway cluster)");
        }
        var schema = "t_" + Guid.NewGuid().ToString("N");
        await using (var connection = new NpgsqlConnection(admin))
        {
            await connection.OpenAsync();
            await using var create = new NpgsqlCommand($"CREATE SCHEMA {schema}", connection);
            await create.ExecuteNonQueryAsync();
        }
        var inSchema = new NpgsqlConnectionStringBuilder(admin) { SearchPath = schema }.ToString();
        return new TestStore(StoreLocation.PostgresDatabase(inSchema), async () =>
        {
            await using var connection = new NpgsqlConnection(admin);
            await connection.OpenAsync();
            await using var drop = new NpgsqlCommand($"DROP SCHEMA {schema} CASCADE", connection);
            await drop.ExecuteNonQueryAsync();
        });
    }

    /// <summary>Opens the store migrated only as far as <paramref name="upTo"/>, as an older server left it.</summary>
    public Task<IBackendStore> OpenAtAsync(int upTo) => Location.Kind == StoreLocation.Sqlite
        ? SqliteBackendStore.OpenAsync(Location.Target, upTo, CancellationToken.None)
        : PostgresBackendStore.OpenAsync(Location.Target, upTo, CancellationToken.None);

    public ValueTask DisposeAsync() => _drop();
}
