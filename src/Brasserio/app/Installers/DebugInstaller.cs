using Brasserio.Packages.Debugging;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using Brasserio.Services.Installers.Views;

namespace Brasserio.Services.Installers;

/// <summary>
/// The game scope's own developer binding, the pools' clean-up check; the profiling, the cheats and the development
/// scenes install themselves right after it. Other builds get none of them.
/// </summary>
public sealed class DebugInstaller : IInstaller
{
    private readonly IDebugService _debugService;

    public DebugInstaller(IDebugService debugService) => _debugService = debugService;

    public void InstallBindings(ScopeBuilder bind)
    {
        if (!_debugService.IsDebug) return;
        bind.BindDebug<PoolCleanupChecker>(_debugService);
    }
}
