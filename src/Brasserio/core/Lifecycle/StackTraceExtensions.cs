/*
 * Builds a label from the first stack frame that passes three path filters, plus a counter kept in
 * the caller's dictionary.
 */
using System.Diagnostics;

namespace Brasserio.Packages.Lifecycle;

/// <summary>Names a lifecycle after the first source line outside the lifecycle and container code that created it.</summary>
public static class StackTraceExtensions
{
    public static string GetName(this StackTrace stackTrace, string labelStart, IDictionary<string, int> labelDictionary) =>
        GetName(stackTrace.GetFrames().Select(f => (f.GetFileName(), f.GetFileLineNumber())).ToList(), labelStart, labelDictionary);

    public static string GetName(IReadOnlyList<(string? File, int Line)> frames, string labelStart, IDictionary<string, int> labelDictionary)
    {
        if (frames.Count == 0) return labelStart + "_X";
        var frame = frames
            .Where(f => NotContains(f.File, labelStart))
            .Where(f => NotContains(f.File, "Abstract"))
            .FirstOrDefault(f => NotContains(f.File, "Injection"));
        // Also reached when no frame passes the filters, since the default tuple has a null File.
        if (frame.File is null) return labelStart + "_Y";
        var label = $"{Path.GetFileName(frame.File)}:{frame.Line}";
        return $"{labelStart}_{label}:{Occurrences(label, labelDictionary)}";
    }

    /// <summary>
    /// Counts from 0 and writes to the dictionary without locking, so a caller sharing it must hold
    /// a lock.
    /// </summary>
    public static int Occurrences(string label, IDictionary<string, int> labelDictionary)
    {
        labelDictionary[label] = labelDictionary.TryGetValue(label, out var n) ? n + 1 : 0;
        return labelDictionary[label];
    }

    /// <summary>
    /// A frame without a file name fails too, which skips code built without source information.
    /// </summary>
    public static bool NotContains(string? fileName, string text) => fileName is not null && !fileName.Contains(text, StringComparison.Ordinal);
}
