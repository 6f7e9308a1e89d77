namespace Brasserio.Packages.BehaviourTree;

/// <summary>
/// Starts all children at once and ends when enough have finished: all of them, or the first
/// <c>maxResults</c> when that is 1 or more. It succeeds only when every recorded result is a success.
/// </summary>
public sealed class ParallelNode : IStructuralNode
{
    private readonly int _maxResults;
    private readonly List<IBehaviourTreeNode> _childNodes = new();
    private readonly List<NodeStatus> _results = new();
    private readonly Action<NodeStatus> _onSingleNodeCompleted;
    private int _completedCount;
    private bool _hasReported;
    private int _run;
    private Action<NodeStatus> _exitCallback = static _ => { };

    public ParallelNode(int maxResults)
    {
        _maxResults = maxResults;
        _onSingleNodeCompleted = OnSingleNodeCompleted;
    }

    public IReadOnlyList<IBehaviourTreeNode> Children => _childNodes;

    public void AddChild(IBehaviourTreeNode child) => _childNodes.Add(child);

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _exitCallback = onNodeCompleted;
        _completedCount = 0;
        _results.Clear();
        _hasReported = false;
        var run = ++_run;
        foreach (var child in _childNodes)
        {
            // A parent may run this node again from inside the report; that run owns the children now.
            if (_hasReported || run != _run) return;
            child.Execute(_onSingleNodeCompleted);
        }
    }

    public void Stop()
    {
        foreach (var child in _childNodes) child.Stop();
    }

    private void OnSingleNodeCompleted(NodeStatus status)
    {
        if (_hasReported) return;
        _completedCount++;
        _results.Add(status);
        if (!ShouldStop()) return;
        _hasReported = true;
        // The losers stop before the parent moves on, so what runs next never sees them end after it began.
        Stop();
        _exitCallback(AggregatedResult());
    }

    private bool ShouldStop() =>
        _completedCount >= _childNodes.Count || (_maxResults >= 1 && _results.Count >= _maxResults);

    private NodeStatus AggregatedResult()
    {
        foreach (var result in _results)
            if (result != NodeStatus.Success) return NodeStatus.Failure;
        return NodeStatus.Success;
    }
}
