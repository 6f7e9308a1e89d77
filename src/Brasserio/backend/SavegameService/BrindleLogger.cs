/*
 * Passes errors on to the game's logger, prefixed and formatted with the invariant culture, and
 * drops the lower levels.
 */
using System.Globalization;
using Brasserio.Packages.Logging;

namespace Brasserio.Services.Brindle;

/// <summary>The cloud save's lines in the game's log: errors only, each with its prefix.</summary>
public sealed class BrindleLogger(ILogger logger) : IBrindleLogger
{
    public const string Prefix = "[CloudSave] ";

    public void Trace(string message, params object?[] args) { }

    public void Info(string message, params object?[] args) { }

    public void Warning(string message, params object?[] args) { }

    public void Error(string message, params object?[] args) => logger.Error(Prefix + Format(message, args));

    public void Error(string message, Exception exception, params object?[] args) => logger.Error(Prefix + Format(message, args), exception);

    /// <summary>
    /// Without arguments the message is used as it stands, so braces in an exception's text are not
    /// taken for placeholders and cannot cause a FormatException.
    /// </summary>
    private static string Format(string message, object?[] args) => args.Length == 0 ? message : string.Format(CultureInfo.InvariantCulture, message, args);
}
