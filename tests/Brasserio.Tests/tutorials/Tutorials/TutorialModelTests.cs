/*
 * Checks how a tutorial model takes its steps from start to end, including skipping, starting
 * over, saving and the ten-minute limit under tutorial mode. A typical test builds a model through
 * the fixture, lets the start step decide, then alternates reports with frame advances, because a
 * report is acted on in the following frame. The savegame record stays in the test's hands, so
 * assertions on it show what the model wrote through its persistence. Time limits are tested by
 * moving the virtual clock, which is separate from the frames.
 */
using Brasserio.Packages.Logging;
using R3;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;

namespace Brasserio.Tests.Tutorials.Tutorials;

public sealed class TutorialModelTests
{
    private readonly TutorialFixture _f = new();
    /// <summary>
    /// Backs the persistence of the models built from it. To test a stored tutorial, set its fields
    /// before the model is built, because setting up the steps already acts on them.
    /// </summary>
    private readonly TutorialSavegame _record = new() { TutorialId = TutorialId.BuyTableTutorial };

    /// <summary>
    /// Builds a start step, three steps finished by hand and an end step, at indices 0 to 4, and
    /// leaves the model waiting at the start unless the record says it is done. Completed collects
    /// the indices from OnStepCompleted as they arrive.
    /// </summary>
    private (TestTutorialModel Model, TriggeredStartStep Start, ManualStep[] Middle, List<int> Completed) FiveSteps()
    {
        // Filled in by the lambda, which the fixture runs before Model returns, so the code below
        // does not meet the null.
        TriggeredStartStep start = null!;
        ManualStep[] middle = null!;
        var model = _f.Model(_record, m =>
        {
            start = _f.Start(m.NextIndex);
            middle = [new ManualStep(m.NextIndex), new ManualStep(m.NextIndex), new ManualStep(m.NextIndex)];
            return [start, .. middle, _f.End(m.NextIndex)];
        });
        var completed = new List<int>();
        model.OnStepCompleted.Subscribe(completed.Add);
        return (model, start, middle, completed);
    }

    [Fact]
    public void Five_steps_run_one_frame_apart_and_the_tutorial_is_completed_when_the_last_is_reported()
    {
        var (model, start, middle, completed) = FiveSteps();
        // None also stands for "step 4 was not seen", so the comparison with Completed fails as
        // well if the last report does not come.
        var stateAtFour = TutorialState.None;
        model.OnStepCompleted.Subscribe(step => { if (step == 4) stateAtFour = model.State.CurrentValue; });

        start.Decide(true);
        // Running from the decision on; the next step starts a frame later.
        Assert.Equal((TutorialState.Running, 0), (model.State.CurrentValue, model.StepIndex.CurrentValue));
        _f.Frames.Advance();
        Assert.Equal((TutorialState.Running, 1, 1), (model.State.CurrentValue, model.StepIndex.CurrentValue, middle[0].Starts));
        // Three rounds take the index from 1 to 4; the advance in the last round starts the end
        // step.
        foreach (var step in middle)
        {
            step.Report();
            _f.Frames.Advance();
        }
        // The end step left tutorial mode and reported at once; the model handles it a frame later.
        _f.Frames.Advance();

        Assert.Equal([0, 1, 2, 3, 4], completed);
        // The state has to be Completed already while index 4 is being announced, so a subscriber
        // can act on it there and then.
        Assert.Equal(TutorialState.Completed, stateAtFour);
        Assert.Equal((TutorialState.Completed, 4), (_record.State, _record.CurrentStepIndex));
        Assert.Equal(["enter", "exit"], _f.Journal);
    }

