namespace Brasserio.Packages.BuildInformation;

/// <summary>Whether the game was compiled as a debug build.</summary>
public static class DebugBuildFlag
{
#if DEBUG
    public static readonly bool IsDebugBuild = true;
#else
    public static readonly bool IsDebugBuild = false;
#endif
}
