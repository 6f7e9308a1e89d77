namespace Brasserio.Packages.Formatting;

public static class TimeUtils
{
    public static int HoursToSeconds(int hours) => checked(hours * TimeConstants.SecondsInHour);

    /// <summary>The next date-time on that weekday, keeping the time of day; start itself when it is already that day.</summary>
    public static DateTime GetNextDayOfWeek(DateTime start, DayOfWeek dayOfWeek)
    {
        if (start.DayOfWeek == dayOfWeek) return start;
        var days = ((int)dayOfWeek - (int)start.DayOfWeek + TimeConstants.DaysInWeek) % TimeConstants.DaysInWeek;
        return start.AddDays(days);
    }

    /// <summary>Midnight of the next such weekday plus <paramref name="timeSeconds"/>, as a plain date-time in start's time base.</summary>
    public static DateTime GetNextDayOfWeekDateTime(DateTime start, DayOfWeek dayOfWeek, double timeSeconds) =>
        DateTime.SpecifyKind(GetNextDayOfWeek(start, dayOfWeek).Date.AddSeconds(timeSeconds), DateTimeKind.Unspecified);
}
