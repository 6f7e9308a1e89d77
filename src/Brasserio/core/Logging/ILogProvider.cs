namespace Brasserio.Packages.Logging;

/// <summary>A sink the logger fans every event out to.</summary>
public interface ILogProvider
{
    void Trace(string message);
    void Log(string message);
    void Warning(string message, Exception? exception);
    void Error(string message, Exception? exception);
    void Critical(string message, Exception? exception);
}
