namespace Brasserio.Engine.Logging;

/// <summary>The engine's own log with its plain, warning and error channels.</summary>
public interface IEngineLog
{
    void Log(string message);
    void Warning(string message);
    void Error(string message);
}
