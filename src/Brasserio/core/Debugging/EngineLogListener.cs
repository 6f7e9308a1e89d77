/*
 * Subscribes to a log message source on construction and re-raises each message as a plain event
 * with its type mapped to a LogLevel, until disposal ends the subscription.
 */
using Brasserio.Engine;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Packages.Debugging;

/// <summary>The engine log's lines as the events its listeners take, each with its level.</summary>
public sealed class EngineLogListener : IEngineLogListener, IDisposable
{
    private readonly IDisposable _subscription;

    public EngineLogListener(ILogMessageSource source) =>
        _subscription = source.OnLogMessage.Subscribe(m => MessageLogged?.Invoke(LevelOf(m.Type), m.Message));

    public event Action<LogLevel, string>? MessageLogged;

    /// <summary>
    /// Log has no case of its own: it falls to Information, as would an undefined value.
    /// </summary>
    public static LogLevel LevelOf(LogMessageType type) => type switch
    {
        LogMessageType.Warning => LogLevel.Warning,
        LogMessageType.Error => LogLevel.Error,
        _ => LogLevel.Information,
    };

    public void Dispose() => _subscription.Dispose();
}
