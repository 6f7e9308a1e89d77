using Brasserio.Engine.Logging;

namespace Brasserio.Balancing;

/// <summary>The player reads the models, not the log.</summary>
public sealed class SilentEngineLog : IEngineLog
{
    public void Log(string message) { }
    public void Warning(string message) { }
    public void Error(string message) { }
}
