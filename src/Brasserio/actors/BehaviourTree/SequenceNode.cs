/*
 * Chains a list of children by letting each child's report start the next one: Execute resets the
 * index and calls Next, which is also the callback the children receive. Children that report at
 * once therefore nest their calls on the stack.
 */
namespace Brasserio.Packages.BehaviourTree;

/// <summary>Runs its children in order while they succeed; reports the first failure or the last child's result.</summary>
public sealed class SequenceNode : IStructuralNode
{
    private readonly List<IBehaviourTreeNode> _childNodes = new();
    private readonly Action<NodeStatus> _next;
    private int _currentNodeIndex;
    private Action<NodeStatus> _exitCallback = static _ => { };

    public SequenceNode() => _next = Next;

    public IReadOnlyList<IBehaviourTreeNode> Children => _childNodes;

    public void AddChild(IBehaviourTreeNode child) => _childNodes.Add(child);

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _exitCallback = onNodeCompleted;
        _currentNodeIndex = -1;
        // The seeded success starts child 0; with no children it becomes the reported result.
        Next(NodeStatus.Success);
    }

    public void Stop()
    {
        foreach (var child in _childNodes) child.Stop();
    }

    private void Next(NodeStatus previousNodeStatus)
    {
        _currentNodeIndex++;
        if (previousNodeStatus != NodeStatus.Failure && _currentNodeIndex < _childNodes.Count)
            _childNodes[_currentNodeIndex].Execute(_next);
        else
            _exitCallback(previousNodeStatus);
    }
}
