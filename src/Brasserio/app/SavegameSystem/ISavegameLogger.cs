/*
 * Declares logging at four levels for the savegame code.
 */
namespace Brasserio.Features.SavegameSystem;

public interface ISavegameLogger
{
    void Trace(string message, params object?[] args);
    void Info(string message, params object?[] args);
    void Warning(string message, params object?[] args);
    void Error(string message, params object?[] args);
    /// <summary>
    /// An exception passed second binds here, not to the message arguments of the overload above.
    /// </summary>
    void Error(string message, Exception exception, params object?[] args);
    void Error(Exception exception);
}
