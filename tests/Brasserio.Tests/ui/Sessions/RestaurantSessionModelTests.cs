/*
 * Checks how a restaurant session measures the time the player was away and when it stamps its
 * start and end. The virtual clock, the saved record, the dispatcher, the scheduler and the switch
 * bus are shared by the fixture, and Start builds a model on them and initializes it. A test moves
 * the clock, sends a pause, save or switch signal, and reads the offline seconds or the record's
 * two times. Start has to come before the signals, since the model must exist to answer them.
 */
using Brasserio.Engine;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Sessions;
using Brasserio.Features.Sessions.Persistence;
using Brasserio.Packages.Dispatching;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Ui.Sessions;

public sealed class RestaurantSessionModelTests : IDisposable
{
    /// <summary>
    /// Both the clock and the record's end begin here, so leaping the clock before Start gives
    /// exactly that much time away.
    /// </summary>
    private static readonly DateTime LastEnd = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly VirtualTimeProvider _clock = new(LastEnd);
    private readonly FrameDispatcher _dispatcher = new();
    private readonly Scheduler _scheduler = new();
    private readonly RestaurantSwitchEventBus _switches = new();
    private readonly RestaurantSessionSavegame _record = new() { StartedAtUtc = LastEnd.AddHours(-1), EndedAtUtc = LastEnd };
    private RestaurantSessionModel? _model;

    public void Dispose() => _dispatcher.Dispose();

    /// <summary>
    /// 2.5 goes down to 2 and 3.5 up to 4, each to the even neighbour, while 3.49 is no half and
    /// gives 3.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(3.49, 3)]
    [InlineData(0, 0)]
    [InlineData(3600, 3600)]
    public void A_session_start_measures_whole_seconds_since_the_last_end_rounding_a_half_to_even(double away, long seconds)
    {
        _clock.Leap(TimeSpan.FromSeconds(away));

        Assert.Equal(seconds, Start().OfflineSeconds.CurrentValue);
        // The start stamp moves from an hour before the last end to the moment of this start.
        Assert.Equal(_clock.GetUtcNow().UtcDateTime, _record.StartedAtUtc);
    }

    [Fact]
    public void A_clock_set_back_before_the_last_end_gives_no_offline_time()
    {
        // The plain difference would be minus 600 seconds, which must come out as 0.
        _clock.SetUtcNow(LastEnd.AddMinutes(-10));

        Assert.Equal(0, Start().OfflineSeconds.CurrentValue);
    }

    // The end stamped while the clock stands a day behind (at a pause, or at a collection's reset) stays the latest moment
    // paid: set right again and an hour away, the player is paid the hour, not the day again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_put_back_never_moves_the_end_back_so_set_right_again_it_pays_only_past_the_last_end(bool reset)
    {
        var model = Start();
        // The clock goes back only after the start, so the pause, and in one case the reset,
        // happens a day before the stored end and must leave that end alone.
        _clock.SetUtcNow(LastEnd.AddDays(-1));
        if (reset) model.ResetOfflineSeconds();
        _dispatcher.SetApplicationPaused(true);
        Assert.Equal(LastEnd, _record.EndedAtUtc);
        _dispatcher.SetApplicationPaused(false);
        Assert.Equal(0, model.OfflineSeconds.CurrentValue);

        _dispatcher.SetApplicationPaused(true);
        _clock.SetUtcNow(LastEnd.AddHours(1));
        _dispatcher.SetApplicationPaused(false);

        // Had the end moved back with the clock, 25 hours or 90,000 seconds would be paid in place
        // of 3600.
        Assert.Equal(3600, model.OfflineSeconds.CurrentValue);
    }

    [Fact]
    public void Resuming_measures_from_the_pause_and_replaces_what_the_start_measured()
    {
        _clock.Leap(TimeSpan.FromHours(2));
        var model = Start();
        Assert.Equal(7200, model.OfflineSeconds.CurrentValue);

        // These five minutes of play must not count: the pause moves the end past them, so the
        // resume measures only the hour after it. The result is 3600, not 7200 and 3600 added up.
        _clock.Leap(TimeSpan.FromMinutes(5));
        _dispatcher.SetApplicationPaused(true);
        Assert.Equal(_clock.GetUtcNow().UtcDateTime, _record.EndedAtUtc);
        _clock.Leap(TimeSpan.FromHours(1));
        _dispatcher.SetApplicationPaused(false);

        Assert.Equal(3600, model.OfflineSeconds.CurrentValue);
    }

    [Theory]
    [InlineData("full save", true)]
    [InlineData("timed save", true)]
    [InlineData("restaurant switch", true)]
    [InlineData("pause", true)]
    [InlineData("nothing", false)]
    public void The_end_is_stamped_at_every_save_pause_and_switch(string signal, bool stamped)
    {
        Start();
        // Puts the clock 30 seconds past the old end, so a new stamp can be told from the old one.
        _clock.Leap(TimeSpan.FromSeconds(30));

        // "nothing" matches no case on purpose of the theory: time passing without a signal must
        // leave the end as it was.
        switch (signal)
        {
            case "full save": _scheduler.SaveAll(); break;
            case "timed save": _scheduler.TimedSave.OnNext(Unit.Default); break;
            case "restaurant switch": _switches.Publish(new RestaurantSwitchEvent(RestaurantId.Diner, RestaurantId.Chinese)); break;
            case "pause": _dispatcher.SetApplicationPaused(true); break;
        }

        Assert.Equal(stamped ? _clock.GetUtcNow().UtcDateTime : LastEnd, _record.EndedAtUtc);
    }

    [Fact]
    public void A_reset_clears_the_offline_time_and_stamps_both_ends_now()
    {
        _clock.Leap(TimeSpan.FromHours(3));
        var model = Start();

        model.ResetOfflineSeconds();

        Assert.Equal(0, model.OfflineSeconds.CurrentValue);
        // Three hours have passed since the stored end, so both times must really have been
        // written to equal the clock.
        Assert.Equal((_clock.GetUtcNow().UtcDateTime, _clock.GetUtcNow().UtcDateTime), (_record.StartedAtUtc, _record.EndedAtUtc));
    }

    private RestaurantSessionModel Start()
    {
        // The time service reads the virtual clock, so what the model takes for now is what the
        // test last set.
        _model = new RestaurantSessionModel(new RestaurantSessionPersistence(_record), _dispatcher, _scheduler,
            new TimeService(new RecordingLogger(), _clock), _switches);
        _model.Initialize();
        return _model;
    }

    /// <summary>
    /// Lets a test raise the two save signals by hand. SaveAll raises only the one before a full
    /// save, and suspending or resuming has no effect.
    /// </summary>
    private sealed class Scheduler : ISavegameScheduler
    {
        public Subject<Unit> BeforeSaving { get; } = new();
        public Subject<Unit> TimedSave { get; } = new();
        public Observable<Unit> OnBeforeSaving => BeforeSaving;
        public Observable<Unit> OnBeforeTimedSave => TimedSave;
        public void SaveAll() => BeforeSaving.OnNext(Unit.Default);
        public void Suspend() { }
        public void Resume() { }
    }
}
