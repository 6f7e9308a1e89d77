/*
 * Serves the tree tests as a leaf whose result the test controls, and counts its starts and stops.
 * Execute either reports inside the call or keeps the callback until Complete or Stop clears it,
 * so the kept callback doubles as the running flag.
 */
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Tests.Actors.BehaviourTree;

/// <summary>A leaf that reports at once with <see cref="Immediate"/>, or waits for <see cref="Complete"/>.</summary>
internal sealed class TestNode(NodeStatus? immediate = null) : IBehaviourTreeNode
{
    private Action<NodeStatus>? _callback;

    public NodeStatus? Immediate { get; set; } = immediate;
    public int Executions { get; private set; }
    public int Stops { get; private set; }
    public bool IsRunning => _callback is not null;

    public static TestNode Succeeds() => new(NodeStatus.Success);
    public static TestNode Fails() => new(NodeStatus.Failure);
    public static TestNode Waits() => new();

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        Executions++;
        if (Immediate is { } status) onNodeCompleted(status);
        else _callback = onNodeCompleted;
    }

    public void Stop()
    {
        Stops++;
        _callback = null;
    }

    public void Complete(NodeStatus status)
    {
        // Completing a node that never started, was stopped or has already reported throws, so a
        // wrong test setup can't pass unnoticed.
        var callback = _callback ?? throw new InvalidOperationException("The node is not running");
        // Cleared before the call, because the callback may execute this node again and the new
        // callback must survive.
        _callback = null;
        callback(status);
    }
}
