namespace Brasserio.Packages.BehaviourTree;

/// <summary>
/// A conditional block: when the condition does not succeed the block is skipped and counts as a success;
/// otherwise its children run as a sequence.
/// </summary>
public sealed class SequenceIfNode : IStructuralNode
{
    private readonly IBehaviourTreeNode _conditionalNode;
    private readonly SequenceNode _children = new();
    private readonly Action<NodeStatus> _onCondition;
    private Action<NodeStatus> _exitCallback = static _ => { };

    public SequenceIfNode(IBehaviourTreeNode conditionalNode)
    {
        _conditionalNode = conditionalNode;
        _onCondition = OnCondition;
    }

    public IReadOnlyList<IBehaviourTreeNode> Children => _children.Children;

    public void AddChild(IBehaviourTreeNode child) => _children.AddChild(child);

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _exitCallback = onNodeCompleted;
        _conditionalNode.Execute(_onCondition);
    }

    /// <summary>Stops the children only; the condition has reported by the time a child runs.</summary>
    public void Stop() => _children.Stop();

    private void OnCondition(NodeStatus status)
    {
        if (status != NodeStatus.Success)
            _exitCallback(NodeStatus.Success);
        else
            _children.Execute(_exitCallback);
    }
}
