using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActionNodes;

/// <summary>Never reports: as the condition of a loop it keeps the loop going until the tree is stopped from outside.</summary>
public sealed class InfiniteNode : IBehaviourTreeNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted) { }

    public void Stop() { }
}
