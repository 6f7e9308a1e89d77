namespace Brasserio.Packages.BehaviourTree;

/// <summary>One actor's built tree; trees are never shared between actors.</summary>
public sealed class BehaviourTree(IBehaviourTreeNode startNode)
{
    public readonly IBehaviourTreeNode StartNode = startNode;
}
