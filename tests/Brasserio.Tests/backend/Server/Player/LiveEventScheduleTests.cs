/*
 * Follows the schedule files from loading to the answer a client gets. LiveEventSchedule.Load has
 * to refuse broken or clashing rows, BackendServer.StartAsync has to refuse a missing file or a
 * schedule that has run out, and ActiveAt has to pick the right round with its id, theme and
 * variant. The loading tests change GoodRow by text replacement and write it to a temporary folder
 * through Schedule. Others read the default files through Shipped, so editing those files can fail
 * them. The last tests cover the text form of --live-clock-offset.
 */
using Brasserio.Server;
using Brasserio.Server.Hosting;
using Brasserio.Server.Player;
using Brasserio.Server.Store;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Server.Player;

public class LiveEventScheduleTests
{
    /// <summary>
    /// The day the rounds are counted from. It equals the announce time in GoodRow and in the
    /// default files' weekly rhythm, so moving it shifts the weekdays the tests expect.
    /// </summary>
    private static readonly DateTime Sunday = new(2026, 1, 4, 0, 0, 0, DateTimeKind.Utc);

    // Announced on Sunday, on from Monday to the next Sunday, every three weeks; ids 10 to 19.
    private const string GoodRow =
        """{"id": 10, "repetitions": 10, "theme": 0, "rewardVariant": 0, "minVersion": "0.1", "announceAtUtc": "2026-01-04T00:00:00Z", "startAtUtc": "2026-01-05T00:00:00Z", "endAtUtc": "2026-01-11T00:00:00Z", "repeatEveryDays": 21}""";

    /// <summary>
    /// Loaded once from the default folder and shared, which works because the tests only read it.
    /// </summary>
    private static readonly LiveEventSchedule Shipped = LiveEventSchedule.Load(LiveEventSchedule.DefaultFolder);

    /// <summary>
    /// A row swaps one piece of GoodRow for a broken one. The piece has to match the text exactly,
    /// spaces included, or Replace changes nothing and the schedule loads. Repeating every 5 days
    /// fails because a round takes 7 days from announce to end. 200000 rounds of 21 days come to
    /// 4.2 million days, about 11500 years.
    /// </summary>
    [Theory]
    [InlineData("\"id\": 10", "\"id\": -3", "row 1: id -3 is negative")]
    [InlineData("\"announceAtUtc\": \"2026-01-04T00:00:00Z\"", "\"announceAtUtc\": \"2026-01-06T00:00:00Z\"", "row 1: it is announced after it starts")]
    [InlineData("\"endAtUtc\": \"2026-01-11T00:00:00Z\"", "\"endAtUtc\": \"2026-01-05T00:00:00Z\"", "row 1: it does not end after it starts")]
    [InlineData("\"minVersion\": \"0.1\"", "\"minVersion\": \"soon\"", "row 1: minVersion \"soon\" is not a version")]
    [InlineData("\"repeatEveryDays\": 21", "\"repeatEveryDays\": 5", "row 1: a round lasts from its announce to its end longer than repeatEveryDays")]
    [InlineData("\"startAtUtc\": \"2026-01-05T00:00:00Z\"", "\"startAtUtc\": \"2026-01-05T00:00:00\"", "row 1: startAtUtc 2026-01-05T00:00:00.0000000 is not a UTC time")]
    [InlineData("\"theme\": 0", "\"theme\": 0, \"colour\": 3", "restaurant.json: at $[0].colour")]
    [InlineData("\"theme\": 0", "\"theme\": \"0\"", "restaurant.json: at $[0].theme")]
    [InlineData("\"repeatEveryDays\": 21", "\"repeatEveryDays\": 2000000000", "row 1: its rounds, every 2000000000 days, run past the year 9999")]
    [InlineData("\"repetitions\": 10", "\"repetitions\": 200000", "row 1: its rounds, every 21 days, run past the year 9999")]
    [InlineData("\"endAtUtc\": \"2026-01-11T00:00:00Z\"", "\"endAtUtc\": \"9999-12-31T12:00:00Z\"", "row 1: its rounds, every 21 days, run past the year 9999")]
    public void A_broken_row_stops_the_server_naming_the_file_the_row_and_the_rule(string part, string broken, string expected)
    {
        using var folder = Schedule(restaurant: $"[{GoodRow.Replace(part, broken)}]");

        var refusal = Assert.Throws<InvalidDataException>(() => LiveEventSchedule.Load(folder.Path)).Message;

        Assert.Contains(expected, refusal);
        Assert.Contains("restaurant.json", refusal);
    }

