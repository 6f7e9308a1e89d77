/*
 * Wraps one node and passes Execute, Stop and the result through unchanged, writing a log entry
 * before each is passed on. Execute keeps the parent's callback and starts the child with a
 * private one, which logs the result and then calls the parent.
 */
using System.Diagnostics;
using Brasserio.Engine.Logging;

namespace Brasserio.Packages.BehaviourTree;

/// <summary>Writes the decorated node's start, result and stop to the engine's log as warnings, for debugging a tree.</summary>
public sealed class LogNode : IDecoratorNode
{
    private readonly IBehaviourTreeNode _decoratedNode;
    private readonly bool _includeStackTrace;
    private readonly IEngineLog _engineLog;
    private readonly Action<NodeStatus> _onDecoratedCompleted;
    private Action<NodeStatus> _exitCallback = static _ => { };

    public LogNode(IBehaviourTreeNode decoratedNode, bool includeStackTrace, IEngineLog engineLog)
    {
        _decoratedNode = decoratedNode;
        _includeStackTrace = includeStackTrace;
        _engineLog = engineLog;
        _onDecoratedCompleted = OnDecoratedCompleted;
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        // Stored before the child starts, because the child may report before its Execute returns.
        _exitCallback = onNodeCompleted;
        Write("EXECUTING");
        _decoratedNode.Execute(_onDecoratedCompleted);
    }

    public void Stop()
    {
        Write("STOPPING");
        _decoratedNode.Stop();
    }

    private void OnDecoratedCompleted(NodeStatus result)
    {
        Write(string.Format("RESULT: {0}", result));
        _exitCallback(result);
    }

    private void Write(string message)
    {
        var entry = "[" + _decoratedNode.GetType().Name + "] " + message;
        // Skipping one frame leaves Write itself out of the trace; true asks for file names and
        // line numbers.
        if (_includeStackTrace) entry += string.Format("\n{0}", new StackTrace(1, true));
        _engineLog.Warning(entry);
    }
}
