using System.Runtime.CompilerServices;

namespace Brasserio.Tests.Support;

/// <summary>
/// Puts the run's temporary folders, the games' data folders among them, in memory when the machine has a memory-backed
/// folder. Every savegame and preference write is flushed to the disk before it replaces the file; hundreds of games
/// saving side by side spent a good part of the run waiting for those flushes on a real disk, and a test learns
/// nothing from them that a process kill would not show (a killed process leaves the page cache in place). The
/// children the tests start inherit the folder.
/// </summary>
public static class MemoryTempRoot
{
    private const string MemoryFolder = "/dev/shm";
    private const string Prefix = "brasserio-tests-";
    // A container's memory folder is often tiny (64 MB): a run there would fail on a full folder, not on a fault.
    private const long EnoughRoom = 4L << 30;

    /// <summary>
    /// The temporary folder on the disk, as it was before the run moved it: for a test whose timing was measured against
    /// a disk's writes.
    /// </summary>
    public static string OnDisk { get; private set; } = Path.GetTempPath();

    [ModuleInitializer]
    internal static void Use()
    {
        UseMemory();
        ChildProcessFolders.Use();
    }

    private static void UseMemory()
    {
        OnDisk = Path.GetTempPath();
        if (!OperatingSystem.IsLinux() || !Directory.Exists(MemoryFolder)) return;
        LetGoOfKilledRuns();
        try
        {
            if (new DriveInfo(MemoryFolder).AvailableFreeSpace < EnoughRoom) return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return;
        }
        string root;
        try
        {
            root = Directory.CreateDirectory(Path.Combine(MemoryFolder, Prefix + Environment.ProcessId)).FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        Environment.SetEnvironmentVariable("TMPDIR", root);
        // Memory is scarcer than disk: what the run leaves goes with it.
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(root, recursive: true); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        };
    }

    // A run that was killed never cleaned up after itself; its folder would hold memory until the machine restarts.
    private static void LetGoOfKilledRuns()
    {
        foreach (var folder in Directory.EnumerateDirectories(MemoryFolder, Prefix + "*"))
        {
            if (!int.TryParse(Path.GetFileName(folder).AsSpan(Prefix.Length), out var pid) || Directory.Exists("/proc/" + pid)) continue;
            try { Directory.Delete(folder, recursive: true); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }
}
