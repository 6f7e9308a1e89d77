/*
 * Drives the composite nodes directly. With attaches the children in order, Results.Of executes
 * the node and collects its reports, and the test then completes a waiting child or ticks a
 * TestTicker by hand. Children made by Succeeds and Fails report inside Execute, those made by
 * Waits only on Complete, so immediate and delayed results are both covered without real time. An
 * empty report list means that the node has not finished, and the children's counters show which
 * of them were started or stopped.
 */
using Brasserio.Packages.BehaviourTree;
using static Brasserio.Packages.BehaviourTree.NodeStatus;

namespace Brasserio.Tests.Actors.BehaviourTree;

public sealed class StructuralNodeTests
{
    /// <summary>
    /// Returns the same node as its concrete type, so a test can pass it to Results.Of and still
    /// call Stop on it later. Argument order becomes child order.
    /// </summary>
    private static T With<T>(T node, params IBehaviourTreeNode[] children) where T : IStructuralNode
    {
        foreach (var child in children) node.AddChild(child);
        return node;
    }

    [Fact]
    public void An_empty_sequence_succeeds_and_an_empty_selector_fails()
    {
        // With no child to decide, the sequence has met no failure and the selector has met no
        // success.
        Assert.Equal([Success], Results.Of(new SequenceNode()).Reports);
        Assert.Equal([Failure], Results.Of(new SelectorNode()).Reports);
    }

    [Fact]
    public void A_failing_middle_child_ends_a_sequence_before_the_third_starts()
    {
        var third = TestNode.Succeeds();

        // Comparing the whole list also proves that Failure is reported once. The third child
        // would succeed, so only its execution count can show that it was skipped.
        Assert.Equal([Failure], Results.Of(With(new SequenceNode(), TestNode.Succeeds(), TestNode.Fails(), third)).Reports);
        Assert.Equal(0, third.Executions);
    }

    [Fact]
    public void A_succeeding_middle_child_ends_a_selector_before_the_third_starts()
    {
        var third = TestNode.Fails();

        // The mirror case: the first failure moves the selector on, and the success after it ends
        // the run.
        Assert.Equal([Success], Results.Of(With(new SelectorNode(), TestNode.Fails(), TestNode.Succeeds(), third)).Reports);
        Assert.Equal(0, third.Executions);
    }

    [Fact]
    public void A_sequence_goes_on_when_an_asynchronous_child_reports_and_ends_with_the_last_result()
    {
        var first = TestNode.Waits();
        var second = TestNode.Waits();
        var results = Results.Of(With(new SequenceNode(), first, second));

        // This report starts the second child from inside the callback. Had it not started,
        // second.Complete below would throw.
        first.Complete(Success);
        Assert.Empty(results.Reports);
        // Running as the last child's report is passed on as it stands, neither turned into a
        // success nor waited on.
        second.Complete(Running);

        Assert.Equal([Running], results.Reports);
    }

    [Fact]
    public void Stopping_a_running_sequence_stops_every_child_and_nothing_is_reported_afterwards()
    {
        var running = TestNode.Waits();
        var notStarted = TestNode.Succeeds();
        var sequence = With(new SequenceNode(), running, notStarted);
        var results = Results.Of(sequence);

        sequence.Stop();

        // Stop also reaches the child that never started, so a node must tolerate Stop without a
        // preceding Execute.
        Assert.Equal((1, 1), (running.Stops, notStarted.Stops));
        Assert.Empty(results.Reports);
    }

    [Fact]
    public void A_sequence_if_whose_condition_fails_succeeds_without_starting_a_child()
    {
        var child = TestNode.Fails();

        // A failed condition means "skip", not "fail". The child would report Failure, so the
        // Success can't have come from it.
        Assert.Equal([Success], Results.Of(With(new SequenceIfNode(TestNode.Fails()), child)).Reports);
        Assert.Equal(0, child.Executions);
    }

    [Fact]
    public void A_sequence_if_whose_condition_succeeds_reports_what_its_children_report()
    {
        // The condition succeeds and the last child fails, so Failure can only be the children's
        // result.
        Assert.Equal([Failure], Results.Of(With(new SequenceIfNode(TestNode.Succeeds()), TestNode.Succeeds(), TestNode.Fails())).Reports);
    }

    [Fact]
    public void Stopping_a_sequence_if_leaves_its_condition_alone()
    {
        var condition = TestNode.Succeeds();
        var node = With(new SequenceIfNode(condition), TestNode.Waits());
        Results.Of(node);

        node.Stop();

        // The condition had already reported when Stop came, and it gets no call at all, unlike
        // the children of a plain sequence, which are stopped even if they never ran.
        Assert.Equal(0, condition.Stops);
    }

    [Fact]
    public void A_repeat_until_starts_its_first_child_on_the_next_tick_and_runs_one_whole_cycle_per_tick()
    {
        var ticker = new TestTicker();
        var a = TestNode.Succeeds();
        var b = TestNode.Succeeds();
        // The waiting condition keeps the loop open, since its report would end it.
        var results = Results.Of(With(new RepeatUntil(TestNode.Waits(), ticker), a, b));

        Assert.Equal((0, 0), (a.Executions, b.Executions));
        ticker.Tick();
        // Both children report inside Execute, so one tick carries the cycle from a through b. The
        // next cycle waits for the next tick: three ticks give three runs of each.
        Assert.Equal((1, 1), (a.Executions, b.Executions));
        ticker.Tick();
        ticker.Tick();

        Assert.Equal((3, 3), (a.Executions, b.Executions));
        Assert.Empty(results.Reports);
    }

