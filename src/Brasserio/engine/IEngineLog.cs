using Brasserio.Packages.Logging;

namespace Brasserio.Engine;

/// <summary>The engine's own log messages (from the window back end, the loader and so on) as they are written.</summary>
public interface IEngineLog
{
    event Action<LogLevel, string>? MessageLogged;
}