    /// <summary>
    /// In the first row the second event is announced just as GoodRow's round ends, so the dates
    /// fit, but ids 15 to 24 meet 10 to 19. In the second row ids 20 to 29 are free, but the
    /// announce on the 8th falls before the end on the 11th.
    /// </summary>
    [Theory]
    [InlineData("\"id\": 15", "\"announceAtUtc\": \"2026-01-11T00:00:00Z\"", "rows 1 and 2: their ids overlap (10-19 and 15-24)")]
    [InlineData("\"id\": 20", "\"announceAtUtc\": \"2026-01-08T00:00:00Z\"", "rows 2 and 1: an event is announced at 2026-01-08 00:00 UTC while another of its kind runs")]
    public void Rows_that_clash_stop_the_server(string id, string announce, string expected)
    {
        // The second event is GoodRow moved on by a week, from the 12th to the 18th, with the id
        // and the announce time of the test row.
        var second = GoodRow.Replace("\"id\": 10", id).Replace("\"announceAtUtc\": \"2026-01-04T00:00:00Z\"", announce)
            .Replace("\"startAtUtc\": \"2026-01-05T00:00:00Z\"", "\"startAtUtc\": \"2026-01-12T00:00:00Z\"")
            .Replace("\"endAtUtc\": \"2026-01-11T00:00:00Z\"", "\"endAtUtc\": \"2026-01-18T00:00:00Z\"");
        using var folder = Schedule(restaurant: $"[{GoodRow},\n{second}]");

        var refusal = Assert.Throws<InvalidDataException>(() => LiveEventSchedule.Load(folder.Path)).Message;

        Assert.Contains("restaurant.json: " + expected, refusal);
    }

    [Fact]
    public async Task A_missing_schedule_file_stops_the_server_before_it_listens()
    {
        using var folder = Schedule(restaurant: $"[{GoodRow}]");
        // Schedule writes all three files, so one is taken away again and the other two stay
        // valid.
        File.Delete(folder.File("festival.json"));

        var refusal = await Assert.ThrowsAsync<InvalidDataException>(() => BackendServer.StartAsync(new BackendServerSettings
        {
            Urls = ["http://127.0.0.1:0"], Store = StoreLocation.SqliteFile(folder.File("backend.sqlite")), ScheduleFolder = folder.Path,
        }));

        Assert.Contains("festival.json: cannot be read", refusal.Message);
    }

    // GoodRow's last round (the tenth, every 21 days from 4 January 2026) ends on 2026-07-19.
    [Theory]
    [InlineData("2026-07-19T00:00:00Z", 0, "restaurant.json: its last round ended at 2026-07-19 00:00 UTC, so no event of its kind would run again")]
    [InlineData("2026-07-10T00:00:00Z", 10, "restaurant.json: its last round ended at 2026-07-19 00:00 UTC")]
    [InlineData("2026-07-18T23:00:00Z", 0, null)]
    public async Task A_schedule_whose_rounds_have_all_ended_stops_the_start(string now, int offsetDays, string? expected)
    {
        // The moment checked is the clock plus the offset: 10 July plus 10 days is 20 July, past
        // the last end on the 19th, although the clock alone is not. A moment exactly on the end
        // counts as ended, and one hour before it the server still starts.
        using var folder = Schedule(restaurant: $"[{GoodRow}]");
        var settings = new BackendServerSettings
        {
            Urls = ["http://127.0.0.1:0"], Store = StoreLocation.SqliteFile(folder.File("backend.sqlite")), ScheduleFolder = folder.Path,
            Clock = new Brasserio.Engine.VirtualTimeProvider(DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture)),
            LiveClockOffset = TimeSpan.FromDays(offsetDays),
        };

