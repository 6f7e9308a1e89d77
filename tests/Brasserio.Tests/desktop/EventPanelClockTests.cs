/*
 * Checks the offset that EventPanelClock puts on the live clock so that a launch with an event
 * target opens at a fitting moment. The first test asks for the target times directly. The others
 * go through HostOptions.Parse and Apply and read LiveClockOffset, which is the target time less
 * now. All times are UTC.
 */
using Brasserio.Desktop;
using Brasserio.Server.Player;

namespace Brasserio.Tests.Desktop;

/// <summary>Where the event targets move the live clock, over the shipped schedule: an event restaurant each week, announced on Sunday, Monday to Sunday.</summary>
public sealed class EventPanelClockTests
{
    private static readonly LiveEventSchedule Shipped = LiveEventSchedule.Load(LiveEventSchedule.DefaultFolder);

    // Now; the moved clock for the overview and for the announcement.
    [Theory]
    [InlineData("2026-01-07T15:00:00Z", "2026-01-05T00:01:00Z", "2026-01-11T01:00:00Z")]
    [InlineData("2026-01-11T15:00:00Z", "2026-01-12T00:01:00Z", "2026-01-11T01:00:00Z")]
    [InlineData("2026-01-05T00:00:00Z", "2026-01-05T00:01:00Z", "2026-01-11T01:00:00Z")]
    public void The_overview_lands_a_minute_into_the_current_or_next_event_and_the_announcement_an_hour_into_the_next_ones(string now, string started, string announced)
    {
        // DateTime.Parse turns a time ending in Z into local time, so it is converted back;
        // otherwise the result would depend on the machine's time zone.
        var at = DateTime.Parse(now).ToUniversalTime();

        // On Wednesday the 7th the current event began on Monday the 5th. On Sunday the 11th it is
        // over, so the 12th is next. Monday at exactly 00:00 already belongs to the new event.
        Assert.Equal(DateTime.Parse(started).ToUniversalTime(), EventPanelClock.CurrentOrNextStarted(Shipped, at));
        Assert.Equal(DateTime.Parse(announced).ToUniversalTime(), EventPanelClock.NextAnnounced(Shipped, at));
    }

    [Fact]
    public void Only_the_event_targets_move_the_clock_and_by_the_difference_to_now()
    {
        var now = new DateTime(2026, 1, 7, 15, 0, 0, DateTimeKind.Utc);
        var folder = LiveEventSchedule.DefaultFolder;

        Assert.Equal(TimeSpan.Zero, EventPanelClock.Apply(HostOptions.Parse(["--open", "cards"]), now, folder).LiveClockOffset);
        // The offset is negative, −2 days 14:59, because the running event began before now.
        Assert.Equal(new DateTime(2026, 1, 5, 0, 1, 0) - new DateTime(2026, 1, 7, 15, 0, 0),
            EventPanelClock.Apply(HostOptions.Parse(["--open", "event-end"]), now, folder).LiveClockOffset);
    }

    // A festival a week, announced on Monday, running Friday to Monday.
    [Theory]
    [InlineData("festival", "2026-01-07T15:00:00Z", "2026-01-09T00:01:00Z")]
    [InlineData("festival-quit", "2026-01-10T15:00:00Z", "2026-01-09T00:01:00Z")]
    [InlineData("festival-reward", "2026-01-12T15:00:00Z", "2026-01-16T00:01:00Z")]
    public void The_festival_targets_land_a_minute_into_the_current_or_next_festival(string target, string now, string started)
    {
        // Wednesday leads forward to Friday the 9th and Saturday back to that same Friday. On
        // Monday the 12th the festival has ended, so the next one, on the 16th, is taken.
        var at = DateTime.Parse(now).ToUniversalTime();

        Assert.Equal(DateTime.Parse(started).ToUniversalTime() - at,
            EventPanelClock.Apply(HostOptions.Parse(["--open", target]), at, LiveEventSchedule.DefaultFolder).LiveClockOffset);
    }

    /// <summary>
    /// Parse accepts the target in any case; the refusal comes as a text from WhyRefused. The build
    /// flag is overridden so that the result does not depend on how the tests were compiled.
    /// </summary>
    [Fact]
    public void A_release_build_refuses_the_event_targets() =>
        Assert.Contains("development builds", HostOptions.Parse(["--open", "event"]) with { IsDevelopmentBuild = false } is var o ? o.WhyRefused() : null);
}
