/*
 * Swaps the success and failure of one wrapped node by handing Invert to a ResultMapper, which
 * does the running, stopping and callback work.
 */
namespace Brasserio.Packages.BehaviourTree;

/// <summary>Turns success into failure and back; <see cref="NodeStatus.Running"/> passes through.</summary>
public sealed class InvertedNode(IBehaviourTreeNode decoratedNode) : IDecoratorNode
{
    private readonly ResultMapper _mapper = new(decoratedNode, Invert);

    public void Execute(Action<NodeStatus> onNodeCompleted) => _mapper.Execute(onNodeCompleted);
    public void Stop() => _mapper.Stop();

    /// <summary>
    /// A value outside the enum throws inside the decorated node's report, before the parent's
    /// callback is called.
    /// </summary>
    public static NodeStatus Invert(NodeStatus result) => result switch
    {
        NodeStatus.Success => NodeStatus.Failure,
        NodeStatus.Failure => NodeStatus.Success,
        NodeStatus.Running => NodeStatus.Running,
        _ => throw new ArgumentOutOfRangeException(nameof(result), result, null),
    };
}
