/*
 * Checks the node that holds the tutorial guest at a step, first alone and then in a booted game.
 * The node tests drive a small SteppingTutorial and a fake frame provider, so completed steps and
 * frames happen just when a test asks. The booted tests spawn the guest through
 * TutorialCustomerSpawner and check its entry, its wait and the event on arrival. The variant, and
 * for the wait also the tutorial's step, is set before Spawn.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.ActionNodes;
using Brasserio.Features.Actors;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Actors.Actors;

/// <summary>The start tutorial's scripted guest and the node that holds it until the tutorial has passed a step.</summary>
public sealed class TutorialCustomerTests
{
    private readonly FakeFrameProvider _frames = new();

    /// <summary>
    /// Starts the node before returning it, with results collecting each status it reports. An
    /// empty list therefore means the guest is still waiting.
    /// </summary>
    private (SteppingTutorial Tutorial, AwaitTutorialStepNode Node, List<NodeStatus> Results) AwaitStep(int awaited, int at,
        TutorialState state = TutorialState.Running)
    {
        var tutorial = new SteppingTutorial(state, at);
        var node = new AwaitTutorialStepNode(tutorial, awaited, _frames);
        var results = new List<NodeStatus>();
        node.Execute(results.Add);
        return (tutorial, node, results);
    }

    [Fact]
    public void The_awaited_step_reported_completed_lets_the_guest_go_at_once()
    {
        var (tutorial, _, results) = AwaitStep(awaited: 4, at: 4);
        Assert.Empty(results);

        tutorial.MoveOn(5);

        Assert.Equal([NodeStatus.Success], results);
        // Reported without a frame in between; the further frames check that the success does not
        // come a second time.
        _frames.Advance(2);
        Assert.Single(results);
    }

    /// <summary>
    /// A step counts as passed in two ways: the tutorial runs at a later one (5 against 4), or it
    /// is completed or skipped, whatever its index.
    /// </summary>
    [Theory]
    [InlineData(5, TutorialState.Running)]
    [InlineData(0, TutorialState.Completed)]
    [InlineData(0, TutorialState.Skipped)]
    public void A_step_already_passed_at_the_start_lets_the_guest_go_one_frame_later(int at, TutorialState state)
    {
        var (_, _, results) = AwaitStep(awaited: 4, at, state);
        // The step has passed already, yet nothing is reported from within Execute itself, just on
        // the next frame.
        Assert.Empty(results);

        _frames.Advance();

        Assert.Equal([NodeStatus.Success], results);
    }

    [Fact]
    public void Another_step_completing_or_a_stop_keeps_the_guest_waiting()
    {
        var (tutorial, node, results) = AwaitStep(awaited: 7, at: 4);
        // Reports step 4 completed and moves to 5, neither of which reaches the awaited 7.
        tutorial.MoveOn(5);
        _frames.Advance(2);
        Assert.Empty(results);

        node.Stop();
        // This puts the index at 8, past the awaited 7, so a node that still listened or polled
        // after the stop would now report.
        tutorial.MoveOn(8);
        _frames.Advance(2);
        Assert.Empty(results);
    }

    [Theory]
    [InlineData(TutorialVariant.Original, WorldLocation.TutorialActorEntry)]
    [InlineData(TutorialVariant.Optional, WorldLocation.TutorialVariantActorEntry)]
    public void The_tutorial_guest_comes_once_by_its_variants_entry(TutorialVariant variant, WorldLocation entry)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        game.Resolve<ITutorialVariantModifier>().SetVariant(variant);
        var spawner = game.Resolve<TutorialCustomerSpawner>();
        // Asked before the guest is spawned, because the search returns a free waypoint and the
        // guest is about to take this one.
        var expected = game.Resolve<IWaypointSelectionProvider>().FindFreeWaypoint(entry);

        spawner.Spawn();
        var guest = spawner.GetActorStateModel();
        spawner.Spawn();

        Assert.NotNull(guest);
        // The second Spawn must leave the first guest in place, not replace it with a new one.
        Assert.Same(guest, spawner.GetActorStateModel());
        Assert.Equal(2, guest.EntityCount);
        Assert.Same(expected, guest.CurrentWaypoint.CurrentValue);
    }

    [Fact]
    public void The_tutorial_guest_waits_for_its_step_before_it_walks_to_the_lobby_and_says_it_arrived()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        game.Resolve<ITutorialVariantModifier>().SetVariant(TutorialVariant.Original);
        var tutorial = game.Resolve<ITutorialCollectionPersistence>()[TutorialId.StartGameTutorial];
        tutorial.State.Value = TutorialState.Running;
        tutorial.CurrentStepIndex.Value = 4;
        var events = new List<TutorialEvent>();
        // Subscribed before the spawn, so an event sent too early would be caught by the empty
        // check below.
        using var _ = game.Resolve<ITutorialEventBus>().OnEvent.Subscribe(events.Add);
        var spawner = game.Resolve<TutorialCustomerSpawner>();
        spawner.Spawn();
        var entry = spawner.GetActorStateModel()!.CurrentWaypoint.CurrentValue;

        boot.Pump.RunSeconds(5);
        // Five seconds at step 4 leave the guest where it came in; moving the index to 5 is what
        // releases it.
        Assert.Same(entry, spawner.GetActorStateModel()!.CurrentWaypoint.CurrentValue);
        Assert.Empty(events);

        tutorial.CurrentStepIndex.Value = 5;
        boot.RunUntil(() => events.Count > 0, 3000);
        Assert.Equal([TutorialEvent.CustomerAtEntrance], events);
    }

    /// <summary>A tutorial that reports its current step completed before it moves on, as a tutorial model does.</summary>
    private sealed class SteppingTutorial(TutorialState state, int at) : ITutorialProvider
    {
        private readonly ReactiveProperty<int> _stepIndex = new(at);
        private readonly Subject<int> _onStepCompleted = new();

        public TutorialId TutorialId => TutorialId.StartGameTutorial;
        public ReadOnlyReactiveProperty<TutorialState> State { get; } = new ReactiveProperty<TutorialState>(state);
        public ReadOnlyReactiveProperty<int> StepIndex => _stepIndex;
        public Observable<int> OnStepCompleted => _onStepCompleted;
        public bool IsCompleted => State.CurrentValue is TutorialState.Completed or TutorialState.Skipped;

        public void MoveOn(int next)
        {
            // The order matters: the old index is reported while StepIndex still holds it.
            // MoveOn(5) from 4 sends 4 and then changes the index to 5, so a listener cannot rely
            // on the index having moved.
            _onStepCompleted.OnNext(_stepIndex.Value);
            _stepIndex.Value = next;
        }
    }
}
