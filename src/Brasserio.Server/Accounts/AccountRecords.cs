/*
 * Adds the account service's SQL to IUnitOfWork as extension methods, so calls made in one
 * RunAsync share its unit of work. An installation is found by key hash when it installs and by
 * secret hash when it acts for a player. The two Try methods leave an existing row untouched and
 * tell from the affected row count whether they inserted; AccountEndpoints then reads the row back
 * to see whose it is.
 */
using Brasserio.Server.Store;

namespace Brasserio.Server.Accounts;

/// <summary>The account service's tables: installations, linked platform accounts and the switches between players.</summary>
public static class AccountRecords
{
    /// <summary>
    /// Null when the key is unknown. The insert's conflict rule rests on key_hash being unique, so
    /// SingleOrDefault, which throws on two rows, meets one at most. The reader's positions follow
    /// the SELECT's column order.
    /// </summary>
    public static async Task<Installation?> FindInstallationAsync(this IUnitOfWork work, string keyHash) =>
        (await work.QueryAsync("SELECT device_id, player_id FROM installations WHERE key_hash = @key_hash",
            r => new Installation(keyHash, r.GetString(0), r.GetString(1)), new SqlArg("key_hash", keyHash))).SingleOrDefault();

    /// <summary>Adds the installation unless its key is known already; true when this call added it.</summary>
    public static async Task<bool> TryAddInstallationAsync(this IUnitOfWork work, string keyHash, string deviceId, string operatingSystem,
        string playerId, string secretHash, long nowMs) =>
        await work.ExecuteAsync("""
            INSERT INTO installations (key_hash, device_id, operating_system, player_id, secret_hash, created_at, updated_at)
            VALUES (@key_hash, @device_id, @os, @player_id, @secret_hash, @now, @now)
            ON CONFLICT (key_hash) DO NOTHING
            """, new("key_hash", keyHash), new("device_id", deviceId), new("os", operatingSystem), new("player_id", playerId),
            new("secret_hash", secretHash), new("now", nowMs)) == 1;

    /// <summary>The player the installation holding this secret acts for; null for none.</summary>
    public static async Task<string?> PlayerOfSecretAsync(this IUnitOfWork work, string secretHash) =>
        (await work.QueryAsync("SELECT player_id FROM installations WHERE secret_hash = @secret_hash", r => r.GetString(0),
            new SqlArg("secret_hash", secretHash))).SingleOrDefault();

    /// <summary>
    /// Moves the one installation with this secret; the old player's other installations stay. The
    /// secret hash is left alone, so the secret keeps working for the new player. An unknown hash
    /// changes nothing and raises no error, which is why Switch looks the player up first.
    /// </summary>
    public static Task MoveInstallationAsync(this IUnitOfWork work, string secretHash, string toPlayer, long nowMs) =>
        work.ExecuteAsync("UPDATE installations SET player_id = @player_id, updated_at = @now WHERE secret_hash = @secret_hash",
            new("player_id", toPlayer), new("now", nowMs), new("secret_hash", secretHash));

    /// <summary>Removes a player this unit of work added and then did not use: the loser of two first installs at once.</summary>
    public static Task RemoveUnusedPlayerAsync(this IUnitOfWork work, string playerId) =>
        work.ExecuteAsync("DELETE FROM players WHERE player_id = @id", new SqlArg("id", playerId));

    /// <summary>
    /// Null when the account is not linked. The proof is not checked here: callers must compare it
    /// with ProofHash before they act on PlayerId or reveal it. The same account id under two
    /// providers is two separate accounts.
    /// </summary>
    public static async Task<LinkedAccount?> FindLinkedAccountAsync(this IUnitOfWork work, string provider, string accountId) =>
        (await work.QueryAsync("SELECT player_id, proof_hash FROM linked_accounts WHERE provider = @provider AND account_id = @account_id",
            r => new LinkedAccount(provider, accountId, r.GetString(0), r.GetString(1)),
            new("provider", provider), new("account_id", accountId))).SingleOrDefault();

    /// <summary>Links the account unless it is linked already; true when this call linked it.</summary>
    public static async Task<bool> TryLinkAccountAsync(this IUnitOfWork work, string provider, string accountId, string playerId,
        string proofHash, long nowMs) =>
        await work.ExecuteAsync("""
            INSERT INTO linked_accounts (provider, account_id, player_id, proof_hash, linked_at)
            VALUES (@provider, @account_id, @player_id, @proof_hash, @now)
            ON CONFLICT (provider, account_id) DO NOTHING
            """, new("provider", provider), new("account_id", accountId), new("player_id", playerId), new("proof_hash", proofHash),
            new("now", nowMs)) == 1;

    /// <summary>
    /// Each call adds a row, with no conflict clause to absorb a repeat, so the caller passes a new
    /// id each time. Moving from A to B and back leaves two rows.
    /// </summary>
    public static Task RecordSwitchAsync(this IUnitOfWork work, string switchId, string fromPlayer, string toPlayer, long nowMs) =>
        work.ExecuteAsync("""
            INSERT INTO account_switches (switch_id, from_player, to_player, switched_at) VALUES (@switch_id, @from_player, @to_player, @now)
            """, new("switch_id", switchId), new("from_player", fromPlayer), new("to_player", toPlayer), new("now", nowMs));

    /// <summary>
    /// Oldest first. The switch id settles the order of switches in the same millisecond, so
    /// repeated reads agree. Empty when there were none.
    /// </summary>
    public static async Task<IReadOnlyList<(string From, string To)>> SwitchesAsync(this IUnitOfWork work) =>
        await work.QueryAsync("SELECT from_player, to_player FROM account_switches ORDER BY switched_at, switch_id",
            r => (r.GetString(0), r.GetString(1)));
}
