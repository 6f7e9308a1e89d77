/*
 * Drives the cheats for game time, UTC and client time, and idle cash against a fully booted game,
 * reading results back through the services that the game scope resolves. The constructor runs the
 * boot until the game scope is in play, and each test then resolves a cheat container, sets its
 * fields and calls the method that applies them. Time moves when a test steps the pump, so a test
 * that runs no frames can compare instants for exact equality. xUnit builds a new instance per
 * test case, so a clock offset or pause set in one case does not reach the next.
 */
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.AdCampaigns.Persistence;
using Brasserio.Features.Cheats;
using Brasserio.Features.GameTime;
using Brasserio.Features.IdleCashCheats;
using Brasserio.Features.TimeCheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.TimeCheats;

public sealed class TimeCheatsTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public TimeCheatsTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private ITimeService Time => Game.Resolve<ITimeService>();

    [Fact]
    public void A_time_scale_scales_the_frames_and_sets_the_fixed_step_to_as_many_sixtieths()
    {
        var cheat = Game.Resolve<GameTimeCheatContainer>();
        var frames = _boot.Game.Updates;

        cheat.TimeScale = 2;

        // The step is twice the rounded 0.016666668, not an exact 2/60: at 12 decimals the two
        // differ, since 0.033333336 is about 0.0000000027 above 2/60.
        Assert.Equal(2 * 0.016666668, _boot.Game.Pace.FixedStepSeconds, 12);
        Assert.Equal(2, cheat.TimeScale);
        // Read after the scale is set, so that only steps taken at double pace are counted. Sixty
        // steps of 0.033333336 s need slightly more than two seconds, so the last may still be
        // outstanding, hence the range 59 to 60.
        var fixedBefore = _boot.Pump.Loop.FixedStepCount;
        _boot.Pump.Step(60);
        // A second of frames at twice the pace is two seconds of simulation: 60 steps of 2/60 s.
        Assert.InRange(_boot.Pump.Loop.FixedStepCount - fixedBefore, 59, 60);
        // The scale changes how much time a frame simulates, not how many frames run: 60 pumped
        // frames are still 60 updates.
        Assert.Equal(frames + 60, _boot.Game.Updates);
    }

    /// <summary>
    /// The fields wrap instead of clamping, and minutes do not carry into hours: 25 h 75 min is
    /// stored as 1 and 15, not 2 and 15. A negative value wraps from the top, so -1 becomes 23 or
    /// 59, where the plain C# remainder would leave -1.
    /// </summary>
    [Theory]
    [InlineData(25, 75, 1, 15)]
    [InlineData(24, 60, 0, 0)]
    [InlineData(-1, -1, 23, 59)]
    public void Hours_and_minutes_keep_their_remainder(int hours, int minutes, int storedHours, int storedMinutes)
    {
        var cheat = Game.Resolve<GameTimeCheatContainer>();

        cheat.Hours = hours;
        cheat.Minutes = minutes;

        Assert.Equal((storedHours, storedMinutes), (cheat.Hours, cheat.Minutes));
    }

    [Fact]
    public void Set_time_moves_the_game_clock_and_a_paused_clock_stands_still()
    {
        var cheat = Game.Resolve<GameTimeCheatContainer>();
        var clock = Game.Resolve<IGameTimeProvider>();

        cheat.Hours = 15;
        cheat.Minutes = 30;
        // Hours and minutes take effect on the clock only through this call. Pausing before the
        // pump runs is what lets the exact 15:30 be checked five seconds later.
        cheat.SetTime();
        cheat.PauseGameTime();
        _boot.Pump.RunSeconds(5);

        Assert.Equal(new TimeSpan(15, 30, 0), clock.GameTime.CurrentValue);
        cheat.ResumeGameTime();
        _boot.Pump.RunSeconds(5);
        Assert.True(clock.GameTime.CurrentValue > new TimeSpan(15, 30, 0));
    }

    [Fact]
    public void Setting_the_utc_time_twice_to_one_target_gives_one_offset_and_the_reset_removes_it()
    {
        var cheat = Game.Resolve<TimeCheatContainer>();
        (cheat.DebugNowYear, cheat.DebugNowMonth, cheat.DebugNowDay, cheat.DebugNowHour, cheat.DebugNowMinute) = (2031, 7, 14, 9, 45);
        var target = new DateTime(2031, 7, 14, 9, 45, 0);

        // The second call below runs while the first offset is active. An offset measured from the
        // already shifted time would come out as zero and drop the clock back to real time, so it
        // has to be measured from the unshifted clock.
        cheat.SetUtcDebugNow();
        var first = Time.UtcNow;
        cheat.SetUtcDebugNow();

        Assert.Equal(target, first);
        Assert.Equal(target, Time.UtcNow);
        cheat.ResetUtc();
        Assert.Equal(_boot.Clock.GetUtcNow().UtcDateTime, Time.UtcNow);
    }

    // 24 is no hour of a day: the field stops at 23 instead of building an impossible time.
    [Fact]
    public void The_hour_field_runs_from_0_to_23()
    {
        var cheat = Game.Resolve<TimeCheatContainer>();
        // Finds the option by property name in the layout built from the container type; Single
        // throws if the name is absent or appears twice.
        var hour = CheatOptionLayout.Of(typeof(TimeCheatContainer)).Single(o => o.Name == nameof(TimeCheatContainer.DebugNowHour));

        // Writes through the option and not the property, because the limit under test is the
        // option's Min and Max: 24 is stored as 23.
        hour.Write(cheat, 24);

        Assert.Equal((0d, 23d, "Hour"), (hour.Min, hour.Max, hour.Label));
        Assert.Equal(23, cheat.DebugNowHour);
    }

    [Theory]
    [InlineData(2027, 2, 29)]
    [InlineData(2026, 4, 31)]
    public void An_impossible_date_leaves_both_clocks_as_they_were_and_says_why(int year, int month, int day)
    {
        var cheat = Game.Resolve<TimeCheatContainer>();
        (cheat.DebugNowYear, cheat.DebugNowMonth, cheat.DebugNowDay, cheat.DebugNowHour, cheat.DebugNowMinute) = (2031, 7, 14, 9, 45);
        // A valid date first gives both clocks an offset, so that the later check tells "kept"
        // apart from "removed".
        cheat.SetAllDebugNow();
        var (utc, client) = (Time.UtcNow, Time.ClientNow);

        (cheat.DebugNowYear, cheat.DebugNowMonth, cheat.DebugNowDay) = (year, month, day);
        // 2027 is no leap year and April has 30 days, so neither row forms a date. Hour and minute
        // still hold 9 and 45 from above, which is why the logged text ends in 09:45.
        cheat.SetAllDebugNow();

        Assert.Equal((utc, client), (Time.UtcNow, Time.ClientNow));
        Assert.Contains(_boot.EngineLog.Snapshot(), line => line.Contains($"{year}-{month:00}-{day} 09:45 is no date and time; the UTC clock keeps its offset."));
    }

    [Fact]
    public void Offline_days_set_the_seconds_and_the_hours_read_them()
    {
        var cheat = Game.Resolve<IdleCashCheatContainer>();

        cheat.OfflineDays = 2;

        // Seconds are the stored unit: 2 days are 2 * 86400 = 172800 seconds, and 172800 / 3600
        // reads back as 48 hours.
        Assert.Equal((172800, 48, 2), (cheat.OfflineSeconds, cheat.OfflineHours, cheat.OfflineDays));
    }

    [Fact]
    public void Ad_boosted_idle_time_leaves_a_campaign_that_started_that_long_ago_and_ends_two_seconds_from_now()
    {
        var cheat = Game.Resolve<IdleCashCheatContainer>();
        var campaign = Game.Resolve<IAdCampaignPersistence>().Savegame;
        cheat.OfflineSeconds = 3600;

        cheat.SetIdleSecondsAdBoosted();

        // The 3600 seconds set above become a start one hour before now. No frame runs between the
        // cheat and these checks, so both instants can match exactly, and applying the cheat also
        // sets the field back to 0.
        Assert.Equal(Time.UtcNow.AddHours(-1), campaign.StartsAt);
        Assert.Equal(Time.UtcNow.AddSeconds(2), campaign.EndsAt);
        Assert.Equal(0, cheat.OfflineSeconds);
    }

    [Fact]
    public void The_idle_tables_go_to_the_clipboard_three_line_ends_apart()
    {
        var cheat = Game.Resolve<IdleCashCheatContainer>();

        cheat.DumpIdleCashInfo();

        var parts = Game.Resolve<IClipboard>().Text.Split(Environment.NewLine);
        // Seven parts mean six line ends. Parts 2 and 3 are empty, which puts three line ends
        // between part 1 and part 4, and the empty last part shows that the text closes with a
        // line end.
        Assert.Equal(7, parts.Length);
        Assert.Equal(["", ""], parts[2..4]);
        Assert.Equal("", parts[^1]);
    }
}
