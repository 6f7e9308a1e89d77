namespace Brasserio.Server.Store;

/// <summary>The players the server knows and the hashes of the secrets it issued them.</summary>
public static class PlayerRecords
{
    /// <summary>Adds the player unless it exists; true when this call added it.</summary>
    public static async Task<bool> AddPlayerAsync(this IUnitOfWork work, string playerId, long nowMs) =>
        await work.ExecuteAsync("INSERT INTO players (player_id, created_at) VALUES (@id, @now) ON CONFLICT (player_id) DO NOTHING",
            new("id", playerId), new("now", nowMs)) == 1;

    /// <summary>Stores the hash of a new secret in place of any earlier one.</summary>
    public static Task StoreSecretHashAsync(this IUnitOfWork work, string playerId, string secretHash, long nowMs) =>
        work.ExecuteAsync("""
            INSERT INTO player_secrets (player_id, secret_hash, issued_at) VALUES (@id, @hash, @now)
            ON CONFLICT (player_id) DO UPDATE SET secret_hash = excluded.secret_hash, issued_at = excluded.issued_at
            """, new("id", playerId), new("hash", secretHash), new("now", nowMs));

    /// <summary>The hash of the player's secret; null for a player without one.</summary>
    public static async Task<string?> SecretHashAsync(this IUnitOfWork work, string playerId) =>
        (await work.QueryAsync("SELECT secret_hash FROM player_secrets WHERE player_id = @id", r => r.GetString(0), new SqlArg("id", playerId)))
            .SingleOrDefault();
}
