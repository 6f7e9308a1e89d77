using Brasserio.Server.Store;

namespace Brasserio.Server.Player;

/// <summary>
/// Leaderboards read from the statistics' index by name and value: a page is a range of it, and a player's place is
/// a count over the part of it above him.
/// </summary>
public static class Leaderboards
{
    /// <summary>Highest value first; of equal values, the lower id first.</summary>
    public static async Task<IReadOnlyList<LeaderboardRow>> LeaderboardPageAsync(this IUnitOfWork work, string statistic, int start, int count)
    {
        var rows = await work.QueryAsync("""
            SELECT s.playfab_id, a.display_name, s.value FROM player_statistics s
            JOIN playfab_accounts a ON a.playfab_id = s.playfab_id
            WHERE s.name = @name ORDER BY s.value DESC, s.playfab_id LIMIT @count OFFSET @start
            """, r => (Id: r.GetString(0), Name: r.IsDBNull(1) ? null : r.GetString(1), Value: r.GetInt64(2)),
            new("name", statistic), new("count", (long)count), new("start", (long)start));
        return rows.Select((row, i) => new LeaderboardRow(start + i, row.Id, row.Name, row.Value)).ToArray();
    }

    /// <summary>The player's place on the board; the board's length for a player without the statistic, as if last.</summary>
    public static async Task<int> PositionOfAsync(this IUnitOfWork work, string statistic, string playFabId)
    {
        var own = (await work.QueryAsync("SELECT value FROM player_statistics WHERE playfab_id = @id AND name = @name", r => r.GetInt64(0),
            new("id", playFabId), new("name", statistic))).Cast<long?>().SingleOrDefault();
        if (own is not { } value)
            return (await work.QueryAsync("SELECT COUNT(*) FROM player_statistics WHERE name = @name", r => Convert.ToInt32(r.GetValue(0)),
                new SqlArg("name", statistic))).Single();
        return (await work.QueryAsync("""
            SELECT COUNT(*) FROM player_statistics
            WHERE name = @name AND (value > @value OR (value = @value AND playfab_id < @id))
            """, r => Convert.ToInt32(r.GetValue(0)), new("name", statistic), new("value", value), new("id", playFabId))).Single();
    }
}
