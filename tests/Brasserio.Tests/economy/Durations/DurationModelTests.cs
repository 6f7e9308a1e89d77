using Brasserio.Engine;
using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Installation;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Dispatching;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Economy.Durations;

public sealed class DurationModelTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly VirtualTimeProvider _clock = new(new DateTimeOffset(Start));
    private readonly FrameDispatcher _dispatcher = new();
    private readonly TimeService _time;
    private readonly DurationSavegame _savegame = new();
    private long _frame;

    public DurationModelTests() => _time = new TimeService(new RecordingLogger(), _clock);

    public void Dispose() => _dispatcher.Dispose();

    private DurationModel Model(DurationSavegame? savegame = null) =>
        new(new DurationPersistence(savegame ?? _savegame), _time, _clock, _dispatcher);

    private void EndFrame()
    {
        var time = new FrameTime(0, 0, ++_frame);
        _dispatcher.RunUpdate(time);
        _dispatcher.RunLateUpdate(time);
    }

    private static (bool Active, bool Completed, bool Reset) States(DurationModel model) =>
        (model.IsActive.CurrentValue, model.IsCompleted.CurrentValue, model.IsReset.CurrentValue);

    [Fact]
    public void A_fresh_record_is_reset_and_runs_no_timer()
    {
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
        _clock.AdvanceSeconds(44.5);
        Assert.Equal(15, model.EndsInSeconds.CurrentValue);
        Assert.Equal(0.75f, model.Progress.CurrentValue);

        _clock.AdvanceSeconds(14.5);
        Assert.Equal(0, model.EndsInSeconds.CurrentValue);
        Assert.False(model.IsActive.CurrentValue);
        Assert.Equal(0, _clock.ActiveTimerCount);
        EndFrame();
        Assert.Equal((false, true, false), States(model));
        Assert.Equal(1f, model.Progress.CurrentValue);
    }

    // A saved window that starts a day after now, as a clock put back a day finds it: cut to its limit, or kept without one.
    [Theory]
    [InlineData(null, 86_400 + 600)]
    [InlineData(600d, 600)]
    [InlineData(3600d, 3600)]
    public void A_limited_window_found_further_off_than_its_limit_is_cut_to_end_that_far_from_now(double? limit, double left)
    {
        var model = Model(new DurationSavegame { StartsAt = Start.AddDays(1), EndsAt = Start.AddDays(1).AddSeconds(600) });

        if (limit is { } seconds) model.LimitRemainingTo(seconds);

        Assert.Equal(left, model.EndsInSeconds.CurrentValue);
        _clock.AdvanceSeconds(left);
        Assert.False(model.IsActive.CurrentValue);
    }

    [Fact]
    public void Skipping_a_running_window_completes_it_now()
    {
        var model = Model();
        model.StartNowUtc(100);
        _clock.AdvanceSeconds(20);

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
        Assert.Equal((DateTime.MinValue, DateTime.MinValue), (_savegame.StartsAt, _savegame.EndsAt));
    }

    [Fact]
    public void A_window_whose_end_precedes_its_start_is_never_completed()
    {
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
        using var scope = Scope.CreateRoot(DisposerType.Game, new InlineInstaller(b =>
        {
            b.Instance<TimeProvider>(_clock);
            b.Instance(_dispatcher);
            b.Instance<ITimeService>(_time);
        }), new DurationInstaller());
        var persistence = scope.Container.Resolve<IFactory<DateTime, DateTime, IDurationPersistence>>().Create(Start, Start.AddSeconds(20));
        var model = scope.Container.Resolve<IFactory<IDurationPersistence, IDurationModifier>>().Create(persistence);

        _clock.AdvanceSeconds(5);

        Assert.Equal((Start, Start.AddSeconds(20)), (persistence.StartsAt.Value, persistence.EndsAt.Value));
        Assert.Equal(15, model.EndsInSeconds.CurrentValue);
    }
}
