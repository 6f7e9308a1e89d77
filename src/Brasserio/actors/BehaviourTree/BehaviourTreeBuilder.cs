/*
 * Assembles behaviour tree nodes through chained calls, with a stack of the blocks still open.
 * Open hangs a new block under the top one and pushes it, Leaf and Splice add a child to the top
 * one, and End pops it. Build hands out the last popped block once the stack is empty, after which
 * the builder refuses changes. Calls out of order throw InvalidOperationException, a null
 * condition or sub-tree ArgumentNullException.
 */
using Brasserio.Engine.Logging;

namespace Brasserio.Packages.BehaviourTree;

/// <summary>
/// Writes a tree as an opening call, its children and nested blocks, one <see cref="End"/> per opening, then
/// <see cref="Build"/>. A builder makes one tree; sub-trees come from builders of their own and join by
/// <see cref="Splice"/>.
/// </summary>
public sealed class BehaviourTreeBuilder
{
    private readonly IBehaviourTreeTicker _ticker;
    private readonly IEngineLog _engineLog;
    private bool _isFinalized;
    /// <summary>
    /// Written only by End, so it stays null until a block has been closed.
    /// </summary>
    private IBehaviourTreeNode? _currentNode;
    private readonly Stack<IStructuralNode> _structuralNodes = new();

    public BehaviourTreeBuilder(IBehaviourTreeTicker ticker, IEngineLog engineLog)
    {
        _ticker = ticker;
        _engineLog = engineLog;
    }

    public BehaviourTreeBuilder Sequence() => Open(nameof(Sequence), new SequenceNode());

    public BehaviourTreeBuilder SequenceAsSuccess() =>
        Open(nameof(SequenceAsSuccess), new AsSuccessStructuralNode(new SequenceNode()));

    /// <summary>
    /// The wrapper goes on the stack and passes added children on to the inner sequence.
    /// </summary>
    public BehaviourTreeBuilder SequenceAsFailure() =>
        Open(nameof(SequenceAsFailure), new AsFailureStructuralNode(new SequenceNode()));

    public BehaviourTreeBuilder SequenceIf(IBehaviourTreeNode conditionalNode)
    {
        // Checked before the node is made, so a null condition fails at the call that passed it.
        AssertCondition(conditionalNode);
        return Open(nameof(SequenceIf), new SequenceIfNode(conditionalNode));
    }

    public BehaviourTreeBuilder Selector() => Open(nameof(Selector), new SelectorNode());

    /// <summary>0 or less waits for every child.</summary>
    public BehaviourTreeBuilder Parallel(int maxResults) => Open(nameof(Parallel), new ParallelNode(maxResults));

    public BehaviourTreeBuilder RepeatUntil(IBehaviourTreeNode conditionalNode)
    {
        AssertCondition(conditionalNode);
        return Open(nameof(RepeatUntil), new RepeatUntil(conditionalNode, _ticker));
    }

    public BehaviourTreeBuilder Do(IBehaviourTreeNode node) => Leaf(nameof(Do), node);

    public BehaviourTreeBuilder DoAsSuccess(IBehaviourTreeNode node) => Leaf(nameof(DoAsSuccess), new AsSuccessNode(node));

    public BehaviourTreeBuilder DoAsFailure(IBehaviourTreeNode node) => Leaf(nameof(DoAsFailure), new AsFailureNode(node));

    public BehaviourTreeBuilder DoAsLogged(IBehaviourTreeNode node, bool includeStackTrace) =>
        Leaf(nameof(DoAsLogged), new LogNode(node, includeStackTrace, _engineLog));

    /// <summary>
    /// The sub-tree arrives as a finished node and is not pushed, so it takes no End of its own
    /// here.
    /// </summary>
    public BehaviourTreeBuilder Splice(IBehaviourTreeNode subTree)
    {
        ArgumentNullException.ThrowIfNull(subTree, nameof(subTree));
        AssertIsMutable(nameof(Splice));
        if (_structuralNodes.Count == 0)
            throw new InvalidOperationException("Can't splice an unnested sub-tree, there must be a parent-tree.");
        _structuralNodes.Peek().AddChild(subTree);
        return this;
    }

    public BehaviourTreeBuilder End()
    {
        AssertIsMutable(nameof(End));
        if (_structuralNodes.Count == 0)
            throw new InvalidOperationException("End() without an open Sequence, Selector, Parallel or RepeatUntil");
        // For Sequence, Do, Selector, Do, End, End the first End leaves the Selector here and the
        // second the Sequence, which becomes the root.
        _currentNode = _structuralNodes.Pop();
        return this;
    }

    /// <summary>The root: the block closed last. Building again returns the same root.</summary>
    public IBehaviourTreeNode Build()
    {
        // The flag is set only after the null check below, so the node exists here.
        if (_isFinalized) return _currentNode!;
        // An open block means an End is missing, and _currentNode would then be null or some block
        // closed earlier.
        if (_structuralNodes.Count > 0)
            throw new InvalidOperationException("Cannot build tree from non-root node. Did you forget to call End()?");
        if (_currentNode is null) throw new InvalidOperationException("Can't create a behaviour tree with zero nodes");
        _isFinalized = true;
        return _currentNode;
    }

    private BehaviourTreeBuilder Open(string operation, IStructuralNode node)
    {
        AssertIsMutable(operation);
        // Attached on opening, not on closing, so children reach their parent in the order of the
        // calls. A block opened on an empty stack has no parent and can become the root.
        if (_structuralNodes.Count > 0) _structuralNodes.Peek().AddChild(node);
        _structuralNodes.Push(node);
        return this;
    }

    private BehaviourTreeBuilder Leaf(string operation, IBehaviourTreeNode node)
    {
        AssertIsMutable(operation);
        // A leaf needs an open block, so a tree cannot consist of a leaf alone.
        if (_structuralNodes.Count == 0)
            throw new InvalidOperationException("Can't create an unnested ActionNode, it must be a leaf node.");
        _structuralNodes.Peek().AddChild(node);
        return this;
    }

    private void AssertIsMutable(string operation)
    {
        if (_isFinalized) throw new InvalidOperationException("Cannot add " + operation + " to finalized tree");
    }

    private static void AssertCondition(IBehaviourTreeNode conditionalNode) =>
        ArgumentNullException.ThrowIfNull(conditionalNode, "condition");
}
