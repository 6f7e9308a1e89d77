namespace Brasserio.Packages.BehaviourTree;

/// <summary>
/// A node reports once per <see cref="Execute"/>, through the callback it was started with, possibly before
/// <see cref="Execute"/> returns. <see cref="Stop"/> cancels its pending work so that no report follows.
/// </summary>
public interface IBehaviourTreeNode
{
    void Execute(Action<NodeStatus> onNodeCompleted);
    void Stop();
}
