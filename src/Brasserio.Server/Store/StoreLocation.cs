namespace Brasserio.Server.Store;

/// <summary>Where the store lives, as <c>--db</c> names it: <c>sqlite:FILE</c> or <c>postgres:CONNECTION</c>.</summary>
public sealed record StoreLocation(string Kind, string Target)
{
    public const string Sqlite = "sqlite";
    public const string Postgres = "postgres";

    public static StoreLocation SqliteFile(string path) => new(Sqlite, path);
    public static StoreLocation PostgresDatabase(string connectionString) => new(Postgres, connectionString);

    public static StoreLocation Parse(string text)
    {
        var colon = text.IndexOf(':');
        var kind = colon < 0 ? "" : text[..colon];
        var target = colon < 0 ? "" : text[(colon + 1)..];
        if (kind is not (Sqlite or Postgres) || string.IsNullOrWhiteSpace(target))
            // The text is not echoed: a mistyped kind can still carry a connection string with its password.
            throw new ArgumentException(colon < 0 || kind is Sqlite or Postgres
                ? "--db takes sqlite:FILE or postgres:CONNECTION."
                : $"--db takes sqlite:FILE or postgres:CONNECTION; '{kind}' is neither.");
        if (kind == Postgres && PostgresBackendStore.ProblemOf(target) is { } problem)
            throw new ArgumentException($"--db postgres:(connection string): {problem}");
        return new StoreLocation(kind, target);
    }

    /// <param name="clock">Stamps the migrations this open applies.</param>
    public Task<IBackendStore> OpenAsync(TimeProvider clock, CancellationToken cancellation = default) => Kind switch
    {
        Sqlite => SqliteBackendStore.OpenAsync(Target, clock, cancellation),
        Postgres => PostgresBackendStore.OpenAsync(Target, clock, cancellation),
        _ => throw new InvalidOperationException($"Unknown store kind '{Kind}'."),
    };

    /// <summary>What a log line may say about it: a connection string can carry a password.</summary>
    public override string ToString() => Kind == Sqlite ? $"sqlite:{Target}" : "postgres:(connection string)";
}
