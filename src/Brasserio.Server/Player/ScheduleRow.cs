namespace Brasserio.Server.Player;

/// <summary>
/// One row of a schedule file: its first round's announce, start and end, coming round again every
/// <see cref="RepeatEveryDays"/> days (0: once), <see cref="Repetitions"/> rounds in all. Round n answers with the id
/// <see cref="Id"/> + n, since a client ignores an id it knows for ever.
/// </summary>
public sealed record ScheduleRow(int Id, int Repetitions, int Theme, int RewardVariant, string MinVersion, DateTime AnnounceAtUtc,
    DateTime StartAtUtc, DateTime EndAtUtc, int RepeatEveryDays, IReadOnlyList<ThemeOnDay>? ThemeOnDays = null)
{
    public TimeSpan Period => TimeSpan.FromDays(RepeatEveryDays);

    /// <summary>The last id a round of this row answers with.</summary>
    public long LastId => (long)Id + Repetitions - 1;

    public LiveEvent Round(int round)
    {
        var shift = Period * round;
        var start = StartAtUtc + shift;
        var end = EndAtUtc + shift;
        return new LiveEvent(Id + round, ThemeOf(start, end), RewardVariant, MinVersion, AnnounceAtUtc + shift, start, end);
    }

    // A round that runs over any moment of a themed day of the year takes that day's theme.
    private int ThemeOf(DateTime start, DateTime end)
    {
        foreach (var day in ThemeOnDays ?? [])
            for (var year = start.Year; year <= end.Year; year++)
            {
                // 29 February is themed in leap years only.
                if (day.Day > DateTime.DaysInMonth(year, day.Month)) continue;
                var from = new DateTime(year, day.Month, day.Day, 0, 0, 0, DateTimeKind.Utc);
                if (start - from < TimeSpan.FromDays(1) && from < end) return day.Theme;
            }
        return Theme;
    }
}
