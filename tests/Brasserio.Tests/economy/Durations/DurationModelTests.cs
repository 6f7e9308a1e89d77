/*
 * Checks a duration window, a start and an end kept in a savegame record, as it counts down,
 * completes, resets, is skipped or extended, and is loaded under a clock that has gone back. Time
 * moves only when a test moves the virtual clock. The remaining seconds and the active flag follow
 * a clock advance at once, while a reset shows only after EndFrame has run the dispatcher, so
 * tests call EndFrame before they read the completed and reset flags of a changed window. The
 * records are read directly to see what would be saved.
 */
using Brasserio.Engine;
using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Installation;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Dispatching;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Economy.Durations;

/// <summary>
/// The test framework creates a new instance for each test case, so the clock, the dispatcher, the
/// record and the frame count start afresh and no case sees another's time.
/// </summary>
public sealed class DurationModelTests : IDisposable
{
    /// <summary>
    /// The UTC kind matters: the DateTimeOffset built from this value takes a zero offset from it,
    /// where an unspecified kind would take the machine's own zone.
    /// </summary>
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly VirtualTimeProvider _clock = new(new DateTimeOffset(Start));
    private readonly FrameDispatcher _dispatcher = new();
    private readonly TimeService _time;
    private readonly DurationSavegame _savegame = new();
    private long _frame;

    public DurationModelTests() => _time = new TimeService(new RecordingLogger(), _clock);

    public void Dispose() => _dispatcher.Dispose();

    /// <summary>
    /// Without an argument the model works over the shared _savegame, which a test can then
    /// inspect; a test that needs a saved window passes its own record.
    /// </summary>
    private DurationModel Model(DurationSavegame? savegame = null) =>
        new(new DurationPersistence(savegame ?? _savegame), _time, _clock, _dispatcher);

    /// <summary>
    /// Runs the update and then the late update under one frame number, raised by one each call. It
    /// does not move the clock, so flags can settle without any of the window being used up.
    /// </summary>
    private void EndFrame()
    {
        var time = new FrameTime(0, 0, ++_frame);
        _dispatcher.RunUpdate(time);
        _dispatcher.RunLateUpdate(time);
    }

    /// <summary>
    /// Gathers the three flags so that one assertion also shows that the others are not set. All
    /// three can be false at once, as for a window that ends before it starts.
    /// </summary>
    private static (bool Active, bool Completed, bool Reset) States(DurationModel model) =>
        (model.IsActive.CurrentValue, model.IsCompleted.CurrentValue, model.IsReset.CurrentValue);

    [Fact]
    public void A_fresh_record_is_reset_and_runs_no_timer()
    {
        // Besides the flags, an idle model must hold no timer on the clock, so unused windows cost
        // no ticking.
        var model = Model();

        Assert.Equal((false, false, true), States(model));
        Assert.Equal((0d, 0d, 0f), (model.EndsInSeconds.CurrentValue, model.DurationSeconds.CurrentValue, model.Progress.CurrentValue));
        Assert.Equal(0, _clock.ActiveTimerCount);
    }

    [Fact]
    public void A_started_window_counts_down_each_second_and_completes_at_zero()
    {
        var model = Model();
        model.StartNowUtc(60);
        EndFrame();
        Assert.Equal((true, false, false), States(model));
        Assert.Equal((60d, 60d), (model.EndsInSeconds.CurrentValue, model.DurationSeconds.CurrentValue));
        Assert.Equal((Start, Start.AddSeconds(60)), (_savegame.StartsAt, _savegame.EndsAt));

        _clock.AdvanceSeconds(1);
        Assert.Equal(59, model.EndsInSeconds.CurrentValue);
        // 45.5 seconds have now passed, but values change on whole-second ticks. The last tick was
        // at 45, so 15 seconds are left instead of 14.5, and progress is 45 / 60 = 0.75.
        _clock.AdvanceSeconds(44.5);
        Assert.Equal(15, model.EndsInSeconds.CurrentValue);
        Assert.Equal(0.75f, model.Progress.CurrentValue);

        _clock.AdvanceSeconds(14.5);
        Assert.Equal(0, model.EndsInSeconds.CurrentValue);
        Assert.False(model.IsActive.CurrentValue);
        // The countdown timer is released on completion, before the frame has ended.
        Assert.Equal(0, _clock.ActiveTimerCount);
        EndFrame();
        Assert.Equal((false, true, false), States(model));
        Assert.Equal(1f, model.Progress.CurrentValue);
    }

