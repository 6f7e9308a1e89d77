/*
 * Keeps log entries in memory, in the order they arrive, for tests to inspect.
 */
using Brasserio.Packages.Logging;

namespace Brasserio.Tests.App.SavegameSystem;

public sealed class RecordingLogger : ILogger
{
    private readonly List<(LogLevel Level, string Message, Exception? Exception)> _entries = [];

    public IReadOnlyList<(LogLevel Level, string Message, Exception? Exception)> Entries
    {
        // Returns a copy made under the lock, so a test can enumerate while another thread logs.
        get { lock (_entries) return _entries.ToArray(); }
    }

    public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, object? stackTrace = null)
    {
        lock (_entries) _entries.Add((level, message, exception));
    }
}
