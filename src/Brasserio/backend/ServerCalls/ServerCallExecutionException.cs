namespace Brasserio.Packages.ServerCalls;

/// <summary>A failed execution described by its error text, message, error-log lines and stack trace, one per line.</summary>
public sealed class ServerCallExecutionException(string error, string message, string stackTrace, IReadOnlyList<string> errorLog)
    : Exception(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{1}{0}{2}{0}{3}{0}{4}",
        Environment.NewLine, error, message, string.Join(Environment.NewLine, errorLog), stackTrace));