    [Theory]
    [InlineData(Success)]
    [InlineData(Failure)]
    public void A_repeat_until_ends_with_its_conditions_report_and_stops_every_child(NodeStatus conditionResult)
    {
        var ticker = new TestTicker();
        var condition = TestNode.Waits();
        var child = TestNode.Waits();
        var results = Results.Of(With(new RepeatUntil(condition, ticker), child));
        // Starts the child. Without this tick it would never have been running, and the IsRunning
        // check below would prove nothing.
        ticker.Tick();

        condition.Complete(conditionResult);

        // Either result ends the loop and is passed on unchanged: a failing condition gives
        // Failure, a succeeding one Success.
        Assert.Equal([conditionResult], results.Reports);
        Assert.False(child.IsRunning);
        // The tick subscription must be released at the end, or later ticks would still reach a
        // finished node.
        Assert.Equal(0, ticker.Subscribers);
    }

    [Fact]
    public void A_repeat_until_whose_condition_reports_at_once_never_starts_a_child()
    {
        var ticker = new TestTicker();
        var child = TestNode.Succeeds();

        // The condition reports during Execute, before any tick, so the loop is over by the time a
        // child could start. The tick that follows shows that none does.
        var results = Results.Of(With(new RepeatUntil(TestNode.Fails(), ticker), child));
        ticker.Tick();

        Assert.Equal([Failure], results.Reports);
        Assert.Equal(0, child.Executions);
    }

    [Fact]
    public void A_repeat_until_whose_middle_child_fails_at_once_fails_within_that_tick()
    {
        var ticker = new TestTicker();
        var third = TestNode.Succeeds();
        var results = Results.Of(With(new RepeatUntil(TestNode.Waits(), ticker), TestNode.Succeeds(), TestNode.Fails(), third));

        // The second child fails inside its Execute, so the failure comes out during this same
        // tick although the condition is still waiting.
        ticker.Tick();

        Assert.Equal([Failure], results.Reports);
        Assert.Equal(0, third.Executions);
    }

    [Fact]
    public void A_repeat_until_whose_child_fails_later_fails_on_the_tick_after_the_report()
    {
        var ticker = new TestTicker();
        var child = TestNode.Waits();
        var results = Results.Of(With(new RepeatUntil(TestNode.Waits(), ticker), child));
        ticker.Tick();
        // A tick while the child is still running must not start it again, so the count stays at
        // 1.
        ticker.Tick();
        Assert.Equal(1, child.Executions);

        // A failure that arrives between ticks is not reported at once. The node acts on it at the
        // next tick, in contrast to a child that fails inside the tick.
        child.Complete(Failure);
        Assert.Empty(results.Reports);
        ticker.Tick();

        Assert.Equal([Failure], results.Reports);
    }

    [Fact]
    public void The_first_child_of_a_parallel_node_to_finish_decides_and_the_others_are_stopped()
    {
        var walk = TestNode.Waits();
        var wait = TestNode.Waits();
        var results = Results.Of(With(new ParallelNode(1), walk, wait));

        // The second child finishes first, which shows that the finishing order decides and not
        // the position.
        wait.Complete(Success);

        Assert.Equal([Success], results.Reports);
        Assert.False(walk.IsRunning);
        Assert.Equal(1, walk.Stops);
    }

    /// <summary>
    /// With a limit of 0 both children must report. In the third row Running counts as a finished
    /// child but not as a success, so Running and Success together give Failure.
    /// </summary>
    [Theory]
    [InlineData(Success, Success, Success)]
    [InlineData(Success, Failure, Failure)]
    [InlineData(Running, Success, Failure)]
    public void A_parallel_node_without_a_limit_waits_for_all_and_succeeds_only_if_all_did(NodeStatus first, NodeStatus second, NodeStatus expected)
    {
        var a = TestNode.Waits();
        var b = TestNode.Waits();
        var results = Results.Of(With(new ParallelNode(0), a, b));

        a.Complete(first);
        Assert.Empty(results.Reports);
        b.Complete(second);

        Assert.Equal([expected], results.Reports);
    }

    [Fact]
    public void A_parallel_node_whose_first_child_reports_at_once_reports_once_and_starts_no_other()
    {
        var second = TestNode.Succeeds();

        // The first child reports while the node is still starting its children. The node must
        // notice this before it goes on, or the second child would run after the result is out.
        Assert.Equal([Failure], Results.Of(With(new ParallelNode(1), TestNode.Fails(), second)).Reports);
        Assert.Equal(0, second.Executions);
    }

    [Fact]
    public void A_parallel_node_without_children_never_reports()
    {
        // No child means no report that could end the node, so whoever runs it waits on. An empty
        // sequence or selector, by contrast, reports at once.
        Assert.Empty(Results.Of(new ParallelNode(1)).Reports);
    }
}
