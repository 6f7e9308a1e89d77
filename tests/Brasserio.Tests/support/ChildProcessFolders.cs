namespace Brasserio.Tests.Support;

/// <summary>
/// Gives the games the tests start as child processes a cache and a settings folder of this run instead of the user's.
/// The cache holds the start-up compile profile: a cold start of the debug build spends seconds compiling on its main
/// thread, and with the profile an earlier child of the run recorded, the next one compiles it ahead on the other
/// cores. The settings folder keeps the window's default sign-in away from the user's own. Both go with the run.
/// The children also wait out the start before they count calls to optimise, as a process that runs for seconds is
/// best served: the executable counts from its first call for the frames of a long session, and in a child that is
/// killed once it is up, that only recompiled start-up code on cores the other tests were using (a fifth of each
/// start's processor time).
/// </summary>
public static class ChildProcessFolders
{
    /// <summary>Called once the run's temporary folder is settled: the folders go inside it.</summary>
    internal static void Use()
    {
        // The runtime's own default; this process started long ago, so only the children read it.
        Environment.SetEnvironmentVariable("DOTNET_TC_CallCountingDelayMs", "100");
        string root;
        try
        {
            root = Directory.CreateTempSubdirectory("brasserio-children-").FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", Path.Combine(root, "cache"));
        Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", Path.Combine(root, "config"));
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(root, recursive: true); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        };
    }
}
