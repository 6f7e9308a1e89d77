/*
 * Runs the decorated node through a ResultMapper whose mapping ignores the status it is given;
 * Execute and Stop both go through that mapper.
 */
namespace Brasserio.Packages.BehaviourTree;

/// <summary>Reports failure whatever the decorated node reports.</summary>
public sealed class AsFailureNode(IBehaviourTreeNode decoratedNode) : IDecoratorNode
{
    private readonly ResultMapper _mapper = new(decoratedNode, static _ => NodeStatus.Failure);

    public void Execute(Action<NodeStatus> onNodeCompleted) => _mapper.Execute(onNodeCompleted);
    public void Stop() => _mapper.Stop();
}
