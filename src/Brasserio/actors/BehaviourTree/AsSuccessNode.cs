/*
 * Runs the decorated node through a ResultMapper that turns each status into Success, so a failing
 * step need not fail its parent.
 */
namespace Brasserio.Packages.BehaviourTree;

/// <summary>Reports success whatever the decorated node reports.</summary>
public sealed class AsSuccessNode(IBehaviourTreeNode decoratedNode) : IDecoratorNode
{
    private readonly ResultMapper _mapper = new(decoratedNode, static _ => NodeStatus.Success);

    public void Execute(Action<NodeStatus> onNodeCompleted) => _mapper.Execute(onNodeCompleted);
    public void Stop() => _mapper.Stop();
}
