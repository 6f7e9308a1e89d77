/*
 * Checks the steps of the two festival tutorials one at a time, without a booted game. A test
 * builds a step over stubs, starts it through Reports.Started and counts its reports, one report
 * meaning the step is done. It then drives the step by changing _run, sending a prize or
 * publishing a panel opening, and reads what the step did from the arrow, the tutorial mode and
 * the recording lists. xUnit makes a new instance for each case, so these shared fields start
 * fresh.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.EventFestivalTutorial;
using Brasserio.Features.GameItems;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.FeatureTutorials;
using Brasserio.Tests.Tutorials.TutorialSteps;
using Brasserio.Tests.Tutorials.Tutorials;
using Brasserio.Tests.Ui.Panels;
using R3;

namespace Brasserio.Tests.Tutorials.EventTutorials;

public sealed class EventFestivalTutorialStepsTests
{
    private readonly TutorialFixture _f = new();
    private readonly RecordingArrow _arrow = new();
    private readonly NamedAnchors _anchors = new();
    private readonly ReactiveProperty<EventFestivalRunState> _run = new(EventFestivalRunState.PreRunning);
    private readonly Subject<RewardItem> _prizes = new();
    private readonly List<bool> _tutorialPrizes = new();
    private readonly List<bool> _freeContinue = new();

    /// <summary>
    /// Each read builds a new stub, but over the same _run, _prizes and _freeContinue, so a test
    /// can still drive a step that already holds an earlier one. Members are matched by their names
    /// as strings: rename one in the interface and the string here must follow.
    /// </summary>
    private IEventFestivalRunModifier Run => Stub.Of<IEventFestivalRunModifier>(("State", _run), ("OnAddedRewardItem", _prizes),
        ("SetIsFreeContinueButtonVisible", (Action<bool>)_freeContinue.Add), ("IsPickPlaying", false));

    /// <summary>
    /// Keeping the calls in a list tells a switch that was never touched (empty) from one turned
    /// off ([false]).
    /// </summary>
    private IEventFestivalRewardsDistributionModifier Distribution =>
        Stub.Of<IEventFestivalRewardsDistributionModifier>(("SetIsEnabled", (Action<bool>)_tutorialPrizes.Add));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_play_step_ends_with_a_run_started_free_or_for_gems(bool free)
    {
        using var scene = new PanelScene();
        // One button shows in each case: free play for true, gems for false. The tap below goes to
        // the one shown.
        var view = new EventFestivalStartPanelView(scene.Canvas, scene.Game.ProjectScope.Resolve<FrameProvider>());
        (view.IsPlayFreeButtonVisible, view.IsPlayGemsButtonVisible) = (free, !free);
        view.Open();
        scene.Pump.RunSeconds(0.5);
        var reports = Reports.Started(new PlayEventFestivalTutorialStep(1, _arrow, _anchors, new Lazy<EventFestivalStartPanelView>(view)));
        Assert.Equal(["anchor StartEventFestivalRun SmallWide"], _arrow.Shows);

        scene.Tap(free ? view.PlayFreeButtonNode : view.PlayGemsButtonNode);

        Assert.Equal(1, reports.Count);
    }

    [Fact]
    public void The_first_prize_of_the_guided_run_ends_the_tutorial_prizes()
    {
        var reports = Reports.Started(new OpenBoxEventFestivalTutorialStep(2, _arrow, _anchors, Run, Distribution));
        Assert.Equal(["anchor OpenEventFestivalBox Square"], _arrow.Shows);
        Assert.Empty(_tutorialPrizes);

        _prizes.OnNext(new RewardItem(GameItemType.Gems, 0, 10));
        // The second prize must change nothing: still one report and a single false in the list,
        // so the step acts on the first prize alone.
        _prizes.OnNext(new RewardItem(GameItemType.Gems, 0, 10));

        Assert.Equal(1, reports.Count);
        Assert.Equal([false], _tutorialPrizes);
    }

    [Fact]
    public void The_fail_tutorial_starts_at_once_on_a_run_already_lost_without_closing_the_festival()
    {
        // Lost before the step starts, so the step has to read the current state and not just wait
        // for a change.
        _run.Value = EventFestivalRunState.GameOver;
        var step = new InitFailEventFestivalTutorialStep(0, _f.Tutorials, _f.Mode, _f.Scheduler, Run);
        var reports = Reports.Started(step);

        Assert.Equal((1, true), (reports.Count, step.CanContinueTutorial));
        // ClosedPanels is null until the tutorial mode is entered, and Assert.False rejects null,
        // so this also proves that the mode was entered, with the panels left open.
        Assert.False(_f.Mode.ClosedPanels);
    }

    [Fact]
    public void The_fail_tutorial_waits_for_a_lost_run_and_never_skips()
    {
        _run.Value = EventFestivalRunState.Running;
        var step = new InitFailEventFestivalTutorialStep(0, _f.Tutorials, _f.Mode, _f.Scheduler, Run);
        Assert.Equal(Outcome.Waits, StartDecision.Of(step, _f.Frames));
        // A run that ends in success is no loss: thirty more frames pass and the step still may
        // not continue.
        _run.Value = EventFestivalRunState.EndedSuccess;
        _f.Frames.Advance(30);
        Assert.False(step.CanContinueTutorial);

        _run.Value = EventFestivalRunState.GameOver;

        // No frame is advanced after the loss: the step reacts within the assignment itself.
        Assert.True(step.CanContinueTutorial);
    }

    [Theory]
    [InlineData(EventFestivalRunState.GameOver, 0)]
    [InlineData(EventFestivalRunState.Running, 1)]
    public void The_free_continue_is_offered_until_the_run_runs_again(EventFestivalRunState state, int reportsAtOnce)
    {
        // GameOver gives no report at first, an arrow one frame later, and the single report once
        // the run goes on. Running reports at once and shows no arrow; setting Running again below
        // publishes nothing, as a ReactiveProperty drops an equal value, so the count stays at
        // one.
        _run.Value = state;
        var reports = Reports.Started(new ContinueFreeEventFestivalTutorialStep(1, _arrow, _anchors, Run, new Lazy<EventFestivalPanelView>(() => null!), _f.Frames));
        Assert.Equal([true], _freeContinue);
        Assert.Equal(reportsAtOnce, reports.Count);
        // Pointed at from the next frame, the banana peel played; a run going on already is not pointed at.
        Assert.Empty(_arrow.Shows);
        _f.Frames.Advance(1);
        Assert.Equal(reportsAtOnce == 0 ? ["anchor FreeContinueEventFestival SmallWide"] : [], _arrow.Shows);

        _run.Value = EventFestivalRunState.Running;

        Assert.Equal(1, reports.Count);
    }

    [Fact]
    public void The_festival_entry_starts_at_a_festival_panel_opening_with_the_tutorial_prizes_and_keeps_the_panel_open()
    {
        var panels = new FakePanelStack();
        var step = new InitEnterEventFestivalTutorialStep(0, _f.Tutorials, _f.Mode, _f.Scheduler, panels, Distribution);
        var reports = Reports.Started(step);

        // The start panel belongs to the festival too, but its opening must not start the
        // tutorial; only the panel with the run does.
        panels.Opened.OnNext(typeof(EventFestivalStartPanelView));
        Assert.Equal(0, reports.Count);
        panels.Opened.OnNext(typeof(EventFestivalPanelView));

        Assert.Equal((1, true), (reports.Count, step.CanContinueTutorial));
        Assert.Equal([true], _tutorialPrizes);
        Assert.False(_f.Mode.ClosedPanels);
    }

    [Fact]
    public void A_festival_panel_opened_while_another_tutorial_runs_starts_nothing_not_even_once_that_one_ends()
    {
        var panels = new FakePanelStack();
        _f.Tutorials.AnyRunning.Value = true;
        var step = new InitEnterEventFestivalTutorialStep(0, _f.Tutorials, _f.Mode, _f.Scheduler, panels, Distribution);
        var reports = Reports.Started(step);

        // This opening comes while another tutorial runs and is dropped, not kept for later:
        // clearing AnyRunning starts nothing, and it takes a new opening to start the step.
        panels.Opened.OnNext(typeof(EventFestivalPanelView));
        _f.Tutorials.AnyRunning.Value = false;
        Assert.Equal(0, reports.Count);
        Assert.Empty(_tutorialPrizes);

        panels.Opened.OnNext(typeof(EventFestivalPanelView));
        Assert.Equal(1, reports.Count);
    }
}
