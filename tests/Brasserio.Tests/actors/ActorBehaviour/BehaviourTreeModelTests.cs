/*
 * Drives a BehaviourTreeModel by hand to pin down how it starts, stops and restarts a behaviour
 * tree. Each test wraps a TestNode root in a model built on a shared test actor and frame
 * dispatcher, then reads the node's counters and the model's IsActive. Frames pass only when
 * NextFrame is called, so a test can look at the state between a restart and the frame that
 * carries it out. The last test checks the per-frame ticker on the same dispatcher.
 */
using Brasserio.Engine;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Dispatching;
using Brasserio.Tests.Actors.BehaviourTree;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Actors.ActorBehaviour;

public sealed class BehaviourTreeModelTests
{
    private readonly FrameDispatcher _frames = new();
    private readonly Features.ActorState.ActorStateModel _actor = TestActors.Create();
    private long _frame;

    private BehaviourTreeModel Model(IBehaviourTreeNode root) => new(_actor, new Packages.BehaviourTree.BehaviourTree(root), _frames);

    /// <summary>
    /// Raises the counter before running the dispatcher, so the first frame is number 1 at 1/60 s
    /// and total time always agrees with the frame number.
    /// </summary>
    private void NextFrame()
    {
        _frame++;
        _frames.RunUpdate(new FrameTime(1 / 60.0, _frame / 60.0, _frame));
    }

    [Fact]
    public void Starting_a_running_tree_fails()
    {
        var model = Model(TestNode.Waits());
        model.Start();

        Assert.Equal("Cannot start AI: Already running", Assert.Throws<InvalidOperationException>(model.Start).Message);
    }

    [Fact]
    public void A_root_that_fails_at_once_leaves_the_model_inactive_and_the_root_stopped_when_start_returns()
    {
        var root = TestNode.Fails();
        var model = Model(root);
        var seen = new List<bool>();
        // A reactive property hands its current value to a new subscriber; Skip(1) drops that
        // initial false, so the list holds only the changes made inside Start.
        model.IsActive.Skip(1).Subscribe(seen.Add);

        model.Start();

        Assert.Equal([true, false], seen);
        Assert.Equal(1, root.Stops);
    }

    [Fact]
    public void Starting_empties_the_blackboard_and_ends_any_walk()
    {
        // Both leftovers are planted before the model starts, so the null waypoint and the cleared
        // transit flag below can only come from Start.
        _actor.NextWaypoint.Store(AStarFixtureWaypoint());
        _actor.Get<IAnimationDataComponent>().SetIsInTransit(true);

        Model(TestNode.Waits()).Start();

        Assert.Null(_actor.NextWaypoint.View());
        Assert.False(_actor.Get<IAnimationDataComponent>().IsInTransit.CurrentValue);
    }

    [Fact]
    public void Restarting_an_idle_tree_starts_it_at_once()
    {
        var root = TestNode.Waits();
        var model = Model(root);

        model.Restart();

        // No frame is run before these checks: with nothing to stop first, the restart must
        // execute the root within the call.
        Assert.True(model.IsActive.CurrentValue);
        Assert.Equal(1, root.Executions);
    }

    [Fact]
    public void Restarting_a_running_tree_leaves_it_inactive_until_the_next_frame()
    {
        var root = TestNode.Waits();
        var model = Model(root);
        model.Start();

        model.Restart();
        Assert.False(model.IsActive.CurrentValue);
        Assert.Equal(1, root.Stops);
        NextFrame();

        Assert.True(model.IsActive.CurrentValue);
        Assert.Equal(2, root.Executions);
    }

    /// <summary>
    /// The first start gives one execution and the merged restarts a second. The extra frame would
    /// expose a second queued restart as a third execution. Stop then has to drop the pending
    /// restart, so the count stays at 2.
    /// </summary>
    [Fact]
    public void Two_restarts_in_a_frame_start_the_tree_once_and_stopping_cancels_a_pending_restart()
    {
        var root = TestNode.Waits();
        var model = Model(root);
        model.Start();
        model.Restart();
        model.Restart();

        NextFrame();
        NextFrame();
        Assert.Equal(2, root.Executions);

        model.Restart();
        model.Stop();
        NextFrame();

        Assert.False(model.IsActive.CurrentValue);
        Assert.Equal(2, root.Executions);
    }

    [Fact]
    public void A_tree_started_between_a_restarts_stop_and_its_frame_keeps_running_that_start()
    {
        var root = TestNode.Waits();
        var model = Model(root);
        model.Start();
        model.Restart();
        // This start is allowed because Restart has already stopped the tree. It is the second
        // execution, and the restart still due on the next frame must neither add a third nor stop
        // the tree.
        model.Start();

        NextFrame();

        Assert.True(model.IsActive.CurrentValue);
        Assert.Equal(2, root.Executions);
    }

    [Fact]
    public void The_ticker_calls_once_per_frame_until_its_handle_is_disposed()
    {
        var ticker = new BehaviourTreeTicker(_frames);
        var ticks = 0;
        var handle = ticker.OnTick(() => ticks++);

        NextFrame();
        NextFrame();
        handle.Dispose();
        NextFrame();

        Assert.Equal(2, ticks);
    }

    private static Features.Pathfinding.IWaypoint AStarFixtureWaypoint() =>
        Pathfinding.AStarTests.Graph([Pathfinding.AStarTests.Node("Door", 0, 0)])[0];
}
