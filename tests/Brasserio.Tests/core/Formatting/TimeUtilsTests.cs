/*
 * Checks the weekday and hour arithmetic of TimeUtils against one fixed Wednesday afternoon, so
 * that no result depends on the day the tests run.
 */
using Brasserio.Packages.Formatting;

namespace Brasserio.Tests.Core.Formatting;

public class TimeUtilsTests
{
    private static readonly DateTime WednesdayAfternoon = new(2026, 12, 23, 15, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(DayOfWeek.Wednesday, 0)]
    [InlineData(DayOfWeek.Thursday, 1)]
    [InlineData(DayOfWeek.Saturday, 3)]
    [InlineData(DayOfWeek.Sunday, 4)]
    [InlineData(DayOfWeek.Tuesday, 6)]
    public void The_next_weekday_keeps_the_time_of_day(DayOfWeek day, int daysLater)
    {
        // Days are counted forward from Wednesday: Tuesday lies 6 days ahead, not 1 back, and
        // Wednesday itself gives 0 rather than 7.
        var next = TimeUtils.GetNextDayOfWeek(WednesdayAfternoon, day);

        Assert.Equal(WednesdayAfternoon.AddDays(daysLater), next);
        Assert.Equal(day, next.DayOfWeek);
    }

    [Fact]
    public void The_next_weekday_at_a_time_starts_from_that_midnight_without_a_zone()
    {
        var next = TimeUtils.GetNextDayOfWeekDateTime(WednesdayAfternoon, DayOfWeek.Friday, 9.5 * 3600);

        Assert.Equal(new DateTime(2026, 12, 25, 9, 30, 0), next);
        // Needs its own check, because DateTime equality compares ticks and ignores Kind.
        Assert.Equal(DateTimeKind.Unspecified, next.Kind);
        // On the day itself it is that day's midnight, even when the hour has passed.
        Assert.Equal(new DateTime(2026, 12, 23, 1, 0, 0), TimeUtils.GetNextDayOfWeekDateTime(WednesdayAfternoon, DayOfWeek.Wednesday, 3600));
    }

    [Fact]
    public void Hours_convert_to_seconds()
    {
        Assert.Equal(7200, TimeUtils.HoursToSeconds(2));
        // int.MaxValue times 3600 does not fit an int, and the conversion must throw rather than
        // wrap round.
        Assert.Throws<OverflowException>(() => TimeUtils.HoursToSeconds(int.MaxValue));
    }
}
