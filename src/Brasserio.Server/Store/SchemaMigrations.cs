namespace Brasserio.Server.Store;

/// <summary>
/// The schema, one step per version, never edited once shipped: a store at version n gets steps n+1 onwards. Only
/// types both engines read alike: TEXT, BIGINT (times as Unix milliseconds).
/// </summary>
public static class SchemaMigrations
{
    public static readonly IReadOnlyList<Migration> All =
    [
        new(1, "players and their secrets", """
            CREATE TABLE players (
                player_id TEXT PRIMARY KEY,
                created_at BIGINT NOT NULL
            );
            CREATE TABLE player_secrets (
                player_id TEXT PRIMARY KEY REFERENCES players (player_id),
                secret_hash TEXT NOT NULL,
                issued_at BIGINT NOT NULL
            );
            """),
        new(2, "versioned documents per player", """
            CREATE TABLE player_documents (
                player_id TEXT NOT NULL REFERENCES players (player_id),
                name TEXT NOT NULL,
                version BIGINT NOT NULL,
                body TEXT NOT NULL,
                updated_at BIGINT NOT NULL,
                PRIMARY KEY (player_id, name)
            );
            """),
    ];

    public static int Latest => All[^1].Version;

    internal const string CreateLedger = """
        CREATE TABLE IF NOT EXISTS schema_migrations (
            version BIGINT PRIMARY KEY,
            description TEXT NOT NULL,
            applied_at BIGINT NOT NULL
        )
        """;

    internal const string ReadVersion = "SELECT COALESCE(MAX(version), 0) FROM schema_migrations";

    internal const string Record = "INSERT INTO schema_migrations (version, description, applied_at) VALUES (@version, @description, @applied_at)";
}
