/*
 * Holds the SQL that builds and upgrades the store's schema, and the statements that keep the
 * ledger of applied steps. PostgresBackendStore.OpenAsync takes Latest as the version to migrate
 * up to. A store's own position is the highest version in the schema_migrations table, so
 * CreateLedger has to run before ReadVersion or Record can work. Most steps are SQL text alone;
 * step 15 also runs CopySavegameBodiesAsBytes, which fills the table its text creates and then
 * swaps it in for the old one.
 */
namespace Brasserio.Server.Store;

/// <summary>
/// The schema, one step per version, never edited once shipped: a store at version n gets steps n+1 onwards. Only
/// types both engines read alike: TEXT, BIGINT (times as Unix milliseconds), BYTEA (bytes: SQLite keeps a byte array as
/// it is whatever the column's type is named).
/// </summary>
public static class SchemaMigrations
{
    /// <summary>
    /// Order matters, as later steps build on earlier ones: step 5 alters the playfab_accounts
    /// table of step 3, step 9 drops that step's live_events, and step 16 alters the store_receipts
    /// of step 7. A column added to a table that may hold rows must be nullable, like order_id, or
    /// have a default, like total_value_cents, since the existing rows need a value. Receipts from
    /// before step 16 have a null order_id; the unique index lets them stand side by side, because
    /// both engines count nulls as distinct there.
    /// </summary>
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
        new(3, "PlayFab accounts by custom id, and the live-event schedule", """
            CREATE TABLE playfab_accounts (
                custom_id TEXT PRIMARY KEY,
                playfab_id TEXT NOT NULL UNIQUE,
                key_hash TEXT NOT NULL,
                ticket_hash TEXT UNIQUE,
                created_at BIGINT NOT NULL,
                last_login_at BIGINT NOT NULL
            );
            CREATE TABLE live_events (
                kind TEXT NOT NULL,
                event_id BIGINT NOT NULL,
                theme BIGINT NOT NULL,
                reward_variant BIGINT NOT NULL,
                min_version TEXT NOT NULL,
                announce_at BIGINT NOT NULL,
                start_at BIGINT NOT NULL,
                end_at BIGINT NOT NULL,
                repeat_every BIGINT NOT NULL,
                PRIMARY KEY (kind, event_id)
            );
            INSERT INTO live_events (kind, event_id, theme, reward_variant, min_version, announce_at, start_at, end_at, repeat_every) VALUES
                ('restaurant', 1, 0, 0, '1.0', 1767571200000, 1767657600000, 1768262400000, 2419200000),
                ('restaurant', 2, 0, 1, '1.0', 1768780800000, 1768867200000, 1769472000000, 2419200000),
                ('season', 1, 0, 0, '1.0', 1767225600000, 1767398400000, 1769817600000, 4838400000),
                ('season', 2, 100, 1, '1.0', 1796860800000, 1797033600000, 1799193600000, 31536000000),
                ('festival', 1, 0, 0, '1.0', 1767312000000, 1767398400000, 1767657600000, 1209600000),
                ('festival', 2, 0, 1, '1.0', 1767916800000, 1768003200000, 1768262400000, 1209600000);
            """),
        new(4, "account service: installations, linked platform accounts, account switches", """
            CREATE TABLE installations (
                key_hash TEXT PRIMARY KEY,
                device_id TEXT NOT NULL,
                operating_system TEXT NOT NULL,
                player_id TEXT NOT NULL REFERENCES players (player_id),
                secret_hash TEXT NOT NULL UNIQUE,
                created_at BIGINT NOT NULL,
                updated_at BIGINT NOT NULL
            );
            CREATE INDEX installations_by_player ON installations (player_id);
            CREATE TABLE linked_accounts (
                provider TEXT NOT NULL,
                account_id TEXT NOT NULL,
                player_id TEXT NOT NULL REFERENCES players (player_id),
                proof_hash TEXT NOT NULL,
                linked_at BIGINT NOT NULL,
                PRIMARY KEY (provider, account_id)
            );
            CREATE TABLE account_switches (
                switch_id TEXT PRIMARY KEY,
                from_player TEXT NOT NULL,
                to_player TEXT NOT NULL REFERENCES players (player_id),
                switched_at BIGINT NOT NULL
            );
            """),
        new(5, "friend links, friend invites, display names, player statistics and user data", """
            ALTER TABLE playfab_accounts ADD COLUMN display_name TEXT;
            CREATE TABLE friend_links (
                player_id TEXT NOT NULL REFERENCES playfab_accounts (playfab_id),
                friend_id TEXT NOT NULL REFERENCES playfab_accounts (playfab_id),
                created_at BIGINT NOT NULL,
                PRIMARY KEY (player_id, friend_id)
            );
            CREATE TABLE friend_invites (
                token_hash TEXT PRIMARY KEY,
                inviter_id TEXT NOT NULL REFERENCES playfab_accounts (playfab_id),
                created_at BIGINT NOT NULL
            );
            CREATE TABLE friend_invite_uses (
                token_hash TEXT NOT NULL REFERENCES friend_invites (token_hash),
                invitee_id TEXT NOT NULL REFERENCES playfab_accounts (playfab_id),
                used_at BIGINT NOT NULL,
                PRIMARY KEY (token_hash, invitee_id)
            );
            CREATE TABLE player_statistics (
                playfab_id TEXT NOT NULL REFERENCES playfab_accounts (playfab_id),
                name TEXT NOT NULL,
                value BIGINT NOT NULL,
                version BIGINT NOT NULL,
                updated_at BIGINT NOT NULL,
                PRIMARY KEY (playfab_id, name)
            );
            CREATE TABLE player_user_data (
                playfab_id TEXT NOT NULL REFERENCES playfab_accounts (playfab_id),
                data_key TEXT NOT NULL,
                value TEXT NOT NULL,
                is_public BIGINT NOT NULL,
                updated_at BIGINT NOT NULL,
                PRIMARY KEY (playfab_id, data_key)
            );
            """),
        new(6, "cloud savegames, one per player", """
            CREATE TABLE cloud_savegames (
                player_id TEXT PRIMARY KEY REFERENCES players (player_id),
                version BIGINT NOT NULL,
                body TEXT NOT NULL,
                metadata TEXT NOT NULL,
                checksum TEXT NOT NULL,
                updated_at BIGINT NOT NULL
            );
            """),
        new(7, "the local test store's receipts and its signing key", """
            CREATE TABLE store_receipts (
                transaction_id TEXT PRIMARY KEY,
                player_id TEXT NOT NULL,
                store_id TEXT NOT NULL,
                product_type TEXT NOT NULL,
                issued_at BIGINT NOT NULL,
                consumed_at BIGINT
            );
            CREATE INDEX store_receipts_by_player ON store_receipts (player_id, issued_at);
            CREATE TABLE store_signing_keys (
                id BIGINT PRIMARY KEY,
                signing_key TEXT NOT NULL,
                created_at BIGINT NOT NULL
            );
            """),
        new(8, "leaderboards by statistic, the ratings players give, the purchase total", """
            ALTER TABLE playfab_accounts ADD COLUMN total_value_cents BIGINT NOT NULL DEFAULT 0;
            CREATE INDEX player_statistics_board ON player_statistics (name, value, playfab_id);
            CREATE TABLE player_ratings (
                rater_id TEXT NOT NULL REFERENCES playfab_accounts (playfab_id),
                rated_id TEXT NOT NULL REFERENCES playfab_accounts (playfab_id),
                rating TEXT NOT NULL,
                rated_at BIGINT NOT NULL,
                PRIMARY KEY (rater_id, rated_id)
            );
            """),
        new(9, "the live-event schedule moves to the server's data files", """
            DROP TABLE live_events;
            """),
        new(10, "the analytics events the hub received, one per event id", """
            CREATE TABLE analytics_events (
                event_id TEXT PRIMARY KEY,
                event_name TEXT NOT NULL,
                body TEXT NOT NULL,
                received_at BIGINT NOT NULL
            );
            CREATE INDEX analytics_events_by_time ON analytics_events (received_at, event_name);
            """),
        new(11, "the A/B test group each player was drawn into", """
            CREATE TABLE ab_test_assignments (
                playfab_id TEXT NOT NULL REFERENCES playfab_accounts (playfab_id),
                test_name TEXT NOT NULL,
                group_name TEXT NOT NULL,
                assigned_at BIGINT NOT NULL,
                PRIMARY KEY (playfab_id, test_name)
            );
            """),
        new(12, "support tickets and their messages", """
            CREATE TABLE support_tickets (
                ticket_id TEXT PRIMARY KEY,
                player_id TEXT NOT NULL UNIQUE REFERENCES players (player_id),
                language TEXT NOT NULL,
                fields TEXT NOT NULL,
                opened_at BIGINT NOT NULL,
                updated_at BIGINT NOT NULL
            );
            CREATE TABLE support_messages (
                message_id TEXT PRIMARY KEY,
                ticket_id TEXT NOT NULL REFERENCES support_tickets (ticket_id),
                author TEXT NOT NULL,
                body TEXT NOT NULL,
                sent_at BIGINT NOT NULL,
                read_at BIGINT
            );
            CREATE INDEX support_messages_by_ticket ON support_messages (ticket_id, sent_at);
            """),
        new(13, "the computer-run neighbour restaurants: their daily customer points and the day they last grew", """
            CREATE TABLE computer_players (
                playfab_id TEXT PRIMARY KEY REFERENCES playfab_accounts (playfab_id),
                daily_points BIGINT NOT NULL,
                grown_on_day BIGINT NOT NULL
            );
            """),
        new(14, "social-network logins: each player's social user id and the access tokens issued to it", """
            CREATE TABLE social_users (
                playfab_id TEXT PRIMARY KEY REFERENCES playfab_accounts (playfab_id),
                user_id TEXT NOT NULL UNIQUE,
                created_at BIGINT NOT NULL
            );
            CREATE TABLE social_tokens (
                token_hash TEXT PRIMARY KEY,
                playfab_id TEXT NOT NULL REFERENCES social_users (playfab_id),
                permissions TEXT NOT NULL,
                issued_at BIGINT NOT NULL,
                expires_at BIGINT NOT NULL,
                revoked_at BIGINT
            );
            CREATE INDEX social_tokens_by_player ON social_tokens (playfab_id);
            """),
        new(15, "cloud savegames keep their body's bytes as uploaded", """
            CREATE TABLE cloud_savegame_bytes (
                player_id TEXT PRIMARY KEY REFERENCES players (player_id),
                version BIGINT NOT NULL,
                body BYTEA NOT NULL,
                metadata TEXT NOT NULL,
                checksum TEXT NOT NULL,
                updated_at BIGINT NOT NULL
            );
            """, CopySavegameBodiesAsBytes),
        new(16, "the local test store's orders, which its receipts name, and the lifetime value they add up to", """
            CREATE TABLE store_orders (
                order_id TEXT PRIMARY KEY,
                player_id TEXT NOT NULL,
                store_id TEXT NOT NULL,
                product_type TEXT NOT NULL,
                price_cents BIGINT NOT NULL,
                opened_at BIGINT NOT NULL,
                paid_at BIGINT
            );
            CREATE INDEX store_orders_by_player ON store_orders (player_id);
            ALTER TABLE store_receipts ADD COLUMN order_id TEXT;
            CREATE UNIQUE INDEX store_receipts_by_order ON store_receipts (order_id);
            """),
    ];

    /// <summary>
    /// Takes the last element, not the highest number, so a new step has to go at the end of the
    /// list with the next version. With steps 1 to 16 this gives 16; a step 17 placed before step
    /// 16 would leave it at 16, and a migration up to Latest would not aim for the new step.
    /// </summary>
    public static int Latest => All[^1].Version;

    // The text bodies were the uploads decoded as UTF-8, and each stored checksum is over the uploaded bytes: encoding
    // the text again gives back the bytes of every upload that was UTF-8, which is every one the game made. One row at a
    // time, as a body can be megabytes.
    private static async Task CopySavegameBodiesAsBytes(IUnitOfWork work)
    {
        // Only the ids are read up front, and they arrive as a list rather than an open reader, so
        // the loop is free to run further commands on the same transaction. With no savegames the
        // loop does nothing, but the two statements after it still run, so an empty store ends
        // with the same schema as a full one.
        foreach (var player in await work.QueryAsync("SELECT player_id FROM cloud_savegames", r => r.GetString(0)))
        {
            // The id is the table's primary key, so at most one row matches. Should the row be
            // missing, Single throws instead of passing over a savegame, and the throw undoes the
            // whole step, the new table included, leaving the old one as it was.
            var text = (await work.QueryAsync("SELECT body FROM cloud_savegames WHERE player_id = @id", r => r.GetString(0), new SqlArg("id", player))).Single();
            // Only the body travels through the server; the other columns are copied inside the
            // database by the SELECT, which matches this one player's row. Version, checksum and
            // update time therefore carry over unchanged, and the checksum has to, because it was
            // taken over the bytes being restored here. GetBytes adds no byte order mark, which
            // would break that match. For example, the text {"a":"é"} is 9 characters and becomes
            // 10 bytes, as é takes two in UTF-8.
            await work.ExecuteAsync("""
                INSERT INTO cloud_savegame_bytes (player_id, version, body, metadata, checksum, updated_at)
                SELECT player_id, version, @body, metadata, checksum, updated_at FROM cloud_savegames WHERE player_id = @id
                """, new("id", player), new("body", System.Text.Encoding.UTF8.GetBytes(text)));
        }
        // Has to wait until the loop is done, since each pass reads the body and the other columns
        // from this table, and has to come before the rename, which needs the name to be free. No
        // table in the steps refers to cloud_savegames, so no foreign key stands in the way of the
        // drop.
        await work.ExecuteAsync("DROP TABLE cloud_savegames");
        // The table ends up under the name step 6 gave it, with body now BYTEA instead of TEXT, so
        // a query on it must read and write bytes from version 15 on. The rename keeps the rows,
        // the primary key and the reference to players. In PostgreSQL the primary key's index
        // keeps the name formed from cloud_savegame_bytes, which matters to a later step that
        // wants to name it.
        await work.ExecuteAsync("ALTER TABLE cloud_savegame_bytes RENAME TO cloud_savegames");
    }

    /// <summary>
    /// Stands outside the numbered steps because the ledger must exist before the store's version
    /// can be read at all. IF NOT EXISTS makes it harmless to run against a store that already has
    /// the table: the rows stay. The primary key on version allows one row for each step.
    /// </summary>
    internal const string CreateLedger = """
        CREATE TABLE IF NOT EXISTS schema_migrations (
            version BIGINT PRIMARY KEY,
            description TEXT NOT NULL,
            applied_at BIGINT NOT NULL
        )
        """;

    /// <summary>
    /// MAX over an empty ledger gives one row holding NULL, which COALESCE turns into 0, so a new
    /// store starts with step 1. A ledger holding 1 to 14 gives 14, leaving steps 15 and 16. It is
    /// the highest version and not a count: with 1, 2 and 4 recorded it gives 4, and the missing 3
    /// goes unnoticed.
    /// </summary>
    internal const string ReadVersion = "SELECT COALESCE(MAX(version), 0) FROM schema_migrations";

    /// <summary>
    /// A plain INSERT without ON CONFLICT, so recording a version twice fails on the primary key
    /// instead of passing silently. A row here makes ReadVersion count the step as done, so it
    /// belongs in the same transaction as the step's own changes. The caller must pass arguments
    /// under exactly these three names, with the time in Unix milliseconds like the schema's other
    /// times.
    /// </summary>
    internal const string Record = "INSERT INTO schema_migrations (version, description, applied_at) VALUES (@version, @description, @applied_at)";
}
