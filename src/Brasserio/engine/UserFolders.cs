namespace Brasserio.Engine;

/// <summary>The game's folders in the user's base folders: the XDG ones on Linux and BSD, the platform's elsewhere.</summary>
public static class UserFolders
{
    public static string Data() => Of("XDG_DATA_HOME", Path.Combine(".local", "share"), Environment.SpecialFolder.ApplicationData);

    public static string Config() => Of("XDG_CONFIG_HOME", ".config", Environment.SpecialFolder.ApplicationData);

    public static string Cache() => Of("XDG_CACHE_HOME", ".cache", Environment.SpecialFolder.LocalApplicationData);

    // A relative XDG path is ignored, as the XDG rules ask: it would point somewhere new in every working folder.
    private static string Of(string variable, string underHome, Environment.SpecialFolder elsewhere)
    {
        string root;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            var xdg = Environment.GetEnvironmentVariable(variable);
            root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), underHome);
        }
        else
        {
            root = Environment.GetFolderPath(elsewhere);
        }
        return Path.Combine(root, DataFolder.ApplicationFolderName);
    }
}
