using Brasserio.Packages.Logging;

namespace Brasserio.Tests.Support;

/// <summary>Keeps every message so a test can see what was reported.</summary>
public sealed class RecordingLogger : ILogger
{
    public List<(LogLevel Level, string Message)> Entries { get; } = new();

    public IEnumerable<string> Errors => Entries.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message);

    public IEnumerable<string> Warnings => Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);

    /// <summary>The backend clients' failed attempts: a fault's error line, or the debug line of one the network stopped.</summary>
    public int FailedAttempts => Entries.Count(e => e.Level >= LogLevel.Error || e.Level == LogLevel.Debug && e.Message.Contains("failed", StringComparison.Ordinal));

    public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, object? stackTrace = null) =>
        Entries.Add((level, message));
}
