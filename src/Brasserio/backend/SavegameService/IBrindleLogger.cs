namespace Brasserio.Services.Brindle;

/// <summary>The savegame service client's log; the game writes its lines with the "[CloudSave] " prefix.</summary>
public interface IBrindleLogger
{
    void Trace(string message, params object?[] args);

    void Info(string message, params object?[] args);

    void Warning(string message, params object?[] args);

    void Error(string message, params object?[] args);

    void Error(string message, Exception exception, params object?[] args);
}
