namespace Brasserio.Packages.BehaviourTree;

/// <summary>
/// Repeats its children in a cycle, advanced by the ticker, until its condition reports (the node then reports
/// the condition's result) or a child fails. The first child starts on the tick after <see cref="Execute"/>;
/// children that complete at once run back to back, but at most one cycle per tick.
/// </summary>
public sealed class RepeatUntil : IStructuralNode
{
    private readonly IBehaviourTreeNode _conditionalNode;
    private readonly IBehaviourTreeTicker _ticker;
    private readonly List<IBehaviourTreeNode> _childNodes = new();
    private readonly Action _executeNextNode;
    private readonly Action<NodeStatus> _endWith;
    private readonly Action<NodeStatus> _onNodeCompleted;
    private int _currentNodeIndex;
    private bool _canExecuteChildren;
    private Action<NodeStatus> _exitCallback = static _ => { };
    private IDisposable? _onTickDisposable;
    private bool _completedPreviousNode;
    private NodeStatus _previousNodeStatus;

    public RepeatUntil(IBehaviourTreeNode conditionalNode, IBehaviourTreeTicker ticker)
    {
        _conditionalNode = conditionalNode;
        _ticker = ticker;
        _executeNextNode = ExecuteNextNode;
        _endWith = EndWith;
        _onNodeCompleted = OnNodeCompleted;
    }

    public IReadOnlyList<IBehaviourTreeNode> Children => _childNodes;

    public void AddChild(IBehaviourTreeNode child) => _childNodes.Add(child);

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _onTickDisposable?.Dispose();
        _onTickDisposable = null;
        _completedPreviousNode = false;
        _previousNodeStatus = NodeStatus.Success;
        _exitCallback = onNodeCompleted;
        _currentNodeIndex = -1;
        _canExecuteChildren = true;
        _onTickDisposable = _ticker.OnTick(_executeNextNode);
        _conditionalNode.Execute(_endWith);
        _completedPreviousNode = true;
        _previousNodeStatus = NodeStatus.Success;
    }

    public void Stop()
    {
        _canExecuteChildren = false;
        _onTickDisposable?.Dispose();
        _onTickDisposable = null;
        _conditionalNode.Stop();
        foreach (var child in _childNodes) child.Stop();
    }

    private void ExecuteNextNode()
    {
        if (!_canExecuteChildren || !_completedPreviousNode) return;
        if (_previousNodeStatus == NodeStatus.Failure)
        {
            EndWith(NodeStatus.Failure);
            return;
        }
        if (_childNodes.Count == 0)
            throw new InvalidOperationException("A RepeatUntil needs at least one child to repeat");
        while (true)
        {
            _currentNodeIndex = (_currentNodeIndex + 1) % _childNodes.Count;
            _completedPreviousNode = false;
            _childNodes[_currentNodeIndex].Execute(_onNodeCompleted);
            // Each check below follows a child that may have completed, failed or stopped this node synchronously.
            if (!_completedPreviousNode || _currentNodeIndex == _childNodes.Count - 1) return;
            if (_previousNodeStatus == NodeStatus.Failure)
            {
                EndWith(NodeStatus.Failure);
                return;
            }
            if (!_canExecuteChildren) return;
        }
    }

    private void OnNodeCompleted(NodeStatus status)
    {
        _completedPreviousNode = true;
        _previousNodeStatus = status;
    }

    private void EndWith(NodeStatus status)
    {
        Stop();
        _exitCallback(status);
    }
}
