/*
 * Wraps another engine log: each level method hands its type and the matching inner method to
 * Write, which forwards the message and then publishes it to subscribers on the calling thread.
 */
using Brasserio.Engine.Logging;
using R3;

namespace Brasserio.Packages.Debugging;

/// <summary>An engine log that tells its listeners about every line after writing it.</summary>
public sealed class ListenedEngineLog : IEngineLog, ILogMessageSource, IDisposable
{
    private readonly IEngineLog _inner;
    private readonly Subject<LogMessage> _onLogMessage = new();

    public ListenedEngineLog(IEngineLog inner) => _inner = inner;

    public Observable<LogMessage> OnLogMessage => _onLogMessage;

    public void Log(string message) => Write(LogMessageType.Log, message, _inner.Log);

    public void Warning(string message) => Write(LogMessageType.Warning, message, _inner.Warning);

    public void Error(string message) => Write(LogMessageType.Error, message, _inner.Error);

    /// <summary>
    /// Ends only the subject; the inner log is not disposed here.
    /// </summary>
    public void Dispose() => _onLogMessage.Dispose();

    private void Write(LogMessageType type, string message, Action<string> write)
    {
        // If the inner log throws, listeners never hear of that message.
        write(message);
        _onLogMessage.OnNext(new LogMessage(type, message));
    }
}
