/*
 * Fans each call out to the same channel of the given logs, synchronously and in array order; with
 * no logs, messages vanish.
 */
namespace Brasserio.Engine.Logging;

/// <summary>Writes every line to each of its logs in turn.</summary>
public sealed class CompositeEngineLog : IEngineLog
{
    private readonly IEngineLog[] _logs;

    /// <summary>
    /// The array is kept, not copied.
    /// </summary>
    public CompositeEngineLog(params IEngineLog[] logs) => _logs = logs;

    public void Log(string message)
    {
        foreach (var log in _logs) log.Log(message);
    }

    public void Warning(string message)
    {
        foreach (var log in _logs) log.Warning(message);
    }

    public void Error(string message)
    {
        // An exception from one log skips those after it.
        foreach (var log in _logs) log.Error(message);
    }
}
