using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>
/// Keeps Raylib's warnings while the window opens: its own lines (and the window library's errors it passes on) are
/// the only account of why a window did not open, and they otherwise go to a standard output nobody reads.
/// </summary>
public static class RaylibLog
{
    private static readonly List<string> Lines = new();

    /// <summary>Opens the window with Raylib's warnings kept; returns them, empty when there were none.</summary>
    public static unsafe IReadOnlyList<string> InitWindow(int width, int height, string title)
    {
        lock (Lines) Lines.Clear();
        Raylib.SetTraceLogCallback(&Keep);
        try
        {
            Raylib.InitWindow(width, height, title);
        }
        finally
        {
            // Back to Raylib's own printing for the rest of the window's life.
            Raylib.SetTraceLogCallback(null);
        }
        lock (Lines) return Lines.ToArray();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Keep(int level, sbyte* text, sbyte* args)
    {
        if (level < (int)TraceLogLevel.Warning) return;
        var line = $"{(TraceLogLevel)level}: {Logging.GetLogMessage((nint)text, (nint)args)}";
        lock (Lines) Lines.Add(line);
    }
}
