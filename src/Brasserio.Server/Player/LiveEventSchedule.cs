using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Brasserio.Server.Guards;

namespace Brasserio.Server.Player;

/// <summary>
/// The live-event schedule: one data file per kind of event, read and checked when the server starts, so a bad
/// file stops it with the file, the row and the rule instead of answering wrongly for weeks.
/// </summary>
public sealed class LiveEventSchedule
{
    public const string Restaurant = "restaurant";
    public const string Season = "season";
    public const string Festival = "festival";
    public static readonly IReadOnlyList<string> Kinds = [Restaurant, Season, Festival];

    /// <summary>The schedule shipped beside the server.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "data", "server", "live-events");

    // How far ahead the rule that nothing is announced while another of its kind runs is checked, when the rows'
    // common period is longer than that.
    private static readonly TimeSpan CheckedSpan = TimeSpan.FromDays(3 * 366);

    private readonly IReadOnlyDictionary<string, IReadOnlyList<ScheduleRow>> _rows;

    public LiveEventSchedule(IReadOnlyDictionary<string, IReadOnlyList<ScheduleRow>> rows, TimeSpan clockOffset = default)
    {
        _rows = rows;
        ClockOffset = clockOffset;
    }

    /// <summary>How far the schedule's clock stands from the server's (a development aid to reach later rounds).</summary>
    public TimeSpan ClockOffset { get; }

    public DateTime Now(TimeProvider clock) => clock.GetUtcNow().UtcDateTime + ClockOffset;

    /// <summary>Reads <c>KIND.json</c> for each kind. Throws <see cref="InvalidDataException"/> naming every problem.</summary>
    /// <param name="now">The schedule's time at start, when known: a file whose every round has ended by then is refused too.</param>
    public static LiveEventSchedule Load(string folder, TimeSpan clockOffset = default, DateTime? now = null)
    {
        var problems = new List<string>();
        var rows = new Dictionary<string, IReadOnlyList<ScheduleRow>>();
        foreach (var kind in Kinds)
        {
            var file = kind + ".json";
            var path = Path.Combine(folder, file);
            var read = DataFileJson.ReadRows<ScheduleRow>(path, out var unread);
            if (unread is not null) problems.Add($"{file}: {unread}");
            if (read is null) continue;
            var before = problems.Count;
            problems.AddRange(Check(file, read));
            if (problems.Count == before && now is { } at && read.Max(LastEnd) is var last && last <= at)
                problems.Add($"{file}: its last round ended at {Text(last)}, so no event of its kind would run again.");
            if (problems.Count == before) rows[kind] = read;
        }
        if (problems.Count > 0)
            throw new InvalidDataException($"The live-event schedule in {folder} is not valid:\n  " + string.Join("\n  ", problems));
        return new LiveEventSchedule(rows, clockOffset);
    }

    /// <summary>Every broken rule of one file, each naming the file and the row (counted from 1).</summary>
    public static IEnumerable<string> Check(string file, IReadOnlyList<ScheduleRow> rows)
    {
        if (rows.Count == 0) yield return $"{file}: has no rows, so no event of its kind would ever run.";
        var sound = new List<ScheduleRow>();
        for (var i = 0; i < rows.Count; i++)
        {
            var problems = CheckRow(rows[i]).ToList();
            foreach (var problem in problems) yield return $"{file}: row {i + 1}: {problem}";
            if (problems.Count == 0) sound.Add(rows[i]);
        }
        for (var i = 0; i < sound.Count; i++)
            for (var j = i + 1; j < sound.Count; j++)
                if (sound[i].Id <= sound[j].LastId && sound[j].Id <= sound[i].LastId)
                    yield return $"{file}: rows {Number(rows, sound[i])} and {Number(rows, sound[j])}: their ids overlap "
                        + $"({sound[i].Id}-{sound[i].LastId} and {sound[j].Id}-{sound[j].LastId}), so a client would take a new round for one it knows.";
        if (FirstAnnouncedWhileAnotherRuns(sound) is { } clash)
            yield return $"{file}: rows {Number(rows, clash.Announced)} and {Number(rows, clash.Running)}: an event is announced at "
                + $"{Text(clash.At)} while another of its kind runs.";
    }

    private static IEnumerable<string> CheckRow(ScheduleRow row)
    {
        if (row.Id < 0) yield return $"id {row.Id} is negative; clients keep negative ids for their own.";
        if (row.Repetitions < 1) yield return $"repetitions {row.Repetitions} is below 1.";
        else if (row.LastId > int.MaxValue) yield return $"its last round's id {row.LastId} is beyond {int.MaxValue}.";
        if (row.Theme < 0) yield return $"theme {row.Theme} is negative.";
        if (row.RewardVariant < 0) yield return $"rewardVariant {row.RewardVariant} is negative.";
        if (!IsVersion(row.MinVersion)) yield return $"minVersion \"{row.MinVersion}\" is not a version of two to four numbers.";
        foreach (var (name, date) in (IEnumerable<(string, DateTime)>)[("announceAtUtc", row.AnnounceAtUtc), ("startAtUtc", row.StartAtUtc), ("endAtUtc", row.EndAtUtc)])
            if (date.Kind != DateTimeKind.Utc) yield return $"{name} {date:O} is not a UTC time (end it with Z).";
        if (row.AnnounceAtUtc > row.StartAtUtc) yield return "it is announced after it starts.";
        if (row.StartAtUtc >= row.EndAtUtc) yield return "it does not end after it starts.";
        if (row.RepeatEveryDays < 0) yield return $"repeatEveryDays {row.RepeatEveryDays} is negative.";
        else if (PastTheCalendar(row)) yield return $"its rounds, every {row.RepeatEveryDays} days, run past the year 9999, where the calendar ends.";
        else if (row.RepeatEveryDays == 0 && row.Repetitions > 1) yield return "it has several repetitions but no repeatEveryDays.";
        else if (row.RepeatEveryDays > 0 && row.EndAtUtc - row.AnnounceAtUtc > row.Period)
            yield return "a round lasts from its announce to its end longer than repeatEveryDays, so it would overlap its next round.";
        foreach (var day in row.ThemeOnDays ?? [])
            if (day.Month is < 1 or > 12 || day.Day < 1 || day.Day > DateTime.DaysInMonth(2024, day.Month) || day.Theme < 0)
                yield return $"themeOnDays {day.Month}-{day.Day} (theme {day.Theme}) is not a day of the year with a theme.";
    }

