using Brasserio.Server.Store;

namespace Brasserio.Server.Player;

/// <summary>The PlayFab accounts, one per custom id, each with at most one live session ticket.</summary>
public static class PlayFabAccounts
{
    public static async Task<PlayFabAccount?> FindAccountAsync(this IUnitOfWork work, string customId) =>
        (await work.QueryAsync("SELECT playfab_id, key_hash FROM playfab_accounts WHERE custom_id = @custom_id",
            r => new PlayFabAccount(customId, r.GetString(0), r.GetString(1)), new SqlArg("custom_id", customId))).SingleOrDefault();

    /// <summary>Makes the account unless one has the custom id already; true when this call made it.</summary>
    public static async Task<bool> TryAddAccountAsync(this IUnitOfWork work, string customId, string playFabId, string keyHash, long nowMs) =>
        await work.ExecuteAsync("""
            INSERT INTO playfab_accounts (custom_id, playfab_id, key_hash, created_at, last_login_at)
            VALUES (@custom_id, @playfab_id, @key_hash, @now, @now)
            ON CONFLICT (custom_id) DO NOTHING
            """, new("custom_id", customId), new("playfab_id", playFabId), new("key_hash", keyHash), new("now", nowMs)) == 1;

    /// <summary>When the account with this PlayFab id was made.</summary>
    public static async Task<long> CreatedAtAsync(this IUnitOfWork work, string playFabId) =>
        (await work.QueryAsync("SELECT created_at FROM playfab_accounts WHERE playfab_id = @id", r => r.GetInt64(0), new SqlArg("id", playFabId))).Single();

    /// <summary>Replaces the account's ticket: a new login ends the session before it.</summary>
    public static Task StoreTicketHashAsync(this IUnitOfWork work, string customId, string ticketHash, long nowMs) =>
        work.ExecuteAsync("UPDATE playfab_accounts SET ticket_hash = @ticket_hash, last_login_at = @now WHERE custom_id = @custom_id",
            new("ticket_hash", ticketHash), new("now", nowMs), new("custom_id", customId));

    /// <summary>The PlayFab id whose live ticket has this hash; null for none.</summary>
    public static async Task<string?> PlayFabIdOfTicketAsync(this IUnitOfWork work, string ticketHash) =>
        (await work.QueryAsync("SELECT playfab_id FROM playfab_accounts WHERE ticket_hash = @ticket_hash", r => r.GetString(0),
            new SqlArg("ticket_hash", ticketHash))).SingleOrDefault();
}
