namespace Brasserio.Packages.Logging;

/// <summary>The one logger every class reports problems through; callers use the LoggerExtensions forms.</summary>
public interface ILogger
{
    void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, object? stackTrace = null);
}
