using Brasserio.Contracts.Player;
using Brasserio.Server.Store;

namespace Brasserio.Server.Player;

/// <summary>What other players may see of a player: the display name, the statistics and the public user data.</summary>
public static class PublicProfiles
{
    public const string AvatarDataKey = "AvatarCustomization";

    /// <summary>The account's display name (null before it names one) and the cents its paid orders add up to; null for no account.</summary>
    public static async Task<(string? DisplayName, long TotalValueCents)?> ProfileOfAsync(this IUnitOfWork work, string playFabId)
    {
        var rows = await work.QueryAsync("SELECT display_name, total_value_cents FROM playfab_accounts WHERE playfab_id = @id",
            r => (r.IsDBNull(0) ? null : r.GetString(0), r.GetInt64(1)), new SqlArg("id", playFabId));
        return rows.Count == 0 ? null : rows[0];
    }

    /// <summary>One statistic of a player and when it was last written; null while it has never been.</summary>
    public static async Task<(long Value, long UpdatedAtMs)?> StatisticOfAsync(this IUnitOfWork work, string playFabId, string name)
    {
        var rows = await work.QueryAsync("SELECT value, updated_at FROM player_statistics WHERE playfab_id = @id AND name = @name",
            r => (r.GetInt64(0), r.GetInt64(1)), new("id", playFabId), new("name", name));
        return rows.Count == 0 ? null : rows[0];
    }

    /// <summary>The statistics of several players at once, by player; players without any are left out.</summary>
    public static async Task<IReadOnlyDictionary<string, List<PlayerStatistic>>> StatisticsOfAsync(this IUnitOfWork work, IReadOnlyList<string> playFabIds)
    {
        var byPlayer = new Dictionary<string, List<PlayerStatistic>>(StringComparer.Ordinal);
        if (playFabIds.Count == 0) return byPlayer;
        var (list, args) = InList("id", playFabIds);
        var rows = await work.QueryAsync($"SELECT playfab_id, name, value, version FROM player_statistics WHERE playfab_id IN ({list}) ORDER BY playfab_id, name",
            r => (Player: r.GetString(0), Statistic: new PlayerStatistic(r.GetString(1), r.GetInt64(2), r.GetInt64(3))), args);
        foreach (var (player, statistic) in rows)
        {
            if (!byPlayer.TryGetValue(player, out var statistics)) byPlayer[player] = statistics = [];
            statistics.Add(statistic);
        }
        return byPlayer;
    }

    /// <summary>
    /// A profile as others see it: the name when it is shown, and with <paramref name="statistics"/> the player's own
    /// (none when they have none); without them the member is left out.
    /// </summary>
    public static PlayerProfileModel ProfileOf(string playFabId, string? displayName, IReadOnlyDictionary<string, List<PlayerStatistic>>? statistics,
        uint? totalValueToDateInUsd = null) => new()
    {
        PlayerId = playFabId,
        DisplayName = displayName,
        Statistics = statistics is null ? null
            : statistics.TryGetValue(playFabId, out var own) ? own.Select(s => new StatisticModel { Name = s.Name, Value = ToInt(s.Value), Version = ToInt(s.Version) }).ToArray()
            : [],
        TotalValueToDateInUSD = totalValueToDateInUsd,
    };

    // The game reads statistics as 32-bit numbers; the store keeps 64.
    private static int ToInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    /// <summary>Public user data under one key of several players, by player; players without it are left out.</summary>
    public static async Task<IReadOnlyDictionary<string, string>> PublicUserDataOfAsync(this IUnitOfWork work, IReadOnlyList<string> playFabIds, string key)
    {
        if (playFabIds.Count == 0) return new Dictionary<string, string>();
        var (list, args) = InList("id", playFabIds);
        var rows = await work.QueryAsync($"SELECT playfab_id, value FROM player_user_data WHERE data_key = @key AND is_public = 1 AND playfab_id IN ({list})",
            r => (Player: r.GetString(0), Value: r.GetString(1)), [new SqlArg("key", key), .. args]);
        return rows.ToDictionary(row => row.Player, row => row.Value, StringComparer.Ordinal);
    }

    /// <summary>Writes one user-data value, public or private, in place of the earlier one.</summary>
    public static Task SetUserDataAsync(this IUnitOfWork work, string playFabId, string key, string value, bool isPublic, long nowMs) =>
        work.ExecuteAsync("""
            INSERT INTO player_user_data (playfab_id, data_key, value, is_public, updated_at) VALUES (@id, @key, @value, @public, @now)
            ON CONFLICT (playfab_id, data_key) DO UPDATE SET value = excluded.value, is_public = excluded.is_public, updated_at = excluded.updated_at
            """, new("id", playFabId), new("key", key), new("value", value), new("public", isPublic ? 1L : 0L), new("now", nowMs));

    /// <summary>Sets one statistic, counting its version up from 1.</summary>
    public static Task SetStatisticAsync(this IUnitOfWork work, string playFabId, string name, long value, long nowMs) =>
        work.ExecuteAsync("""
            INSERT INTO player_statistics (playfab_id, name, value, version, updated_at) VALUES (@id, @name, @value, 1, @now)
            ON CONFLICT (playfab_id, name) DO UPDATE SET value = excluded.value, version = player_statistics.version + 1, updated_at = excluded.updated_at
            """, new("id", playFabId), new("name", name), new("value", value), new("now", nowMs));

    public static Task SetDisplayNameAsync(this IUnitOfWork work, string playFabId, string? displayName) =>
        work.ExecuteAsync("UPDATE playfab_accounts SET display_name = @name WHERE playfab_id = @id", new("name", displayName), new("id", playFabId));

    // One parameter per value: the list's length shapes the text, its values never do.
    private static (string List, SqlArg[] Args) InList(string prefix, IReadOnlyList<string> values)
    {
        var args = new SqlArg[values.Count];
        for (var i = 0; i < values.Count; i++) args[i] = new SqlArg(prefix + i, values[i]);
        return (string.Join(", ", args.Select(a => "@" + a.Name)), args);
    }
}
