using Brasserio.Services.StartRoutes;
using Brasserio.Features.Cheats.Installation;
using Brasserio.Features.EventFestivals.Views.Demo;
using Brasserio.Features.Profiling;
using Brasserio.Packages.Debugging;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using Brasserio.Services.Installers.Views;

namespace Brasserio.Services.Installers;

/// <summary>The game scope's developer bindings; other builds get none of them.</summary>
public sealed class DebugInstaller : IInstaller
{
    private readonly IDebugService _debugService;

    public DebugInstaller(IDebugService debugService) => _debugService = debugService;

    public void InstallBindings(ScopeBuilder bind)
    {
        var debug = _debugService;
        if (!debug.IsDebug) return;
        bind.InitializeOrder<LoadingTimeProfiler.StartInitMarker>(LoadingTimeProfiler.StartInitMarker.Priority);
        bind.BindDebug<LoadingTimeProfiler.StartInitMarker>(debug);
        bind.InitializeOrder<LoadingTimeProfiler.EndInitMarker>(LoadingTimeProfiler.EndInitMarker.Priority);
        bind.BindDebug<LoadingTimeProfiler.EndInitMarker>(debug);
        bind.BindDebug<PoolCleanupChecker>(debug);
        bind.Install(new CheatInstaller(debug));
        bind.Install(new EventFestivalBoxesDemoInstaller());
        FpsProfilerRoute.Bind(bind);
    }
}
