using Brasserio.Server.Player;

namespace Brasserio.Desktop;

/// <summary>
/// The development targets that show an event restaurant or a festival move the live clock to one, from the same
/// schedule the embedded server reads: the current or next one started a minute ago, or (for the event's
/// announcement) the next event announced an hour ago.
/// </summary>
public static class EventPanelClock
{
    public static readonly TimeSpan SinceStart = TimeSpan.FromMinutes(1);
    public static readonly TimeSpan SinceAnnouncement = TimeSpan.FromHours(1);

    public static bool MovesClock(StartPanel panel) =>
        panel is StartPanel.Event or StartPanel.EventInfo or StartPanel.EventMilestone or StartPanel.EventEnd or StartPanel.EventAnnounced or StartPanel.EventHud
            or StartPanel.ShopEvent
        || IsFestival(panel);

    /// <summary>The targets that play a festival of the schedule, a minute after its start.</summary>
    public static bool IsFestival(StartPanel panel) => panel is StartPanel.Festival or StartPanel.FestivalQuit or StartPanel.FestivalReward;

    /// <summary>The options with the clock offset that target needs; the others as they are.</summary>
    public static HostOptions Apply(HostOptions options, DateTime now, string scheduleFolder)
    {
        if (!MovesClock(options.OpenPanel)) return options;
        var schedule = LiveEventSchedule.Load(scheduleFolder);
        var at = options.OpenPanel == StartPanel.EventAnnounced ? NextAnnounced(schedule, now)
            : IsFestival(options.OpenPanel) ? CurrentOrNextStarted(schedule, now, LiveEventSchedule.Festival)
            : CurrentOrNextStarted(schedule, now);
        return at is { } moved ? options with { LiveClockOffset = moved - now } : options;
    }

    /// <summary>A minute after the start of the event that runs now, or of the one announced now.</summary>
    public static DateTime? CurrentOrNextStarted(LiveEventSchedule schedule, DateTime now, string kind = LiveEventSchedule.Restaurant) =>
        schedule.ActiveAt(kind, now, null) is { } active ? active.StartAtUtc + SinceStart : null;

    /// <summary>An hour after the announcement of the next event that is not running yet.</summary>
    public static DateTime? NextAnnounced(LiveEventSchedule schedule, DateTime now)
    {
        var active = schedule.ActiveAt(LiveEventSchedule.Restaurant, now, null);
        // A running event's successor is announced as it ends.
        if (active is not null && active.StartAtUtc <= now) active = schedule.ActiveAt(LiveEventSchedule.Restaurant, active.EndAtUtc + SinceStart, null);
        return active is not null && active.AnnounceAtUtc < active.StartAtUtc ? active.AnnounceAtUtc + SinceAnnouncement : null;
    }
}
