using System.Data.Common;
using Npgsql;

namespace Brasserio.Server.Store;

/// <summary>The store in a PostgreSQL database, which several server processes can share.</summary>
public sealed class PostgresBackendStore : SqlBackendStore
{
    // Any fixed number: it names the migration lock among the database's advisory locks.
    private const long MigrationLockKey = 0x4272_6173_7365_72;

    /// <summary>Connections one server process holds at most, unless its connection string says otherwise.</summary>
    public const int DefaultPoolSize = 20;

    private readonly NpgsqlDataSource _dataSource;

    private PostgresBackendStore(string connectionString) => _dataSource = NpgsqlDataSource.Create(Settings(connectionString).ConnectionString);

    /// <summary>The connection string with the store's defaults where it names none of its own.</summary>
    internal static NpgsqlConnectionStringBuilder Settings(string connectionString)
    {
        var settings = new NpgsqlConnectionStringBuilder(connectionString);
        // The driver's builder answers ContainsKey for any keyword it knows, set or not: what the text itself names counts.
        var named = new DbConnectionStringBuilder { ConnectionString = connectionString }.Keys.Cast<string>()
            .Select(k => k.Replace(" ", "", StringComparison.Ordinal).ToLowerInvariant()).ToHashSet();
        // The same few statements run for every request: prepared once per connection, each later run skips the parse
        // and plan. A connection string that says otherwise is kept.
        if (!named.Contains("maxautoprepare")) settings.MaxAutoPrepare = 64;
        // The driver's own default (100 a process) is all of a stock server's max_connections (100, 97 for a plain
        // role): a second process, or psql, would find none. A connection string's "Maximum Pool Size" is kept.
        if (!named.Overlaps(["maximumpoolsize", "maxpoolsize"])) settings.MaxPoolSize = DefaultPoolSize;
        return settings;
    }

    /// <summary>
    /// What is wrong with a connection string, in words that never repeat its text: a password holding ';' splits
    /// into a setting of its own, whose name is then a piece of the password. Null for one the driver takes.
    /// </summary>
    public static string? ProblemOf(string connectionString)
    {
        DbConnectionStringBuilder named;
        try
        {
            named = new DbConnectionStringBuilder { ConnectionString = connectionString };
        }
        catch (ArgumentException)
        {
            return "it is not a list of Key=Value settings separated by ';' (a value holding ';' or '=' goes in double quotes).";
        }
        var settings = new NpgsqlConnectionStringBuilder();
        var number = 0;
        foreach (string key in named.Keys)
        {
            number++;
            if (!settings.ContainsKey(key))
                return $"its setting number {number} is none a PostgreSQL connection has (a value holding ';' goes in double quotes).";
            try
            {
                settings[key] = named[key];
            }
            catch (Exception e) when (e is ArgumentException or FormatException or InvalidCastException or OverflowException)
            {
                return $"the value of its setting {key} is not valid.";
            }
        }
        if (string.IsNullOrWhiteSpace(settings.Host)) return "it names no Host.";
        if (named.Keys.Cast<string>().Any(k => k.Replace(" ", "", StringComparison.Ordinal).ToLowerInvariant() is "maximumpoolsize" or "maxpoolsize") && settings.MaxPoolSize < 1)
            return "its Maximum Pool Size is below 1, so no request would ever get a connection.";
        return null;
    }

    public override string Kind => StoreLocation.Postgres;

    /// <param name="clock">Stamps the migrations this open applies.</param>
    public static Task<IBackendStore> OpenAsync(string connectionString, TimeProvider clock, CancellationToken cancellation = default) =>
        OpenAsync(connectionString, SchemaMigrations.Latest, clock, cancellation);

    internal static async Task<IBackendStore> OpenAsync(string connectionString, int upTo, TimeProvider clock, CancellationToken cancellation)
    {
        var store = new PostgresBackendStore(connectionString);
        try
        {
            await store.MigrateAsync(upTo, clock, cancellation);
            return store;
        }
        catch
        {
            await store.DisposeAsync();
            throw;
        }
    }

    protected override async ValueTask<DbConnection> OpenConnectionAsync(CancellationToken cancellation) =>
        await _dataSource.OpenConnectionAsync(cancellation);

    // Read committed: a compare-and-set's UPDATE waits for a concurrent writer's row and then sees its version.
    protected override async ValueTask<DbTransaction> BeginAsync(DbConnection connection, CancellationToken cancellation) =>
        await connection.BeginTransactionAsync(cancellation);

    protected override Task LockForMigrationAsync(IUnitOfWork work) =>
        work.ExecuteAsync("SELECT pg_advisory_xact_lock(@key)", new SqlArg("key", MigrationLockKey));

    public override ValueTask DisposeAsync() => _dataSource.DisposeAsync();
}
