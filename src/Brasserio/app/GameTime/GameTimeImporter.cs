/*
 * Answers the clock's questions about phases and tick length from the loaded table. The
 * constructor resolves each minute through GetPhaseByMinute and stores the result, which GetPhase
 * reads after rounding a time to its minute. GetPhaseStart goes the other way and searches the
 * ranges themselves.
 */
using Brasserio.Services.StaticData;

namespace Brasserio.Features.GameTime.Data;

/// <summary>Reads the clock's table once: the phase of every whole minute of the day is looked up, not searched.</summary>
public sealed class GameTimeImporter : AbstractImporter, IGameTimeData
{
    public const int MinutesPerDay = 1440;

    private static readonly TimeSpan TimeIncrementPerTick = TimeSpan.FromMinutes(1);

    private readonly GameTimeDataSource _source;
    private readonly Dictionary<int, GameTimePhase> _phasesByMinute = new();

    public GameTimeImporter(GameTimeDataSource source)
    {
        _source = source;
        // Minute 1440 is included because GetPhase can round up to it; a minute that no range
        // holds throws here, so a table with gaps fails at construction.
        for (var minute = 0; minute <= MinutesPerDay; minute++) _phasesByMinute[minute] = GetPhaseByMinute(minute);
    }

    /// <summary>The first range in list order that holds the minute decides, so overlapping ranges are allowed.</summary>
    public GameTimePhase GetPhaseByMinute(int minute)
    {
        foreach (var range in _source.GameTimeRanges)
            if (range.MinuteRange.From <= minute && minute <= range.MinuteRange.To)
                return range.Phase;
        throw new InvalidDataException($"{GameTimeDataSource.FileName}: no GameTimeRanges row holds minute {minute} of the day");
    }

    public TimeSpan GetIncrementPerTick() => TimeIncrementPerTick;

    public float GetTickIntervalSeconds() => _source.TickIntervalSeconds;

    public GameTimePhase GetPhase(TimeSpan time)
    {
        // 23:59:30 is 1439.5 minutes and rounds to 1440, while 00:00:30 is 0.5 and rounds to 0.
        var minute = Math.Round(time.TotalMinutes, MidpointRounding.ToEven);
        if (minute < 0 || minute > MinutesPerDay)
            throw new ArgumentOutOfRangeException(nameof(time), time, "A game time must lie within one day");
        return _phasesByMinute[(int)minute];
    }

    public TimeSpan GetPhaseStart(GameTimePhase phase)
    {
        var starts = _source.GameTimeRanges.Where(r => r.Phase == phase).Select(r => r.MinuteRange.From).ToList();
        if (starts.Count == 0)
            throw new InvalidOperationException($"{GameTimeDataSource.FileName}: no GameTimeRanges row for the phase {phase}");
        // For a phase with ranges starting at 0 and 1320 this gives 22:00, not midnight.
        return GameTimeSpans.FromMinutes(starts.Max());
    }
}
