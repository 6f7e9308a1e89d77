using Brasserio.Packages.Logging;
using Brasserio.Packages.Promises;

namespace Brasserio.Tests.Core.Promises;

[CollectionDefinition(Name)]
public sealed class PromiseLogCollection
{
    public const string Name = "Promise log";
}

/// <summary>Routes the promises' log to a list for one test; lines are matched by the test's own marker.</summary>
public sealed class PromiseLogCapture : ILogger, IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _lines = new();

    public PromiseLogCapture() => Promise.Logger = this;

    public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, object? stackTrace = null)
    {
        lock (_lines) _lines.Add((level, message));
    }

    public List<(LogLevel Level, string Message)> LinesAbout(string marker)
    {
        lock (_lines) return _lines.Where(line => line.Message.Contains(marker)).ToList();
    }

    public void Dispose() => Promise.Logger = null;
}
