using Brasserio.Server.Store;

namespace Brasserio.Server.Player;

/// <summary>One authored event of the schedule: its first announce, start and end, coming round again every period (0: once).</summary>
public sealed record ScheduledEvent(string Kind, long Id, long Theme, long RewardVariant, string MinVersion, long AnnounceAtMs, long StartAtMs,
    long EndAtMs, long RepeatEveryMs);

/// <summary>An event as a client learns of it: its current round's times.</summary>
public sealed record LiveEvent(long Id, long Theme, long RewardVariant, string MinVersion, DateTime AnnounceAtUtc, DateTime StartAtUtc, DateTime EndAtUtc);

/// <summary>The live-event schedule: which event of a kind is on now.</summary>
public static class LiveEventSchedule
{
    public const string Restaurant = "restaurant";
    public const string Season = "season";
    public const string Festival = "festival";

    public static Task<IReadOnlyList<ScheduledEvent>> ScheduledEventsAsync(this IUnitOfWork work, string kind) =>
        work.QueryAsync("""
            SELECT event_id, theme, reward_variant, min_version, announce_at, start_at, end_at, repeat_every
            FROM live_events WHERE kind = @kind ORDER BY event_id
            """, r => new ScheduledEvent(kind, r.GetInt64(0), r.GetInt64(1), r.GetInt64(2), r.GetString(3), r.GetInt64(4), r.GetInt64(5),
            r.GetInt64(6), r.GetInt64(7)), new SqlArg("kind", kind));

    /// <summary>
    /// The event whose current round is between its announce and its end at <paramref name="nowMs"/>, the latest
    /// announced when rounds overlap; events made for a newer client than <paramref name="clientVersion"/> are left out.
    /// </summary>
    public static LiveEvent? ActiveAt(IEnumerable<ScheduledEvent> events, long nowMs, string? clientVersion)
    {
        Version.TryParse(clientVersion, out var client);
        LiveEvent? best = null;
        foreach (var scheduled in events)
        {
            if (client is not null && Version.TryParse(scheduled.MinVersion, out var minimum) && minimum > client) continue;
            var shift = Round(scheduled, nowMs) * scheduled.RepeatEveryMs;
            var announce = scheduled.AnnounceAtMs + shift;
            var end = scheduled.EndAtMs + shift;
            if (nowMs < announce || nowMs >= end) continue;
            if (best is not null && best.AnnounceAtUtc >= Utc(announce)) continue;
            best = new LiveEvent(scheduled.Id, scheduled.Theme, scheduled.RewardVariant, scheduled.MinVersion, Utc(announce),
                Utc(scheduled.StartAtMs + shift), Utc(end));
        }
        return best;
    }

    // The last round announced by now; the first one before it is announced, or when the event does not repeat.
    private static long Round(ScheduledEvent scheduled, long nowMs) =>
        scheduled.RepeatEveryMs <= 0 || nowMs < scheduled.AnnounceAtMs ? 0 : (nowMs - scheduled.AnnounceAtMs) / scheduled.RepeatEveryMs;

    private static DateTime Utc(long ms) => DateTime.UnixEpoch.AddMilliseconds(ms);
}
