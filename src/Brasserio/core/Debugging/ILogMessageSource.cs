using R3;

namespace Brasserio.Packages.Debugging;

/// <summary>Lets debug tools listen to everything written to the engine log.</summary>
public interface ILogMessageSource
{
    Observable<LogMessage> OnLogMessage { get; }
}
