namespace Brasserio.Packages.BuildInformation;

/// <summary>
/// The desktop's answers. A desktop executable carries no store version or bundle id of its own, so the
/// shipped version record is the platform's word on both; there is no editor on the desktop.
/// </summary>
public sealed class DesktopApplicationPlatform : IApplicationPlatform
{
    public bool IsDebugBuild => DebugBuildFlag.IsDebugBuild;

    public string Version => CurrentVersion.Version;

    public string Identifier => CurrentVersion.BundleIdentifier;

    public RuntimePlatform Platform { get; } = Detect();

    public bool IsEditor => false;

    private static RuntimePlatform Detect()
    {
        if (OperatingSystem.IsAndroid()) return RuntimePlatform.Android;
        if (OperatingSystem.IsIOS()) return RuntimePlatform.Ios;
        if (OperatingSystem.IsWindows()) return RuntimePlatform.Windows;
        if (OperatingSystem.IsMacOS()) return RuntimePlatform.MacOS;
        if (OperatingSystem.IsLinux()) return RuntimePlatform.Linux;
        return RuntimePlatform.Unknown;
    }
}
