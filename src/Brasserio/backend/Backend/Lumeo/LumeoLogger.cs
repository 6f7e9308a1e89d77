/*
 * Prefixes the package's messages with [Lumeo], fills in their arguments and passes them with
 * their exception to the game's log.
 */
using System.Globalization;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Lumeo;

namespace Brasserio.Services.Backend.Lumeo;

/// <summary>The A/B test package's lines in the game's log: errors and critical ones only.</summary>
public sealed class LumeoLogger(ILogger logger) : ILumeoLogger
{
    public void Debug(string message, params object?[] args) { }

    public void Warning(string message, params object?[] args) { }

    public void Error(string message, Exception? exception, params object?[] args) => logger.Error("[Lumeo] " + Format(message, args), exception);

    public void Critical(string message, Exception? exception, params object?[] args) => logger.Critical("[Lumeo] " + Format(message, args), exception);

    /// <summary>
    /// Without arguments the message is kept as it is, since string.Format would throw on stray
    /// braces such as those of a JSON text.
    /// </summary>
    private static string Format(string message, object?[] args) => args.Length == 0 ? message : string.Format(CultureInfo.InvariantCulture, message, args);
}
