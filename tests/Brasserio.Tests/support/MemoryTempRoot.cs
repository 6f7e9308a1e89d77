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

    /// <summary>
    /// The temporary folder on the disk, as it was before the run moved it: for a test whose timing was measured against
    /// a disk's writes.
    /// </summary>
    public static string OnDisk { get; private set; } = Path.GetTempPath();

    [ModuleInitializer]
    internal static void Use()
    {
        OnDisk = Path.GetTempPath();
        if (!OperatingSystem.IsLinux() || !Directory.Exists(MemoryFolder)) return;
        string root;
        try
        {
            root = Directory.CreateDirectory(Path.Combine(MemoryFolder, "brasserio-tests-" + Environment.ProcessId)).FullName;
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
}
