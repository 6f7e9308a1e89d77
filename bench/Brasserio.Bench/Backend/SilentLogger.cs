using Brasserio.Packages.Logging;

namespace Brasserio.Bench.Backend;

/// <summary>The devices' game log: two hundred devices' lines are not what is measured.</summary>
internal sealed class SilentLogger : ILogger
{
    public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, object? stackTrace = null) { }
}
