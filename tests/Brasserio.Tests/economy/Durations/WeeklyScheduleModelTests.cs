/*
 * Checks a window that recurs weekly between two points, each given as a weekday and a time of
 * day. Build ties the model to a virtual clock set to a chosen moment and returns both, since a
 * test must advance the very clock the model ticks on. The start and end can be read at once, but
 * the remaining seconds and the active flag stay at zero and false until the first tick.
 */
using System.Globalization;
using Brasserio.Engine;
using Brasserio.Features.Durations;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Economy.Durations;

public class WeeklyScheduleModelTests
{
    // 9 January 2026 is a Friday.
    private static readonly Schedule FridayNoonToMondayNoon = new(DayOfWeek.Friday, TimeSpan.FromHours(12), DayOfWeek.Monday, TimeSpan.FromHours(12));

    private static DateTime At(string text) => DateTime.ParseExact(text, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    private static (VirtualTimeProvider Clock, WeeklyScheduleModel Model) Build(string now, Schedule schedule)
    {
        // The zero offset makes the text mean UTC, whatever zone the test machine is in.
        var clock = new VirtualTimeProvider(new DateTimeOffset(At(now), TimeSpan.Zero));
        return (clock, new WeeklyScheduleModel(schedule, new TimeService(new RecordingLogger(), clock), clock));
    }

    [Theory]
    [InlineData("2026-01-07 09:00:00", "2026-01-09 12:00:00", "2026-01-12 12:00:00", 0)]
    [InlineData("2026-01-09 11:59:59", "2026-01-09 12:00:00", "2026-01-12 12:00:00", 72 * 3600)]
    [InlineData("2026-01-10 10:00:00", "2026-01-09 12:00:00", "2026-01-12 12:00:00", 50 * 3600 - 1)]
    [InlineData("2026-01-12 11:00:00", "2026-01-09 12:00:00", "2026-01-12 12:00:00", 3599)]
    [InlineData("2026-01-12 11:59:59", "2026-01-09 12:00:00", "2026-01-12 12:00:00", 0)]
    [InlineData("2026-01-12 13:00:00", "2026-01-09 12:00:00", "2026-01-12 12:00:00", 0)]
    [InlineData("2026-01-13 09:00:00", "2026-01-16 12:00:00", "2026-01-19 12:00:00", 0)]
    public void The_weekly_window_follows_the_local_clock_across_its_boundaries(string now, string start, string end, double remainingAfterOneSecond)
    {
        // From the 10th at 10:00 to the 12th at 12:00 is 50 hours, less the one second advanced.
        // The start counts as inside, with the full 72 hours left at Friday noon, and the end as
        // outside. On Monday at 13:00 the finished window is still shown; by Tuesday it is next
        // week's.
        var (clock, model) = Build(now, FridayNoonToMondayNoon);

        Assert.Equal((At(start), At(end)), (model.StartsAt.CurrentValue, model.EndsAt.CurrentValue));
        Assert.Equal((0d, false), (model.EndsInSeconds.CurrentValue, model.IsActive.CurrentValue));

        clock.AdvanceSeconds(1);

        Assert.Equal(remainingAfterOneSecond, model.EndsInSeconds.CurrentValue);
        Assert.Equal(remainingAfterOneSecond > 0, model.IsActive.CurrentValue);
    }

    [Fact]
    public void After_the_end_day_the_window_moves_to_the_following_week()
    {
        var (clock, model) = Build("2026-01-12 23:59:58", FridayNoonToMondayNoon);
        Assert.Equal(At("2026-01-12 12:00:00"), model.EndsAt.CurrentValue);

        // Crosses midnight to Tuesday 00:00:03, when the end day is over.
        clock.AdvanceSeconds(5);

        Assert.Equal((At("2026-01-16 12:00:00"), At("2026-01-19 12:00:00")), (model.StartsAt.CurrentValue, model.EndsAt.CurrentValue));
        Assert.False(model.IsActive.CurrentValue);
    }

    [Fact]
    public void A_same_day_window_ending_before_it_starts_spans_the_gap_of_that_day()
    {
        // The expected window is the twelve hours between the two times and ends on Monday at
        // 06:00, so it starts on Sunday evening.
        var (_, model) = Build("2026-01-07 10:00:00", new Schedule(DayOfWeek.Monday, TimeSpan.FromHours(18), DayOfWeek.Monday, TimeSpan.FromHours(6)));

        Assert.Equal((At("2026-01-11 18:00:00"), At("2026-01-12 06:00:00")), (model.StartsAt.CurrentValue, model.EndsAt.CurrentValue));
    }

    private sealed record Schedule(DayOfWeek StartAtDayOfWeek, TimeSpan StartAtTime, DayOfWeek EndAtDayOfWeek, TimeSpan EndAtTime)
        : IWeeklyScheduleData;
}