        // Without an expected message the start has to succeed; an exception from it fails the
        // test.
        if (expected is null)
        {
            await using var started = await BackendServer.StartAsync(settings);
            return;
        }
        var refusal = await Assert.ThrowsAsync<InvalidDataException>(() => BackendServer.StartAsync(settings));
        Assert.Contains(expected, refusal.Message);
        // The schedule is checked before the store is made, so the refused start leaves no
        // database file.
        Assert.False(File.Exists(folder.File("backend.sqlite")));
    }

    /// <summary>
    /// Days count from Sunday. The id is the first id plus the number of rounds gone by: day 190
    /// lies in the tenth round and gives 19, day 211 would be the eleventh and gives nothing. Day 7
    /// is the end itself and no longer belongs to the round.
    /// </summary>
    [Theory]
    [InlineData(-1.0, null)]
    [InlineData(0.0, 10)]
    [InlineData(6.99, 10)]
    [InlineData(7.0, null)]
    [InlineData(21.0, 11)]
    [InlineData(21.0 * 9 + 1, 19)]
    [InlineData(21.0 * 10 + 1, null)]
    public void Each_round_answers_with_an_id_of_its_own_and_the_rounds_run_out(double days, int? expected)
    {
        var rows = new[] { Row(10, 10) };

        Assert.Equal(expected, LiveEventSchedule.ActiveAt(rows, Sunday.AddDays(days), "0.1.0")?.Id);
    }

    [Fact]
    public void An_event_for_a_newer_client_is_left_out()
    {
        // The copy differs from the usual row in its minimum version alone, so the version decides
        // the answer.
        var rows = new[] { Row(10, 10) with { MinVersion = "2.5" } };

        Assert.Null(LiveEventSchedule.ActiveAt(rows, Sunday, "2.4.9"));
        Assert.Equal(10, LiveEventSchedule.ActiveAt(rows, Sunday, "2.5.0")?.Id);
    }

    [Fact]
    public void The_shipped_restaurant_events_come_weekly_from_sunday_to_sunday_with_the_variants_in_turn()
    {
        // Asks one hour after midnight on six Sundays in a row, when a new round has just been
        // announced.
        var rounds = Enumerable.Range(0, 6).Select(week => Shipped.ActiveAt(LiveEventSchedule.Restaurant, Sunday.AddDays(7 * week).AddHours(1), "0.1.0")!).ToList();

        Assert.All(rounds, r => Assert.Equal((DayOfWeek.Sunday, DayOfWeek.Monday, DayOfWeek.Sunday, TimeSpan.Zero),
            (r.AnnounceAtUtc.DayOfWeek, r.StartAtUtc.DayOfWeek, r.EndAtUtc.DayOfWeek, r.StartAtUtc.TimeOfDay)));
        // Three variants take turns, starting with 1, and six weeks show the turn twice.
        Assert.Equal([1, 2, 0, 1, 2, 0], rounds.Select(r => r.RewardVariant));
        Assert.Equal(6, rounds.Select(r => r.Id).Distinct().Count());
    }

    [Fact]
    public void The_shipped_festivals_are_announced_on_monday_and_run_from_friday_to_monday()
    {
        // One hour into Monday, the weekday on which one festival ends and the next is announced,
        // so the answer has to be the new one.
        var monday = Sunday.AddDays(1).AddHours(1);
        var rounds = Enumerable.Range(0, 5).Select(week => Shipped.ActiveAt(LiveEventSchedule.Festival, monday.AddDays(7 * week), "0.1.0")!).ToList();

        Assert.All(rounds, r => Assert.Equal((DayOfWeek.Monday, DayOfWeek.Friday, DayOfWeek.Monday),
            (r.AnnounceAtUtc.DayOfWeek, r.StartAtUtc.DayOfWeek, r.EndAtUtc.DayOfWeek)));
        // Four variants take turns, and the fifth week shows the turn starting over.
        Assert.Equal([1, 2, 3, 0, 1], rounds.Select(r => r.RewardVariant));
    }

    /// <summary>
    /// Christmas is asked for in two years, so the theme has to follow the date and not one
    /// particular round. The days in November and February lie in seasons with the plain theme 0.
    /// </summary>
    [Theory]
    [InlineData(2026, 12, 25, 100)]
    [InlineData(2027, 12, 25, 100)]
    [InlineData(2026, 11, 15, 0)]
    [InlineData(2027, 2, 1, 0)]
    public void The_season_running_over_christmas_has_the_christmas_theme(int year, int month, int day, int theme)
    {
        var season = Shipped.ActiveAt(LiveEventSchedule.Season, new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Utc), "0.1.0")!;

        Assert.Equal(theme, season.Theme);
        // The season starts two days after its announce, and its 28 days are counted from the
        // announce, not from the start.
        Assert.Equal((TimeSpan.FromDays(2), TimeSpan.FromDays(28)), (season.StartAtUtc - season.AnnounceAtUtc, season.EndAtUtc - season.AnnounceAtUtc));
    }

    /// <summary>
    /// 29 February 2028 lies in the round from Sunday the 27th to 5 March, so 7 March is already in
    /// the next one. In 2027 the round from 28 February holds both days asked for, which shows that
    /// the theme moves neither to the day before nor to the day after.
    /// </summary>
    [Theory]
    [InlineData(2028, 2, 29, 7)]
    [InlineData(2028, 3, 7, 0)]
    [InlineData(2027, 2, 28, 0)]
    [InlineData(2027, 3, 1, 0)]
    public void A_leap_day_theme_is_kept_in_leap_years_and_skipped_in_the_others(int year, int month, int day, int theme)
    {
        // Weekly, for twenty years from 2026, themed on 29 February.
        var weekly = GoodRow.Replace("\"repetitions\": 10", "\"repetitions\": 1040").Replace("\"repeatEveryDays\": 21", "\"repeatEveryDays\": 7, \"themeOnDays\": [{\"month\": 2, \"day\": 29, \"theme\": 7}]");
        using var folder = Schedule(restaurant: $"[{weekly}]");

        var schedule = LiveEventSchedule.Load(folder.Path);

        Assert.Equal(theme, schedule.ActiveAt(LiveEventSchedule.Restaurant, new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Utc), "0.1.0")!.Theme);
    }

    /// <summary>
    /// The sign covers all the parts: "-2d12h" is minus 60 hours, or -3600 minutes, and not minus
    /// two days plus twelve hours.
    /// </summary>
    [Theory]
    [InlineData("14d", 14 * 24 * 60)]
    [InlineData("-2d12h", -(2 * 24 + 12) * 60)]
    [InlineData("90m", 90)]
    [InlineData("+1h30m", 90)]
    public void A_clock_offset_is_read_from_days_hours_and_minutes(string text, int minutes) =>
        Assert.Equal(TimeSpan.FromMinutes(minutes), DurationText.Parse("--live-clock-offset", text));

    /// <summary>
    /// Refused in turn: no text, a sign alone, a number without a unit, units out of order, an
    /// unknown unit, and a number of days that is too large. The message has to name the option,
    /// which is why Parse is given it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("-")]
    [InlineData("14")]
    [InlineData("2h1d")]
    [InlineData("1w")]
    [InlineData("99999d")]
    public void A_clock_offset_in_another_form_is_refused(string text) =>
        Assert.Contains("--live-clock-offset", Assert.Throws<ArgumentException>(() => DurationText.Parse("--live-clock-offset", text)).Message);

    [Fact]
    public void The_standalone_server_moves_its_schedule_clock_as_told()
    {
        // Goes through the whole command line, to show that the parsed offset reaches the settings
        // the server starts with.
        var settings = ServerOptions.Parse(["--db", "sqlite:x.sqlite", "--live-clock-offset", "28d"])!;

        Assert.Equal(TimeSpan.FromDays(28), settings.LiveClockOffset);
    }

    /// <summary>
    /// The same week as GoodRow, built in code so that ActiveAt can be tested without a file:
    /// announced on Sunday, on from Monday to the next Sunday, every 21 days.
    /// </summary>
    private static ScheduleRow Row(int id, int repetitions) => new(id, repetitions, 0, 0, "0.1", Sunday, Sunday.AddDays(1), Sunday.AddDays(7), 21);

    /// <summary>
    /// Makes a folder that Load accepts apart from the restaurant text under test. All three files
    /// have to be there, so season and festival are copied from the default folder. The caller
    /// disposes the folder.
    /// </summary>
    private static TempFolder Schedule(string restaurant)
    {
        var folder = new TempFolder();
        File.WriteAllText(folder.File("restaurant.json"), restaurant);
        foreach (var kind in (string[])["season", "festival"])
            File.Copy(Path.Combine(LiveEventSchedule.DefaultFolder, kind + ".json"), folder.File(kind + ".json"));
        return folder;
    }
}
