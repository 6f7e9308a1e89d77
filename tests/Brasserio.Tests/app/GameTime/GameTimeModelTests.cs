/*
 * Checks the game clock's arithmetic: ticking, day changes, skipping, pausing, phase lookup and
 * the validation of its table. Most tests take a savegame from At, start a model over it with
 * Model and advance the virtual clock, where two real seconds make one game minute. Starting a
 * model already moves the time one minute on and writes it to the savegame, so the expected values
 * lie one above the stored ones. The importer is also tested alone with small tables of its own.
 */
using Brasserio.Engine;
using Brasserio.Features.GameTime;
using Brasserio.Features.GameTime.Data;
using Brasserio.Features.GameTime.Persistence;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Tests.App.GameTime;

public sealed class GameTimeModelTests : IDisposable
{
    // Night wraps past midnight: its start is the evening's end, not minute 0.
    private const string Table = """
        {
          "TickIntervalSeconds": 2,
          "GameTimeRanges": [
            { "Phase": "Night", "MinuteRange": { "From": 0, "To": 359 } },
            { "Phase": "Dawn", "MinuteRange": { "From": 360, "To": 479 } },
            { "Phase": "Morning", "MinuteRange": { "From": 480, "To": 719 } },
            { "Phase": "Midday", "MinuteRange": { "From": 720, "To": 839 } },
            { "Phase": "Afternoon", "MinuteRange": { "From": 840, "To": 1079 } },
            { "Phase": "Evening", "MinuteRange": { "From": 1080, "To": 1259 } },
            { "Phase": "Night", "MinuteRange": { "From": 1260, "To": 1440 } }
          ]
        }
        """;

    private readonly VirtualTimeProvider _clock = new();
    private readonly FrameDispatcher _dispatcher = new();
    private readonly GameTimeImporter _data = new(GameTimeDataSource.Parse(Table, "test table"));

    public void Dispose() => _dispatcher.Dispose();

    private static GameTimeSavegame At(double minutes, uint days = 0) =>
        new() { GameTimeTicks = TimeSpan.FromMinutes(minutes).Ticks, TotalDays = days };

    /// <summary>
    /// The persistence is initialised before the model, which takes its starting time from it. The
    /// savegame stays with the caller, so a test can read back what the clock wrote.
    /// </summary>
    private GameTimeModel Model(GameTimeSavegame savegame)
    {
        var persistence = new GameTimePersistence(savegame);
        persistence.Initialize();
        var model = new GameTimeModel(persistence, _data, _dispatcher, _clock);
        model.Initialize();
        return model;
    }

    private static (int Hours, int Minutes, uint Days, GameTimePhase Phase) Read(GameTimeModel model) =>
        (model.Hours.CurrentValue, model.TotalMinutes.CurrentValue, model.CumulativeDays.CurrentValue, model.Phase.CurrentValue);

    [Fact]
    public void Building_the_clock_moves_it_one_minute_on_and_every_tick_adds_another()
    {
        var savegame = At(479);
        var model = Model(savegame);
        Assert.Equal((8, 480, 0u, GameTimePhase.Morning), Read(model));

        // At 1.9 seconds the two-second interval is not yet full, and the next 0.1 completes it.
        // Ten more seconds are five ticks, from 481 to 486, all caught up in one advance.
        _clock.AdvanceSeconds(1.9);
        Assert.Equal(480, model.TotalMinutes.CurrentValue);
        _clock.AdvanceSeconds(0.1);
        Assert.Equal(481, model.TotalMinutes.CurrentValue);
        _clock.AdvanceSeconds(10);

        Assert.Equal(486, model.TotalMinutes.CurrentValue);
        Assert.Equal(TimeSpan.FromMinutes(486).Ticks, savegame.GameTimeTicks);
    }

    [Fact]
    public void The_last_minute_of_the_day_ticks_over_to_midnight_and_counts_a_day()
    {
        // The starting step leads from 1438 to 1439, still on day 4. The next tick gives minute 0
        // of day 5, not minute 1440.
        var savegame = At(1438, days: 4);
        var model = Model(savegame);
        Assert.Equal((23, 1439, 4u, GameTimePhase.Night), Read(model));

        _clock.AdvanceSeconds(2);

        Assert.Equal((0, 0, 5u, GameTimePhase.Night), Read(model));
        Assert.Equal(TimeSpan.Zero, model.GameTime.CurrentValue);
        Assert.Equal((0L, 5u), (savegame.GameTimeTicks, savegame.TotalDays));
    }

