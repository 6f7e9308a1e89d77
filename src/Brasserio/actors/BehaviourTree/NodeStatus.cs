namespace Brasserio.Packages.BehaviourTree;

/// <summary>A node's result. No node reports <see cref="Running"/>; the structural nodes say how they would treat it.</summary>
public enum NodeStatus
{
    Success = 0,
    Failure = 1,
    Running = 2,
}
