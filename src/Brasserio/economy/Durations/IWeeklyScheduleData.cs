namespace Brasserio.Features.Durations;

/// <summary>A window that repeats every week, in the device's local time.</summary>
public interface IWeeklyScheduleData
{
    DayOfWeek StartAtDayOfWeek { get; }
    TimeSpan StartAtTime { get; }
    DayOfWeek EndAtDayOfWeek { get; }
    TimeSpan EndAtTime { get; }
}
