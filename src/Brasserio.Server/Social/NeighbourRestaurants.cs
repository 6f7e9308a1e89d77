using Brasserio.Server.Player;
using Brasserio.Server.Store;

namespace Brasserio.Server.Social;

/// <summary>
/// The computer-run neighbours in the store: accounts of their own that nobody can log in to (no key matches their
/// empty hash), marked in <c>computer_players</c> with the customer points they gain a day and the day they last grew.
/// </summary>
public static class NeighbourRestaurants
{
    public const string CustomIdPrefix = "computer:";
    private const long DayMs = 86_400_000;

    /// <summary>
    /// Puts the table's neighbours into a store that holds no account yet, and does nothing otherwise; true when it seeded.
    /// Two servers starting over one empty database at once add each neighbour once: their ids are fixed.
    /// </summary>
    public static async Task<bool> SeedNeighboursAsync(this IUnitOfWork work, NeighbourTable table, long nowMs)
    {
        var accounts = (await work.QueryAsync("SELECT COUNT(*) FROM playfab_accounts", r => Convert.ToInt64(r.GetValue(0)))).Single();
        if (accounts > 0) return false;
        foreach (var row in table.Rows)
        {
            var added = await work.ExecuteAsync("""
                INSERT INTO playfab_accounts (custom_id, playfab_id, key_hash, created_at, last_login_at, display_name)
                VALUES (@custom_id, @id, '', @now, @now, @name)
                ON CONFLICT (custom_id) DO NOTHING
                """, new("custom_id", CustomIdPrefix + row.PlayFabId), new("id", row.PlayFabId), new("now", nowMs), new("name", row.DisplayName));
            if (added == 0) continue;
            await work.ExecuteAsync("INSERT INTO computer_players (playfab_id, daily_points, grown_on_day) VALUES (@id, @daily, @day)",
                new("id", row.PlayFabId), new("daily", row.DailyCustomerPoints), new("day", nowMs / DayMs));
            foreach (var (name, value) in row.Statistics) await work.SetStatisticAsync(row.PlayFabId, name, value, nowMs);
            await work.SetUserDataAsync(row.PlayFabId, PublicProfiles.AvatarDataKey, row.Avatar.GetRawText(), isPublic: true, nowMs);
            // A mark of the avatar's upload, so the game fetches it like any other player's.
            await work.SetStatisticAsync(row.PlayFabId, "AvatarLastUpdatedAtUtc", 1, nowMs);
        }
        return true;
    }

    public static async Task<bool> IsComputerRunAsync(this IUnitOfWork work, string playFabId) =>
        (await work.QueryAsync("SELECT 1 FROM computer_players WHERE playfab_id = @id", r => 1, new SqlArg("id", playFabId))).Count == 1;

    /// <summary>
    /// Adds the customer points of every whole day (UTC) since each neighbour last grew. Run before anything that shows
    /// them; a neighbour grows once a day however many servers ask, since only the one that moves its day on adds.
    /// </summary>
    public static async Task GrowNeighboursAsync(this IUnitOfWork work, long nowMs)
    {
        var today = nowMs / DayMs;
        var behind = await work.QueryAsync("SELECT playfab_id, daily_points, grown_on_day FROM computer_players WHERE grown_on_day < @today",
            r => (Id: r.GetString(0), Daily: r.GetInt64(1), Day: r.GetInt64(2)), new SqlArg("today", today));
        foreach (var (id, daily, day) in behind)
        {
            var moved = await work.ExecuteAsync("UPDATE computer_players SET grown_on_day = @today WHERE playfab_id = @id AND grown_on_day = @day",
                new("today", today), new("id", id), new("day", day));
            if (moved == 0 || daily == 0) continue;
            var points = (await work.QueryAsync("SELECT value FROM player_statistics WHERE playfab_id = @id AND name = @name", r => r.GetInt64(0),
                new("id", id), new("name", NeighbourTable.CustomerPoints))).FirstOrDefault();
            // The game reads statistics as 32-bit numbers.
            await work.SetStatisticAsync(id, NeighbourTable.CustomerPoints, Math.Min(int.MaxValue, points + daily * (today - day)), nowMs);
        }
    }
}
