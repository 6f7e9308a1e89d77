using System.Diagnostics;
using System.Text;
using Brasserio.Engine.Logging;
using Brasserio.Packages.Logging;
using Brasserio.Services.Firebase;

namespace Brasserio.Packages.CrashlyticsLogger;

/// <summary>
/// The game's side of the crash reporter: what a log line becomes in a report, and the caller's call stack for an
/// error logged without a thrown exception.
/// </summary>
public sealed class CrashlyticsAdapter(IFirebaseSdk sdk, IEngineLog engineLog)
{
    public const int MaxMessageLength = 100;
    public const string TruncatedNote = "CrashlyticsException was truncated.";

    /// <summary>The namespaces of the logging path itself, whose frames say nothing about the caller.</summary>
    private static readonly string[] LoggingPathNamespaces = ["Brasserio.Packages.Logging", "Brasserio.Packages.CrashlyticsLogger"];

    public void Log(string message) => sdk.CrashLog(message);

    public void Log(string message, Exception? exception) => sdk.CrashLog(CreateErrorLogContent(message, exception));

    public void LogError(string message, Exception? exception)
    {
        message ??= "";
        if (exception is null)
        {
            // A warning, not an error: the debug build's error flash keeps showing the error itself.
            if (message.Length > MaxMessageLength) engineLog.Warning(TruncatedNote);
            exception = new CrashlyticsUnspecifiedException(message.Length > MaxMessageLength ? message[..MaxMessageLength] : message);
        }
        // An exception never thrown has no stack: the report gets the caller's instead, and keeps the exception inside.
        if (string.IsNullOrWhiteSpace(exception.StackTrace))
            exception = new CrashlyticsCustomException(message, CallerStackTrace(), exception is CrashlyticsUnspecifiedException ? null : exception);
        sdk.CrashLog(CreateErrorLogContent(message, exception));
        sdk.RecordException(exception);
    }

    public void SetUserId(string userId) => sdk.SetUserId(userId);

    public void SetCustomKey(string key, string value) => sdk.SetCustomKey(key, value);

    /// <summary>
    /// The message as a line, then the exception's type and message and its stack trace, each line ending in a newline.
    /// Texts from outside the game can be in a message: its control characters are escaped, so it cannot forge lines.
    /// </summary>
    public static string CreateErrorLogContent(string? message, Exception? exception)
    {
        var content = new StringBuilder();
        if (!string.IsNullOrEmpty(message)) content.Append(LogText.Escape(message)).Append('\n');
        if (exception is null) return content.ToString();
        content.Append("Exception: ").Append(exception.GetType().FullName).Append(": ").Append(LogText.Escape(exception.Message)).Append('\n');
        content.Append("StackTrace: ").Append('\n');
        foreach (var line in (exception.StackTrace ?? "").Replace("\r\n", "\n").Split('\n')) content.Append(LogText.Escape(line)).Append('\n');
        return content.ToString();
    }

    /// <summary>The current call stack without the frames of the logging path, one frame a line joined with "\n".</summary>
    public static string CallerStackTrace()
    {
        var frames = new StackTrace(1, fNeedFileInfo: true).GetFrames();
        var lines = new List<string>(frames.Length);
        foreach (var frame in frames)
        {
            var line = new StackTrace(frame).ToString().TrimEnd('\r', '\n');
            // By the frame's text ("at Namespace.Type.Method(…)"): a build compiled ahead of time keeps no method objects.
            var method = line.TrimStart().StartsWith("at ", StringComparison.Ordinal) ? line.TrimStart()[3..] : "";
            if (LoggingPathNamespaces.Any(path => method.StartsWith(path + ".", StringComparison.Ordinal))) continue;
            lines.Add(line);
        }
        return string.Join("\n", lines);
    }

    /// <summary>What an error logged without an exception is reported as.</summary>
    public sealed class CrashlyticsUnspecifiedException(string message) : Exception(message);

    /// <summary>An error reported with a stack trace of its own making: the caller's call stack.</summary>
    public sealed class CrashlyticsCustomException(string message, string stackTrace, Exception? inner = null) : Exception(message, inner)
    {
        public override string StackTrace => stackTrace;
    }
}
