namespace Brasserio.Packages.BehaviourTree;

/// <summary>A node that changes or watches one other node's result.</summary>
public interface IDecoratorNode : IBehaviourTreeNode;