    // A saved window that starts a day after now, as a clock put back a day finds it: moved to start now, then cut to its limit.
    [Theory]
    [InlineData(null, 600)]
    [InlineData(300d, 300)]
    [InlineData(3600d, 600)]
    public void A_limited_window_found_further_off_than_its_limit_is_cut_to_end_that_far_from_now(double? limit, double left)
    {
        // The window is 600 seconds long and starts a day ahead. With no limit it is brought back
        // to start now and has 600 left. A limit of 300 cuts it to 300, and a limit of 3600 leaves
        // 600, since a limit only shortens.
        var model = Model(new DurationSavegame { StartsAt = Start.AddDays(1), EndsAt = Start.AddDays(1).AddSeconds(600) });

        if (limit is { } seconds) model.LimitRemainingTo(seconds);

        Assert.Equal(left, model.EndsInSeconds.CurrentValue);
        _clock.AdvanceSeconds(left);
        Assert.False(model.IsActive.CurrentValue);
    }

    // Saved windows as a clock put back a day finds them (start, end in seconds from now, the start allowed ahead):
    // none reads more than its length plus that allowance; a calendar window stays where the calendar has it.
    [Theory]
    [InlineData(86_400 - 3_600, 86_400 + 3_600, 0d, false, 7_200)]  // four hours' work two hours in, stamped a day later
    [InlineData(86_400 - 1_800, 86_400 - 600, 0d, false, 1_200)]    // done ten minutes before the save: read as still to run
    [InlineData(86_400 + 600, 86_400 + 4_200, 600d, false, 4_200)]  // a cooldown after a ten-minute run
    [InlineData(600, 4_200, 600d, false, 4_200)]                     // the same on a clock that never moved: kept
    [InlineData(86_400, 90_000, 0d, true, 90_000)]                   // a season on the calendar: kept
    [InlineData(-600, 600, 0d, false, 600)]                          // an ordinary window under way: kept
    public void A_saved_window_ahead_of_the_clock_reads_no_more_than_it_may(int start, int end, double lead, bool calendar, double left)
    {
        // The most a window may read is its length plus the allowed lead. The first case runs from
        // 82,800 to 90,000, a length of 7,200 with no lead, so 7,200 are left. The third runs from
        // 87,000 to 90,600: 3,600 of length plus 600 of lead gives 4,200.
        var record = new DurationSavegame { StartsAt = Start.AddSeconds(start), EndsAt = Start.AddSeconds(end) };
        var model = Model(record);

        // Both calls come after construction and must still decide where the saved window lies. A
        // calendar window keeps its 90,000 seconds although it is only 3,600 long.
        if (calendar) model.KeepToTheCalendar();
        else if (lead > 0) model.AllowStartAheadBy(lead);

        Assert.Equal(left, model.EndsInSeconds.CurrentValue);
        Assert.Equal(end - start, model.DurationSeconds.CurrentValue);
        // The record must agree with the reading, so that the next save stores the corrected end
        // and not the one a day off.
        Assert.Equal(Start.AddSeconds(left), record.EndsAt);
        _clock.AdvanceSeconds(left);
        Assert.False(model.IsActive.CurrentValue);
    }

    // Read from a save stamped a day after the machine's clock now reads (start, end in seconds from the save):
    // each keeps what it had left at the save, and one finished by then stays finished.
    [Theory]
    [InlineData(-1_800, 3_600, 3_600, false)]
    [InlineData(-1_800, -600, 0, true)]
    [InlineData(100, 700, 600, false)]   // started after the stamp, saved by a timed save: at most its length
    public void A_window_read_from_a_save_the_clock_has_gone_back_behind_keeps_what_it_had_left_then(int start, int end, double left, bool completed)
    {
        // The save is stamped a day ahead of the clock, and offsets count from that stamp. An end
        // at +3,600 leaves 3,600 and an end at -600 is finished. A window from +100 to +700 gets
        // its length of 600, not 700.
        var savedAt = Start.AddDays(1);
        var record = new DurationSavegame { StartsAt = savedAt.AddSeconds(start), EndsAt = savedAt.AddSeconds(end) };

        var persistence = new DurationPersistence(record);
        var model = new DurationModel(persistence, _time, _clock, _dispatcher, new ClockBehindSave(new SavedAt(savedAt), new NoSaves(), _clock));
        EndFrame();

        Assert.Equal(left, model.EndsInSeconds.CurrentValue);
        Assert.Equal(completed, model.IsCompleted.CurrentValue);
        Assert.Equal(end - start, model.DurationSeconds.CurrentValue);
        // Read again, as a feature that hands its own record back does: brought back once only.
        model.SetPersistence(persistence);
        Assert.Equal(left, model.EndsInSeconds.CurrentValue);
    }

    /// <summary>
    /// The positional property alone fulfils the interface, giving a fixed time for the last save.
    /// </summary>
    private sealed record SavedAt(DateTime LastSavedTimeStamp) : IApplicationTimePersistence;

