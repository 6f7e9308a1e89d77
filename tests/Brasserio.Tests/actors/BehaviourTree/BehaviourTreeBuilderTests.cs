/*
 * Checks the fluent builder through the trees it yields. Tests chain calls on a fresh builder and
 * call Build, then either inspect node types and children or run the tree through Results.Of and
 * compare the reported statuses. Wrong use is pinned by exception type plus exact message or
 * parameter name. xUnit creates a new instance of the class for each test, so the log shared by
 * builder and assertions holds the warnings of one test only. The inverter and the blackboard slot
 * are tested directly, without a builder.
 */
using Brasserio.Engine.Logging;
using Brasserio.Packages.BehaviourTree;
using static Brasserio.Packages.BehaviourTree.NodeStatus;

namespace Brasserio.Tests.Actors.BehaviourTree;

public sealed class BehaviourTreeBuilderTests
{
    private readonly RecordingEngineLog _log = new();

    /// <summary>
    /// Gives a new builder on each call, so several cases in one test share no open blocks. The
    /// ticker is not kept, so a test that has to tick needs its own, as StructuralNodeTests does.
    /// </summary>
    private BehaviourTreeBuilder Builder() => new(new TestTicker(), _log);

    [Fact]
    public void A_sequence_gets_its_leaves_in_order()
    {
        var (a, b) = (TestNode.Succeeds(), TestNode.Succeeds());

        // End closes the block before Build, which refuses a tree with a block still open. IsType
        // demands exactly SequenceNode, not a subclass.
        var root = Assert.IsType<SequenceNode>(Builder().Sequence().Do(a).Do(b).End().Build());

        Assert.Equal([a, b], root.Children);
    }

    [Fact]
    public void A_nested_block_is_a_child_of_the_block_around_it()
    {
        var (a, b) = (TestNode.Succeeds(), TestNode.Succeeds());

        // The first End closes the selector, so Do(b) lands in the sequence. Without that End, b
        // would become the selector's second child.
        var root = Assert.IsType<SequenceNode>(Builder().Sequence().Selector().Do(a).End().Do(b).End().Build());

        var selector = Assert.IsType<SelectorNode>(root.Children[0]);
        Assert.Equal([a], selector.Children);
        Assert.Same(b, root.Children[1]);
    }

    [Fact]
    public void Of_two_top_level_blocks_the_last_closed_is_the_root_and_building_again_returns_it()
    {
        // Both blocks are closed at the top level, which the builder accepts. Build then hands out
        // the selector, and the sequence is not part of the result.
        var builder = Builder().Sequence().End().Selector().End();

        var root = builder.Build();

        Assert.IsType<SelectorNode>(root);
        Assert.Same(root, builder.Build());
    }

    /// <summary>
    /// Each row pairs a chain that must throw with its exact message. The lambdas return the
    /// builder only to fit the Func type. In the last four rows Build succeeds first and finalizes
    /// the tree, so it is the call after it that fails, and the message carries that call's name.
    /// </summary>
    public static TheoryData<Func<BehaviourTreeBuilder, BehaviourTreeBuilder>, string> Misuses => new()
    {
        { b => b.Do(TestNode.Succeeds()), "Can't create an unnested ActionNode, it must be a leaf node." },
        { b => b.Splice(TestNode.Succeeds()), "Can't splice an unnested sub-tree, there must be a parent-tree." },
        { b => { b.Sequence().Do(TestNode.Succeeds()).Build(); return b; }, "Cannot build tree from non-root node. Did you forget to call End()?" },
        { b => { b.Build(); return b; }, "Can't create a behaviour tree with zero nodes" },
        { b => { b.Sequence().End().Build(); return b.Do(TestNode.Succeeds()); }, "Cannot add Do to finalized tree" },
        { b => { b.Sequence().End().Build(); return b.End(); }, "Cannot add End to finalized tree" },
        { b => { b.Sequence().End().Build(); return b.SequenceAsFailure(); }, "Cannot add SequenceAsFailure to finalized tree" },
        { b => { b.Sequence().End().Build(); return b.DoAsLogged(TestNode.Succeeds(), false); }, "Cannot add DoAsLogged to finalized tree" },
    };