    /// <summary>
    /// Both records start at minute 0. A negative time counts no day, and a time three days too
    /// long counts one day, not three.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 3u)]
    [InlineData(3 * 1440, 0, 4u)]
    public void A_damaged_record_starts_within_the_day(double storedMinutes, int expectedMinutes, uint expectedDays)
    {
        var model = Model(At(storedMinutes, days: 3));

        Assert.Equal((expectedMinutes, expectedDays), (model.TotalMinutes.CurrentValue, model.CumulativeDays.CurrentValue));
        Assert.Equal(GameTimePhase.Night, model.Phase.CurrentValue);
    }

    [Fact]
    public void Skipping_to_a_negative_time_is_refused()
    {
        var model = Model(At(600));

        Assert.Throws<ArgumentOutOfRangeException>(() => model.SkipToTime(TimeSpan.FromMinutes(-1)));
        // The refused skip leaves the 601 that the starting step made of 600.
        Assert.Equal(601, model.TotalMinutes.CurrentValue);
    }

    /// <summary>
    /// A time of a day or more lands on midnight and counts one day; the surplus hour of 25:00 is
    /// dropped. Half minutes round to the even neighbour, so 90.5 gives 90 but 91.5 gives 92.
    /// </summary>
    [Theory]
    [InlineData(25 * 60, 0, 1u)]
    [InlineData(24 * 60, 0, 1u)]
    [InlineData(23 * 60 + 59, 1439, 0u)]
    [InlineData(90.5, 90, 0u)]
    [InlineData(91.5, 92, 0u)]
    public void Skipping_to_a_time_lands_within_the_day(double minutes, int expectedMinutes, uint expectedDays)
    {
        var model = Model(At(600));

        model.SkipToTime(TimeSpan.FromMinutes(minutes));

        Assert.Equal((expectedMinutes, expectedDays), (model.TotalMinutes.CurrentValue, model.CumulativeDays.CurrentValue));
    }

    /// <summary>
    /// The clock stands at 1301 on day 2. Night has ranges from 0 and from 1260, and the later
    /// start wins. Dawn at 360 lies earlier in the day, yet the day count stays 2.
    /// </summary>
    [Theory]
    [InlineData(GameTimePhase.Night, 1260)]
    [InlineData(GameTimePhase.Dawn, 360)]
    [InlineData(GameTimePhase.Evening, 1080)]
    public void Skipping_to_a_phase_jumps_to_its_latest_start_without_counting_a_day(GameTimePhase phase, int minute)
    {
        var model = Model(At(1300, days: 2));

        model.SkipToPhase(phase);

        Assert.Equal((minute / 60, minute, 2u, phase), Read(model));
    }

    /// <summary>
    /// The minute is rounded before the lookup: 359.4 is still 359, while 359.5 becomes 360 and so
    /// dawn. 1439.6 rounds to 1440, which is why the table's last range has to include that minute.
    /// </summary>
    [Theory]
    [InlineData(359.4, GameTimePhase.Night)]
    [InlineData(359.5, GameTimePhase.Dawn)]
    [InlineData(479, GameTimePhase.Dawn)]
    [InlineData(480, GameTimePhase.Morning)]
    [InlineData(1259, GameTimePhase.Evening)]
    [InlineData(1260, GameTimePhase.Night)]
    [InlineData(1439.6, GameTimePhase.Night)]
    public void The_phase_follows_the_rounded_minute_across_its_boundaries(double minutes, GameTimePhase expected)
    {
        Assert.Equal(expected, _data.GetPhase(TimeSpan.FromMinutes(minutes)));
    }

    [Fact]
    public void A_switched_off_clock_stands_still_but_can_still_be_skipped()
    {
        var model = Model(At(599));
        model.SetIsEnabled(false);

        // Ten ticks would fit into this time. None may happen now or be made up later: after
        // switching on, two seconds add just one minute to 1100.
        _clock.AdvanceSeconds(20);
        Assert.Equal(600, model.TotalMinutes.CurrentValue);

        model.SkipToTime(TimeSpan.FromMinutes(1100));
        Assert.Equal((18, 1100, 0u, GameTimePhase.Evening), Read(model));

        model.SetIsEnabled(true);
        _clock.AdvanceSeconds(2);
        Assert.Equal(1101, model.TotalMinutes.CurrentValue);
    }

    [Fact]
    public void The_clock_stands_still_while_the_application_is_paused()
    {
        var model = Model(At(599));

        _dispatcher.SetApplicationPaused(true);
        _clock.AdvanceSeconds(20);
        Assert.Equal(600, model.TotalMinutes.CurrentValue);

        _dispatcher.SetApplicationPaused(false);
        // Four seconds give two ticks; the twenty paused seconds are not caught up.
        _clock.AdvanceSeconds(4);
        Assert.Equal(602, model.TotalMinutes.CurrentValue);
    }