    [Theory]
    [InlineData(TutorialType.Optional)]
    [InlineData(TutorialType.Mandatory)]
    public void Of_two_starts_decided_in_one_frame_only_the_first_runs_and_the_other_stops_listening_until_it_is_done(TutorialType second)
    {
        // The arrays matter: left lazy, the queries would create new models and read further
        // indices at each enumeration.
        var models = new[] { TutorialId.BuyTableTutorial, TutorialId.ComponentBoostTutorial }
            .Select(id => new TestTutorialModel(_f.Services, new TutorialPersistence(new TutorialSavegame { TutorialId = id }))).ToArray();
        // A real collection instead of the fake, built from these models, so the Running state of
        // the first tutorial is what the second start step reacts to.
        var tutorials = new TutorialCollectionModel(models);
        var starts = new[] { TutorialType.Optional, second }.Select((type, i) => new TriggeredStartStep(models[i].NextIndex, tutorials, _f.Mode, _f.Scheduler, type)).ToArray();
        // Run comes last because the start steps need the collection, and the collection needs the
        // models.
        foreach (var (model, start) in models.Zip(starts)) model.Run([start, new ManualStep(model.NextIndex), _f.End(model.NextIndex)]);

        starts[0].Decide(true);
        // The first model has been Running since its decision, so the second step has stopped
        // listening and this call reaches nobody.
        starts[1].Decide(true);
        _f.Frames.Advance();
        _f.Frames.Advance();

        Assert.Equal([TutorialState.Running, TutorialState.None], models.Select(m => m.State.CurrentValue));
        Assert.False(starts[1].IsListening);
        // The first tutorial is optional and does not enter the mode, so an entry here would
        // betray that the second one had started.
        Assert.Empty(_f.Journal);
    }

    [Fact]
    public void A_completed_tutorial_is_saved_again_so_the_file_holds_its_final_state()
    {
        var (model, start, middle, _) = FiveSteps();
        _f.Scheduler.Watch = () => model.State.CurrentValue;
        start.Decide(true);
        _f.Frames.Advance();
        foreach (var step in middle)
        {
            step.Report();
            _f.Frames.Advance();
        }
        _f.Frames.Advance();

        // The last save has to come after the change of state; a save made only before it would
        // store the tutorial as still running.
        Assert.Equal(TutorialState.Completed, _f.Scheduler.StatesAtSave[^1]);
    }

    [Fact]
    public void A_skipped_start_goes_through_running_to_skipped_at_the_last_index_without_the_end_step_or_tutorial_mode()
    {
        var (model, start, middle, completed) = FiveSteps();
        var states = new List<TutorialState>();
        // Subscribing yields the current state first, which is the None at the head of the
        // expected list.
        model.State.Subscribe(states.Add);
        _f.Scheduler.Watch = () => model.State.CurrentValue;

        start.Decide(false);
        _f.Frames.Advance(3);

        Assert.Equal([TutorialState.None, TutorialState.Running, TutorialState.Skipped], states);
        Assert.Equal((TutorialState.Skipped, 4), (_record.State, _record.CurrentStepIndex));
        // Indices 0 to 3 are not announced; the skip jumps to 4, so the record ends at the same
        // index as after a full run.
        Assert.Equal([4], completed);
        Assert.All(middle, step => Assert.Equal(0, step.Starts));
        Assert.Empty(_f.Journal);
        Assert.False(start.CanContinueTutorial);
        // The start step saved when it reported, the model once more when the tutorial was done.
        Assert.Equal([TutorialState.None, TutorialState.Skipped], _f.Scheduler.StatesAtSave);
    }

    [Fact]
    public void A_tutorial_stored_as_running_at_step_four_starts_over_at_step_zero()
    {
        _record.State = TutorialState.Running;
        _record.CurrentStepIndex = 4;

        var (model, start, _, _) = FiveSteps();

        // A half-run tutorial is not resumed: setting up the steps resets the record, so the
        // stored 4 is back at 0 before a step has run.
        Assert.Equal((TutorialState.None, 0), (_record.State, _record.CurrentStepIndex));
        Assert.Same(start, model.CurrentStep.CurrentValue);
        Assert.True(start.IsListening);
    }

    [Theory]
    [InlineData(TutorialState.Completed)]
    [InlineData(TutorialState.Skipped)]
    public void A_done_tutorial_starts_nothing_and_keeps_its_record(TutorialState state)
    {
        _record.State = state;
        // A full run of these five steps ends at index 4, so finding 2 afterwards shows that the
        // record was not rewritten.
        _record.CurrentStepIndex = 2;

        var (model, start, _, _) = FiveSteps();

        Assert.True(model.IsCompleted);
        Assert.Null(model.CurrentStep.CurrentValue);
        Assert.False(start.IsListening);
        Assert.Equal((state, 2), (_record.State, _record.CurrentStepIndex));
    }

