namespace Brasserio.Services.Time;

/// <summary>The one source of "now" for game logic.</summary>
public interface ITimeService
{
    DateTime Min { get; }
    DateTime UtcNow { get; }
    DateTime ClientNow { get; }
    long GetSecondsUntilNow(DateTime fromTimestamp);
}
