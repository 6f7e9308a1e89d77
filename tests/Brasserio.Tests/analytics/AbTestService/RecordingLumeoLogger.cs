/*
 * Formats each line as it arrives and adds it to the list of its level, where tests look it up;
 * errors and criticals keep their exception beside the text.
 */
using Brasserio.Packages.Lumeo;

namespace Brasserio.Tests.Analytics.Lumeo;

/// <summary>The A/B test package's lines, kept by level.</summary>
internal sealed class RecordingLumeoLogger : ILumeoLogger
{
    public List<string> Debugs { get; } = [];
    public List<string> Warnings { get; } = [];
    public List<(string Message, Exception? Error)> Errors { get; } = [];
    public List<(string Message, Exception? Error)> Criticals { get; } = [];

    /// <summary>
    /// The placeholders must be numbered, as in {0}: string.Format throws on a named one.
    /// </summary>
    public void Debug(string message, params object?[] args) => Debugs.Add(string.Format(message, args));

    public void Warning(string message, params object?[] args) => Warnings.Add(string.Format(message, args));

    public void Error(string message, Exception? exception, params object?[] args) => Errors.Add((string.Format(message, args), exception));

    public void Critical(string message, Exception? exception, params object?[] args) => Criticals.Add((string.Format(message, args), exception));
}