    [Fact]
    public void A_step_that_reports_inside_its_own_start_is_handled_a_frame_later()
    {
        var journal = new List<string>();
        TriggeredStartStep start = null!;
        var model = _f.Model(_record, m =>
        {
            start = _f.Start(m.NextIndex);
            return [start, new WindingStep(m.NextIndex, journal), _f.End(m.NextIndex)];
        });
        start.Decide(true);
        // Starts step 1, whose report arrives while its Start is still running; the index stays at
        // 1 until the next advance.
        _f.Frames.Advance();
        Assert.Equal(["start 1"], journal);
        Assert.Equal(1, model.StepIndex.CurrentValue);

        _f.Frames.Advance();

        Assert.Equal(2, model.StepIndex.CurrentValue);
    }

    [Fact]
    public void An_undeclared_transition_names_the_enumeration_and_both_states()
    {
        // From None the machine may go to Running or, as from any state, to Skipped. Completed is
        // declared from Running alone, so asking for it straight away is refused.
        var machine = new Brasserio.Packages.StateMachine.StateMachineBuilder<TutorialState>(_f.Logger)
            .Default(TutorialState.None)
            .Allow(TutorialState.None, TutorialState.Running)
            .Allow(TutorialState.Running, TutorialState.Completed)
            .AllowFromAny(TutorialState.Skipped)
            .Build();

        var error = Assert.Throws<InvalidOperationException>(() => machine.To(TutorialState.Completed));

        Assert.Equal("StateMachine<TutorialState>: Transition None ---> Completed is not allowed", error.Message);
    }

    [Fact]
    public void Start_steps_stop_listening_while_another_tutorial_runs_or_tutorial_mode_is_on_and_listen_afresh_afterwards()
    {
        var (_, start, _, _) = FiveSteps();
        Assert.Equal((true, 1), (start.IsListening, start.Listens));

        _f.Tutorials.AnyRunning.Value = true;
        Assert.False(start.IsListening);
        // Dropped, because the step is not listening; CanContinueTutorial is still false at the
        // end, so it was not kept for later either.
        start.Decide(true);
        _f.Mode.Enter(false);
        // One of the two obstacles is gone, but the mode is still on, and listening needs both to
        // be clear.
        _f.Tutorials.AnyRunning.Value = false;
        Assert.False(start.IsListening);

        _f.Mode.Exit();

        Assert.Equal((true, 2), (start.IsListening, start.Listens));
        Assert.False(start.CanContinueTutorial);
    }

    [Fact]
    public void A_continue_while_tutorial_mode_is_on_is_ignored_and_saves_nothing()
    {
        var (model, start, _, _) = FiveSteps();
        _f.Mode.Enter(false);
        _f.Mode.Exit();
        // Listening again; tutorial mode comes on in the same frame as the decision.
        _f.Mode.Enter(false);
        start.Decide(true);
        _f.Frames.Advance(2);

        // Two frames have passed, so the decision was not merely delayed: state, index and save
        // count are all untouched.
        Assert.Equal((TutorialState.None, 0, 0), (model.State.CurrentValue, model.StepIndex.CurrentValue, _f.Scheduler.Saves));
    }

    /// <summary>
    /// Leaves an optional tutorial waiting at step 1 with tutorial mode off. The waiting step is
    /// not handed back, so the caller cannot report it.
    /// </summary>
    private TestTutorialModel StartedOptionalTutorial()
    {
        TriggeredStartStep start = null!;
        var model = _f.Model(_record, m =>
        {
            start = _f.Start(m.NextIndex, TutorialType.Optional);
            return [start, new ManualStep(m.NextIndex), _f.End(m.NextIndex)];
        });
        start.Decide(true);
        _f.Frames.Advance();
        return model;
    }

    [Fact]
    public void An_optional_tutorial_starts_without_entering_tutorial_mode()
    {
        var model = StartedOptionalTutorial();

        Assert.Equal((TutorialState.Running, 1), (model.State.CurrentValue, model.StepIndex.CurrentValue));
        Assert.Empty(_f.Journal);
        // The save that goes with the start step's report is made without tutorial mode too.
        Assert.Equal(1, _f.Scheduler.Saves);
    }

