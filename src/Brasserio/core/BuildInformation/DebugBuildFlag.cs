namespace Brasserio.Packages.BuildInformation;

/// <summary>Whether the game was compiled as a debug build.</summary>
public static class DebugBuildFlag
{
#if DEBUG
    public const bool IsDebugBuild = true;
#else
    public const bool IsDebugBuild = false;
#endif
}
