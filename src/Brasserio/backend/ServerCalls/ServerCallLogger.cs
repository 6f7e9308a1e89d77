using Brasserio.Packages.Logging;

namespace Brasserio.Packages.ServerCalls;

/// <summary>
/// The game's call log: errors, the network's conditions and the expected answers, through the game's logger; the rest
/// would be noise in a player's log.
/// </summary>
public sealed class ServerCallLogger(ILogger logger) : IServerCallLogger
{
    public void Trace(IServerCallRequest request, string message, params object?[] args) { }

    public void Warning(string message, params object?[] args) { }

    // Each line names the request by its kind only: a request's own text may hold its body and the player's ids.
    public void Warning(IServerCallRequest request, string message, params object?[] args) =>
        logger.Log(LogLevel.Warning, "[ServerCall] " + Format(message, args) + " (" + request.GetType().Name + ")");

    public void Debug(string message, params object?[] args) { }

    public void Info(IServerCallRequest request, string message, params object?[] args) =>
        logger.Log(LogLevel.Information, "[ServerCall] " + Format(message, args) + " (" + request.GetType().Name + ")");

    public void Error(IServerCallRequest request, Exception exception, string message, params object?[] args) =>
        logger.Error("[ServerCall] " + Format(message, args) + " (" + request.GetType().Name + ")", exception);

    private static string Format(string message, object?[] args) =>
        args.Length == 0 ? message : string.Format(System.Globalization.CultureInfo.InvariantCulture, message, args);
}