    [Fact]
    public void The_arrow_is_hidden_before_every_step_starts_and_as_soon_as_a_step_reports()
    {
        var (_, start, middle, _) = FiveSteps();
        start.Decide(true);
        _f.Frames.Advance();
        Assert.Equal(2, _f.Arrow.Disables);

        // Down in the frame of the report, before the model moves on: its hole takes no more taps.
        middle[0].Report();
        Assert.Equal(3, _f.Arrow.Disables);
        _f.Frames.Advance();

        // One handover costs two calls: the report takes the count from 2 to 3, the start of the
        // next step from 3 to 4.
        Assert.Equal(4, _f.Arrow.Disables);
    }

    [Fact]
    public void A_step_holding_tutorial_mode_for_ten_minutes_winds_the_tutorial_up_through_what_the_steps_left_hand_out()
    {
        var journal = new List<string>();
        TriggeredStartStep start = null!;
        WindingStep stuck = null!;
        ManualStep passedOver = null!;
        WindingStep handsOut = null!;
        // Step 1 does not report by itself, step 2 has nothing to hand out and step 3 has, so the
        // wind-up must call on 1 and 3 and pass over 2.
        var model = _f.Model(_record, m =>
        {
            start = _f.Start(m.NextIndex);
            stuck = new WindingStep(m.NextIndex, journal, reportsAtStart: false);
            passedOver = new ManualStep(m.NextIndex, journal);
            handsOut = new WindingStep(m.NextIndex, journal);
            return [start, stuck, passedOver, handsOut, _f.End(m.NextIndex)];
        });
        start.Decide(true);
        _f.Frames.Advance();

        // One second short of the 600 at which the limit falls, to show that nothing happens
        // early.
        _f.Clock.AdvanceSeconds(599);
        Assert.Equal(["start 1"], journal);
        _f.Clock.AdvanceSeconds(1);
        _f.Frames.Advance(3);

        // A player who waits is no fault: the wind-up is told, not reported.
        Assert.Empty(_f.Logger.Errors);
        Assert.Contains(_f.Logger.Entries, e => e.Level == LogLevel.Information && e.Message.Contains("[TestTutorialModel] Step 1"));
        // The hung step and the steps after it hand out what they owe, none of them is started.
        Assert.Equal(["start 1", "wind up 1", "wind up 3"], journal);
        Assert.Equal(0, passedOver.Starts);
        Assert.Equal(["enter", "exit"], _f.Journal);
        Assert.Equal((TutorialState.Completed, 4), (_record.State, _record.CurrentStepIndex));
        // A late report from the step that was given up must not move or reopen the finished
        // tutorial.
        stuck.Report();
        _f.Frames.Advance(2);
        Assert.Equal(TutorialState.Completed, model.State.CurrentValue);
    }

    [Fact]
    public void A_step_waiting_outside_tutorial_mode_never_times_out()
    {
        var model = StartedOptionalTutorial();

        // Six times the limit passes without effect, since the time spent on a step counts only
        // under tutorial mode.
        _f.Clock.AdvanceSeconds(3600);

        Assert.Empty(_f.Logger.Errors);
        Assert.Equal(1, model.StepIndex.CurrentValue);
    }

    [Fact]
    public void An_end_step_that_times_out_too_is_completed_by_the_model_which_gives_the_game_back()
    {
        TriggeredStartStep start = null!;
        var model = _f.Model(_record, m =>
        {
            start = _f.Start(m.NextIndex);
            return [start, new ManualStep(m.NextIndex), new StuckEndStep(m.NextIndex, _f.Mode)];
        });
        start.Decide(true);
        _f.Frames.Advance();
        _f.Clock.AdvanceSeconds(600);
        Assert.Equal(2, model.StepIndex.CurrentValue);

        // The end step gets a limit of its own, hence a second 600 seconds. StuckEndStep neither
        // exits nor reports, so the "exit" checked below has to come from the model.
        _f.Clock.AdvanceSeconds(600);

        Assert.Empty(_f.Logger.Errors);
        Assert.Equal(["enter", "exit"], _f.Journal);
        Assert.Equal(TutorialState.Completed, _record.State);
    }
}
