using Brasserio.Server.Store;

namespace Brasserio.Server.Analytics;

/// <summary>The events the hub received, one row per event id, so a batch sent again counts once.</summary>
public static class AnalyticsEvents
{
    // Rows of one statement: a batch of the hub's size is one round trip, and the statement's few shapes stay prepared.
    private const int RowsPerStatement = 50;

    /// <summary>Stores the events not stored yet; gives how many were new.</summary>
    public static async Task<int> AddEventsAsync(this IUnitOfWork work, IReadOnlyList<HubMessage> messages, long nowMs)
    {
        var added = 0;
        foreach (var chunk in messages.Chunk(RowsPerStatement))
        {
            var args = new List<SqlArg> { new("now", nowMs) };
            var rows = new List<string>();
            foreach (var message in chunk)
            {
                var n = rows.Count;
                rows.Add($"(@id{n}, @name{n}, @body{n}, @now)");
                args.AddRange([new($"id{n}", message.EventId), new($"name{n}", message.EventName), new($"body{n}", message.Body)]);
            }
            // An id twice in one statement, or already stored, is skipped like any other that is stored already.
            added += await work.ExecuteAsync(
                $"INSERT INTO analytics_events (event_id, event_name, body, received_at) VALUES {string.Join(", ", rows)} ON CONFLICT (event_id) DO NOTHING",
                [.. args]);
        }
        return added;
    }

    public static Task<IReadOnlyList<(string Name, long Count)>> EventCountsAsync(this IUnitOfWork work, long sinceMs) =>
        work.QueryAsync("SELECT event_name, COUNT(*) FROM analytics_events WHERE received_at >= @since GROUP BY event_name ORDER BY event_name",
            r => (r.GetString(0), r.GetInt64(1)), new SqlArg("since", sinceMs));
}