    /// <summary>
    /// Both observables complete without a value and the methods do nothing, so no save is ever
    /// announced while the test runs.
    /// </summary>
    private sealed class NoSaves : ISavegameScheduler
    {
        public Observable<Unit> OnBeforeSaving => Observable.Empty<Unit>();
        public Observable<Unit> OnBeforeTimedSave => Observable.Empty<Unit>();
        public void SaveAll() { }
        public void Suspend() { }
        public void Resume() { }
    }

    // The machine's clock put back while the game runs (its timers still tick): the window keeps the time it had left,
    // runs out once, and the clock set right again neither reopens it nor ends it a second time.
    [Theory]
    [InlineData(86_400)]
    [InlineData(60)]
    public void A_clock_put_back_while_running_keeps_the_time_left_and_ends_once(double back)
    {
        // The offset changes only the time this service reports. The virtual clock beneath it
        // keeps moving forward, and so do the timers that run on it.
        var time = new DebugTimeService(new RecordingLogger(), _clock);
        var model = new DurationModel(new DurationPersistence(_savegame), time, _clock, _dispatcher);
        model.StartNowUtc(600);
        _clock.AdvanceSeconds(300);
        var ends = 0;
        // Subscribing delivers the current value first, so Skip(1) drops it. After that only
        // changes to inactive are counted, which exposes a window that ends twice.
        using var _ = model.IsActive.Skip(1).Subscribe(active => ends += active ? 0 : 1);

        time.SetUtcOffset(-back);
        _clock.AdvanceSeconds(1);
        // The second that really passed counts; the day the clock went back does not.
        Assert.Equal(299, model.EndsInSeconds.CurrentValue);
        Assert.Equal(600, model.DurationSeconds.CurrentValue);
        // 299 seconds were left, so this runs one second beyond the end.
        _clock.AdvanceSeconds(300);
        Assert.Equal(1, ends);

        time.SetUtcOffset(0);
        _clock.AdvanceSeconds(1);
        Assert.Equal(1, ends);
        // A second model over the same record shows that the saved times also read as completed
        // once the clock is right again, not just the state held in the first model.
        var reloaded = new DurationModel(new DurationPersistence(_savegame), time, _clock, _dispatcher);
        Assert.Equal((false, true, false), States(reloaded));
    }

    [Fact]
    public void A_window_started_after_the_clock_went_back_runs_its_own_length()
    {
        // The model first loads a window that is already over, and only then does the clock go
        // back. The new start must be taken from the clock as it reads now, with nothing carried
        // over from the earlier reading.
        var model = Model(new DurationSavegame { StartsAt = Start.AddSeconds(-100), EndsAt = Start.AddSeconds(-10) });
        _clock.SetUtcNow(new DateTimeOffset(Start.AddDays(-1)));

        model.StartNowUtc(60);

        Assert.Equal(60, model.EndsInSeconds.CurrentValue);
        Assert.Equal(Start.AddDays(-1), model.StartsAt.CurrentValue);
    }

    [Fact]
    public void Skipping_a_running_window_completes_it_now()
    {
        var model = Model();
        model.StartNowUtc(100);
        _clock.AdvanceSeconds(20);

        // Skipping moves the end to now and keeps the start. After 20 of 100 seconds the length
        // becomes 20, which is why progress reads 1.
        model.Skip();
        EndFrame();

        Assert.Equal((false, true, false), States(model));
        Assert.Equal((0d, 1f, 20d), (model.EndsInSeconds.CurrentValue, model.Progress.CurrentValue, model.DurationSeconds.CurrentValue));
        Assert.Equal(Start, _savegame.StartsAt);
        Assert.Equal(0, _clock.ActiveTimerCount);
    }

    [Theory]
    [InlineData(true, 30, 40, 80)]
    [InlineData(false, 30, 30, 30)]
    [InlineData(false, -5, 0, 0)]
    [InlineData(true, -5, 10, 50)]
    public void Extending_lengthens_a_running_window_or_starts_a_new_one(bool running, double extension, double remaining, double duration)
    {
        // After 40 of 50 seconds 10 are left. Adding 30 to the running window gives 40 left and a
        // length of 80, while after a reset the same 30 become a new window. A negative extension
        // counts as nothing: the running window keeps 10 of 50, and the reset one stays at zero
        // without starting or completing.
        var model = Model();
        model.StartNowUtc(50);
        _clock.AdvanceSeconds(40);
        if (!running) model.Reset();

        model.ExtendBySeconds(extension);
        EndFrame();

        Assert.Equal((remaining, duration), (model.EndsInSeconds.CurrentValue, model.DurationSeconds.CurrentValue));
        Assert.Equal(remaining > 0, model.IsActive.CurrentValue);
        Assert.False(model.IsCompleted.CurrentValue);
        Assert.Equal(remaining > 0 ? 1 : 0, _clock.ActiveTimerCount);
    }

