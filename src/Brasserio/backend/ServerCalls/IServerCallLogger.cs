/*
 * Receives log lines from the queue, the executions and the state machines; ServerCallLogger
 * writes Info, Error and the Warning that takes a request, naming the request's type, and drops
 * the rest.
 */
namespace Brasserio.Packages.ServerCalls;

/// <summary>The call framework's log; messages are composite formats with their arguments.</summary>
public interface IServerCallLogger
{
    void Trace(IServerCallRequest request, string message, params object?[] args);

    void Warning(string message, params object?[] args);

    void Warning(IServerCallRequest request, string message, params object?[] args);

    void Debug(string message, params object?[] args);

    void Info(IServerCallRequest request, string message, params object?[] args);

    void Error(IServerCallRequest request, Exception exception, string message, params object?[] args);
}
