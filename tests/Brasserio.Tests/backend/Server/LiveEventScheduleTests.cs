/*
 * Checks which event LiveEventSchedule.ActiveAt picks from a list built in code, given a moment
 * and a client version. Moments go in as Unix milliseconds through Ms, and the dates of the round
 * come back as UTC times.
 */
using Brasserio.Server.Player;

namespace Brasserio.Tests.Backend.Server;

public class LiveEventScheduleTests
{
    private static readonly DateTime Start = new(2026, 1, 5, 0, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan Period = TimeSpan.FromDays(28);

    // Announced on the 5th, on from the 6th to the 13th, every four weeks; a second one a fortnight later for newer clients.
    private static readonly ScheduledEvent[] Events =
    [
        new("restaurant", 1, 0, 0, "1.0", Ms(Start), Ms(Start.AddDays(1)), Ms(Start.AddDays(8)), (long)Period.TotalMilliseconds),
        new("restaurant", 2, 0, 1, "2.5", Ms(Start.AddDays(14)), Ms(Start.AddDays(15)), Ms(Start.AddDays(22)), (long)Period.TotalMilliseconds),
    ];

    /// <summary>
    /// Days count from Start. The end is exclusive: 7.99 is still on, 8.0 is not. Day 28.5 lies in
    /// the second round and day 2800 at the start of the hundred and first. "2.4.9" is below the
    /// "2.5" that event 2 asks for.
    /// </summary>
    [Theory]
    [InlineData(-1.0, "9.0", null)]
    [InlineData(0.0, "9.0", 1)]
    [InlineData(7.99, "9.0", 1)]
    [InlineData(8.0, "9.0", null)]
    [InlineData(14.0, "9.0", 2)]
    [InlineData(14.0, "2.4.9", null)]
    [InlineData(28.5, "1.0", 1)]
    [InlineData(2800.0, "1.0", 1)]
    public void The_event_on_is_the_one_whose_rounds_announce_to_end_window_holds_now(double days, string clientVersion, int? expected)
    {
        var active = LiveEventSchedule.ActiveAt(Events, Ms(Start.AddDays(days)), clientVersion);

        Assert.Equal(expected, (int?)active?.Id);
    }

    [Fact]
    public void A_later_round_carries_its_own_dates()
    {
        // Day 30 is two days into the second round, which began on day 28. A null version still
        // gets the event that asks for "1.0".
        var active = LiveEventSchedule.ActiveAt(Events, Ms(Start.AddDays(30)), null)!;

        Assert.Equal((Start.Add(Period), Start.Add(Period).AddDays(1), Start.Add(Period).AddDays(8)),
            (active.AnnounceAtUtc, active.StartAtUtc, active.EndAtUtc));
        Assert.Equal(DateTimeKind.Utc, active.StartAtUtc.Kind);
    }

    [Fact]
    public void Of_overlapping_events_the_latest_announced_is_on()
    {
        ScheduledEvent[] overlapping =
        [
            new("season", 1, 0, 0, "1.0", Ms(Start), Ms(Start.AddDays(2)), Ms(Start.AddDays(30)), 0),
            new("season", 2, 100, 0, "1.0", Ms(Start.AddDays(10)), Ms(Start.AddDays(12)), Ms(Start.AddDays(20)), 0),
        ];

        // On day 11 both windows are open and the event announced on day 10 wins. By day 21 it has
        // ended, and the longer one is on again.
        Assert.Equal(2, LiveEventSchedule.ActiveAt(overlapping, Ms(Start.AddDays(11)), null)!.Id);
        Assert.Equal(1, LiveEventSchedule.ActiveAt(overlapping, Ms(Start.AddDays(21)), null)!.Id);
    }

    /// <summary>
    /// Needs a UTC DateTime: for another kind, DateTimeOffset would apply the machine's own offset
    /// and shift the result.
    /// </summary>
    private static long Ms(DateTime utc) => new DateTimeOffset(utc).ToUnixTimeMilliseconds();
}
