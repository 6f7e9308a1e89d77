namespace Brasserio.Packages.BehaviourTree;

/// <summary>Reports failure whatever the decorated block reports; children added land in the block.</summary>
public sealed class AsFailureStructuralNode(IStructuralNode decoratedNode) : IDecoratorNode, IStructuralNode
{
    private readonly ResultMapper _mapper = new(decoratedNode, static _ => NodeStatus.Failure);

    public IStructuralNode DecoratedNode => decoratedNode;

    public void Execute(Action<NodeStatus> onNodeCompleted) => _mapper.Execute(onNodeCompleted);
    public void Stop() => _mapper.Stop();
    public void AddChild(IBehaviourTreeNode child) => decoratedNode.AddChild(child);
}