    [Theory]
    [MemberData(nameof(Misuses))]
    public void Misuse_fails_with_its_message(Func<BehaviourTreeBuilder, BehaviourTreeBuilder> misuse, string message)
    {
        // Throws accepts exactly InvalidOperationException. It would also catch a throw from an
        // earlier call in the chain, so the message check is what ties the error to the intended
        // step.
        var error = Assert.Throws<InvalidOperationException>(() => misuse(Builder()));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void A_condition_or_sub_tree_is_required()
    {
        Assert.Equal("condition", Assert.Throws<ArgumentNullException>(() => Builder().SequenceIf(null!)).ParamName);
        Assert.Equal("condition", Assert.Throws<ArgumentNullException>(() => Builder().RepeatUntil(null!)).ParamName);
        // Splicing outside a block is an error of its own, so the open Sequence leaves the null
        // sub-tree as the only mistake.
        Assert.Equal("subTree", Assert.Throws<ArgumentNullException>(() => Builder().Sequence().Splice(null!)).ParamName);
    }

    [Fact]
    public void The_result_decorators_replace_or_invert_the_result()
    {
        // Each leaf reports the opposite of the expected result, so the decorator must have
        // changed it: here the child succeeds and the block still reports Failure.
        Assert.Equal([Failure], Results.Of(Builder().SequenceAsFailure().Do(TestNode.Succeeds()).End().Build()).Reports);
        Assert.Equal([Success], Results.Of(Builder().SequenceAsSuccess().Do(TestNode.Fails()).End().Build()).Reports);
        Assert.Equal([Success], Results.Of(Builder().Sequence().DoAsSuccess(TestNode.Fails()).End().Build()).Reports);
        Assert.Equal([Failure], Results.Of(Builder().Sequence().DoAsFailure(TestNode.Succeeds()).End().Build()).Reports);
        Assert.Equal([Failure], Results.Of(new InvertedNode(TestNode.Succeeds())).Reports);
        // Running has no opposite and passes through the inverter unchanged.
        Assert.Equal([Running], Results.Of(new InvertedNode(new TestNode(Running))).Reports);
    }

    [Fact]
    public void Inverting_a_result_outside_the_three_fails_naming_it()
    {
        // The cast compiles for any number, so 7 reaches the inverter as a status it has no case
        // for. The leaf reports inside Execute, so the exception travels straight up to this call.
        Assert.Equal("result", Assert.Throws<ArgumentOutOfRangeException>(() => Results.Of(new InvertedNode(new TestNode((NodeStatus)7)))).ParamName);
    }

    [Fact]
    public void A_logged_node_writes_its_start_and_result_as_warnings()
    {
        var tree = Builder().Sequence().DoAsLogged(new GoToNode(), includeStackTrace: false).End().Build();

        Assert.Equal([Success], Results.Of(tree).Reports);
        // The bracketed name matches the nested class below, so renaming that class changes the
        // expected text.
        Assert.Equal(["[GoToNode] EXECUTING", "[GoToNode] RESULT: Success"], _log.Warnings);
    }

    [Fact]
    public void A_blackboard_slot_hands_its_value_out_once_when_consumed_and_keeps_it_when_viewed()
    {
        var slot = new BlackboardItem<string>();
        slot.Store("table 3");

        // The order matters: View leaves the value in place, the first Consume returns it and
        // empties the slot, and the second finds nothing.
        Assert.Equal("table 3", slot.View());
        Assert.Equal("table 3", slot.Consume());
        Assert.Null(slot.Consume());
    }

    private sealed class GoToNode : IBehaviourTreeNode
    {
        public void Execute(Action<NodeStatus> onNodeCompleted) => onNodeCompleted(Success);
        public void Stop() { }
    }

    /// <summary>
    /// Keeps warnings only. A message written at another level is dropped here and would show up as
    /// a missing entry in the assertion.
    /// </summary>
    private sealed class RecordingEngineLog : IEngineLog
    {
        public List<string> Warnings { get; } = new();
        public void Log(string message) { }
        public void Warning(string message) => Warnings.Add(message);
        public void Error(string message) { }
    }
}
