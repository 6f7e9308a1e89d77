/*
 * Keeps the formatted text of server call log messages in one list per level, so that tests can
 * count and compare them.
 */
using System.Globalization;
using Brasserio.Packages.ServerCalls;

namespace Brasserio.Tests.Backend.ServerCalls;

internal sealed class RecordingCallLogger : IServerCallLogger
{
    public List<string> Warnings { get; } = [];
    public List<string> Errors { get; } = [];
    public List<string> Debugs { get; } = [];
    public List<string> Infos { get; } = [];

    /// <summary>
    /// Trace texts are not kept, but they are still formatted, so a template that does not fit its
    /// arguments throws here too.
    /// </summary>
    public void Trace(IServerCallRequest request, string message, params object?[] args) => _ = Format(message, args);
    public void Warning(string message, params object?[] args) => Warnings.Add(Format(message, args));
    public void Warning(IServerCallRequest request, string message, params object?[] args) => Warnings.Add(Format(message, args));
    public void Debug(string message, params object?[] args) => Debugs.Add(Format(message, args));
    public void Info(IServerCallRequest request, string message, params object?[] args) => Infos.Add(Format(message, args));
    /// <summary>
    /// The exception itself is not recorded; only the formatted message is.
    /// </summary>
    public void Error(IServerCallRequest request, Exception exception, string message, params object?[] args) => Errors.Add(Format(message, args));

    /// <summary>
    /// Without arguments the message skips string.Format, which would throw on a literal brace in
    /// it.
    /// </summary>
    private static string Format(string message, object?[] args) => args.Length == 0 ? message : string.Format(CultureInfo.InvariantCulture, message, args);
}
