/*
 * Forwards savegame errors to the game's logger at error level, passing the arguments on beside
 * the message instead of formatting them here.
 */
using Brasserio.Packages.Logging;

namespace Brasserio.Features.SavegameSystem;

/// <summary>The savegame framework reports only errors; everything quieter is dropped here.</summary>
public sealed class SavegameLogger(ILogger logger) : ISavegameLogger
{
    private const string Prefix = "[Savegame] ";

    public void Trace(string message, params object?[] args) { }
    public void Info(string message, params object?[] args) { }
    public void Warning(string message, params object?[] args) { }

    /// <summary>
    /// The explicit null fills the exception slot, so the arguments stay in their own.
    /// </summary>
    public void Error(string message, params object?[] args) =>
        logger.Log(LogLevel.Error, Prefix + message, null, args);

    public void Error(string message, Exception exception, params object?[] args) =>
        logger.Log(LogLevel.Error, Prefix + message, exception, args);

    /// <summary>
    /// Uses the exception's own message as the text, without the prefix.
    /// </summary>
    public void Error(Exception exception) =>
        logger.Log(LogLevel.Error, exception.Message, exception);
}
