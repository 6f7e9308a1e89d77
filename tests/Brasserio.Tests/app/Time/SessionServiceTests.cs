/*
 * Drives a SessionService with a virtual clock and subjects for pause, quit and scene start, then
 * reads what it wrote into the savegame's session record. The usual path is SetSavegame, which
 * hands over the record, and then a scene start, which begins a session if one is due. After that,
 * clock steps and pause or quit events change the counters. The expected numbers rest on the
 * configured 60 seconds away for a new session and the 10-second timer period.
 */
using Brasserio.Engine;
using Brasserio.Features.SavegameSystem;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Tests.App.Time;

public sealed class SessionServiceTests : IDisposable
{
    private static readonly DateTimeOffset Start = new(2026, 5, 1, 12, 0, 0, TimeSpan.Zero);
    private readonly VirtualTimeProvider _clock = new(Start);
    private readonly Subject<bool> _pause = new();
    private readonly Subject<Unit> _quit = new();
    private readonly Subject<Unit> _sceneStart = new();
    private readonly SessionService _service;

    public SessionServiceTests()
    {
        var config = new SessionConfig { MinInactiveTimeForNewSessionStartSeconds = 60, SessionTimerRefreshIntervalSeconds = 10 };
        _service = new SessionService(config, _clock, _pause, _quit, _sceneStart);
        // A plain Subject does not replay, so the service has to be listening before a test sends
        // its first event.
        _service.Initialize();
    }

    public void Dispose() => _service.Dispose();

    /// <summary>
    /// The count starts at -1 so that the first session start brings it to 0. A count still at -1
    /// therefore means that no session has begun.
    /// </summary>
    private static Savegame NewPlayer(string id = "player") =>
        new(id, 84, new SavegameData { SessionSavegame = new SessionSavegame { SessionCount = -1 } });

    [Fact]
    public void A_new_players_first_scene_start_starts_session_zero()
    {
        var savegame = NewPlayer();
        var starts = 0;
        using var subscription = _service.OnSessionStart.Subscribe(_ => starts++);

        _service.SetSavegame(savegame);
        _sceneStart.OnNext(Unit.Default);

        var record = savegame.Data.SessionSavegame;
        Assert.Equal(1, starts);
        Assert.Equal((0, 0), (record.SessionCount, _service.CurrentSessionCount.CurrentValue));
        Assert.Equal(0, record.LastSessionTimeTicks);
        Assert.Equal(Start.UtcTicks, record.SessionStartTimestampTicks);
        Assert.Equal(1, record.UniqueDaysPlayed);
    }

    [Fact]
    public void Play_time_grows_by_the_configured_period_on_the_game_clock()
    {
        var savegame = NewPlayer();
        _service.SetSavegame(savegame);
        _sceneStart.OnNext(Unit.Default);

        // 35 seconds hold three full periods of 10, so 30 are counted and the last 5 wait for the
        // next tick.
        _clock.AdvanceSeconds(35);

        Assert.Equal(30 * TimeSpan.TicksPerSecond, savegame.Data.SessionSavegame.SessionTimeCountedTicks);
        Assert.Equal(30 * TimeSpan.TicksPerSecond, savegame.Data.SessionSavegame.OverallPlayTimeTicks);
    }

    /// <summary>
    /// The limit is inclusive: 59 seconds away resumes the old session, 60 starts a new one.
    /// </summary>
    [Theory]
    [InlineData(59, 0)]
    [InlineData(60, 1)]
    public void Returning_starts_a_new_session_only_after_long_enough_away(int secondsAway, int expectedCount)
    {
        var savegame = NewPlayer();
        _service.SetSavegame(savegame);
        _sceneStart.OnNext(Unit.Default);
        _clock.AdvanceSeconds(20);
        var record = savegame.Data.SessionSavegame;

        // Pausing stamps the session's end, the moment from which the time away is measured on
        // return.
        _pause.OnNext(true);
        Assert.Equal(_clock.GetUtcNow().UtcTicks, record.SessionEndTimestampTicks);
        _clock.SetUtcNow(_clock.GetUtcNow().AddSeconds(secondsAway));
        _pause.OnNext(false);

        Assert.Equal(1, _service.AppPausesSinceStart.CurrentValue);
        Assert.Equal(expectedCount, record.SessionCount);
        if (expectedCount == 1)
        {
            // A new session moves the 20 counted seconds, two timer periods, into the last
            // session's time and starts counting from 0. A resumed session keeps them in its own
            // counter.
            Assert.Equal(20 * TimeSpan.TicksPerSecond, record.LastSessionTimeTicks);
            Assert.Equal(0, record.SessionTimeCountedTicks);
        }
        else
        {
            Assert.Equal(20 * TimeSpan.TicksPerSecond, record.SessionTimeCountedTicks);
        }
    }

