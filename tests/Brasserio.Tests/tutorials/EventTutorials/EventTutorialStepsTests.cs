/*
 * Checks when the two event tutorials start, what their steps point at and how they end, one step
 * at a time over stubs. The tests share _event, _unlocked and _panels as the levers they pull, and
 * the arrow, _mapFocuses, the tutorial mode and the scheduler's save count as the places where
 * results show. Start conditions are judged through StartDecision.Of, running steps through the
 * report count of Reports.Started. BuildingStep and EndStep build the two steps that wait for the
 * player, and Happen plays the events that may end them.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Features.EventTutorial;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Features.WorldMap;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.FeatureTutorials;
using Brasserio.Tests.Tutorials.TutorialSteps;
using Brasserio.Tests.Tutorials.Tutorials;
using R3;

namespace Brasserio.Tests.Tutorials.EventTutorials;

public sealed class EventTutorialStepsTests
{
    private readonly TutorialFixture _f = new();
    private readonly FakePanelStack _panels = new();
    private readonly RecordingArrow _arrow = new();
    private readonly NamedAnchors _anchors = new();
    /// <summary>
    /// With _unlocked below, the starting position is an event that runs and is open to the player;
    /// a test sets only what differs, and does so before it starts the step.
    /// </summary>
    private readonly ReactiveProperty<EventState> _event = new(EventState.Running);
    private readonly ReactiveProperty<bool> _unlocked = new(true);
    private readonly List<RestaurantId> _mapFocuses = new();

    /// <summary>
    /// The state sits one level down, behind MetaProvider. Both stubs are rebuilt at each read but
    /// share _event, so a later change reaches steps already built.
    /// </summary>
    private IEventRestaurantCollectionProvider Events => Stub.Of<IEventRestaurantCollectionProvider>(("MetaProvider",
        Stub.Of<IEventRestaurantMetaProvider>(("State", _event))));

    private IEventRestaurantFeatureUnlockProvider Unlock => Stub.Of<IEventRestaurantFeatureUnlockProvider>(("IsUnlocked", _unlocked));

    /// <summary>
    /// The restaurant is fixed for the life of the stub; no test here moves the player while a step
    /// waits to start.
    /// </summary>
    private static IRestaurantCollectionProvider In(RestaurantId restaurant) =>
        Stub.Of<IRestaurantCollectionProvider>(("CurrentRestaurantId", new ReactiveProperty<RestaurantId>(restaurant)));

    /// <summary>
    /// The first three rows start: both tutorials are over, and Completed counts the same as
    /// Skipped. The next two each leave one tutorial running. The last five take the first row and
    /// change one thing: an event only announced, an event over, a panel open, or a restaurant that
    /// is the event's own or RC_City_0. Each of those must wait, not skip.
    /// </summary>
    [Theory]
    [InlineData(TutorialState.Completed, TutorialState.Skipped, EventState.Running, false, RestaurantId.Diner, Outcome.Starts)]
    [InlineData(TutorialState.Skipped, TutorialState.Completed, EventState.Running, false, RestaurantId.Chinese, Outcome.Starts)]
    [InlineData(TutorialState.Skipped, TutorialState.Skipped, EventState.Running, false, RestaurantId.Diner, Outcome.Starts)]
    [InlineData(TutorialState.Skipped, TutorialState.Running, EventState.Running, false, RestaurantId.Diner, Outcome.Waits)]
    [InlineData(TutorialState.Running, TutorialState.None, EventState.Running, false, RestaurantId.Diner, Outcome.Waits)]
    [InlineData(TutorialState.Completed, TutorialState.Skipped, EventState.Announced, false, RestaurantId.Diner, Outcome.Waits)]
    [InlineData(TutorialState.Completed, TutorialState.Skipped, EventState.Completed, false, RestaurantId.Diner, Outcome.Waits)]
    [InlineData(TutorialState.Completed, TutorialState.Skipped, EventState.Running, true, RestaurantId.Diner, Outcome.Waits)]
    [InlineData(TutorialState.Completed, TutorialState.Skipped, EventState.Running, false, RestaurantId.Event, Outcome.Waits)]
    [InlineData(TutorialState.Completed, TutorialState.Skipped, EventState.Running, false, RestaurantId.RC_City_0, Outcome.Waits)]
    public void The_enter_event_tutorial_starts_in_a_regular_restaurant_during_a_running_event_after_either_variants_tutorials_and_never_skips(
        TutorialState startGame, TutorialState marketingLesson, EventState state, bool panelOpen, RestaurantId restaurant, Outcome expected)
    {
        _event.Value = state;
        _panels.Open.Value = panelOpen;
        var tutorials = new TutorialStates((TutorialId.StartGameTutorial, startGame), (TutorialId.MarketingCampaignTutorial, marketingLesson));
        var step = new InitEnterEventTutorialStep(0, tutorials, _f.Mode, _f.Scheduler, _panels, In(restaurant), Events, _f.Frames);

        Assert.Equal(expected, StartDecision.Of(step, _f.Frames));
    }

    [Fact]
    public void An_announced_event_starts_the_enter_event_tutorial_15_frames_after_it_runs()
    {
        _event.Value = EventState.Announced;
        var tutorials = new TutorialStates((TutorialId.StartGameTutorial, TutorialState.Completed), (TutorialId.MarketingCampaignTutorial, TutorialState.Skipped));
        var step = new InitEnterEventTutorialStep(0, tutorials, _f.Mode, _f.Scheduler, _panels, In(RestaurantId.Diner), Events, _f.Frames);
        Assert.Equal(Outcome.Waits, StartDecision.Of(step, _f.Frames));

        _event.Value = EventState.Running;
        // The delay counts from the moment the event runs, not from the step's start. With the 15
        // frames of the test's name, 14 frames leave the step waiting and the fifteenth lets it
        // continue.
        _f.Frames.Advance(TutorialConstants.StartTutorialDelayFrames - 1);
        Assert.False(step.CanContinueTutorial);
        _f.Frames.Advance(1);
        Assert.True(step.CanContinueTutorial);
    }

    /// <summary>
    /// FocusOn is recorded in _mapFocuses, so a test can see that the map was turned even when the
    /// step ends without an arrow.
    /// </summary>
    private OpenEventBuildingTutorialStep BuildingStep() => new(3, _arrow, _anchors, _panels,
        Stub.Of<IWorldMapModifier>(("FocusOn", (Action<RestaurantId>)_mapFocuses.Add)), Events, Unlock);

    /// <summary>
    /// Either condition is enough by itself: the first row has an unlocked feature but a finished
    /// event, the second a running event behind a locked feature.
    /// </summary>
    [Theory]
    [InlineData(EventState.Completed, true)]
    [InlineData(EventState.Running, false)]
    public void The_event_building_step_ends_at_once_after_turning_the_map_when_the_event_is_over_or_locked(EventState state, bool unlocked)
    {
        (_event.Value, _unlocked.Value) = (state, unlocked);

        Assert.Equal(1, Reports.Started(BuildingStep()).Count);
        // The map is turned to the event even though there is nothing left to point at, so the
        // focus must not depend on the check that ends the step.
        Assert.Equal([RestaurantId.Event], _mapFocuses);
        Assert.Empty(_arrow.Shows);
    }

    /// <summary>
    /// What can happen while a step waits for the player. OtherPanelOpened is the counterexample: a
    /// panel opens, but not the one the step waits for, so nothing may end.
    /// </summary>
    public enum Ending { OverviewOpened, EventEnded, Locked, OtherPanelOpened }

    /// <summary>
    /// Works through the sources the steps already listen to, so call it after the step has
    /// started; otherwise a panel opening goes unheard.
    /// </summary>
    private void Happen(Ending what)
    {
        switch (what)
        {
            case Ending.OverviewOpened: _panels.Opened.OnNext(typeof(EventOverviewPanelView)); break;
            case Ending.EventEnded: _event.Value = EventState.Completed; break;
            case Ending.Locked: _unlocked.Value = false; break;
            case Ending.OtherPanelOpened: _panels.Opened.OnNext(typeof(WorldMapRestaurantUnlockedPanelView)); break;
        }
    }

    [Theory]
    [InlineData(Ending.OverviewOpened, 1)]
    [InlineData(Ending.EventEnded, 1)]
    [InlineData(Ending.Locked, 1)]
    [InlineData(Ending.OtherPanelOpened, 0)]
    public void The_event_building_step_points_at_the_building_until_the_overview_opens_from_anywhere_or_the_event_goes(Ending what, int reports)
    {
        var step = Reports.Started(BuildingStep());
        Assert.Equal(["anchor Event.OpenRestaurantBuilding Square"], _arrow.Shows);
        Assert.Equal(0, step.Count);

        Happen(what);
        // Repeated to show that a finished step does not report twice. The overview's opening
        // really is published again, while setting the event or the lock to the value it already
        // has publishes nothing.
        Happen(what);

        Assert.Equal(reports, step.Count);
    }

    /// <summary>
    /// Returns the step with the record its ending is written to and the bus that announces a
    /// switch. The tutorial is marked Running and the mode entered first, the position earlier
    /// steps would leave, so that a test can see both being ended.
    /// </summary>
    private (EndEnterEventTutorialStep Step, TutorialSavegame Record, RestaurantSwitchEventBus Switches) EndStep()
    {
        var record = new TutorialSavegame { TutorialId = TutorialId.EnterEventTutorial, State = TutorialState.Running };
        // Whatever id is asked for, the answer wraps the same record, which is why the tests can
        // read the stored state straight from record.State.
        var records = Stub.Of<ITutorialCollectionPersistence>(("Item", (Func<TutorialId, ITutorialPersistence>)(_ => new TutorialPersistence(record))));
        var switches = new RestaurantSwitchEventBus();
        _f.Mode.Enter(true);
        return (new EndEnterEventTutorialStep(4, _f.Mode, switches, _arrow, _anchors, Events, Unlock, new TutorialEndBeforeSwitch(records, _f.Scheduler)), record,
            switches);
    }

    [Theory]
    [InlineData(RestaurantId.Event, true)]
    [InlineData(RestaurantId.Chinese, false)]
    [InlineData(RestaurantId.Diner, false)]
    public void The_enter_event_tutorial_ends_stored_completed_with_the_switch_into_the_event_restaurant(RestaurantId to, bool ends)
    {
        var (step, record, switches) = EndStep();
        var reports = Reports.Started(step);
        Assert.Equal(["anchor SwitchToEventRestaurant Wide"], _arrow.Shows);

        // The switch starts from the Diner in each case, so the destination alone decides. Into
        // Event gives one report, a Completed record, the mode left and one save; any other
        // destination leaves all four untouched.
        switches.Publish(new RestaurantSwitchEvent(RestaurantId.Diner, to));

        Assert.Equal(ends ? 1 : 0, reports.Count);
        Assert.Equal(ends ? TutorialState.Completed : TutorialState.Running, record.State);
        Assert.Equal(!ends, _f.Mode.IsActive.CurrentValue);
        Assert.Equal(ends ? 1 : 0, _f.Scheduler.Saves);
    }

    [Theory]
    [InlineData(Ending.EventEnded)]
    [InlineData(Ending.Locked)]
    public void The_enter_event_tutorial_ends_without_a_switch_when_the_event_goes(Ending what)
    {
        var (step, record, _) = EndStep();
        var reports = Reports.Started(step);

        Happen(what);
        Happen(what);

        // The player never went in, yet the tutorial is stored as Completed and the mode is left:
        // a record still Running would leave the tutorial unfinished with no event to finish it
        // in.
        Assert.Equal((1, TutorialState.Completed, false), (reports.Count, record.State, _f.Mode.IsActive.CurrentValue));
    }

    [Fact]
    public void The_enter_event_tutorial_ends_at_once_when_the_event_is_over_before_its_last_step()
    {
        // Set before the step starts, so the step must look at the state on starting. It then ends
        // without ever showing the arrow.
        _event.Value = EventState.Completed;
        var (step, record, _) = EndStep();

        Assert.Equal(1, Reports.Started(step).Count);
        Assert.Empty(_arrow.Shows);
        Assert.Equal(TutorialState.Completed, record.State);
    }

    [Theory]
    [InlineData(RestaurantId.Event, Outcome.Starts)]
    [InlineData(RestaurantId.Diner, Outcome.Waits)]
    [InlineData(RestaurantId.RC_City_0, Outcome.Waits)]
    public void The_start_event_tutorial_starts_only_in_the_event_restaurant(RestaurantId restaurant, Outcome expected)
    {
        var step = new InitStartEventTutorialStep(0, _f.Tutorials, _f.Mode, _f.Scheduler, In(restaurant));

        Assert.Equal(expected, StartDecision.Of(step, _f.Frames));
        // Null means the tutorial mode was never entered, true that it was entered with the panels
        // closed. A step that merely waits must leave the player's panels alone.
        Assert.Equal(expected == Outcome.Starts ? true : null, _f.Mode.ClosedPanels);
    }
}
