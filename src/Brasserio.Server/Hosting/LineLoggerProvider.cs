/*
 * Gives each log category its own logger, all sharing one write delegate, which gets warnings and
 * worse on the thread that logs them.
 */
using Microsoft.Extensions.Logging;

namespace Brasserio.Server.Hosting;

/// <summary>The web host's log as plain lines, "[Server] " first, handed to whoever runs the server.</summary>
public sealed class LineLoggerProvider(Action<string> write) : ILoggerProvider
{
    public ILogger CreateLogger(string categoryName) => new LineLogger(write, categoryName);

    public void Dispose() { }

    private sealed class LineLogger(Action<string> write, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            // Callers may log without asking IsEnabled first, so the level is tested here, before
            // any formatting.
            if (!IsEnabled(logLevel)) return;
            var line = $"[Server] {logLevel} {category}: {formatter(state, exception)}";
            // Default formatters leave the exception out, so it follows in the same write, which
            // then spans several lines.
            write(exception is null ? line : $"{line}\n{exception}");
        }
    }
}
