namespace Brasserio.Packages.BuildInformation;

/// <summary>What the game is running as: build, version, backend and platform.</summary>
public interface IBuildInfoProvider
{
    bool IsDebugBuild { get; }

    /// <summary>The cheat version when one is set in a debug build, else the application's own version.</summary>
    string Version { get; }

    int BuildNumber { get; }
    string BundleIdentifier { get; }
    BackendConfiguration BackendConfiguration { get; }

    /// <summary>The development backend, unless a developer forced production.</summary>
    bool IsDevelopmentBackend { get; }

    /// <summary>The production backend, or any backend forced to production.</summary>
    bool IsReleaseBackend { get; }

    RuntimePlatform Platform { get; }
    bool IsAndroid { get; }
    bool IsIos { get; }
    bool IsEditor { get; }
}
