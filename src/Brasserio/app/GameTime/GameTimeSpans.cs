namespace Brasserio.Features.GameTime;

/// <summary>Game durations made from numbers are kept to whole milliseconds.</summary>
public static class GameTimeSpans
{
    public static TimeSpan FromSeconds(double seconds) => TimeSpan.FromMilliseconds(Math.Round(seconds * 1000));

    public static TimeSpan FromMinutes(double minutes) => FromSeconds(minutes * 60);
}
