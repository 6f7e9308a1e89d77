namespace Brasserio.Services.Device;

/// <summary>Whether debug-only bindings (debug clock, profilers, cheat panel) are on.</summary>
public interface IDebugService
{
    /// <summary>The development backend, unless a developer forced production.</summary>
    bool IsDebug { get; }

    /// <summary>The game was compiled as a debug build.</summary>
    bool IsDebugBuild { get; }

    /// <summary>A development build: a debug build on the development backend, the one build with cheats.</summary>
    bool IsDevelopmentBuild => IsDebug && IsDebugBuild;
}
