using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActionNodes;

/// <summary>Reports a node's result once: the callback is forgotten before it runs, as it may start the node again.</summary>
internal static class NodeCompletion
{
    public static void Report(ref Action<NodeStatus>? onNodeCompleted, NodeStatus status)
    {
        var callback = onNodeCompleted;
        onNodeCompleted = null;
        callback?.Invoke(status);
    }
}