    [Fact]
    public void Rebuilding_the_clock_twice_without_a_tick_advances_it_two_minutes()
    {
        var savegame = At(100);

        // The first model stores 101 and the second starts from there, which gives 102 although
        // the clock has not advanced.
        Model(savegame);
        Model(savegame);

        Assert.Equal(TimeSpan.FromMinutes(102).Ticks, savegame.GameTimeTicks);
    }

    [Fact]
    public void Real_and_game_time_convert_through_the_tick_interval()
    {
        var model = Model(At(0));

        // At two seconds a minute, ten real seconds are five game minutes, and five game minutes
        // are ten real seconds.
        Assert.Equal(TimeSpan.FromMinutes(5), model.RealTimeToGameTime(10));
        Assert.Equal(TimeSpan.FromSeconds(10), model.GameTimeToRealTime(5));
        // 60 / 7 game seconds, kept to whole milliseconds.
        var sevenSecondTicks = new GameTimeImporter(GameTimeDataSource.Parse(Table.Replace("\"TickIntervalSeconds\": 2", "\"TickIntervalSeconds\": 7"), "t"));
        // This model is never initialised; the conversion needs only the tick interval.
        var slow = new GameTimeModel(new GameTimePersistence(At(0)), sevenSecondTicks, _dispatcher, _clock);
        Assert.Equal(TimeSpan.FromMilliseconds(8571), slow.RealTimeToGameTime(1));
    }

    /// <summary>
    /// Minute 600 lies in both ranges and goes to Midday, listed first. 599 and 701 lie just
    /// outside it and fall to Morning.
    /// </summary>
    [Fact]
    public void Overlapping_ranges_give_a_minute_to_the_first_listed()
    {
        var data = new GameTimeImporter(GameTimeDataSource.Parse("""
            { "TickIntervalSeconds": 1, "GameTimeRanges": [
              { "Phase": "Midday", "MinuteRange": { "From": 600, "To": 700 } },
              { "Phase": "Morning", "MinuteRange": { "From": 0, "To": 1440 } } ] }
            """, "t"));

        Assert.Equal((GameTimePhase.Morning, GameTimePhase.Midday, GameTimePhase.Morning),
            (data.GetPhase(TimeSpan.FromMinutes(599)), data.GetPhase(TimeSpan.FromMinutes(600)), data.GetPhase(TimeSpan.FromMinutes(701))));
    }

    /// <summary>
    /// Ranges ending at 1439 leave minute 1440 uncovered. A zero interval is refused by name, and
    /// an unknown phase or property name makes the text no table at all.
    /// </summary>
    [Theory]
    [InlineData("""{ "TickIntervalSeconds": 1, "GameTimeRanges": [ { "Phase": "Dawn", "MinuteRange": { "From": 0, "To": 1439 } } ] }""", "minute 1440")]
    [InlineData("""{ "TickIntervalSeconds": 0, "GameTimeRanges": [] }""", "TickIntervalSeconds")]
    [InlineData("""{ "TickIntervalSeconds": 1, "GameTimeRanges": [ { "Phase": "Dusk" } ] }""", "not a game time table")]
    [InlineData("""{ "TickIntervalSeconds": 1, "Ranges": [] }""", "not a game time table")]
    public void A_bad_table_is_rejected_with_a_message_naming_the_rule(string json, string expected)
    {
        // Parsing and importing both run inside the lambda, so either step may be the one that
        // refuses.
        var error = Assert.Throws<InvalidDataException>(() => new GameTimeImporter(GameTimeDataSource.Parse(json, "bad.json")));

        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void Skipping_to_a_phase_without_a_range_fails_with_its_name()
    {
        // The table itself is valid, since Dawn covers every minute. The missing phase fails only
        // when its start is asked for.
        var data = new GameTimeImporter(GameTimeDataSource.Parse(
            """{ "TickIntervalSeconds": 1, "GameTimeRanges": [ { "Phase": "Dawn", "MinuteRange": { "From": 0, "To": 1440 } } ] }""", "t"));

        var error = Assert.Throws<InvalidOperationException>(() => data.GetPhaseStart(GameTimePhase.Evening));
        Assert.Contains("Evening", error.Message);
    }

    [Fact]
    public void The_shipped_table_covers_the_whole_day()
    {
        var data = new GameTimeImporter(GameTimeDataSource.LoadDefault());

        Assert.True(data.GetTickIntervalSeconds() > 0);
        // GetPhaseStart throws for a phase without a range, so the call alone is the check, and a
        // new enum value needs a range in the shipped table.
        Assert.All(Enum.GetValues<GameTimePhase>(), phase => data.GetPhaseStart(phase));
    }
}
