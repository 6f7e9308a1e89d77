using Brasserio.Packages.Debugging;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.Profiling.Installation;

/// <summary>
/// The loading-time markers of a debug build, which bracket every initializable of the game scope by their priorities,
/// and the frame-rate profiler's start route.
/// </summary>
public sealed class LoadingTimeProfilingInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (!debug.IsDebug) return;
        bind.InitializeOrder<LoadingTimeProfiler.StartInitMarker>(LoadingTimeProfiler.StartInitMarker.Priority);
        bind.BindDebug<LoadingTimeProfiler.StartInitMarker>(debug);
        bind.InitializeOrder<LoadingTimeProfiler.EndInitMarker>(LoadingTimeProfiler.EndInitMarker.Priority);
        bind.BindDebug<LoadingTimeProfiler.EndInitMarker>(debug);
        FpsProfilerRoute.Bind(bind);
    }
}
