using Brasserio.Packages.BuildInformation;

namespace Brasserio.Services.Device;

/// <summary>Debug exactly when the build talks to the development backend; tests may name the build kind too.</summary>
public sealed class DebugService : IDebugService
{
    public DebugService(bool isDevelopmentBackend) : this(isDevelopmentBackend, DebugBuildFlag.IsDebugBuild)
    {
    }

    public DebugService(bool isDevelopmentBackend, bool isDebugBuild)
    {
        IsDebug = isDevelopmentBackend;
        IsDebugBuild = isDebugBuild;
    }

    public bool IsDebug { get; }

    public bool IsDebugBuild { get; }

    public bool IsDevelopmentBuild => IsDebug && IsDebugBuild;
}
