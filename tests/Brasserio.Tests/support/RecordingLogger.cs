using Brasserio.Packages.Logging;

namespace Brasserio.Tests.Support;

/// <summary>Keeps every message so a test can see what was reported.</summary>
public sealed class RecordingLogger : ILogger
{
    public List<(LogLevel Level, string Message)> Entries { get; } = new();

    public IEnumerable<string> Errors => Entries.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message);

    public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, object? stackTrace = null) =>
        Entries.Add((level, message));
}
