/*
 * Drives the controller of the HUD's mission button through fake providers and a virtual clock,
 * and checks what the view shows. A test calls Start, which fixes the tutorial's state and wires
 * the controller, then pushes changes through the fakes and moves the clock by hand. New missions
 * make the bubble appear after two seconds, the end of the start tutorial makes it appear at once,
 * and both keep it for five seconds.
 */
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Missions;
using Brasserio.Features.Missions.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Economy.InstantBonuses;
using R3;

namespace Brasserio.Tests.Tutorials.Missions;

/// <summary>The HUD's mission button over a selection and a start tutorial the test drives, on the virtual clock.</summary>
public sealed class MissionHudButtonTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly VirtualTimeProvider _clock = new();
    private readonly Selection _selection = new();
    private readonly Tutorial _startTutorial = new();
    private readonly RecordingOpenPanels _panels = new();
    private readonly MissionHudButtonView _view;

    public MissionHudButtonTests()
    {
        // The language is chosen before the view is built and belongs to static localization
        // state, which Dispose resets so later tests do not inherit it.
        EnglishOnlyLanguage.UseForThisTest();
        _view = new MissionHudButtonView();
    }

    public void Dispose()
    {
        _disposer.Dispose();
        LocalizationService.ResetForTests();
    }

    /// <summary>
    /// Sets the tutorial's state before the controller exists, so the controller meets it as the
    /// starting state and not as a change. The default, Skipped, keeps the tutorial out of tests
    /// about announcements.
    /// </summary>
    private void Start(TutorialState startTutorial = TutorialState.Skipped)
    {
        _startTutorial.Value.Value = startTutorial;
        new MissionHudButtonController.Factory(_selection, _panels, new Tutorials(_startTutorial), _clock, _disposer).Create(_view).Initialize();
    }

    private void Advance(double seconds) => _clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// The bubble's text is already in place here although nothing has been announced.
    /// </summary>
    [Fact]
    public void A_tap_opens_the_mission_panel()
    {
        Start();
        ((IPointerHandler)(UiNode)_view.HudButton).OnPointerClick(new PointerEvent(default, default, default));

        Assert.Equal([typeof(MissionPanelView)], _panels.Opened);
        Assert.Equal(LocalizationService.NewMissions(), _view.BubbleText);
    }

    /// <summary>
    /// The steps sit just either side of the limits: hidden at 1.9 s, shown at 2.1 s, still shown
    /// at 6.9 s and gone at 7.1 s, so the window runs from 2 to 7 seconds after the announcement.
    /// </summary>
    [Fact]
    public void New_missions_are_announced_two_seconds_later_for_five_seconds()
    {
        Start();
        Assert.False(_view.IsBubbleVisible);
        _selection.Added.OnNext(Unit.Default);

        Advance(1.9);
        Assert.False(_view.IsBubbleVisible);
        Advance(0.2);
        Assert.True(_view.IsBubbleVisible);
        Advance(4.8);
        Assert.True(_view.IsBubbleVisible);
        Advance(0.2);
        Assert.False(_view.IsBubbleVisible);
    }

    [Fact]
    public void A_second_announcement_starts_the_wait_again()
    {
        Start();
        _selection.Added.OnNext(Unit.Default);
        Advance(1.5);
        _selection.Added.OnNext(Unit.Default);

        // Three seconds have passed since the first announcement but 1.5 since the second, so a
        // wait that had not restarted would show the bubble here. At 2.1 s after the second it
        // appears, and at 7.1 s it is gone.
        Advance(1.5);
        Assert.False(_view.IsBubbleVisible);
        Advance(0.6);
        Assert.True(_view.IsBubbleVisible);
        Advance(5);
        Assert.False(_view.IsBubbleVisible);
    }

    [Fact]
    public void While_a_completed_mission_waits_for_its_pop_up_nothing_is_announced()
    {
        Start();
        // The mission is completed and still current, thus unclaimed, when the announcement comes.
        // Three seconds is past the usual two-second wait, so a merely delayed bubble would be
        // caught.
        _selection.Current.Value = new FakeMission(4) { Completed = { Value = true } };
        _selection.Added.OnNext(Unit.Default);

        Advance(3);
        Assert.False(_view.IsBubbleVisible);
    }

    [Fact]
    public void The_end_of_the_start_tutorial_shows_the_bubble_at_once_for_five_seconds()
    {
        Start(TutorialState.Running);
        Assert.False(_view.IsBubbleVisible);

        // The change from Running to Completed is what counts: no clock step lies between it and
        // the visible bubble.
        _startTutorial.Value.Value = TutorialState.Completed;
        Assert.True(_view.IsBubbleVisible);
        Advance(4.9);
        Assert.True(_view.IsBubbleVisible);
        Advance(0.2);
        Assert.False(_view.IsBubbleVisible);
    }

    /// <summary>
    /// The first case ends the tutorial by skipping it. In the second it is completed from the
    /// outset, and setting the same value again raises no change, as a ReactiveProperty drops equal
    /// values.
    /// </summary>
    [Theory]
    [InlineData(TutorialState.Running, TutorialState.Skipped)]
    [InlineData(TutorialState.Completed, TutorialState.Completed)]
    public void A_skipped_start_tutorial_or_one_done_before_the_scope_shows_nothing(TutorialState atStart, TutorialState later)
    {
        Start(atStart);
        _startTutorial.Value.Value = later;

        Advance(1);
        Assert.False(_view.IsBubbleVisible);
    }

    private sealed class Selection : IMissionSelectionProvider
    {
        public Subject<Unit> Added { get; } = new();
        public ReactiveProperty<IMissionModifier?> Current { get; } = new(null);
        public ReadOnlyReactiveProperty<bool> HasCompletedAllMissions { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> HasClaimedAllMissions { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<IReadOnlyList<IMissionModifier>> ActiveMissions { get; } = new ReactiveProperty<IReadOnlyList<IMissionModifier>>([]);
        /// <summary>
        /// The same property under its read-only type, so a test that sets Current changes what the
        /// controller observes.
        /// </summary>
        public ReadOnlyReactiveProperty<IMissionModifier?> CurrentUnclaimedMission => Current;
        public Observable<Unit> OnNewMissionAdded => Added;
        public Observable<Unit> OnMissionToClaim => Observable.Never<Unit>();

        public bool TryGetActiveMission(int index, out IMissionModifier? mission)
        {
            mission = null;
            return false;
        }
    }

    private sealed class Tutorial : ITutorialProvider
    {
        public ReactiveProperty<TutorialState> Value { get; } = new(TutorialState.None);
        public TutorialId TutorialId => TutorialId.StartGameTutorial;
        public ReadOnlyReactiveProperty<TutorialState> State => Value;
        public ReadOnlyReactiveProperty<int> StepIndex { get; } = new ReactiveProperty<int>(0);
        public Observable<int> OnStepCompleted => Observable.Empty<int>();
        /// <summary>
        /// Skipped counts as completed here, although the bubble tells the two states apart; it has
        /// to follow State for that.
        /// </summary>
        public bool IsCompleted => Value.Value is TutorialState.Completed or TutorialState.Skipped;
    }

    private sealed class Tutorials(Tutorial startTutorial) : ITutorialCollectionProvider
    {
        /// <summary>
        /// Asking for another tutorial throws, so a controller that came to depend on one would
        /// fail loudly.
        /// </summary>
        public ITutorialProvider this[TutorialId id] => id == TutorialId.StartGameTutorial ? startTutorial : throw new KeyNotFoundException(id.ToString());
        public IEnumerable<ITutorialProvider> All => [startTutorial];
        public ReadOnlyReactiveProperty<bool> IsAnyRunning { get; } = new ReactiveProperty<bool>(false);
    }
}
