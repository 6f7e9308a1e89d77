/*
 * Starts a node with its own callback, which maps the result and passes it to the callback of the
 * latest Execute.
 */
namespace Brasserio.Packages.BehaviourTree;

/// <summary>Runs one node and reports its result through a mapping; the part the decorators share.</summary>
internal sealed class ResultMapper
{
    private readonly IBehaviourTreeNode _decoratedNode;
    private readonly Func<NodeStatus, NodeStatus> _map;
    private readonly Action<NodeStatus> _onDecoratedCompleted;
    private Action<NodeStatus> _exitCallback = static _ => { };

    public ResultMapper(IBehaviourTreeNode decoratedNode, Func<NodeStatus, NodeStatus> map)
    {
        _decoratedNode = decoratedNode;
        _map = map;
        // The lambda reads _exitCallback when the result arrives, so this one delegate serves each
        // later run.
        _onDecoratedCompleted = result => _exitCallback(_map(result));
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _exitCallback = onNodeCompleted;
        _decoratedNode.Execute(_onDecoratedCompleted);
    }

    public void Stop() => _decoratedNode.Stop();
}
