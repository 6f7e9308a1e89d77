using System.Runtime.InteropServices;

namespace Brasserio.Desktop;

/// <summary>
/// Closing Raylib's window unloads the GL driver it brought in (the window library opens and closes it itself), but a
/// software driver's own threads can still be on their way out through its code: on a loaded machine one of them
/// then jumps into unmapped memory and the process dies. Opening every library the process has mapped once more,
/// and never closing it, keeps the driver's code in place for the rest of the process.
/// </summary>
public static class WindowLibraries
{
    private static readonly HashSet<string> Kept = new(StringComparer.Ordinal);

    /// <summary>Called once the window is open, while the driver is loaded. Returns how many libraries it newly kept.</summary>
    public static int KeepLoaded()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        var kept = 0;
        lock (Kept)
        {
            foreach (var path in MappedLibraries())
                if (!Kept.Contains(path) && NativeLibrary.TryLoad(path, out _))
                {
                    Kept.Add(path);
                    kept++;
                }
        }
        return kept;
    }

    // The shared libraries the process's memory map names.
    internal static IEnumerable<string> MappedLibraries()
    {
        string[] lines;
        try { lines = File.ReadAllLines("/proc/self/maps"); }
        catch (IOException) { yield break; }
        catch (UnauthorizedAccessException) { yield break; }
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var line in lines)
        {
            var slash = line.IndexOf('/');
            if (slash < 0) continue;
            var path = line[slash..];
            if (path.EndsWith(" (deleted)", StringComparison.Ordinal)) continue;
            var name = Path.GetFileName(path);
            if (!(name.EndsWith(".so", StringComparison.Ordinal) || name.Contains(".so.", StringComparison.Ordinal))) continue;
            if (seen.Add(path)) yield return path;
        }
    }
}
