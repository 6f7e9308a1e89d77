using Brasserio.Server.Store;

namespace Brasserio.Server.Player;

/// <summary>
/// Friend links, one row per direction: a player's list is the rows they own, so a one-sided addition shows only in
/// the adder's list, and a two-sided one writes both rows in one transaction.
/// </summary>
public static class FriendLinks
{
    public static async Task<bool> AccountExistsAsync(this IUnitOfWork work, string playFabId) =>
        (await work.QueryAsync("SELECT 1 FROM playfab_accounts WHERE playfab_id = @id", r => 1, new SqlArg("id", playFabId))).Count == 1;

    public static async Task<int> CountFriendsAsync(this IUnitOfWork work, string playFabId) =>
        (await work.QueryAsync("SELECT COUNT(*) FROM friend_links WHERE player_id = @id", r => Convert.ToInt32(r.GetValue(0)),
            new SqlArg("id", playFabId))).Single();

    public static async Task<bool> IsFriendAsync(this IUnitOfWork work, string playFabId, string friendId) =>
        (await work.QueryAsync("SELECT 1 FROM friend_links WHERE player_id = @id AND friend_id = @friend", r => 1,
            new("id", playFabId), new("friend", friendId))).Count == 1;

    /// <summary>True when this call made the link.</summary>
    public static async Task<bool> AddFriendLinkAsync(this IUnitOfWork work, string playFabId, string friendId, long nowMs) =>
        await work.ExecuteAsync("""
            INSERT INTO friend_links (player_id, friend_id, created_at) VALUES (@id, @friend, @now)
            ON CONFLICT (player_id, friend_id) DO NOTHING
            """, new("id", playFabId), new("friend", friendId), new("now", nowMs)) == 1;

    public static async Task<bool> RemoveFriendLinkAsync(this IUnitOfWork work, string playFabId, string friendId) =>
        await work.ExecuteAsync("DELETE FROM friend_links WHERE player_id = @id AND friend_id = @friend",
            new("id", playFabId), new("friend", friendId)) == 1;

    /// <summary>The player's friends, the oldest link first.</summary>
    public static Task<IReadOnlyList<FriendEntry>> FriendsOfAsync(this IUnitOfWork work, string playFabId) =>
        work.QueryAsync("""
            SELECT l.friend_id, a.display_name, l.created_at FROM friend_links l
            JOIN playfab_accounts a ON a.playfab_id = l.friend_id
            WHERE l.player_id = @id ORDER BY l.created_at, l.friend_id
            """, r => new FriendEntry(r.GetString(0), r.IsDBNull(1) ? null : r.GetString(1), r.GetInt64(2)), new SqlArg("id", playFabId));
}
