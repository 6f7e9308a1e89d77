namespace Brasserio.Packages.BehaviourTree;

/// <summary>A node over an ordered list of children; the list order is the execution order.</summary>
public interface IStructuralNode : IBehaviourTreeNode
{
    void AddChild(IBehaviourTreeNode child);
}
