namespace Brasserio.Services.Halvard;

/// <summary>The account service's log; messages are composite formats with their arguments.</summary>
public interface IHalvardLogger
{
    void Trace(string message, params object?[] args);

    void Info(string message, params object?[] args);

    void Warning(string message, params object?[] args);

    void Error(string message, params object?[] args);

    void Error(string message, Exception exception, params object?[] args);
}
