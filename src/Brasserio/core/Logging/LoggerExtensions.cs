/*
 * Turns short calls named after a severity into the single ILogger.Log call, so an ILogger
 * implementation needs only that one method. Each severity has a form with an exception and one
 * without; the latter passes null in the exception's place. Values travel beside the message
 * untouched, since nothing is formatted or filtered here. A call without values hands over an
 * empty array rather than null.
 */
using System.Diagnostics;

namespace Brasserio.Packages.Logging;

/// <summary>The entry points callers use; messages begin with the caller's area in square brackets.</summary>
public static class LoggerExtensions
{
    public static void Trace(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Trace, message, null, values);

    /// <summary>
    /// The compiler picks this form when the argument right after the message is typed as an
    /// exception. One placed later, as in ("text", 3, e), lands in the values instead and the
    /// exception stays null.
    /// </summary>
    public static void Trace(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Trace, message, exception, values);

    public static void Debug(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Debug, message, null, values);

    public static void Debug(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Debug, message, exception, values);

    public static void Info(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Information, message, null, values);

    public static void Info(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Information, message, exception, values);

    public static void Warning(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Warning, message, null, values);

    public static void Warning(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Warning, message, exception, values);

    public static void Error(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Error, message, null, values);

    public static void Error(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Error, message, exception, values);

    public static void Critical(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Critical, message, null, values);

    public static void Critical(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Critical, message, exception, values);

    /// <summary>
    /// The stack trace comes before the message, which keeps it out of the values; the forms
    /// without one leave Log's stackTrace at null.
    /// </summary>
    public static void Critical(this ILogger logger, StackTrace stackTrace, string message, params object?[] values) =>
        logger.Log(LogLevel.Critical, message, null, values, stackTrace);

    public static void Critical(this ILogger logger, StackTrace stackTrace, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Critical, message, exception, values, stackTrace);
}
