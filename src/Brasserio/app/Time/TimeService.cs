using Brasserio.Packages.Logging;

namespace Brasserio.Services.Time;

/// <summary>Reads the game's single clock; nothing in game logic asks the machine for the time directly.</summary>
public class TimeService(ILogger logger, TimeProvider clock) : ITimeService
{
    protected TimeProvider Clock { get; } = clock;

    public DateTime Min => DateTime.MinValue;
    public virtual DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public virtual DateTime ClientNow => Clock.GetLocalNow().DateTime;

    /// <summary>Whole seconds from the timestamp to the real clock's now; a timestamp in the future gives 0.</summary>
    public long GetSecondsUntilNow(DateTime fromTimestamp)
    {
        var from = fromTimestamp.Kind == DateTimeKind.Utc
            ? fromTimestamp
            : TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(fromTimestamp, DateTimeKind.Unspecified), Clock.LocalTimeZone);
        var seconds = (long)(Clock.GetUtcNow().UtcDateTime - from).TotalSeconds;
        if (seconds >= 0) return seconds;
        logger.Log(LogLevel.Error, "Provided timestamp lies in future: " + fromTimestamp);
        return 0;
    }
}