    private static DateTime LastEnd(ScheduleRow row) => row.RepeatEveryDays == 0 ? row.EndAtUtc : row.Round(row.Repetitions - 1).EndAtUtc;

    // Every round, and the span a repeat adds, must be a date; a lone round still has its period read to find it.
    private static bool PastTheCalendar(ScheduleRow row)
    {
        var shift = (decimal)row.RepeatEveryDays * TimeSpan.TicksPerDay * Math.Max(1, row.Repetitions - 1);
        return row.EndAtUtc.Ticks + shift > DateTime.MaxValue.Ticks - TimeSpan.TicksPerDay;
    }

    /// <summary>The event of a kind a client is told of now: the round between its announce and its end, the latest announced.</summary>
    public LiveEvent? ActiveAt(string kind, DateTime now, string? clientVersion) =>
        _rows.TryGetValue(kind, out var rows) ? ActiveAt(rows, now, clientVersion) : null;

    /// <summary>Events made for a newer client than <paramref name="clientVersion"/> are left out.</summary>
    public static LiveEvent? ActiveAt(IEnumerable<ScheduleRow> rows, DateTime now, string? clientVersion)
    {
        Version.TryParse(clientVersion, out var client);
        LiveEvent? best = null;
        foreach (var row in rows)
        {
            if (client is not null && Version.TryParse(row.MinVersion, out var minimum) && minimum > client) continue;
            var round = RoundAt(row, now);
            if (round is null) continue;
            var candidate = row.Round(round.Value);
            if (now < candidate.AnnounceAtUtc || now >= candidate.EndAtUtc) continue;
            if (best is not null && best.AnnounceAtUtc >= candidate.AnnounceAtUtc) continue;
            best = candidate;
        }
        return best;
    }

    // The last round announced by now, if the row has one; a round ends before the next is announced.
    private static int? RoundAt(ScheduleRow row, DateTime now)
    {
        if (now < row.AnnounceAtUtc) return null;
        if (row.RepeatEveryDays <= 0) return 0;
        var round = (now - row.AnnounceAtUtc).Ticks / row.Period.Ticks;
        return round < row.Repetitions ? (int)round : null;
    }

    private static (ScheduleRow Announced, ScheduleRow Running, DateTime At)? FirstAnnouncedWhileAnotherRuns(IReadOnlyList<ScheduleRow> rows)
    {
        if (rows.Count == 0) return null;
        var from = rows.Min(r => r.AnnounceAtUtc);
        // The pattern repeats after the rows' common period; beyond a few years it is checked that far.
        var common = rows.Where(r => r.RepeatEveryDays > 0).Aggregate(1L, (l, r) => Math.Min(Lcm(l, r.RepeatEveryDays), (long)CheckedSpan.TotalDays));
        var last = rows.Max(r => r.EndAtUtc);
        var span = TimeSpan.FromDays(Math.Min(common, (long)CheckedSpan.TotalDays));
        var until = DateTime.MaxValue - last > span ? last + span : DateTime.MaxValue;
        var rounds = new List<(ScheduleRow Row, LiveEvent Event)>();
        foreach (var row in rows)
            for (var n = 0; n < row.Repetitions; n++)
            {
                var round = row.Round(n);
                if (round.AnnounceAtUtc > until) break;
                rounds.Add((row, round));
                if (row.RepeatEveryDays == 0) break;
            }
        rounds.Sort((a, b) => a.Event.AnnounceAtUtc.CompareTo(b.Event.AnnounceAtUtc));
        for (var i = 0; i < rounds.Count; i++)
            for (var j = 0; j < rounds.Count; j++)
            {
                if (i == j) continue;
                var (announced, running) = (rounds[i].Event, rounds[j].Event);
                if (running.StartAtUtc <= announced.AnnounceAtUtc && announced.AnnounceAtUtc < running.EndAtUtc)
                    return (rounds[i].Row, rounds[j].Row, announced.AnnounceAtUtc);
                if (running.AnnounceAtUtc > announced.AnnounceAtUtc) break;
            }
        return null;
    }

    private static long Lcm(long a, long b) => a / Gcd(a, b) * b;

    private static long Gcd(long a, long b) => b == 0 ? a : Gcd(b, a % b);

    private static bool IsVersion(string text) =>
        Version.TryParse(text, out _) && text.Split('.').Length is >= 2 and <= 4;

    private static int Number(IReadOnlyList<ScheduleRow> rows, ScheduleRow row)
    {
        for (var i = 0; i < rows.Count; i++)
            if (ReferenceEquals(rows[i], row)) return i + 1;
        return 0;
    }

    private static string Text(DateTime utc) => utc.ToString("yyyy-MM-dd HH:mm 'UTC'", CultureInfo.InvariantCulture);
}
