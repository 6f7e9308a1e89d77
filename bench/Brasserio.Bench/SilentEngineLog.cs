using Brasserio.Engine.Logging;

namespace Brasserio.Bench;

/// <summary>The engine log of a benchmarked game: writing lines is not what is measured.</summary>
internal sealed class SilentEngineLog : IEngineLog
{
    public void Log(string message) { }
    public void Warning(string message) { }
    public void Error(string message) { }
}
