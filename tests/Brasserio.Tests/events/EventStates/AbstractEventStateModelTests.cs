/*
 * Checks how an event's state follows its announce, start and end instants and the feature's
 * unlock flag. Each test sets a shared virtual clock, builds a small concrete model over
 * AbstractEventStateModel through NewModel, advances the clock and reads the model. State changes
 * on the time service's one-second tick, while IsRunning already answers from the clock between
 * ticks. The clock has to be set before NewModel, because the first state is worked out during
 * construction.
 */
using Brasserio.Engine;
using Brasserio.Features.EventStates;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Events.EventStates;

public sealed class AbstractEventStateModelTests : IDisposable
{
    private static readonly DateTime Announce = new(2026, 5, 3, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime Start = Announce.AddDays(1);
    private static readonly DateTime End = Start.AddDays(6);

    private readonly VirtualTimeProvider _clock = new(new DateTimeOffset(Announce.AddDays(-1)));
    private readonly ReactiveProperty<bool> _unlocked = new(true);
    private readonly List<Model> _models = [];

    // Seconds from the announce; the state as ticked, the clock's flags, the countdowns.
    [Theory]
    [InlineData(-1.0, true, EventState.PreAnnounced, false, false, 86401.0)]
    [InlineData(0.0, true, EventState.Announced, true, false, 86400.0)]
    [InlineData(86399.5, true, EventState.Announced, true, false, 0.5)]
    [InlineData(86400.0, true, EventState.Running, false, true, 0.0)]
    [InlineData(7 * 86400.0 - 1, true, EventState.Running, false, true, 0.0)]
    [InlineData(7 * 86400.0, true, EventState.Completed, false, false, 0.0)]
    [InlineData(0.0, false, EventState.PreAnnounced, true, false, 86400.0)]
    [InlineData(3 * 86400.0, false, EventState.PreAnnounced, false, true, 0.0)]
    public void The_state_follows_the_three_instants_and_the_feature_lock(double secondsFromAnnounce, bool unlocked, EventState state,
        bool isAnnounced, bool isRunning, double startsIn)
    {
        _unlocked.Value = unlocked;
        _clock.SetUtcNow(new DateTimeOffset(Announce.AddSeconds(secondsFromAnnounce)));

        var model = NewModel(Announce, Start, End);

        // The flags and the state part ways when the feature is locked: at the announce instant
        // the locked row expects IsAnnounced and IsActive to be true, yet PreAnnounced and not
        // visible. The >= relies on the declared order of EventState.
        Assert.Equal((state, isAnnounced, isRunning, isAnnounced || isRunning, state >= EventState.Announced),
            (model.State.CurrentValue, model.IsAnnounced, model.IsRunning, model.IsActive, model.IsVisibleToPlayer));
        Assert.Equal(startsIn, model.StartsInSeconds.CurrentValue, 6);
        // The countdown stops at zero instead of going negative. One second before the announce it
        // is seven days and a second, 604801.
        Assert.Equal(Math.Max(0, (End - Announce.AddSeconds(secondsFromAnnounce)).TotalSeconds), model.EndsInSeconds.CurrentValue, 6);
    }

    [Fact]
    public void The_state_moves_at_the_next_tick_of_the_game_clock_not_before()
    {
        _clock.SetUtcNow(new DateTimeOffset(Start.AddSeconds(-0.5)));
        var model = NewModel(Announce, Start, End);
        var heard = new List<EventState>();
        model.State.Subscribe(heard.Add);

        // This moves the clock from 0.5 s before the start to 0.4 s after it, so IsRunning is
        // already true while State waits for the tick a full second after construction.
        _clock.AdvanceSeconds(0.9);
        Assert.Equal([EventState.Announced], heard);
        Assert.True(model.IsRunning);
        _clock.AdvanceSeconds(0.1);

        Assert.Equal([EventState.Announced, EventState.Running], heard);
        // The tick falls 0.5 s past the start, which leaves six days less half a second, 518399.5
        // s.
        Assert.Equal(End.AddSeconds(-0.5) - Start, TimeSpan.FromSeconds(model.EndsInSeconds.CurrentValue));
    }

    [Fact]
    public void Locking_and_unlocking_the_feature_is_heard_at_the_next_tick()
    {
        _clock.SetUtcNow(new DateTimeOffset(Start.AddHours(1)));
        var model = NewModel(Announce, Start, End);

        _unlocked.Value = false;
        _clock.AdvanceSeconds(1);
        Assert.Equal(EventState.PreAnnounced, model.State.CurrentValue);
        _unlocked.Value = true;
        _clock.AdvanceSeconds(1);

        Assert.Equal(EventState.Running, model.State.CurrentValue);
    }

    [Fact]
    public void Dates_at_the_end_of_time_stay_not_announced_for_ever()
    {
        // DateTime.MaxValue carries no kind, so it is marked UTC like the other dates. From 2026
        // it is roughly 2.516e11 seconds away, just above the bound checked below.
        var never = DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
        var model = NewModel(never, never, never);

        _clock.AdvanceSeconds(3);

        Assert.Equal((EventState.PreAnnounced, false, false), (model.State.CurrentValue, model.IsVisibleToPlayer, model.IsCompleted));
        Assert.True(model.StartsInSeconds.CurrentValue > 2.5e11);
    }

    [Fact]
    public void An_announce_after_the_start_goes_straight_from_not_announced_to_running()
    {
        _clock.SetUtcNow(new DateTimeOffset(Start.AddSeconds(-1)));
        var model = NewModel(Start.AddHours(1), Start, End);
        var heard = new List<EventState>();
        model.State.Subscribe(heard.Add);

        _clock.AdvanceSeconds(2);

        // The start outranks a later announce: the announce is still almost an hour ahead when the
        // start passes, so Announced is never heard.
        Assert.Equal([EventState.PreAnnounced, EventState.Running], heard);
        Assert.False(model.IsAnnounced);
    }

    [Fact]
    public void A_changed_date_source_is_followed_by_the_next_tick_and_a_disposed_model_ticks_no_more()
    {
        _clock.SetUtcNow(new DateTimeOffset(End.AddHours(1)));
        var model = NewModel(Announce, Start, End);
        Assert.Equal(EventState.Completed, model.State.CurrentValue);

        // The new announce is the old end, an hour ago, and the new start is 23 hours ahead, so
        // the next tick goes back from Completed to Announced.
        model.Dates = (End, End.AddDays(1), End.AddDays(7));
        _clock.AdvanceSeconds(1);
        Assert.Equal(EventState.Announced, model.State.CurrentValue);
        model.Dispose();
        // A tick would turn these dates into Completed, so a State that stays Announced shows that
        // disposal ended the ticking.
        model.Dates = (Announce, Start, End);
        _clock.AdvanceSeconds(5);

        Assert.Equal(EventState.Announced, model.State.CurrentValue);
    }

    private Model NewModel(DateTime announce, DateTime start, DateTime end)
    {
        var model = new Model(new TimeService(new RecordingLogger(), _clock), _clock, new Unlock(_unlocked), (announce, start, end));
        _models.Add(model);
        return model;
    }

    public void Dispose()
    {
        // A model that a test has disposed itself is disposed here again, so its Dispose has to
        // bear a second call.
        foreach (var model in _models) model.Dispose();
    }

    private sealed class Unlock(ReactiveProperty<bool> unlocked) : IFeatureUnlockProvider
    {
        public ReadOnlyReactiveProperty<bool> IsUnlocked => unlocked;
    }

    private sealed class Model : AbstractEventStateModel, IDisposable
    {
        public Model(ITimeService time, TimeProvider clock, IFeatureUnlockProvider unlock, (DateTime, DateTime, DateTime) dates) : base(time, clock, unlock)
        {
            // Dates must be set before SetupSubscription, which works out the first state through
            // the overridden getters. The base constructor has run by then and cannot count on
            // them.
            Dates = dates;
            SetupSubscription();
        }

        public (DateTime Announce, DateTime Start, DateTime End) Dates { get; set; }
        public override DateTime StartAtUtc => Dates.Start;
        public override DateTime EndAtUtc => Dates.End;
        public override DateTime AnnounceAtUtc => Dates.Announce;

        public void Dispose() => Disposer.Dispose();
    }
}
