using Brasserio.Packages.Logging;

namespace Brasserio.Engine;

/// <summary>Listens to the engine's own log messages (from the window back end, the loader and so on) as they are written.</summary>
public interface IEngineLogListener
{
    event Action<LogLevel, string>? MessageLogged;
}
