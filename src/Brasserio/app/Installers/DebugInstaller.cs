using Brasserio.Features.Cheats.Installation;
using Brasserio.Features.Profiling;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Services.Installers;

/// <summary>The game scope's developer bindings; other builds get none of them.</summary>
public sealed class DebugInstaller : IInstaller
{
    private readonly IDebugService _debugService;

    public DebugInstaller(IDebugService debugService) => _debugService = debugService;

    public void InstallBindings(ScopeBuilder bind)
    {
        if (!_debugService.IsDebug) return;
        bind.InitializeOrder<LoadingTimeProfiler.StartInitMarker>(LoadingTimeProfiler.StartInitMarker.Priority);
        bind.Eager<LoadingTimeProfiler.StartInitMarker>();
        bind.InitializeOrder<LoadingTimeProfiler.EndInitMarker>(LoadingTimeProfiler.EndInitMarker.Priority);
        bind.Eager<LoadingTimeProfiler.EndInitMarker>();
        bind.Install(new CheatInstaller());
    }
}