    [Fact]
    public void A_clock_set_back_behind_the_last_visit_starts_no_session()
    {
        var savegame = NewPlayer();
        savegame.Data.SessionSavegame.SessionCount = 4;
        // The last visit ends two hours after the clock's present time, so the time away is
        // negative and stays below the 60-second limit.
        savegame.Data.SessionSavegame.SessionEndTimestampTicks = Start.AddHours(2).UtcTicks;

        _service.SetSavegame(savegame);
        _sceneStart.OnNext(Unit.Default);

        Assert.Equal(4, savegame.Data.SessionSavegame.SessionCount);
    }

    [Fact]
    public void The_same_savegame_again_starts_no_session_but_another_one_does()
    {
        var savegame = NewPlayer();
        _service.SetSavegame(savegame);
        _sceneStart.OnNext(Unit.Default);

        // Handing over the same savegame must not arm another start; if it did, the count would go
        // from 0 to 1.
        _service.SetSavegame(savegame);
        _sceneStart.OnNext(Unit.Default);
        Assert.Equal(0, savegame.Data.SessionSavegame.SessionCount);

        var other = NewPlayer("other");
        _service.SetSavegame(other);
        _sceneStart.OnNext(Unit.Default);
        // This record also began at -1, so 0 shows that the second savegame got a session of its
        // own.
        Assert.Equal(0, other.Data.SessionSavegame.SessionCount);
        Assert.Equal(0, _service.CurrentSessionCount.CurrentValue);
    }

    [Fact]
    public void Without_a_savegame_pause_and_quit_change_nothing()
    {
        // With no record to write to, the pause is dropped and not made up for once a savegame
        // arrives.
        _pause.OnNext(true);
        _pause.OnNext(false);
        _quit.OnNext(Unit.Default);
        Assert.Equal(0, _service.AppPausesSinceStart.CurrentValue);

        var savegame = NewPlayer();
        _service.SetSavegame(savegame);
        // No scene has started yet; having a savegame is enough for quitting to stamp the end
        // time.
        _quit.OnNext(Unit.Default);
        Assert.Equal(Start.UtcTicks, savegame.Data.SessionSavegame.SessionEndTimestampTicks);
    }

    [Fact]
    public void A_late_subscriber_sees_the_last_session_start()
    {
        _service.SetSavegame(NewPlayer());
        _sceneStart.OnNext(Unit.Default);

        var seen = 0;
        // Subscribes after the start has happened, so the one call seen can only be a replay of
        // it.
        using var subscription = _service.OnSessionStart.Subscribe(_ => seen++);

        Assert.Equal(1, seen);
    }

    [Fact]
    public void The_debug_count_is_written_into_the_record()
    {
        var savegame = NewPlayer();
        _service.SetSavegame(savegame);
        _service.SetSessionCount(12);
        Assert.Equal(12, savegame.Data.SessionSavegame.SessionCount);
    }

    [Fact]
    public void A_cheat_savegame_stops_the_counter_and_arms_a_new_start()
    {
        var savegame = NewPlayer();
        _service.SetSavegame(savegame);
        _sceneStart.OnNext(Unit.Default);
        // Brings the pause count to 1 first, so that the 0 asserted below shows a reset. No time
        // passes, so no new session begins.
        _pause.OnNext(true);
        _pause.OnNext(false);

        _service.OnDebugSavegameLoaded();
        _clock.AdvanceSeconds(30);

        Assert.Equal(0, _service.AppPausesSinceStart.CurrentValue);
        Assert.Equal(0, savegame.Data.SessionSavegame.SessionTimeCountedTicks);
        // Shows that the timer itself is gone, not merely that its ticks no longer reach the
        // record.
        Assert.Equal(0, _clock.ActiveTimerCount);
    }
}
