using Brasserio.Packages.Logging;

namespace Brasserio.Packages.ServerCalls;

/// <summary>The game's call log: errors and the expected answers, through the game's logger; the rest would be noise in a player's log.</summary>
public sealed class ServerCallLogger(ILogger logger) : IServerCallLogger
{
    public void Trace(IServerCallRequest request, string message, params object?[] args) { }

    public void Warning(string message, params object?[] args) { }

    public void Warning(IServerCallRequest request, string message, params object?[] args) { }

    public void Debug(string message, params object?[] args) { }

    public void Info(IServerCallRequest request, string message, params object?[] args) =>
        logger.Log(LogLevel.Information, "[ServerCall] " + Format(message, args) + " (" + request + ")");

    public void Error(IServerCallRequest request, Exception exception, string message, params object?[] args) =>
        logger.Error("[ServerCall] " + Format(message, args) + " (" + request + ")", exception);

    private static string Format(string message, object?[] args) =>
        args.Length == 0 ? message : string.Format(System.Globalization.CultureInfo.InvariantCulture, message, args);
}
