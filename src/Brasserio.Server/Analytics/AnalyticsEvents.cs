using Brasserio.Server.Store;

namespace Brasserio.Server.Analytics;

/// <summary>The events the hub received, one row per event id, so a batch sent again counts once.</summary>
public static class AnalyticsEvents
{
    /// <summary>Stores the events not stored yet; gives how many were new.</summary>
    public static async Task<int> AddEventsAsync(this IUnitOfWork work, IReadOnlyList<HubMessage> messages, long nowMs)
    {
        var added = 0;
        foreach (var message in messages)
            added += await work.ExecuteAsync(
                "INSERT INTO analytics_events (event_id, event_name, body, received_at) VALUES (@id, @name, @body, @now) ON CONFLICT (event_id) DO NOTHING",
                new("id", message.EventId), new("name", message.EventName), new("body", message.Body), new("now", nowMs));
        return added;
    }

    public static Task<IReadOnlyList<(string Name, long Count)>> EventCountsAsync(this IUnitOfWork work, long sinceMs) =>
        work.QueryAsync("SELECT event_name, COUNT(*) FROM analytics_events WHERE received_at >= @since GROUP BY event_name ORDER BY event_name",
            r => (r.GetString(0), r.GetInt64(1)), new SqlArg("since", sinceMs));
}