    [Fact]
    public void A_window_ahead_counts_as_active_with_a_negative_progress()
    {
        var model = Model();

        // An explicit start in the future is kept where it is. The start is 3,600 seconds off and
        // the length is 3,600, so progress is -3,600 / 3,600 = -1 and the end is 7,200 away.
        model.StartAtUtc(Start.AddHours(1), 3600);

        Assert.True(model.IsActive.CurrentValue);
        Assert.Equal((3600d, 7200d, -1f), (model.StartsInSeconds.CurrentValue, model.EndsInSeconds.CurrentValue, model.Progress.CurrentValue));
    }

    [Fact]
    public void A_reset_shows_at_the_end_of_the_frame()
    {
        var model = Model();
        model.StartNowUtc(10);
        EndFrame();

        model.Reset();
        Assert.False(model.IsReset.CurrentValue);
        EndFrame();

        Assert.Equal((false, false, true), States(model));
        // A reset clears the record too, so a reload finds no window.
        Assert.Equal((DateTime.MinValue, DateTime.MinValue), (_savegame.StartsAt, _savegame.EndsAt));
    }

    [Fact]
    public void A_window_whose_end_precedes_its_start_is_never_completed()
    {
        // The end lies ten seconds before the start. The length reads zero instead of -10, and the
        // window is neither active, completed nor reset.
        var model = Model(new DurationSavegame { StartsAt = Start.AddSeconds(-10), EndsAt = Start.AddSeconds(-20) });
        EndFrame();

        Assert.Equal((false, false, false), States(model));
        Assert.Equal((0d, 0f), (model.DurationSeconds.CurrentValue, model.Progress.CurrentValue));
    }

    [Theory]
    [InlineData(-30, 30, true, false, 0.5f)]
    [InlineData(-60, -10, false, true, 1f)]
    public void A_saved_window_resumes_from_the_current_time(int startOffset, int endOffset, bool active, bool completed, float progress)
    {
        // From -30 to +30 half of the 60 seconds has passed, giving 0.5; from -60 to -10 progress
        // stops at 1. No EndFrame is needed, because the flags of a loaded window are right from
        // construction.
        var model = Model(new DurationSavegame { StartsAt = Start.AddSeconds(startOffset), EndsAt = Start.AddSeconds(endOffset) });

        Assert.Equal((active, completed, false), States(model));
        Assert.Equal(progress, model.Progress.CurrentValue);
        Assert.Equal(active ? 1 : 0, _clock.ActiveTimerCount);
    }

    [Fact]
    public void A_new_persistence_is_loaded_counted_down_and_written_instead_of_the_old_one()
    {
        var model = Model();
        var other = new DurationSavegame { StartsAt = Start, EndsAt = Start.AddSeconds(30) };

        // The new window has 30 seconds. After 10 have passed 20 are left, and extending by 5
        // gives 25 and an end at 35 seconds from the start. The writes must land in the new record
        // and leave the old one untouched.
        model.SetPersistence(new DurationPersistence(other));
        _clock.AdvanceSeconds(10);
        model.ExtendBySeconds(5);

        Assert.Equal(25, model.EndsInSeconds.CurrentValue);
        Assert.Equal(Start.AddSeconds(35), other.EndsAt);
        Assert.Equal(DateTime.MinValue, _savegame.EndsAt);
        _clock.AdvanceSeconds(25);
        Assert.False(model.IsActive.CurrentValue);
    }

    [Fact]
    public void The_installers_factories_build_models_over_in_memory_windows()
    {
        // The container receives the test's own clock, dispatcher and time service, so advancing
        // _clock also drives models that the installer's factories build.
        using var scope = Scope.CreateRoot(DisposerType.Game, new InlineInstaller(b =>
        {
            b.Instance<TimeProvider>(_clock);
            b.Instance(_dispatcher);
            b.Instance<ITimeService>(_time);
        }), new DurationInstaller());
        // This factory takes just the two times and needs no savegame record.
        var persistence = scope.Container.Resolve<IFactory<DateTime, DateTime, IDurationPersistence>>().Create(Start, Start.AddSeconds(20));
        var model = scope.Container.Resolve<IFactory<IDurationPersistence, IDurationModifier>>().Create(persistence);

        _clock.AdvanceSeconds(5);

        Assert.Equal((Start, Start.AddSeconds(20)), (persistence.StartsAt.Value, persistence.EndsAt.Value));
        Assert.Equal(15, model.EndsInSeconds.CurrentValue);
    }
}
