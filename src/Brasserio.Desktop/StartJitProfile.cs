using System.Runtime;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using Brasserio.Engine;

namespace Brasserio.Desktop;

/// <summary>
/// Records which methods the start compiles; the next start compiles them ahead on the other cores while the main
/// thread builds the game. The profile is a machine-local cache holding nothing of the game: a missing or damaged one
/// only means a start without it. Each process records into a file of its own and moves it into place in one rename
/// once the game is up, so runs in parallel never read a half-written one. Each build keeps its own: another build's
/// profile (a plain build's beside a published one's, an older build's) names methods this one has precompiled or no
/// longer calls, and compiling those only takes the cores the start needs.
/// </summary>
public sealed class StartJitProfile
{
    public const string FileName = "start.jitprofile";

    private readonly string _own;
    private readonly string _shared;
    private bool _ended;

    private StartJitProfile(string own, string shared)
    {
        _own = own;
        _shared = shared;
    }

    /// <summary>$XDG_CACHE_HOME/brasserio (or ~/.cache/brasserio) on Linux, the local app-data folder elsewhere.</summary>
    public static string DefaultFolder() => UserFolders.Cache();

    /// <summary>Begins this build's recording in its own folder under <paramref name="root"/>; none in a build that compiles nothing as it runs.</summary>
    public static StartJitProfile? BeginForThisBuild(string root) => BeginForThisBuild(root, RuntimeFeature.IsDynamicCodeCompiled);

    // Machine code made ahead of time has no methods to record: such a build leaves no folder of its own in the cache.
    internal static StartJitProfile? BeginForThisBuild(string root, bool compilesAsItRuns) =>
        compilesAsItRuns ? Begin(BuildFolder(root, ThisBuild(), TimeSpan.FromDays(7))) : null;

    /// <summary>The build's folder; other builds' folders are removed once none of their starts wrote to them for <paramref name="keepOthers"/>.</summary>
    internal static string BuildFolder(string root, string build, TimeSpan keepOthers)
    {
        RemoveOtherBuilds(root, BuildFolderPrefix + build, DateTime.UtcNow - keepOthers);
        return Path.Combine(root, BuildFolderPrefix + build);
    }

    internal const string BuildFolderPrefix = "start-";

    // The folder the executables run from and the identities of the two assemblies of the game's code.
    private static string ThisBuild()
    {
        var identity = string.Join('|', AppContext.BaseDirectory, typeof(StartJitProfile).Assembly.ManifestModule.ModuleVersionId,
            typeof(GameApplication).Assembly.ManifestModule.ModuleVersionId);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(identity)).AsSpan(0, 8));
    }

    private static void RemoveOtherBuilds(string root, string own, DateTime unusedSince)
    {
        try
        {
            if (!Directory.Exists(root)) return;
            foreach (var folder in Directory.EnumerateDirectories(root, BuildFolderPrefix + "*"))
            {
                if (Path.GetFileName(folder) == own || Directory.GetLastWriteTimeUtc(folder) >= unusedSince) continue;
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another start is removing them, or one is in use: the next start tries again.
        }
    }

    /// <returns>The recording; null when the folder cannot be used, and the start goes on without it.</returns>
    public static StartJitProfile? Begin(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var own = $"start.{Environment.ProcessId}.jitprofile";
            var profile = new StartJitProfile(Path.Combine(folder, own), Path.Combine(folder, FileName));
            RemoveLeftOvers(folder);
            // The runtime reads the profile it is told to record into: this run's copy of the last one.
            if (File.Exists(profile._shared)) File.Copy(profile._shared, profile._own, overwrite: true);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(own);
            // A run that stops before its game is up (a refused option, a failed load) puts its recording in place too.
            AppDomain.CurrentDomain.ProcessExit += (_, _) => profile.End();
            return profile;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // A run that was killed left its own file behind.
    private static void RemoveLeftOvers(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "start.*.jitprofile"))
        {
            if (!int.TryParse(Path.GetFileName(file).Split('.')[1], out var processId) || IsRunning(processId)) continue;
            try
            {
                File.Delete(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Another start removed it first.
            }
        }
    }

    private static bool IsRunning(int processId)
    {
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Stops the recording and puts it in place for the next start; what runs after the start is no start's.</summary>
    public void End()
    {
        if (_ended) return;
        _ended = true;
        // Stops the recording and writes it.
        ProfileOptimization.StartProfile(null);
        try
        {
            if (File.Exists(_own)) File.Move(_own, _shared, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another run's profile is as good as this one's.
        }
    }
}
