namespace Brasserio.Packages.Debugging;

/// <summary>The channel of the engine log a message was written to.</summary>
public enum LogMessageType
{
    Log = 0,
    Warning = 1,
    Error = 2,
}
